using VantorTools.Menus.Transitions;

namespace Parapet.Content;

/// <summary>
/// How menus arrive and leave. All run in real time, so that neither a pause nor slow motion holds one up.
/// </summary>
internal static class Moves
{
    public static Transition FadeIn { get; } = new Fade { duration = 0.12f, realTime = true, blocksInput = false };

    public static Transition FadeOut { get; } =
        new Fade { duration = 0.15f, fadeFrom = 1, fadeTo = 0, realTime = true, blocksInput = false };

    public static Transition PopIn { get; } = new ScaleFade { duration = 0.3f, scaleFrom = 0.6f, realTime = true };

    public static Transition PopOut { get; } = new ScaleFade
    {
        duration = 0.18f,
        scaleFrom = 1,
        scaleTo = 0.8f,
        scaleEase = Ease.InBack,
        fadeFrom = 1,
        fadeTo = 0,
        fadeDuration = 1,
        realTime = true,
    };

    public static Transition RiseIn { get; } = SlideIn(new Vector2(0, -0.12f), blocksInput: true);

    public static Transition SinkOut { get; } = SlideOut(new Vector2(0, -0.12f), blocksInput: true);

    /// <param name="from">In widths and heights of the safe area.</param>
    /// <param name="blocksInput">Leave it off for whatever comes in mid-battle.</param>
    public static Transition SlideIn(Vector2 from, bool blocksInput = false) => new MoveFade
    {
        duration = 0.3f,
        moveFrom = from,
        moveEase = Ease.OutBack,
        realTime = true,
        blocksInput = blocksInput,
    };

    public static Transition SlideOut(Vector2 to, bool blocksInput = false) => new MoveFade
    {
        duration = 0.2f,
        moveFrom = Vector2.Zero,
        moveTo = to,
        moveEase = Ease.InQuad,
        fadeFrom = 1,
        fadeTo = 0,
        fadeDuration = 1,
        realTime = true,
        blocksInput = blocksInput,
    };
}
