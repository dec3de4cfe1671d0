/*
 * Queues five menu clips at start-up and lets two keys drive them. Every clip pairs a routine,
 * which shows a menu for some seconds or hides them all, with an end mode that decides whether the
 * next clip follows by itself or waits for TriggerNext.
 */
using ZiruVorizadez;
using static ZiruVorizadez.SequencerClip;

namespace Parapet.Debugging;

/// <summary>Shows menus in sequence: Space plays, and A releases the clip that waits.</summary>
public sealed class SequencerTestScript : Behaviour
{
    private readonly Sequencer sequencer = new();

    public static IEnumerator<Wait> ShowTapToStart() => ShowAndWait<TapToStartMenu>(0);

    protected override void Start()
    {
        sequencer.monoPlayer = this;
        sequencer.AddRange(
        [
            new(ShowAndWait<IntroMenu>(1), EndMode.autoPlayNext),
            new(ShowAndWait<HealthBarMenu>(3), EndMode.autoPlayNext),
            new(HideAll(), EndMode.autoPlayNext),
            new(ShowAndWait<HealthBarMenu>(3), EndMode.WaitForTrigger),
            new(ShowAndWait<IntroMenu>(1), EndMode.autoPlayNext),
        ]);
        sequencer.InsertDelay(seconds: 3, position: 3);
        sequencer.BuildSequence();
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Space))
            sequencer.Play();
        if (Input.WasPressed(Key.A))
            sequencer.TriggerNext();
    }

    /// <summary>
    /// Being an iterator, it shows nothing when called: the menu is fetched and shown only once the
    /// sequence advances the routine.
    /// </summary>
    private static IEnumerator<Wait> ShowAndWait<T>(float seconds) where T : Menu
    {
        MenuList.GetMenu<T>().Show();
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Ends without a wait, so the clip is over as soon as the menus are hidden.
    /// </summary>
    private static IEnumerator<Wait> HideAll()
    {
        MenuManager.Instance.HideAllMenusImmediately();
        yield break;
    }
}
