/*
 * Makes a uniquely named temporary directory on construction and deletes it, contents included, on
 * disposal.
 */
namespace Parapet.Testing;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("parapet-").FullName;

    public string this[string fileName] => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
