/*
 * Builds the bar that shows how far the player has come in a world. Build() makes the bar, gives
 * it the data from Steps() and lays the boss's portrait over its right end. Steps() uses one
 * marker template for all three kinds of step, so the last battle is set apart by the portrait and
 * not by its bead. Each marker animates itself between an empty and a lit state.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The battles of a world as beads on a string, with its boss's portrait for the last.</summary>
internal static class ProgressionScreen
{
    private const float Width = 840;
    private const float Bead = 66;

    public static WorldProgressionBarMenu Build() => Frame<WorldProgressionBarMenu>(
        SortOrders.Progression, Moves.SlideIn(new Vector2(0, 0.06f)), Moves.FadeOut, behind: null, menu =>
        {
            menu.worldDataList = Campaign.Worlds;
            var bar = menu.progressionBar = new WorldProgressionBar
            {
                startingData = Steps(),
                completedColor = Gold,
                currentColor = Green,
                blinkColor = White,
            };
            // The portrait's x is (840 - 66) / 2 = 387, the middle of a bead flush with the right
            // end. The well is one bead narrower than the bar, so it ends at that same point.
            return Box(Width, Bead,
                    Well(Width - Bead, 38),
                    Plate(Plates.Bar(White), Width, 22).Out<Image>(out bar.filler),
                    Box(Width, Bead).With(new RowLayout()).Out(out bar.container),
                    Slab(White, 138, 138,
                            Picture(Icons.Skull, 116).At(0, 6).Out(out menu.bossImage),
                            Picture(Icons.Icon(Icons.Stroke("M-38-38L38 38M38-38L-38 38", Red, 16)), 150).Popping(0.4f)
                                .Into(out menu.bossCross))
                        .At((Width - Bead) / 2, 0))
                .At(-18, 650).With(bar);
        });

    /// <summary>
    /// One step for each level, the last one special: 10 levels would give nine default steps and
    /// one special. LevelPerWorld must be at least 1, as Enumerable.Repeat throws on a negative
    /// count.
    /// </summary>
    private static ProgressionData Steps()
    {
        var marker = Marker();
        return new ProgressionData
        {
            defaultStep = marker,
            importantStep = marker,
            specialStep = marker,
            steps =
            [
                .. Enumerable.Repeat(
                    new ProgressionData.ProgressionStepData(ProgressionData.StepType.Default),
                    GlobalGameSettings.LevelPerWorld - 1),
                new(ProgressionData.StepType.Special),
            ],
        };
    }

    private static ProgressionBarStep Marker()
    {
        // "Lit" at scale zero leaves the steel face below it in view.
        var empty = new AnimationClip("Empty").Scale("Lit", (0, 0));
        // The white face stays hidden until 0.3, overshoots to 1.5 and settles at 1. The sound
        // comes at 0.35, just as it starts to grow.
        var complete = new AnimationClip("Complete", 0.7f)
            .Scale("Lit", (0, 0), (0.3f, 0), (0.5f, 1.5f), (0.7f, 1))
            .Event<SoundCue>(0.35f, static cue => cue.Play());
        // "Reset" leads back to empty, but while "complete" stays true the first transition
        // applies again, so clear it when resetting.
        var step = new ProgressionBarStep
        {
            anim = new Animator
            {
                Machine = new AnimationMachine(empty, complete)
                    .Go(empty, complete, 0, If.True("complete"))
                    .Go(complete, empty, 0, If.Trigger("Reset")),
            },
        };
        // The name "Lit" ties this picture to both clips.
        return Disc(Ink, Bead,
                Picture(Face(Steel), Bead - 14),
                Picture(Face(White), Bead - 14).Named("Lit").Out(out step.image))
            .Cued(ScreenSounds.Step, out _).With(step, step.anim).AsTemplate<ProgressionBarStep>();
    }

    private static Sprite Face(Colour colour) => new(
        64, 64,
        Shape.Circle(31).Filled(colour.Darker(0.28f)),
        Shape.Box(60, 54, 30, y: -4).Filled(colour.Lighter(0.28f), colour));
}
