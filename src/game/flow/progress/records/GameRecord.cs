namespace Parapet.Flow;

/// <summary>A save record that carries its own location and does not trust what its file holds.</summary>
public abstract class GameRecord<T> : SaveData<T> where T : GameRecord<T>, new()
{
    public FileConfiguration saveConfig = new();

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor() => DeleteFile();

    protected override void OnBeforeSave()
    {
        base.OnBeforeSave();
        saveFileConfig = saveConfig;
    }

    protected override void OnBeforeLoad()
    {
        base.OnBeforeLoad();

        // The file's copy of the location is read into a throwaway, or a file could send the next save anywhere.
        (saveFileConfig, saveConfig) = (saveConfig, new FileConfiguration());
    }

    protected override void OnAfterLoad(bool loadSuccess)
    {
        base.OnAfterLoad(loadSuccess);
        saveConfig = saveFileConfig!;
        if (!loadSuccess)
            return;

        var repair = new RecordRepair();
        Repair(repair);
        repair.Report(saveConfig.GetFilePath());
    }

    /// <summary>Puts right every loaded value that the game could not have written.</summary>
    private protected abstract void Repair(RecordRepair repair);
}
