namespace VantorTools.Core.Save;

/// <summary>A record whose location is set on its asset, and written as the first key of its file.</summary>
public abstract class LocatedSaveData<T> : SaveData<T> where T : LocatedSaveData<T>, new()
{
    public FileConfiguration saveConfig = new();

    public sealed override FileConfiguration saveFileConfig
    {
        get => saveConfig;
        set => saveConfig = value;
    }

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor() => DeleteFile();
}
