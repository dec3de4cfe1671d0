namespace Parapet.Screens;

/// <summary>Pops scores near itself, one at a time: a new one cuts the last one short.</summary>
public sealed class ScoreDisplayer : Behaviour
{
    internal ScoreDisplayerData? Data;
    internal float lifetime = 2;

    /// <summary>How far the pops are pushed towards the player's side of the screen.</summary>
    internal float offsetXWithPlayer = 3;
    internal Vector3 offset;
    internal Vector3 offsetVariance;
    internal Vector3 euler;
    internal Vector3 eulerVariance;

    public ScoreDisplay? CurrentDisplay { get; private set; }

    /// <summary>The pop keeps the lifetime of its template.</summary>
    public void PopScore(ScoreDisplay scoreDisplay, float lifetime, bool autoOpen)
    {
        if (CurrentDisplay.Exists())
            CurrentDisplay.SceneObject.Destroy();
        CurrentDisplay = scoreDisplay.Instantiate(Transform);
        CurrentDisplay.Transform.LocalPosition = offset + MathExtension.RandomVector3(offsetVariance);
        CurrentDisplay.Transform.LocalEuler = euler + MathExtension.RandomVector3(eulerVariance);
        if (autoOpen)
            CurrentDisplay.Open(1);
    }

    public Vector3 GetOffsetFromPlayerPosition() => GamePlayerHandler.Instance is { } player
        ? (player.avatarTransform.Position - Transform.Position).XY().Normalised().XY0() * offsetXWithPlayer
        : Vector3.Zero;

    protected override void Start() => offset += GetOffsetFromPlayerPosition();
}
