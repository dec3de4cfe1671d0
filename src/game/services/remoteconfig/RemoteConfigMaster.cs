/*
 * Finds the tagged static fields and methods by reflection and drives their updates. Initialize
 * builds both lists, applies stored values and subscribes to RemoteValues, then handles the remote
 * values at once if they are ready or else asks for a fetch. Each update sets the fields, sends
 * them as design events, runs the tagged methods and lastly releases the callbacks waiting in
 * WhenRemoteConfigFetched.
 */
using System.Reflection;

namespace VantorTools.RemoteConfigs;

/// <summary>Gives the tagged static fields their last known values, then the remote ones, and reports them.</summary>
[ScriptingSymbol("ZIDORIDIDAVIDUZE")]
public sealed class RemoteConfigMaster : Singleton<RemoteConfigMaster>
{
    /// <summary>
    /// Takes in private members, but just those a type declares itself, so each is listed once,
    /// under its own type.
    /// </summary>
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    internal bool initializeAtStart;
    internal Backends backend = Backends.AnalyticsSdk;

    private List<RemoteConfig> remoteConfigs = [];
    private List<Action> onRemoteConfigsUpdateds = [];
    private Action? whenRemoteConfigFetched;
    private bool isRemoteConfigFetched;

    public enum Backends
    {
        AnalyticsSdk,
    }

    public void Initialize()
    {
        Register();
        // Comes before the remote values so that they can overwrite the stored ones; a key with
        // nothing stored keeps its compiled value.
        remoteConfigs.ForEach(config => config.ResetToStoredValue());
        if (backend != Backends.AnalyticsSdk)
            return;

        // Removing a handler that is not there does nothing, so calling Initialize again still
        // leaves a single subscription.
        RemoteValues.Updated -= OnRemoteConfigsUpdatedEvent;
        RemoteValues.Updated += OnRemoteConfigsUpdatedEvent;
        if (RemoteValues.IsReady)
            OnRemoteConfigsUpdatedEvent();
        else
            RemoteValues.Fetch();
    }

    /// <summary>Runs the action once: now if remote values were applied, or else when they are.</summary>
    public void WhenRemoteConfigFetched(Action _action)
    {
        if (isRemoteConfigFetched)
            _action();
        else
            whenRemoteConfigFetched += _action;
    }

    protected override void Start()
    {
        if (initializeAtStart)
            Initialize();
    }

    protected override void OnUninstantiate() => RemoteValues.Updated -= OnRemoteConfigsUpdatedEvent;

    private void Register()
    {
        // Static members of an open generic type can be neither read nor invoked through
        // reflection, so such types are left out.
        var types = LoadedCode.Types.Where(type => !type.ContainsGenericParameters).ToList();
        remoteConfigs =
        [
            .. types.SelectMany(type => type.GetFields(Statics))
                .Where(field => field.IsDefined(typeof(RemoteConfigAttribute)))
                .Select(field => new RemoteConfig(field.GetCustomAttribute<RemoteConfigAttribute>()!, field)),
        ];
        // CreateDelegate throws for a tagged method that takes parameters or returns a value,
        // which would end Initialize before any value is applied.
        onRemoteConfigsUpdateds =
        [
            .. types.SelectMany(type => type.GetMethods(Statics))
                .Where(method => method.IsDefined(typeof(OnRemoteConfigsUpdatedAttribute), inherit: false))
                .Select(method => method.CreateDelegate<Action>()),
        ];
    }

    private void OnRemoteConfigsUpdatedEvent()
    {
        foreach (var config in remoteConfigs)
        {
            config.SetValue(RemoteValues.GetValue(config.Key, config.Value));
            // Value is read after SetValue, so when a text is rejected the event carries the value
            // that stayed in force.
            DesignEvents.Send($"RemoteConfig:RemoteConfigs:{config.Key}:{config.Value}");
        }

        DesignEvents.Send($"RemoteConfig:ABTesting:{RemoteValues.AbTestId}:{RemoteValues.AbVariantId}");
        // Runs after the loop, so a tagged method sees all the fields updated.
        onRemoteConfigsUpdateds.ForEach(method => method());

        // The flag is set and the list emptied before the callbacks run, so an action added by one
        // of them runs at once, and the next update does not repeat those that waited.
        isRemoteConfigFetched = true;
        var waiting = whenRemoteConfigFetched;
        whenRemoteConfigFetched = null;
        waiting?.Invoke();
    }
}
