namespace Parapet.Engine;

/// <summary>Lets a template bring its sky and fog along: it gives them to its scene when it is enabled.</summary>
public sealed class SkyDome : Component
{
    public Colour Zenith { get; set; }

    public Colour Horizon { get; set; }

    public float FogStart { get; set; }

    public float FogEnd { get; set; }

    /// <inheritdoc cref="Atmosphere.SkyScenery"/>
    public Mesh? Scenery { get; set; }

    protected override void OnEnable()
    {
        var air = SceneObject.Scene!.Atmosphere;
        (air.Sky.Colour, air.SkyScenery) = (Zenith, Scenery);
        (air.FogColour, air.FogStart, air.FogEnd) = (Horizon, FogStart, FogEnd);
    }
}
