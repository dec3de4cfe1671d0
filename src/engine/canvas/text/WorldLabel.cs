namespace Parapet.Engine;

/// <summary>
/// Text in the 3D world that needs no canvas, with its font size in world units. It reads from its back, so it is the
/// right way round for a camera that looks along its forward direction.
/// </summary>
public sealed class WorldLabel : Label
{
    public WorldLabel() => (FontSize, Outline, Shadow) = (2, 0.1f, 0.07f);

    protected override void OnEnable() => Host.Current.Ui.WorldLabels.Add(this);

    protected override void OnDisable() => Host.Current.Ui.WorldLabels.Remove(this);
}
