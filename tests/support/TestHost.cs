namespace Parapet.Testing;

/// <summary>An engine with one empty scene, a data folder of its own and a record of its log.</summary>
public sealed class TestHost : IDisposable
{
    private readonly TempFolder _folder = new();

    public TestHost()
    {
        Log.Written += Lines.Add;
        Host = new Host(new HostOptions
        {
            DataFolder = _folder.Path,
            SimulatedStartUtc = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc),
        });
        Scenes.Define(0, "Test", () => []);
        Scenes.Load(0);
    }

    public Host Host { get; }

    public string DataFolder => _folder.Path;

    public List<LogEntry> Lines { get; } = [];

    /// <summary>The messages of errors and exceptions.</summary>
    public IEnumerable<string> Errors => Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    public void RunFor(float realSeconds) => Step(Maths.RoundToInt(realSeconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Lines.Add;
        _folder.Dispose();
    }
}
