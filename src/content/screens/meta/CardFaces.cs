using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The shapes in which a <see cref="BonusCard"/> is shown. The card itself brings the colours.</summary>
internal static class CardFaces
{
    public const float Width = 316;
    public const float Height = 574;
    public const float Corner = 38;

    private static Sprite Sheen => field ??= new Sprite(
        96, 192, Shape.Box(96, 192, Corner).Filled(White.WithAlpha(0.3f), White.WithAlpha(0)))
    {
        Border = Corner + 1,
    };

    /// <summary>The playing card of the bonus choice and the boss reward.</summary>
    public static SceneObject Tall(out BonusCard card) => Face(card = new BonusCard(), Width, Height,
        Halo(card, 250).At(0, 38),
        Heading(card, 272, 80, 48).At(0, 216),
        Widgets.Grading(68, out card.grading).At(0, -114),
        Paragraph("", 280, 37).Out(out card.description).Set<Label>(label => label.LineHeight = 1.1f).At(0, -204));

    /// <summary>Lying on its side, with the picture at the left.</summary>
    public static SceneObject Wide(out BonusCard card) => Face(card = new BonusCard(), 660, 270,
        Halo(card, 206).At(-200, 6),
        Heading(card, 370, 76, 48).At(118, 74),
        Column(4, Paragraph("", 370, 36).Out(out card.description), Widgets.Grading(62, out card.grading))
            .At(118, -36));

    /// <summary>With no room for the description.</summary>
    public static SceneObject Small(float width, float height, out BonusCard card) =>
        Face(card = new BonusCard(), width, height,
            Halo(card, height * 0.56f).At(0, -18),
            Heading(card, width - 44, 56, 36).At(0, height / 2 - 48),
            Widgets.Grading(48, out card.grading).At(0, 44 - height / 2),
            Text("").Out(out card.description).Inactive());

    /// <summary>A shade in the shape of a card, to be laid over one.</summary>
    public static SceneObject Veil(float opacity, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Flat(Corner + Plates.Rim), 0, 0, pieces).Tinted(Ink.WithAlpha(opacity)).Stretched().Named("Veil");

    /// <summary>Lets a card spring up when it is dealt, and squeeze as it is taken.</summary>
    public static SceneObject Dealt(this SceneObject slot, SceneObject squeezed) => slot.With(
        new OpacityGroup(),
        new ScaleTween
        {
            from = 0,
            to = 1,
            duration = 0.3f,
            loop = 1,
            easing = Ease.OutBack,
            forceFromScaleOnEnable = false,
        },
        new SqueezeOnClick { scalingTransform = squeezed.Transform, squeezing = new Vector3(1.14f, 1.08f, 1) });

    private static SceneObject Face(
        BonusCard card, float width, float height, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Flat(Corner + Plates.Rim), width, height,
                Plate(Plates.Slab(White, Corner, rim: Colour.Clear), width, height).Out(out card.bkg),
                Plate(Sheen, 0, 0).Stretched(Plates.Rim + 1))
            .Holding(pieces).Tinted(Ink).Named("Card").With(card, new OpacityGroup());

    private static SceneObject Heading(BonusCard card, float width, float height, float size) =>
        Plate(Plates.Flat(22), width, height, Text("", size, width: width - 28).Out(out card.title))
            .Out(out card.titleBkg);

    private static SceneObject Halo(BonusCard card, float size) =>
        Disc(White.WithAlpha(0.24f), size, Picture(null, size * 1.06f).Out(out card.iconImage));
}
