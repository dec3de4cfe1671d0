namespace Parapet.Flow;

/// <summary>A save record that does not trust what its file holds.</summary>
public abstract class GameRecord<T> : LocatedSaveData<T> where T : GameRecord<T>, new()
{
    protected override void OnAfterLoad(bool loadSuccess)
    {
        base.OnAfterLoad(loadSuccess);
        if (!loadSuccess)
            return;

        var repair = new RecordRepair();
        Repair(repair);
        if (repair.Report(saveConfig.GetFilePath()))
            Save();
    }

    /// <summary>Puts right every loaded value that the game could not have written.</summary>
    private protected abstract void Repair(RecordRepair repair);
}
