/*
 * Describes the steps as data, picks a marker template for each, and holds the position that
 * ProgressionBar reads and advances.
 */
namespace Parapet.Screens;

/// <summary>The steps of a progression bar, and the marker that each is drawn with.</summary>
public sealed class ProgressionData : SettingsAsset
{
    public enum StepType
    {
        Default,
        Important,
        Special,
    }

    /// <summary>Written at run time.</summary>
    public int CurrentStep;

    internal ProgressionBarStep? defaultStep;
    internal ProgressionBarStep? importantStep;
    internal ProgressionBarStep? specialStep;
    internal ProgressionStepData[] steps = [];

    public int StepCount => steps.Length;

    /// <summary>
    /// True one past the last index: with 3 steps, CurrentStep 2 gives false and 3 gives true.
    /// </summary>
    public bool IsComplete() => CurrentStep >= StepCount;

    /// <summary>
    /// The override is tested before the type, so it wins even when its template is null;
    /// ProgressionBar then leaves the row empty.
    /// </summary>
    public ProgressionBarStep? GetStepTemplate(int i) => steps.ElementAtOrDefault(i) switch
    {
        null => null,
        { overrideStep: true } step => step.overrideStepTemplate,
        { type: StepType.Important } => importantStep,
        { type: StepType.Special } => specialStep,
        { type: StepType.Default } => defaultStep,
    };

    public ProgressionStepData GetStepData(int i) => steps[i];

    public void SetSteps(ProgressionStepData[] newSteps) => steps = newSteps;

    public sealed record ProgressionStepData(
        StepType type, bool overrideStep = false, ProgressionBarStep? overrideStepTemplate = null);
}
