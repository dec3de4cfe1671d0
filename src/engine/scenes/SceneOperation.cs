namespace Parapet.Engine;

/// <summary>A load or unload that the engine carries out at the start of a later frame, in the order asked.</summary>
public sealed class SceneOperation
{
    /// <summary>Where the progress of a load waits for <see cref="MayFinish"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    public bool MayFinish { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <returns>False while the operation is held back.</returns>
    internal bool TryFinish()
    {
        Progress = ReadyProgress;
        if (!MayFinish)
            return false;

        Callback.Run(_work);
        Progress = 1;
        Callback.Run(Completed);
        return true;
    }
}
