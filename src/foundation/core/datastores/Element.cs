namespace VantorTools.Core.DesignPatterns.Datastores;

/// <summary>An entry of a <see cref="Store{T}"/>, known by its identifier or its name.</summary>
public class Element : SettingsAsset
{
    internal string guid = NewIdentifier();

    private Action? OnInitialize;

    public Element() => Name = "Unnamed";

    public string Guid => guid;

    public bool initialized { get; private set; }

    public virtual void Initialize()
    {
        initialized = true;
        var waiting = OnInitialize;
        OnInitialize = null;
        waiting?.Invoke();
    }

    /// <summary>Runs the callback once: now, or at the coming initialisation.</summary>
    public void AfterInitialization(Action callback)
    {
        if (initialized)
            callback();
        else
            OnInitialize += callback;
    }

#pragma warning disable RS0030 // An identifier must differ between runs, which seeded dice would not give.
    internal static string NewIdentifier() => System.Guid.NewGuid().ToString();
#pragma warning restore RS0030
}
