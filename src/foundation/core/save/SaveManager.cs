namespace VantorTools.Core.Save;

/// <summary>The files of one class of record.</summary>
public static class SaveManager<T> where T : SaveData<T>, new()
{
    /// <inheritdoc cref="SerializationManager.SaveToJson"/>
    public static bool Save(SaveData<T> data, string filePath, SerializationManager.ExistingFileResolveMode mode) =>
        SerializationManager.SaveToJson(data, filePath, mode);

    /// <inheritdoc cref="SerializationManager.OverwriteFromJson"/>
    public static bool LoadTo(SaveData<T> data, string filePath) =>
        SerializationManager.OverwriteFromJson(data, filePath);

    /// <summary>A new record that lives in that file, or none when the file cannot be read.</summary>
    public static T? Load(string filePath)
    {
        var record = SaveData<T>.Create(new FileConfiguration(filePath));
        return record.Load() ? record : null;
    }

    public static void DeleteSaveFile(string filePath)
    {
        try
        {
            if (File.Exists(filePath))
                File.Delete(filePath);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error("[Save] Error deleting the file at " + filePath);
        }
    }
}
