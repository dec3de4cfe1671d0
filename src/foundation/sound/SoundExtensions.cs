namespace VantorTools.SoundManager;

public static class SoundExtensions
{
    /// <summary>
    /// A sound for a clip that has no <see cref="SoundData"/>; none when a pool is wanted and missing.
    /// </summary>
    public static Sound? CreateSound(this AudioClip clip, float volume = 1, bool loop = false, bool isPooled = false)
    {
        if (isPooled && AudioSourcePooler.instance is null)
        {
            Log.Error("No sound manager in scene");
            return null;
        }

        var data = SoundData.Create(clip, volume, loop);
        return isPooled ? data.CreatePooledSound() : data.CreateSound();
    }
}
