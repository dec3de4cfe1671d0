using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VantorTools.Core.Save;

public enum SaveFormat
{
    Json,

    /// <summary>The same JSON, compressed. It names no classes, so a file cannot choose what is made from it.</summary>
    Binary,
}

/// <summary>Writes and reads the stored fields of an object as a file.</summary>
public static class SerializationManager
{
    private const int MaxCandidates = 1000;
    private const int NumberLength = 4;

    public enum ExistingFileResolveMode
    {
        Replace,

        /// <summary>Write under the next free numbered name.</summary>
        Increment,

        /// <summary>Refuse the write, whether or not there is a file.</summary>
        Ignore,
    }

    /// <summary>Replaces the file whole or not at all, and throws what the file system throws.</summary>
    /// <returns>False when the mode refuses the write.</returns>
    public static bool SaveToJson(object data, string filePath, ExistingFileResolveMode mode) =>
        Write(data, filePath, mode, SaveFormat.Json);

    /// <inheritdoc cref="SaveToJson"/>
    public static bool SaveToBinary(object data, string filePath, ExistingFileResolveMode mode) =>
        Write(data, filePath, mode, SaveFormat.Binary);

    /// <summary>Merges all of the file or nothing. A file that cannot be read is reported and moved aside.</summary>
    public static bool OverwriteFromJson(object target, string filePath) =>
        Path.Exists(filePath) && Read(filePath, SaveFormat.Json, json => StoredJson.Merge(json, target));

    /// <summary>A new object with the file merged into it, or none.</summary>
    public static T? LoadFromJson<T>(string filePath) where T : class, new()
    {
        var record = new T();
        return OverwriteFromJson(record, filePath) ? record : null;
    }

    /// <summary>The plain data of the file, or none.</summary>
    public static JsonNode? LoadFromBinary(string filePath) => ReadBinary(filePath, json => JsonNode.Parse(json));

    /// <inheritdoc cref="LoadFromJson"/>
    public static T? LoadFromBinary<T>(string filePath) where T : class, new() =>
        ReadBinary(filePath, StoredJson.Read<T>);

    /// <summary>Makes the file's folder, then applies <see cref="ResolveExistingFile"/>.</summary>
    public static bool ResolvePathConflict(string filePath, out string newFilePath, ExistingFileResolveMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        return ResolveExistingFile(mode, filePath, out newFilePath);
    }

    /// <returns>Whether to write at all.</returns>
    public static bool ResolveExistingFile(ExistingFileResolveMode mode, string fullPath, out string newFullPath)
    {
        newFullPath = fullPath;
        if (mode != ExistingFileResolveMode.Increment)
            return mode == ExistingFileResolveMode.Replace;

        for (var tried = 1; File.Exists(newFullPath); tried++)
        {
            newFullPath = NextCandidate(newFullPath);
            if (tried == MaxCandidates)
            {
                Log.Info("count OUT, more than 1000 file with same user name");
                break;
            }
        }

        return true;
    }

    /// <summary>Only the file's own name is searched for a number, so a candidate never leaves its folder.</summary>
    private static string NextCandidate(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var numberAt = name.LastIndexOf('_') + 1;
        var next = numberAt > 0 && numberAt + NumberLength <= name.Length
            && int.TryParse(name.AsSpan(numberAt, NumberLength), out var number)
                ? $"{name[..numberAt]}{number + 1:0000}"
                : $"{name}_0001";
        return Path.Combine(Path.GetDirectoryName(path) ?? "", next + Path.GetExtension(path));
    }

    private static bool Write(object data, string filePath, ExistingFileResolveMode mode, SaveFormat format)
    {
        if (!ResolvePathConflict(filePath, out var path, mode))
        {
            Log.Error("[Save] Error, can not solve conflict with file path name " + filePath);
            return false;
        }

        var bytes = Encoding.UTF8.GetBytes(StoredJson.Write(data));
        SafeFile.WriteAllBytes(path, format == SaveFormat.Binary ? Compress(bytes) : bytes);
        return true;
    }

    private static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var packer = new GZipStream(packed, CompressionLevel.Fastest))
            packer.Write(bytes);
        return packed.ToArray();
    }

    private static T? ReadBinary<T>(string filePath, Func<string, T?> decode) where T : class
    {
        T? result = null;
        if (File.Exists(filePath))
            Read(filePath, SaveFormat.Binary, json => result = decode(json));
        else
            Log.Error($"[Save] Error, can not load from path {filePath}");
        return result;
    }

    private static bool Read(string filePath, SaveFormat format, Action<string> decode)
    {
        try
        {
            using var file = File.OpenRead(filePath);
            using var reader = new StreamReader(
                format == SaveFormat.Binary ? new GZipStream(file, CompressionMode.Decompress) : file);
            decode(reader.ReadToEnd());
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure)
            || failure is JsonException or InvalidDataException)
        {
            Log.Error($"[Save] Error, fail to load file at {filePath}");
            SafeFile.SetAside(filePath);
            return false;
        }
    }
}
