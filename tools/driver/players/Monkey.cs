namespace Parapet.Driver;

/// <summary>Taps, double-taps, drags and presses P at random, with no regard for what is going on.</summary>
public sealed class Monkey(Playthrough game)
{
    private const float LongestUnchangedSeconds = 600;

    private readonly Dice _dice = new(game.Host.Options.Seed);

    /// <summary>The names of the screens that it has come across.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <exception cref="PlaytestException">A screen could not be left.</exception>
    public void PlayFor(float seconds)
    {
        var (last, changedAt) = ("", game.Seconds);
        for (var end = game.Seconds + seconds; game.Seconds < end;)
        {
            Act();
            game.RunFor(_dice.Chance(0.5f) ? 0 : _dice.Range(0f, 0.8f));

            var screens = View.Screens().ToList();
            Screens.UnionWith(screens);
            if (string.Join(' ', screens) is var now && now != last)
                (last, changedAt) = (now, game.Seconds);
            else if (game.Seconds - changedAt > LongestUnchangedSeconds)
                throw game.Stuck("This screen cannot be left");
        }
    }

    private void Act()
    {
        switch (_dice.Range(0, 100))
        {
            case < 50:
                game.Hand.Tap(Somewhere());
                break;
            case < 70:
                var point = Somewhere();
                game.Hand.Tap(point);
                game.Hand.Tap(point);
                break;
            case < 98:
                game.Hand.Drag(Somewhere(), Anywhere(), _dice.Range(0f, 1f));
                break;
            default:
                game.Hand.Strike(Key.P);
                // Mostly twice, or half of every battle would be spent paused.
                game.Hand.Tap(Somewhere());
                if (_dice.Chance(0.8f))
                    game.Hand.Strike(Key.P);
                break;
        }
    }

    /// <summary>Often on a button, whether or not it is covered or switched off.</summary>
    private Vector2 Somewhere() => _dice.Chance(0.6f) && View.OnCanvases<Button>().ToList() is [_, ..] buttons
        ? Canvas.CanvasToScreen(_dice.Pick(buttons).Get<UiRect>().Centre)
        : Anywhere();

    private Vector2 Anywhere() => Hand.At(_dice.Next(), _dice.Next());
}
