namespace Parapet.Meta;

/// <summary>Lays a world's path line through its nodes and on to the next world's first.</summary>
public sealed class LxMapSplines : Behaviour
{
    internal LxMapWorld world = null!;

    /// <summary>None after the last world.</summary>
    internal LxMapWorld? nextWorld;
    internal LineRenderer splineRenderer = null!;
    internal Vector3 offset;

    /// <summary>For whoever builds the map.</summary>
    public void RefreshSpline() => RefreshLineRenderer();

    private void RefreshLineRenderer()
    {
        var stops = world.GetNodes().Append(nextWorld?.GetNodes().FirstOrDefault()).OfType<WMNode>().ToList();
        splineRenderer.PointCount = stops.Count;
        foreach (var (i, stop) in stops.Index())
            splineRenderer.SetPoint(i, stop.GetPosition() + offset);
    }
}
