namespace Parapet.Battle;

/// <summary>What an enemy is heard to do when it joins the fight and when it dies.</summary>
public sealed class EnemyVoice : Component
{
    internal SoundData? arrival;
    internal SoundData? death;

    protected override void Wake()
    {
        var enemy = Get<Enemy>();
        enemy.SpawnEnded += () => Say(arrival);
        enemy.Died += () => Say(death);
    }

    /// <summary>A prepared wave ends its spawn in hiding too, while the level loads.</summary>
    private void Say(SoundData? sound)
    {
        if (IsRunning)
            BattleSpeaker.Play(sound);
    }
}
