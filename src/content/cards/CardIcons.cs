/*
 * Draws two card pictures as stacks of vector shapes, each built once when the class is
 * initialised and reused from then on.
 */
using static Parapet.Content.Icons;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The pictures that only cards need.</summary>
internal static class CardIcons
{
    /// <summary>
    /// The shapes run from back to front, so their order matters: the red band covers the join of
    /// the two sack outlines at y -22, and the disc of 14 would vanish beneath the disc of 21 if it
    /// came first.
    /// </summary>
    public static Sprite MoneyBag { get; } = Icon(
        Inked("M-14-22L-25-46Q-10-39 0-47Q10-39 25-46L14-22Z", Wood.Lighter(0.15f)),
        Inked("M-14-22C-54 2-54 48-22 48H22C54 48 54 2 14-22Z", Wood),
        Shape.Box(40, 10, 5, y: -22).Filled(Red).Lined(Ink, 9),
        Shape.Circle(21, y: 17).Filled(Gold.Lighter(0.3f), Gold).Lined(Ink, 9),
        Shape.Circle(14, y: 17).Filled(Amber),
        Shape.Box(6, 17, 3, y: 17).Filled(Gold.Lighter(0.4f)));

    /// <summary>A piece of the wall, with a heart on it.</summary>
    public static Sprite Repair { get; } = Icon([
        Inked("M-46 42V-40H-24V-22H-11V-40H11V-22H24V-40H46V42Z", Mist),
        new Shape("M-46-2H46M-46 20H46M-26-2V20M26-2V20M-12 20V42M12 20V42").Lined(Steel, 4),
        .. Heart.Layers.Cast<Shape>().Select(shape => shape.Scaled(0.62f).Moved(0, 11)),
    ]);
}
