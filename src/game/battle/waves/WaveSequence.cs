namespace Parapet.Battle;

/// <summary>A battle's script: groups of formations, and the time that the wall must hold.</summary>
public sealed class WaveSequence : SettingsAsset
{
    public float winTime = 30;

    /// <summary>Seconds between an endless wave and its announcement.</summary>
    public float announceDelay = 5;
    public List<WaveGroup> groups = [];

    /// <summary>In playing order.</summary>
    public IEnumerable<WaveClip> Clips => groups.SelectMany(group => group.clips);

    /// <summary>A formation without stored positions counts nothing.</summary>
    public int GetTotalEnemyCount() => Clips.Sum(clip => clip.wave.c);

    public sealed class WaveGroup
    {
        /// <summary>Seconds from this group's spawn to the next one's.</summary>
        public float waveDuration = 20;
        public WaveClip[] clips = [];
    }

    public sealed class WaveClip
    {
        public EnemyType type;
        public EnemyWave wave = null!;
    }
}
