namespace Parapet.Meta;

/// <summary>One island of the map. Its direct children are its battles' nodes, in order.</summary>
public sealed class LxMapWorld : Behaviour
{
    internal WMCamera.VCType cameraTarget;
    internal Colour defaultColor = Colour.White;
    internal Colour defaultEmissionColor = Colour.Black;
    internal Material defaultMaterial = null!;
    internal Material activatedMaterial = null!;

    public IReadOnlyList<WMNode?> Nodes => field ??= GetNodes();

    /// <summary>Gathers them afresh; a child that is no node leaves a gap.</summary>
    public WMNode?[] GetNodes() => Array.ConvertAll(Transform.Children.ToArray(), child => child.Find<WMNode>());
}
