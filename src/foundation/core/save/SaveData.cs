using static VantorTools.Core.Save.SerializationManager;

namespace VantorTools.Core.Save;

/// <summary>
/// A record whose stored fields are written whole to one JSON file and merged back on load. Memory is the truth:
/// nothing is saved until someone calls <see cref="Save"/>.
/// </summary>
public abstract class SaveData<T> : SettingsAsset where T : SaveData<T>, new()
{
    public const string defaultSaveExtension = "save";
    public const string defaultSaveSubFolder = "";

    /// <summary>Must be given before the record is saved or loaded. A file never changes it.</summary>
    public virtual FileConfiguration saveFileConfig { get; set; } = null!;

    /// <summary>The file is behind the record, until a save succeeds.</summary>
    public bool LastSaveFailed { get; private set; }

    public static T Create() => new();

    public static T Create(FileConfiguration config) => new() { saveFileConfig = config };

    public static T Create(string saveName) => Create(new FileConfiguration
    {
        directory = defaultSaveSubFolder,
        fileName = saveName,
        fileExtension = defaultSaveExtension,
    });

    /// <summary>
    /// A write that fails leaves the old file whole, so play can go on. Only the first of a run of failures is logged:
    /// a full disk fails every save, and a record is saved many times a battle.
    /// </summary>
    public void Save()
    {
        OnBeforeSave();
        var path = saveFileConfig.GetFilePath();
        try
        {
            SaveManager<T>.Save(this, path, ExistingFileResolveMode.Replace);
            if (LastSaveFailed)
                Log.Info($"[Save] {path} is written again");
            LastSaveFailed = false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            if (!LastSaveFailed)
                Log.Error($"[Save] Error, fail to write file at {path}: {failure.Message}");
            LastSaveFailed = true;
        }

        OnAfterSave();
    }

    /// <returns>False when the file was missing or damaged, and the record was reset.</returns>
    public bool Load()
    {
        OnBeforeLoad();

        // A location stored in the file is read into a throwaway, or a file could send the next save anywhere.
        var location = saveFileConfig;
        saveFileConfig = new FileConfiguration();
        var loadSuccess = SaveManager<T>.LoadTo(this, location.GetFilePath());
        saveFileConfig = location;

        if (!loadSuccess)
            ResetData();
        OnAfterLoad(loadSuccess);
        return loadSuccess;
    }

    /// <summary>The fields keep their values until the next <see cref="Load"/>.</summary>
    public void DeleteFile() => SaveManager<T>.DeleteSaveFile(saveFileConfig.GetFilePath());

    public virtual void ResetData() { }

    protected virtual void OnBeforeSave() { }

    protected virtual void OnAfterSave() { }

    protected virtual void OnBeforeLoad() { }

    protected virtual void OnAfterLoad(bool loadSuccess) { }
}
