namespace VantorTools.Core.Save;

/// <summary>The smallest record, as a pattern for others.</summary>
public sealed class ScriptableSaveData : LocatedSaveData<ScriptableSaveData>
{
    /// <summary>Not stored: a date that must last is a <see cref="SerializedDate"/>.</summary>
    public DateTime lastSaveDate;

    public int currentLevel;

    public override void ResetData() => currentLevel = 0;
}
