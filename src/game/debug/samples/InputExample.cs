namespace VantorTools.TouchInput;

/// <summary>Shows each finger's figures in a panel and its drag as a line, and flashes a marker at each tap.</summary>
public sealed class InputExample : BaseTouchInput
{
    private const float TapSeconds = 0.1f;
    private const float LineDepth = 10;
    private const float LineWidth = 0.05f;

    /// <summary>Its first five children carry labels.</summary>
    internal Transform inputPanel_template = null!;

    internal Transform container = null!;
    internal SceneObject tapdislay = null!;
    internal Label resInfo = null!;
    internal Material material = Material.Unlit(Colour.White);

    private readonly Dictionary<int, Transform> panels = [];
    private readonly List<DragDisplay> dragDisplayList = [];

    protected override void Start() => resInfo.Text = TouchManager.GetResolutionInfo();

    protected override void OnDown(FingerTouch finger)
    {
        OnUp(finger);
        var line = new LineRenderer { PointCount = 2, Width = LineWidth, Material = material };
        SceneObject.Spawn("Drag", line);
        dragDisplayList.Add(new DragDisplay(finger, line));
        panels[finger.ID] = inputPanel_template.Instantiate(container);
        OnHeld(finger);
    }

    protected override void OnHeld(FingerTouch finger)
    {
        if (!panels.TryGetValue(finger.ID, out var panel))
            return;

        string[] figures =
        [
            $"{finger.ID}", $"{finger.IsOverUI}", $"{finger.DeltaPositionFromStart.Length():0.00}",
            $"{finger.DeltaPositionFromStartCm.Length():0.00}", $"{finger.HoldDuration:0.00}",
        ];
        foreach (var (index, figure) in figures.Index())
            panel.Children[index].Get<Label>().Text = figure;
    }

    protected override void OnUp(FingerTouch finger)
    {
        if (!panels.Remove(finger.ID, out var panel))
            return;
        var drag = dragDisplayList.Single(shown => shown.Finger.ID == finger.ID);
        dragDisplayList.Remove(drag);
        drag.Line.SceneObject.Destroy();
        panel.SceneObject.Destroy();
    }

    protected override void OnTap(FingerTouch finger) => tapdislay.Instantiate(Transform).Destroy(TapSeconds);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var (finger, line) in dragDisplayList)
        {
            var start = camera.ScreenToWorld(new Vector3(finger.StartPosition, LineDepth));
            var end = camera.ScreenToWorld(new Vector3(finger.ScreenPosition, LineDepth));
            Log.Info($"Draw {finger.StartPosition} : {finger.ScreenPosition}");
            Log.Info($"Draw {start} : {end}");
            line.SetPoint(0, start);
            line.SetPoint(1, end);
        }
    }

    private sealed record DragDisplay(FingerTouch Finger, LineRenderer Line);
}
