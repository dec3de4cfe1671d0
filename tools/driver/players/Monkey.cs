using VantorTools.MobileDebugger;

namespace Parapet.Driver;

/// <summary>
/// Taps, drags, presses P and worries the window at random, with no regard for what is going on. Between its fits it
/// plays properly for a while, which gets it to the screens behind a win and proves that the game is still playable.
/// </summary>
public sealed class Monkey
{
    private const float LongestFitSeconds = 60;
    private const float LongestFitInBattleSeconds = 8;
    private const int LargestWindow = 2000;
    private const int SettlingFrames = 3;

    private static readonly Sought CloseConsole = new("that hides the console", button => button.OnClick == VantorTools.Consoles.Console.Hide);

    private readonly Playthrough _game;
    private readonly Dice _dice;
    private readonly Gunner _gunner;
    private readonly Dictionary<string, int> _presses = [];
    private bool _hasPaused;

    public Monkey(Playthrough game)
    {
        (_game, _dice) = (game, new Dice(game.Host.Options.Seed));
        _gunner = new Gunner(game, _dice) { Distraction = () => MoveSystem.Entities.OfType<FlyingChest>().FirstOrDefault()?.Center };
    }

    /// <summary>The names of the screens that it has come across.</summary>
    public SortedSet<string> Screens { get; } = [];

    private Hand Hand => _game.Hand;

    private static bool IsPaused => PauseManager.INSTANCE is { IsGamePaused: true };

    /// <exception cref="PlaytestException">A screen could not be left, or a reward was not earned.</exception>
    public void PlayFor(float seconds)
    {
        _game.WaitUntil(() => MenuManager.instance is not null, "the menus");
        // The development build's cheats give without being earned.
        using var auditor = _game.Host.Options.Development ? null : new Auditor(_game);
        for (var end = _game.Seconds + seconds; _game.Seconds < end;)
        {
            HaveFit(View.IsFighting ? LongestFitInBattleSeconds : LongestFitSeconds);
            if (View.IsFighting || _dice.Chance(0.3f))
                ComeRound(end);
        }

        CalmDown();
        var last = LevelController.Instance;
        new CasualPlayer(_game).PlayUntil(() => View.IsFighting && LevelController.Instance != last);
    }

    private void HaveFit(float longest)
    {
        var wasFighting = View.IsFighting;
        for (var end = _game.Seconds + _dice.Range(0, longest); _game.Seconds < end;)
        {
            Act();
            _game.RunFor(_dice.Chance(0.6f) ? 0 : _dice.Range(0f, _dice.Chance(0.9f) ? 0.8f : 4));
            Screens.UnionWith(View.Screens());
            _hasPaused &= IsPaused;
            if (View.IsFighting && !wasFighting)
                break;
        }
    }

    /// <summary>Finds its way to a battle and fights for a while, stopping on the very frame that the fight does.</summary>
    private void ComeRound(float latest)
    {
        CalmDown();
        new Player(_game).PlayUntil(() => View.IsFighting);
        for (var end = Math.Min(_game.Seconds + _dice.Range(0f, 40f), latest); View.IsFighting && _game.Seconds < end;)
            _gunner.Fight();
    }

    /// <summary>Undoes only what it did itself: any other pause is the game's to end.</summary>
    private void CalmDown()
    {
        _game.Host.ScreenSize = (540, 960);
        Hand.Release();
        _game.Step(SettlingFrames);
        _game.WaitUntil(() => !Clock.IsSuspended, "the video to end");
        if (VantorTools.Consoles.Console.instance is { IsVisible: true })
        {
            // A menu on its way in or out covers everything, the console too, until it has arrived.
            _game.WaitUntil(() => View.Find(CloseConsole) is not null, "the console's cross to be uncovered");
            Hand.Tap(View.Find(CloseConsole)!.Value);
        }

        if (View.OnCanvases<ServicePanel>().Any())
            _game.Tap<ServicePanel>(nameof(ServicePanel.Close));
        PutDebuggerAway();
        if (_hasPaused && IsPaused)
            StrikeP();
    }

    private void PutDebuggerAway()
    {
        if (View.OnCanvases<MobileDebuggerGUI>().FirstOrDefault() is not { } debugger)
            return;

        // Not by pointer: the way out may be below a fold, and a cheat may have made every menu invisible.
        debugger.UnFocus();
        debugger.Hide();
        Scenes.Find<IlvaneMethods>()?.ShowUI(true);
    }

    private void Act()
    {
        switch (_dice.Range(0, 100))
        {
            case < 40:
                Hand.Tap(Somewhere());
                break;
            case < 60:
                var point = Somewhere();
                Hand.Tap(point);
                Hand.Tap(point);
                break;
            case < 72:
                Hand.TapTogether(Somewhere(), Somewhere());
                break;
            case < 78:
                // Held across whatever comes next, and let go on another screen.
                Hand.Press(Somewhere());
                break;
            case < 90:
                Hand.Drag(Somewhere(), Anywhere(), _dice.Range(0f, 1f));
                break;
            case < 96:
                StrikeP();
                // Mostly twice, or half of every battle would be spent paused.
                Hand.Tap(Somewhere());
                if (_dice.Chance(0.8f))
                    StrikeP();
                break;
            case < 98:
                _game.Host.ScreenSize = (_dice.Range(1, LargestWindow), _dice.Range(1, LargestWindow));
                _game.Step();
                break;
            default:
                LookAway(minimises: _dice.Chance(0.5f));
                break;
        }
    }

    private void StrikeP()
    {
        var wasPaused = IsPaused;
        Hand.Strike(Key.P);
        _hasPaused = IsPaused && (_hasPaused || !wasPaused);
    }

    private void LookAway(bool minimises)
    {
        _game.Host.Input.CancelAll();
        _game.Host.SetFocused(false);
        _game.Host.SetPaused(minimises);
        _game.Host.SetPaused(false);
        _game.RunFor(_dice.Next());
        _game.Host.SetFocused(true);
    }

    /// <summary>Often the button it has pressed least, or any button, whether or not it is covered or switched off.</summary>
    private Vector2 Somewhere()
    {
        if (_dice.Chance(0.4f) && View.Buttons() is [_, ..] pressable)
        {
            var (button, point) = pressable.MinBy(found => _presses.GetValueOrDefault(View.Wiring(found.Button)) * _dice.Next());
            _presses[View.Wiring(button)] = _presses.GetValueOrDefault(View.Wiring(button)) + 1;
            return point;
        }

        return _dice.Chance(0.6f) && View.OnCanvases<Button>().ToList() is [_, ..] buttons
            ? Canvas.CanvasToScreen(_dice.Pick(buttons).Get<UiRect>().Centre)
            : Anywhere();
    }

    private Vector2 Anywhere() => Hand.At(_dice.Next(), _dice.Next());
}
