using VantorTools.Menus.Transitions;

namespace VantorTools.Menus;

/// <summary>
/// A screen on a canvas of its own. Asked to show when it is not hidden, or to hide when it is not shown, it only runs
/// its hooks and the callback, so a hook may be called more than once for one appearance.
/// </summary>
public class Menu : Behaviour
{
    public enum States
    {
        NotInit,
        Hidden,
        Hide,
        Shown,
        Show,
    }

    private const float DiscardDelay = 0.1f;

    /// <summary>The live copy is thrown away when it is hidden, and made anew by the next fetch.</summary>
    internal bool templateMode;
    internal bool forceScreenSpaceMode = true;
    internal Transition? transitionIn;
    internal Transition? transitionOut;
    internal bool showAtInit;
    internal Body body = null!;
    internal Action? OnShowStartEvent;
    internal Action? OnShowEndEvent;
    internal Action? OnHideStartEvent;
    internal Action? OnHideEndEvent;

    private Playing? _playing;

    public bool TemplateMode => templateMode;

    public string ID => SceneObject.Name;

    public States State { get; private set; }

    public Body Body => body;

    public bool IsDisplayed => State is States.Hide or States.Shown or States.Show;

    public bool IsShownOrAlmost => State is States.Shown or States.Show;

    public bool IsHiddenOrAlmost => State is States.Hidden or States.Hide;

    /// <summary>Whether <see cref="TryCommit"/> has been granted since the menu last appeared.</summary>
    protected bool IsCommitted { get; private set; }

    private static MenuManager? Manager => MenuManager.instance;

    public virtual void Initialize()
    {
        if (showAtInit)
        {
            ShowImmediately();
            return;
        }

        // Not through SetActive, which would discard a template-mode copy before its first use.
        State = States.Hidden;
        SceneObject.SetActive(false);
    }

    /// <summary>With a transition, <see cref="OnShowStart"/> runs before the menu's object is active.</summary>
    public void Show(
        Action? callback = null, bool closeShownMenus = false, Transition? transition = null, bool autoBlock = true)
    {
        if (closeShownMenus)
            Manager?.HideAllMenus();
        transition ??= transitionIn ?? Manager?.TransitionIn;
        if (State != States.Hidden)
        {
            AnnounceShowStart();
            AnnounceShowEnd(callback);
        }
        else if (transition is null)
        {
            ShowImmediately(callback);
        }
        else
        {
            (State, IsCommitted) = (States.Show, false);
            AnnounceShowStart();
            if (State != States.Show)
                return;
            SetActive(true);
            Play(transition, autoBlock, () =>
            {
                State = States.Shown;
                EndTransition();
                AnnounceShowEnd(callback);
            });
        }
    }

    /// <summary>Cancels a running transition, whose callback is then never run.</summary>
    public void ShowImmediately(Action? callback = null, bool closeShownMenus = false)
    {
        if (closeShownMenus)
            Manager?.HideAllMenusImmediately();
        CancelTransition();
        IsCommitted &= IsShownOrAlmost;
        State = States.Shown;
        SetActive(true);
        AnnounceShowStart();
        AnnounceShowEnd(callback);
    }

    public void Hide(Action? callback = null, Transition? transition = null, bool autoBlock = true)
    {
        transition ??= transitionOut ?? Manager?.TransitionOut;
        if (State != States.Shown)
        {
            AnnounceHideStart();
            AnnounceHideEnd(callback);
        }
        else if (transition is null)
        {
            HideImmediately(callback);
        }
        else
        {
            State = States.Hide;
            AnnounceHideStart();
            if (State != States.Hide)
                return;
            Play(transition, autoBlock, () =>
            {
                State = States.Hidden;
                SetActive(false);
                transition.SetToFrom(this);
                EndTransition();
                AnnounceHideEnd(callback);
            });
        }
    }

    /// <inheritdoc cref="ShowImmediately"/>
    public void HideImmediately(Action? callback = null)
    {
        CancelTransition();
        State = States.Hidden;
        SetActive(false);
        AnnounceHideStart();
        AnnounceHideEnd(callback);
    }

    public void SetActive(bool value)
    {
        if (value && forceScreenSpaceMode)
            ForceScreenSpaceMode();
        var discard = !value && templateMode;
        if (discard)
            MenuList.RemoveMenu(this);
        SceneObject.SetActive(value);
        if (discard)
            SceneObject.Destroy(DiscardDelay);
    }

    public void ForceScreenSpaceMode()
    {
        var canvas = Get<Canvas>();
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = UICamera.mainInstance?.Cam;
    }

    public void ForceOverlayMode() => Get<Canvas>().Camera = null;

    protected virtual void OnShowStart() { }

    protected virtual void OnShowEnd() { }

    protected virtual void OnHideStart() { }

    protected virtual void OnHideEnd() { }

    /// <summary>True once for each appearance: the guard on a press that pays out or leaves the screen.</summary>
    protected bool TryCommit()
    {
        var isFirst = !IsCommitted;
        IsCommitted = true;
        return isFirst;
    }

    private void Play(Transition transition, bool autoBlock, Action atEnd)
    {
        var blocks = autoBlock && transition.blocksInput;
        if (blocks)
            Manager?.Block();
        _playing = new Playing(transition, transition.Play(this, atEnd), blocks);
    }

    private void EndTransition()
    {
        if (_playing is { Blocks: true })
            Manager?.Unblock();
        _playing = null;
    }

    /// <summary>Leaves the body at rest, which is where a show ends and a hide begins.</summary>
    private void CancelTransition()
    {
        if (_playing is not { } playing)
            return;
        playing.Sequence.Kill();
        if (State == States.Show)
            playing.Transition.SetToTo(this);
        else
            playing.Transition.SetToFrom(this);
        EndTransition();
    }

    private void AnnounceShowStart()
    {
        OnShowStart();
        OnShowStartEvent?.Invoke();
    }

    private void AnnounceShowEnd(Action? callback)
    {
        callback?.Invoke();
        OnShowEnd();
        OnShowEndEvent?.Invoke();
    }

    private void AnnounceHideStart()
    {
        OnHideStart();
        OnHideStartEvent?.Invoke();
    }

    private void AnnounceHideEnd(Action? callback)
    {
        callback?.Invoke();
        OnHideEnd();
        OnHideEndEvent?.Invoke();
    }

    private sealed record Playing(Transition Transition, Tween Sequence, bool Blocks);
}
