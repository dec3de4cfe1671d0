namespace Parapet.Platform;

/// <summary>Asks whether the analytics journal may be kept.</summary>
public sealed class ConsentPanel : ServicePanel
{
    /// <summary>Shown while that is the stored answer.</summary>
    internal SceneObject acceptedMark = null!;

    /// <inheritdoc cref="acceptedMark"/>
    internal SceneObject refusedMark = null!;

    public void Accept() => Answer(true);

    public void Refuse() => Answer(false);

    protected override void Wake()
    {
        acceptedMark.SetActive(Consent.IsGiven);
        refusedMark.SetActive(!Consent.IsGiven);
    }

    private void Answer(bool consents)
    {
        Consent.IsGiven = consents;
        Close();
    }
}
