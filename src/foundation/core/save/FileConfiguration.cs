namespace VantorTools.Core.Save;

/// <summary>Where a save file lives.</summary>
public sealed class FileConfiguration
{
    public DirectoryMode directoryMode;

    /// <summary>A folder inside the data folder, or a full path, as <see cref="directoryMode"/> says.</summary>
    public string directory = "";

    public string fileName = "mySave";

    /// <summary>Without its dot.</summary>
    public string fileExtension = "save";

    public FileConfiguration() { }

    public FileConfiguration(DirectoryMode directoryMode, string directory, string fileName, string fileExtension) =>
        (this.directoryMode, this.directory, this.fileName, this.fileExtension) =
        (directoryMode, directory, fileName, fileExtension);

    public FileConfiguration(string filePath) : this(
        DirectoryMode.FullPath,
        Path.GetDirectoryName(filePath) ?? "",
        Path.GetFileNameWithoutExtension(filePath),
        Path.GetExtension(filePath).TrimStart('.'))
    {
    }

    public enum DirectoryMode
    {
        RelativeToPersistentDataPath,
        FullPath,
    }

    public string fileDirectory => directoryMode == DirectoryMode.FullPath ? directory : DataFolder.PathOf(directory);

    /// <summary>The name itself up to 1, then "name_0002" and so on.</summary>
    public static string GetFileIterationName(string fileName, int iteration) =>
        iteration < 2 ? fileName : $"{fileName}_{iteration:0000}";

    /// <summary>A numbered file beside this one; an index of -1 takes the first number that is free.</summary>
    public static FileConfiguration CreateIterationFrom(FileConfiguration config, int iterationIndex) =>
        iterationIndex == -1
            ? Enumerable.Range(0, int.MaxValue)
                .Select(index => CreateIterationFrom(config, index))
                .First(candidate => !File.Exists(candidate.GetFilePath()))
            : new FileConfiguration(
                DirectoryMode.FullPath,
                config.fileDirectory,
                GetFileIterationName(config.fileName, iterationIndex),
                config.fileExtension);

    public string GetFilePath() => Path.Combine(fileDirectory, $"{fileName}.{fileExtension}");
}
