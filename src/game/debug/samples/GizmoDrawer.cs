namespace Parapet.Debugging;

/// <summary>A wire box or sphere for a scene tool to draw. The game itself never shows it.</summary>
public sealed class GizmoDrawer : Component
{
    private const int RingSegments = 24;

    internal Colour color = new(0, 0, 1);

    /// <summary>Take the measures of <see cref="colliderRef"/> where it has them.</summary>
    internal bool useColliderRef;

    internal Collider? colliderRef;
    internal GizmoShape shape;
    internal Vector3 shapeCenter;
    internal float shapeRadius = 2;
    internal Vector3 shapeSize = Vector3.One;

    public enum GizmoShape
    {
        Box,
        Sphere,
    }

    public bool isSphere => shape == GizmoShape.Sphere;

    public GizmoShape Shape => Source switch
    {
        SphereCollider => GizmoShape.Sphere,
        BoxCollider => GizmoShape.Box,
        _ => shape,
    };

    public Vector3 Center => (Source as BoxCollider)?.Centre ?? shapeCenter;

    public Vector3 Size => (Source as BoxCollider)?.Size ?? shapeSize;

    public float Radius => (Source as SphereCollider)?.Radius ?? shapeRadius;

    private Collider? Source => useColliderRef ? colliderRef : null;

    /// <summary>Gives each line in the world, placed and turned with the object but not scaled.</summary>
    public void DrawGizmos(Action<Vector3, Vector3, Colour> drawLine)
    {
        Vector3[] axes = [Axes.Right, Axes.Up, Axes.Forward];
        for (var i = 0; i < axes.Length; i++)
        {
            var (u, v, w) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            foreach (var (from, to) in isSphere ? Ring(u, v) : Edges(u, v, w))
                drawLine(InWorld(from), InWorld(to), color);
        }
    }

    private Vector3 InWorld(Vector3 offset) => Transform.Position + Transform.Rotation.Rotate(Center + offset);

    private IEnumerable<(Vector3, Vector3)> Ring(Vector3 u, Vector3 v)
    {
        return Enumerable.Range(0, RingSegments).Select(i => (Point(i), Point(i + 1)));

        Vector3 Point(int i) =>
            (u * float.CosPi(2f * i / RingSegments) + v * float.SinPi(2f * i / RingSegments)) * Radius;
    }

    private IEnumerable<(Vector3, Vector3)> Edges(Vector3 u, Vector3 v, Vector3 along) =>
        new[] { u + v, u - v, v - u, -u - v }.Select(
            corner => ((corner - along) * Size / 2, (corner + along) * Size / 2));
}
