namespace Parapet.Engine;

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>A scene's fog and sky. Those of the active scene are drawn.</summary>
public sealed class Atmosphere
{
    public bool HasFog { get; set; } = true;

    public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Colour FogColour { get; set; } = new(0.8f, 0.91f, 1);

    public float FogStart { get; set; } = 130;

    public float FogEnd { get; set; } = 800;

    public float FogDensity { get; set; } = 0.002f;

    /// <summary>Its colour is the sky's overhead, and its "_Rotation" turns the <see cref="SkyScenery"/>.</summary>
    public Material Sky { get; set; } = new() { Name = "Sky", Colour = new Colour(0.27f, 0.6f, 0.98f) };

    /// <summary>
    /// Clouds, stars and moon, built around the origin, which stay as far away wherever the camera goes.
    /// </summary>
    public Mesh? SkyScenery { get; set; }
}
