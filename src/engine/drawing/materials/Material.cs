namespace Parapet.Engine;

public enum Blend
{
    /// <summary>Solid, until its colour is faded.</summary>
    Opaque,
    Alpha,

    /// <summary>Brightens what is behind it, which shows little against pale ground.</summary>
    Additive,
}

/// <summary>
/// How a surface is drawn. Colour and emission travel with each instance, so renderers whose materials differ only in
/// those are still drawn together.
/// </summary>
public sealed class Material : Asset
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private Dictionary<string, Vector4> _properties = [];
    private int? _renderQueue;

    /// <summary>What a renderer has until it is given another. Never change it: copy it.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; set; } = "";

    /// <summary>Names a special way of drawing; empty for the usual one.</summary>
    public string Shader { get; set; } = "";

    /// <summary>
    /// Multiplies the mesh's tinted parts, or all of a mesh that has none. Its opacity fades every part.
    /// </summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Added to every part, whatever the light: a flash, an ember.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>0 is lit and shaded, 1 is flat colour; fire and smoke look well at about 0.65.</summary>
    public float Glow { get; set; }

    public Blend Blend { get; set; }

    public bool IsTwoSided { get; set; }

    public bool IgnoresFog { get; set; }

    /// <summary>Seen through whatever stands before it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>
    /// How strongly a pattern of light and dark waves shows on the surface: water, lava, drifting cloud.
    /// </summary>
    public float Shimmer { get; set; }

    /// <summary>Slides the <see cref="Shimmer"/> pattern, which repeats at each whole number.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Lower is drawn first.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? (Blend == Blend.Opaque ? OpaqueQueue : TransparentQueue);
        set => _renderQueue = value;
    }

    /// <summary>Flat colour that may be see-through: beams, markers, rings.</summary>
    public static Material Unlit(Colour colour, Blend blend = Blend.Alpha) =>
        new() { Colour = colour, Glow = 1, Blend = blend, IsTwoSided = true };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new Dictionary<string, Vector4>(_properties);
        return copy;
    }

    public Colour GetColour(string name) => name switch
    {
        MaterialProperty.Colour or MaterialProperty.BaseColour => Colour,
        MaterialProperty.Emission => Emission,
        _ => Colour.From(GetVector(name)),
    };

    public void SetColour(string name, Colour colour)
    {
        if (name is MaterialProperty.Colour or MaterialProperty.BaseColour)
            Colour = colour;
        else if (name is MaterialProperty.Emission)
            Emission = colour;
        else
            SetVector(name, colour.ToVector());
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>Zero for one that was never set.</summary>
    public Vector4 GetVector(string name) => _properties.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _properties[name] = value;

    public override string ToString() => Name;
}
