namespace VantorTools.Chestroom;

/// <summary>The row of key marks under the money counter.</summary>
public sealed class KeysPanelController : Behaviour
{
    internal UiRect panel = null!;
    internal OpacityGroup cgroup = null!;
    internal SceneObject keyToggleTemplate = null!;
    internal float showHideDuration = 0.4f;

    private Toggle[] _marks = [];

    public static KeysPanelController? Instance { get; private set; }

    public static void Show() => BeginFade(0, 1);

    /// <summary>The row stays active; it is only made transparent.</summary>
    public static void Hide() => BeginFade(1, 0);

    public void Init()
    {
        foreach (var old in _marks)
            old.SceneObject.Destroy();
        _marks = [.. Enumerable.Range(0, ChestroomManager.RequiredKeys).Select(_ => CreateMark())];
        Refresh(true);
    }

    /// <summary>Marks the held keys from the start of the row. The marks always switch at once.</summary>
    public void Refresh(bool forceNoAnimation)
    {
        for (var i = 0; i < _marks.Length; i++)
            _marks[i].IsOn = i < ChestroomManager.NbKeys;
    }

    protected override void Wake() => Instance = this;

    protected override void Start() => Init();

    private static void BeginFade(float from, float to)
    {
        if (Instance is not { IsDestroyed: false } row)
            return;

        row.StopAllRoutines();
        // The counter asks just before it becomes active, when no routine can begin.
        row.cgroup.Alpha = to;
        row.Run(row.Fade(from, to));
    }

    private Toggle CreateMark()
    {
        var mark = keyToggleTemplate.Instantiate(panel);
        mark.Transform.LocalScale = Vector3.One;
        mark.Transform.LocalPosition = mark.Transform.LocalPosition with { Z = 0 };
        return mark.FindInChildren<Toggle>()!;
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        panel.SceneObject.SetActive(true);
        for (var t = 0f; t <= showHideDuration; t += Clock.Delta)
        {
            cgroup.Alpha = float.Lerp(from, to, Maths.InverseLerp(0, showHideDuration, t));
            yield return Wait.Frame;
        }

        cgroup.Alpha = to;
    }
}
