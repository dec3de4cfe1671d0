namespace SmarterKiln.UI;

/// <summary>Makes its element as wide as a label has characters.</summary>
public sealed class WidthFromTextFitter : Behaviour
{
    /// <summary>Lets the owner write the label first.</summary>
    private const float FitDelay = 0.02f;

    internal Label text = null!;
    internal float letterWidth = 10;
    internal float marginLeft = 5;
    internal float marginRight = 5;

    public void Fit()
    {
        var rect = Get<UiRect>();
        rect.ExtraSize = rect.ExtraSize.WithX(marginLeft + letterWidth * text.CharacterCount + marginRight);
    }

    public void Test() => Fit();

    protected override void OnEnable() => RunAfter(FitDelay, Fit);
}
