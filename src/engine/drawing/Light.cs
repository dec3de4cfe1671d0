namespace Parapet.Engine;

/// <summary>
/// The sun, shining along its object's forward. The one enabled last counts; with none it is a fine day.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Scales sunlight and shade alike.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Added on what faces the sun.</summary>
    public Colour Colour { get; set; } = new(0.42f, 0.36f, 0.24f);

    /// <summary>What falls on upward faces even in the shade.</summary>
    public Colour FromSky { get; set; } = new(0.7f, 0.74f, 0.82f);

    /// <summary>What falls on downward faces.</summary>
    public Colour FromGround { get; set; } = new(0.5f, 0.5f, 0.62f);

    protected override void OnEnable() => Host.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => Host.Current.Stage.Lights.Remove(this);
}
