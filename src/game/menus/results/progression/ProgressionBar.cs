using FillState = Parapet.Screens.ProgressionBarStep.FillState;

namespace Parapet.Screens;

/// <summary>A row of markers over a gauge that fills up to the current one.</summary>
public class ProgressionBar : Behaviour
{
    internal ProgressionData? startingData;

    /// <summary>Carries a row layout; the markers are made under it.</summary>
    internal UiRect container = null!;
    internal Image? filler;
    internal bool useFillerAnimation = true;
    internal float fillerAnimDuration = 0.5f;

    private readonly List<ProgressionBarStep> steps = [];
    private ProgressionBarGeometry geometryData;
    private bool isBuilt;
    private Routine? _filling;

    /// <summary>Raised by a refresh that finds the last step reached, and never by an increment.</summary>
    public event Action? OnProgressionComplete;

    public event Action<int>? OnProgressionUpdate;

    public ProgressionData? Data { get; private set; }

    public IReadOnlyList<ProgressionBarStep> Steps => steps;

    protected int CurrentStep => Data?.CurrentStep ?? 0;

    public void SetData(ProgressionData? data)
    {
        isBuilt &= data == Data;
        Data = data;
    }

    /// <summary>The row stays empty unless there are two steps or more, each with a marker.</summary>
    public void BuildProgressionBar()
    {
        geometryData = default;
        ClearProgressionBar();
        var templates = Enumerable.Range(0, Data?.StepCount ?? 0).Select(i => Data!.GetStepTemplate(i)).ToList();
        if (templates.Count < 2 || templates.Contains(null))
            return;
        geometryData = new ProgressionBarGeometry(templates[0]!.Get<UiRect>().Rect.Width, container.Rect.Width);
        container.Get<RowLayout>().Spacing = geometryData.InterSpace(templates.Count);
        foreach (var (i, template) in templates.Index())
        {
            steps.Add(template!.Instantiate(container));
            steps[i].Create(Data!.GetStepData(i).type);
        }

        isBuilt = true;
        UpdateFiller(anim: false);
    }

    public void ClearProgressionBar()
    {
        steps.Clear();
        isBuilt = false;
        foreach (var marker in container.Children.ToArray())
        {
            // Out of the row now, as its destruction waits for the end of the frame.
            marker.SceneObject.SetActive(false);
            marker.SceneObject.Destroy();
        }
    }

    /// <summary>Shows every step up to and including the current one as reached.</summary>
    public void UpdateProgression()
    {
        if (!isBuilt)
            BuildProgressionBar();
        foreach (var (i, step) in steps.Index())
            step.SetState(CurrentStep >= i ? FillState.Complete : FillState.Uncomplete, playAnim: false);
        UpdateFiller(anim: false);
        OnProgressionUpdate?.Invoke(CurrentStep);
        if (CurrentStep >= steps.Count - 1)
            OnProgressionComplete?.Invoke();
    }

    public void IncrementProgression()
    {
        if (Data is null || Data.IsComplete())
            return;
        Data.CurrentStep++;
        steps.ElementAtOrDefault(CurrentStep)?.SetState(FillState.Complete, playAnim: true);
        UpdateFiller(anim: true);
    }

    public void UpdateFiller(bool anim)
    {
        if (filler is null || !isBuilt)
            return;
        _filling?.Stop();
        if (useFillerAnimation && anim)
            _filling = Run(AnimFiller(Math.Max(FillAt(CurrentStep - 1), 0), FillAt(CurrentStep), fillerAnimDuration));
        else
            filler.Fill = FillAt(CurrentStep);
    }

    public IEnumerator<Wait> AnimFiller(float start, float end, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            filler?.Fill = float.Lerp(start, end, elapsed / duration);
            yield return Wait.Frame;
        }

        filler?.Fill = end;
    }

    public ProgressionBarStep? GetNextTypeStep(ProgressionData.StepType type) => steps.Find(step => step.Type == type);

    public void ResetProgressionInEditor()
    {
        SetData(startingData);
        ClearProgressionBar();
        Data?.CurrentStep = 0;
    }

    /// <summary>A preview: the next refresh builds the row again.</summary>
    public void BuildProgressionBarInEditor()
    {
        SetData(startingData);
        BuildProgressionBar();
        isBuilt = false;
    }

    public void IncProgressionInEditor() => IncrementProgression();

    protected override void Wake()
    {
        SetData(startingData);
        BuildProgressionBar();
    }

    private float FillAt(int step) => geometryData.GetStepPositionX(step, steps.Count) / geometryData.totalWidth;

    public readonly record struct ProgressionBarGeometry(float stepWidth, float totalWidth)
    {
        /// <summary>The gap between two of that many markers.</summary>
        public float InterSpace(int n) => (totalWidth - stepWidth * n) / (n - 1);

        /// <summary>The distance between their centres.</summary>
        public float PivotInterSpace(int n) => (totalWidth - stepWidth) / (n - 1);

        /// <summary>A marker's centre, from the row's left edge.</summary>
        public float GetStepPositionX(int index, int total) => stepWidth / 2 + PivotInterSpace(total) * index;
    }
}
