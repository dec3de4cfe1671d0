namespace Parapet.Playtest;

/// <summary>A playthrough with a camera, and the few moves that the tour's scenarios are written in.</summary>
internal sealed class Visit
{
    /// <summary>Long enough for a screen's parts to have popped in.</summary>
    private const float SettleSeconds = 0.8f;

    /// <summary>Enemies nearer to the wall than this cannot be left alone while something else is awaited.</summary>
    private const float DangerDistance = 22;

    private const float LongestFlightSeconds = 3.5f;
    private const int CrowdAimedAt = 200;
    private const int KillsOfAHit = 18;

    private readonly GameWindow _window;
    private readonly Album _album;
    private readonly Gunner _gunner;

    public Visit(Playthrough game, GameWindow window, Album album, string scenario)
    {
        (Game, _window, _album) = (game, window, album);
        Player = new CasualPlayer(game);
        _gunner = new Gunner(game, new Dice(game.Host.Options.Seed)) { SwitchesWeapons = false };
        if (album.FramesPerStill > 0)
            game.Stepped += () => Film(scenario);
    }

    public Playthrough Game { get; }

    public CasualPlayer Player { get; }

    public void Snap(string name, float after = SettleSeconds)
    {
        Game.RunFor(after);
        var path = _album.PathOf(name);
        _window.SavePicture(path);
        System.Console.WriteLine(path);
    }

    /// <summary>Waits for a menu, touching nothing.</summary>
    public void Snap<T>(string name, float after = SettleSeconds) where T : Menu
    {
        Game.WaitFor<T>();
        Snap(name, after);
    }

    /// <summary>Plays on until a menu comes up.</summary>
    public void Reach<T>(string name, float after = SettleSeconds) where T : Menu
    {
        Player.PlayUntil<T>();
        Snap(name, after);
    }

    public void Tap(Sought button, string picture, float after = SettleSeconds)
    {
        Game.Tap(button);
        Snap(picture, after);
    }

    /// <summary>From the map into the battle, with that weapon in hand.</summary>
    public void GoToWar(WeaponType weapon = WeaponType.Cannon)
    {
        // The tap that starts a battle also fires, so it is left to the cannon.
        new Player(Game).PlayUntil(() => View.IsFighting);
        if (weapon != WeaponType.Cannon)
            Take(weapon);
    }

    public void Take(WeaponType weapon) => Game.Tap(
        Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), slot => slot.weaponType == weapon));

    /// <summary>Lets the first of a kind come that near, shooting only at what is about to reach the wall.</summary>
    public Enemy Await(EnemyType kind, float within)
    {
        var spawner = LevelController.Instance.WaveSequencePlayer.SpawnSystem.GetSpawnerFromType(kind);
        while (true)
        {
            var first = View.Enemies.Intersect(spawner.SpawnedEntities).Where(enemy => !enemy.IsInvicible)
                .MinBy(enemy => enemy.Position.Z);
            if (first?.Position.Z < within)
                return first;
            if (!View.IsFighting)
                throw Game.Stuck($"The battle stopped before a {kind} came within {within}");

            if (View.Enemies.Any(enemy => enemy.Position.Z < DangerDistance))
                Player.Gunner.Fight();
            else
                Game.RunFor(0.1f);
        }
    }

    /// <summary>Drags the sight onto a point and keeps the finger down, which fires a weapon that is held.</summary>
    public void Aim(Func<Vector3> target, float seconds = 0.7f) => _gunner.Follow(target, seconds);

    /// <summary>Aims a few ranks into the crowd, fires, and waits for some to fall.</summary>
    public void Strike(WeaponType weapon, float within)
    {
        Await(EnemyType.Basic, within);
        var wanted = KillCounter.KillCount + KillsOfAHit;
        var isHeld = GamePlayerHandler.Instance.playerWeapon.GetWeapon(weapon)!.useContinuousShootingMode;

        // A shield may swallow a shot; the next one goes further in.
        for (var shot = 0; KillCounter.KillCount < wanted; shot++)
        {
            var ranks = View.Enemies.OrderBy(enemy => enemy.Position.Z).Take(CrowdAimedAt << shot).ToList();
            if (!View.IsFighting)
                throw Game.Stuck($"The battle stopped before the {weapon} had killed");

            Aim(() => ranks.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Position) / ranks.Count);
            if (!isHeld)
                Game.Hand.Release();
            var givenUpAt = Game.Seconds + LongestFlightSeconds;
            Game.WaitUntil(() => KillCounter.KillCount >= wanted || Game.Seconds > givenUpAt, "the shot");
        }
    }

    private void Film(string scenario)
    {
        if (Clock.Frame % _album.FramesPerStill == 0)
            _window.SavePicture(_album.PathOf($"{scenario}/{Clock.Frame:00000}"), supersampled: false);
    }
}
