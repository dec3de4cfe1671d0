namespace Parapet.Engine;

/// <summary>Colours at times from 0 to 1, in rising order.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] keys) : Asset
{
    /// <summary>Each key's colour holds up to its time, with no blending.</summary>
    public bool Stepped { get; init; }

    public static Gradient Even(params Colour[] colours) =>
        new([.. colours.Select((colour, i) => (i / Math.Max(colours.Length - 1f, 1), colour))]);

    public Colour Evaluate(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            return i == 0 || Stepped
                ? keys[i].Colour
                : Colour.Lerp(
                    keys[i - 1].Colour, keys[i].Colour, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys.Length > 0 ? keys[^1].Colour : Colour.White;
    }
}
