namespace Parapet.Content;

/// <summary>
/// Motion and sound for a piece of a screen. Only one thing may scale an object: wrap it to add another.
/// </summary>
internal static class Flourishes
{
    private static readonly Curve Bounce =
        Curve.Smooth((0, 1), (0.2f, 1.09f), (0.4f, 0.98f), (0.55f, 1.02f), (0.7f, 1));

    /// <summary>Springs up from nothing each time it appears.</summary>
    public static SceneObject Popping(this SceneObject piece, float delay = 0) => piece.With(new ScaleTween
    {
        from = 0,
        to = 1,
        duration = 0.3f,
        loop = 1,
        easing = Ease.OutBack,
        delay = delay,
        autoStart = true,
        realTime = true,
    });

    /// <summary>Swells and settles once whenever the tween is played.</summary>
    public static SceneObject Punched(
        this SceneObject piece, out ScaleTween punch, float to = 1.2f, float seconds = 0.1f) =>
        piece.With(
            punch = new ScaleTween { to = to, duration = seconds, loop = 2, easing = Ease.OutQuad, realTime = true });

    public static SceneObject Bouncing(this SceneObject piece, out Bouncer bouncer) =>
        piece.With(bouncer = new Bouncer { curve = Bounce, duration = 1.1f });

    public static SceneObject Fading(this SceneObject piece, out OpacityGroup group) =>
        piece.With(group = new OpacityGroup());

    /// <summary>A gleam runs over its first sprite now and then: the slab, if it is a button.</summary>
    public static SceneObject Shining(this SceneObject piece)
    {
        var image = piece.FindAllInChildren<Image>().First(image => image.Sprite is not null);
        image.SceneObject.Add(new ShinyUIComponent { speed = 0.9f, pauseDelay = 1.6f });
        return piece;
    }

    /// <summary>Sounds each time it appears.</summary>
    public static SceneObject Sounding(this SceneObject piece, AudioClip clip, float delay = 0)
    {
        piece.Cued(clip, out var cue);
        (cue.playsOnAppearing, cue.delay) = (true, delay);
        return piece;
    }

    /// <summary>Gives it a sound whose <see cref="SoundCue.Play"/> can be wired to an event.</summary>
    public static SceneObject Cued(this SceneObject piece, AudioClip clip, out SoundCue cue, float volume = 1)
    {
        var source = new AudioSource { Clip = clip, Group = Kit.Voice, Volume = volume };
        return piece.With(source, cue = new SoundCue { source = source });
    }
}
