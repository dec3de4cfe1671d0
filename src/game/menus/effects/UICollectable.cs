namespace Parapet.Screens;

/// <summary>
/// Flies coins or keys across the interface, to and from a target. Those in the air go when it is disabled.
/// </summary>
public sealed class UICollectable : Behaviour
{
    private const float PaymentInterval = 0.03f;

    /// <summary>Projects points of the level onto the screen; the scene's main camera unless set.</summary>
    internal Camera? _cam;
    internal SceneObject _collectableTemplate = null!;
    internal Ease _easing = Ease.Linear;
    internal float _duration = 0.8f;
    internal Transform _target = null!;
    internal Action? OnCollect;

    private readonly List<SceneObject> _collectables = [];

    /// <summary>Flies on while the game is paused. <paramref name="onEnd"/> runs only with the end event.</summary>
    public void Collect(Vector3 fromWorldPos, bool callEndEvent, Action? onEnd = null) =>
        Collect(fromWorldPos, _target.Position, callEndEvent, onEnd);

    /// <inheritdoc cref="Collect(Vector3, bool, Action)"/>
    public void Collect(Vector3 fromWorldPos, Vector3 toCanvasPos, bool callEndEvent, Action? onEnd = null)
    {
        var pixels = (_cam ?? Camera.Main)?.WorldToScreen(fromWorldPos).XY() ?? Screen.Size / 2;
        Fly(CreateAt(Canvas.ScreenToCanvas(pixels)), toCanvasPos, _duration, callEndEvent, onEnd).InRealTime();
    }

    public void Pay(Vector3 destination, float duration) =>
        Fly(CreateAt(_target.Position), destination, duration, callEndEvent: false).InRealTime();

    public void Pay(Vector3 destination, float duration, int count) => Run(PayAnim(destination, duration, count));

    public IEnumerator<Wait> PayAnim(Vector3 destination, float duration, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Pay(destination, duration);
            yield return Wait.Seconds(PaymentInterval);
        }
    }

    /// <summary>A burst, scattered over a square of that many pixels each way.</summary>
    public IEnumerator<Wait> SpawnAndCollect(
        int count,
        float delayBetweenUnit,
        Vector2 screenpos,
        CanvasMode renderMode,
        float randomRadius,
        float pauseDelay,
        bool callEndEvent)
    {
        for (var i = 0; i < count; i++)
        {
            var scatter = new Vector2(Dice.Looks.Range(-1f, 1f), Dice.Looks.Range(-1f, 1f)) * randomRadius;
            Run(SpawnAndCollect(screenpos + scatter, renderMode, pauseDelay, callEndEvent));
            yield return Wait.Seconds(delayBetweenUnit);
        }
    }

    /// <summary>One coin that hangs at a screen point, then flies. Both screen modes share one space.</summary>
    public IEnumerator<Wait> SpawnAndCollect(
        Vector2 screenpos, CanvasMode renderMode, float pauseDelay, bool callEndEvent)
    {
        var coin = CreateAt(renderMode == CanvasMode.World ? screenpos.XY0() : Canvas.ScreenToCanvas(screenpos));
        yield return Wait.Seconds(pauseDelay);
        Fly(coin, _target.Position, _duration, callEndEvent);
    }

    public SceneObject CreateCollectable()
    {
        var collectable = _collectableTemplate.Instantiate(Transform);
        _collectables.Add(collectable);
        return collectable;
    }

    public void DestroyCollectable(SceneObject collectable, float delay = 0)
    {
        _collectables.Remove(collectable);
        collectable.Destroy(delay);
    }

    public void DestroyAllCollectables()
    {
        _collectables.ForEach(collectable => collectable.Destroy());
        _collectables.Clear();
    }

    public void AtMovingEnd() => OnCollect?.Invoke();

    protected override void OnDisable() => DestroyAllCollectables();

    private SceneObject CreateAt(Vector3 position)
    {
        var collectable = CreateCollectable();
        collectable.Transform.Position = position;
        return collectable;
    }

    private Tween Fly(SceneObject collectable, Vector3 to, float seconds, bool callEndEvent, Action? onEnd = null) =>
        collectable.Transform.TweenMove(to, seconds).Eased(_easing).OnComplete(() =>
        {
            DestroyCollectable(collectable);
            if (!callEndEvent)
                return;
            AtMovingEnd();
            onEnd?.Invoke();
        });
}
