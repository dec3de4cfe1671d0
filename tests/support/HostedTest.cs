namespace Parapet.Testing;

/// <summary>A test with an engine of its own and a list for noting what happened, in order.</summary>
public abstract class HostedTest : IDisposable
{
    protected TestHost Game { get; } = new();

    protected List<string> Heard { get; } = [];

    protected IEnumerable<string> Messages => Game.Lines.Select(line => line.Message);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The first component, live on a new object along with the others.</summary>
    protected static T Spawn<T>(T component, params Component[] others) where T : Component
    {
        SceneObject.Spawn(typeof(T).Name, [.. others, component]);
        return component;
    }

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Makes a second scene the active one and unloads the first.</summary>
    protected void ChangeScene()
    {
        Scenes.Define(1, "Next", () => []);
        Scenes.Load(1);
        Scenes.UnloadLater(0);
        Game.Step(2);
    }

    protected sealed class Runner : Behaviour;
}
