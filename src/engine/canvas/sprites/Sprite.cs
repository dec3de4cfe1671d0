namespace Parapet.Engine;

/// <summary>
/// The recipe for a picture, painted when it is first drawn and as finely as the screen needs. Its layers are given
/// back to front, on a sheet whose origin is in the middle and whose y runs downwards, as in SVG.
/// </summary>
public sealed class Sprite(float width, float height, params SpriteLayer[] layers) : Asset
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<SpriteLayer> Layers { get; } = layers;

    /// <summary>Margins that keep their size when the sprite is stretched: the nine slices.</summary>
    public Insets Border { get; init; }

    /// <summary>Cuts the whole picture to this shape.</summary>
    public Shape? Silhouette { get; init; }

    /// <summary>A square picture of a model, as large as fits, with an ink outline.</summary>
    public static Sprite Of(Portrait portrait) => new(256, 256, portrait);
}

/// <summary>One coat of paint in a <see cref="Sprite"/>.</summary>
public abstract record SpriteLayer;

/// <summary>The sprites that a label's text can call up by name.</summary>
public sealed class SpriteSet(params (string Name, Sprite Sprite)[] sprites) : Asset
{
    public Sprite? Find(ReadOnlySpan<char> name)
    {
        foreach (var entry in sprites)
        {
            if (name.SequenceEqual(entry.Name))
                return entry.Sprite;
        }

        return null;
    }
}
