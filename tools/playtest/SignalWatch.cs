using System.Runtime.InteropServices;

namespace Parapet.Playtest;

/// <summary>
/// Holds SIGINT and SIGTERM until the next frame, where <see cref="Check"/> turns them into a stop. Ending the process
/// at once would leave the playthrough's data folder behind.
/// </summary>
internal sealed class SignalWatch : IDisposable
{
    private readonly PosixSignalRegistration[] _signals;
    private volatile string? _heard;

    public SignalWatch() => _signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
    ];

    /// <exception cref="StoppedException">A signal has come.</exception>
    public void Check()
    {
        if (_heard is { } signal)
            throw new StoppedException(signal);
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _heard ??= context.Signal.ToString();
    }
}
