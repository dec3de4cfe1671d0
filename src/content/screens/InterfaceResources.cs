/*
 * Registers interface parts under the names by which they are looked up. Install passes a function
 * for each entry instead of a finished object, and the private methods are those functions or help
 * them. An entry has to be defined before it is asked for.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Parts of the interface that no screen holds: whatever wants one takes it from the resources.</summary>
internal static class InterfaceResources
{
    public static void Install()
    {
        ServicePanels.Install();
        Resources.Define(nameof(ScoreDisplayerData), () => new ScoreDisplayerData
        {
            scoreDisplayers = [Pop("NICE!", Green), Pop("GREAT!", Gold), Pop("AMAZING!", Orange)],
        });
        Resources.Define(ShinyUIComponent.DefaultMaterial, () => new Material { Name = "Shine" });
        Resources.Define(nameof(UIScore), Score);
        Resources.Define(nameof(JoystickUI), Joystick);
    }

    private static ScoreDisplay Pop(string word, Colour colour)
    {
        // Made before the label, because Out writes the label into its text field and With then
        // attaches it to that same label.
        var pop = new ScoreDisplay { openEasing = Ease.OutBack, closeEasing = Ease.InBack, lifetime = 1 };
        return Text(word, TitleSize, colour).Out(out pop.text).With(pop).AsTemplate<ScoreDisplay>();
    }

    private static SceneObject Score()
    {
        // The display and the score component sit on one object, and the score reaches the number
        // through its display field.
        var count = new IntDisplay { TextFormat = "{0}", useProgressiveUpdate = true };
        return Text("0", HeadingSize).Out(out count.TxtDisplay)
            .With(count, new UIScore { display = count }).AsTemplate();
    }

    private static SceneObject Joystick()
    {
        var joystick = new JoystickUI { positionAtTouchDown = true };
        // The stick is the inner ink disc with the white one as its child, so both move together
        // inside the ring.
        joystick.joystick = Disc(Ink.WithAlpha(0.35f), 420,
            Plate(Plates.Ring, 440, 440).Tinted(White.WithAlpha(0.6f)),
            Disc(Ink, 190, Disc(White, 170)).Out(out joystick.stick));
        return Layer(joystick.joystick).Named("Joystick").With(joystick).AsTemplate();
    }
}
