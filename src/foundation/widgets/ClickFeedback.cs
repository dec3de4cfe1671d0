namespace Parapet.Foundation;

/// <summary>Answers the clicks of the button on its object, if there is one, while it is enabled.</summary>
public abstract class ClickFeedback : Component
{
    /// <summary>May also be called with no click, for the same feedback.</summary>
    public abstract void OnClick();

    protected override void OnEnable()
    {
        // A copy of a live button comes with the original's listeners already pointing here.
        Find<Button>()?.OnClick -= OnClick;
        Find<Button>()?.OnClick += OnClick;
    }

    protected override void OnDisable() => Find<Button>()?.OnClick -= OnClick;
}
