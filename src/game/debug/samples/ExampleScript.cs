namespace VantorTools.SoundManager;

/// <summary>The ways of making and playing a sound, to be wired to buttons.</summary>
public sealed class ExampleScript : Component
{
    private const float FadeSeconds = 2;

    internal SoundData soundToCreate = null!;
    internal Sound TestingSound = null!;

    public void CreateSoundOnObject(SceneObject obj) => PlayFadingIn(soundToCreate.CreateSound(obj), FadeSeconds);

    public void CreatePooledSound() => soundToCreate.CreateSound(Transform).Play();

    public void CreateSoundInScene() => PlayFadingIn(soundToCreate.CreateSound(), FadeSeconds);

    public void PlaySound() => TestingSound.Play();

    public void PauseSound() => TestingSound.Pause();

    public void StopSound() => TestingSound.Stop();

    public void PlayOneShot() => TestingSound.PlayOneShot(1);

    public void FadeInSound(float f) => PlayFadingIn(TestingSound, f);

    public void FadeOutSound(float f) => TestingSound.FadeOut(f, stopSoundAtEnd: true);

    public void ToggleMute() => SoundManager.instance?.ToggleMuteAll();

    private static void PlayFadingIn(Sound sound, float seconds)
    {
        sound.Play();
        sound.FadeIn(seconds);
    }
}
