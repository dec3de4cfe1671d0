namespace Parapet.Playtest;

/// <summary>Where a tour's pictures go and how large they are.</summary>
/// <param name="FramesPerStill">Above 0, each scenario is filmed as well.</param>
internal sealed record Album(string Folder, (int Width, int Height) Size, int FramesPerStill)
{
    /// <summary>The file for a picture, its folder made.</summary>
    public string PathOf(string name)
    {
        var path = Path.Combine(Folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
