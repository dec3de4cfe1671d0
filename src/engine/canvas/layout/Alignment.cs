namespace Parapet.Engine;

public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>The directions in which something takes its size from what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

public static class Alignments
{
    /// <summary>From (0, 0) at the lower left to (1, 1), as anchors and pivots are given.</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    internal static void Apply(this Fit fit, UiRect rect, Vector2 wanted)
    {
        if (fit != Fit.None)
        {
            rect.Size = new Vector2(
                (fit & Fit.Width) != 0 ? wanted.X : rect.Size.X,
                (fit & Fit.Height) != 0 ? wanted.Y : rect.Size.Y);
        }
    }
}
