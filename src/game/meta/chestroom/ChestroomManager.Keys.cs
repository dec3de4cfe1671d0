namespace VantorTools.Chestroom;

// The keys that the player holds, which last from one launch to the next.
public sealed partial class ChestroomManager
{
    private const string KeysPreference = "ChestroomNbKeys";
    private const int DefaultRequiredKeys = 3;
    private const int NotReadYet = -1;

    private static int _nbKeys = NotReadYet;

    /// <summary>The keys that open the room, and the most that can be held.</summary>
    internal int nbRequiredKeys = DefaultRequiredKeys;

    public static ChestroomManager? Instance { get; private set; }

    public static int RequiredKeys => Instance?.nbRequiredKeys ?? DefaultRequiredKeys;

    public static int NbKeys
    {
        get
        {
            // A stored count above the requirement would never open the room.
            if (_nbKeys == NotReadYet)
                _nbKeys = Preferences.GetIntWithin(KeysPreference, 0, RequiredKeys);
            return _nbKeys;
        }
        set
        {
            _nbKeys = value;
            Preferences.SetInt(KeysPreference, value);
        }
    }

    public static void PlayerObtainedKey() => HoldKeys(Math.Min(NbKeys + 1, RequiredKeys));

    public static void CancelAllKeys() => HoldKeys(0);

    private static void HoldKeys(int count)
    {
        NbKeys = count;
        if (KeysPanelController.Instance.Exists())
            KeysPanelController.Instance.Refresh(true);
    }
}
