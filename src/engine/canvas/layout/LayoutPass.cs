namespace Parapet.Engine;

/// <summary>
/// Lays out a tree. It runs on all that shows in every frame: a screen has a few hundred objects and labels keep their
/// measurements, so that is cheaper to trust than a web of dirty flags.
/// </summary>
internal static class LayoutPass
{
    /// <summary>A size that was fitted on the way up can change a share handed out on the way down.</summary>
    private const int MostRounds = 3;

    private static int _resizes;

    public static void NoteResize() => _resizes++;

    public static void Run(Transform root)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            var before = _resizes;
            Visit(root);
            if (_resizes == before)
                return;
        }
    }

    private static void Visit(Transform node)
    {
        node.Find<WindowFit>()?.Fit();
        var layout = node is UiRect && node.Find<Layout>() is { Enabled: true } found ? found : null;
        layout?.SizeChildren();
        for (var i = 0; i < node.Children.Length; i++)
        {
            if (node.Children[i].SceneObject.IsActive)
                Visit(node.Children[i]);
        }

        node.Find<Label>()?.FitRect();
        layout?.PlaceChildren();
    }
}
