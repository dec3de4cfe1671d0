namespace Parapet.Foundation;

/// <summary>
/// Tells when the renderer of its object comes into some camera's view, and when it has left them all.
/// </summary>
public sealed class VisibleTrigger : Behaviour
{
    internal Action? BecameVisible;
    internal Action? BecameInvisible;

    private bool _isVisible;

    protected override void LateUpdate() => Report(Get<Renderer>().IsVisible);

    protected override void OnDisable() => Report(isVisible: false);

    private void Report(bool isVisible)
    {
        if (isVisible == _isVisible)
            return;
        _isVisible = isVisible;
        (isVisible ? BecameVisible : BecameInvisible)?.Invoke();
    }
}
