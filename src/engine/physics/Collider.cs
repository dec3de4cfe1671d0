namespace Parapet.Engine;

/// <summary>
/// A shape that follows its transform. Under a free <see cref="Engine.Body"/> it is that body's shape; otherwise it is
/// an obstacle that nothing can push, and moving it is cheap enough for a whole crowd.
/// </summary>
public abstract class Collider : Component
{
    private Body? _body;
    private Solid _solid;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports who enters it: see <see cref="ITriggerEnter"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body => IsRunning ? _body : SceneObject.FindInParents<Body>();

    public Bounds Bounds => Measure().Bounds;

    /// <summary>
    /// New each time the collider is switched on, so a pooled object meets everyone afresh; 0 while off.
    /// </summary>
    internal int Life { get; private set; }

    /// <summary>As of the last <see cref="ColliderGrid.CatchUp"/>.</summary>
    internal ref readonly Solid Solid => ref _solid;

    internal ColliderGrid.Entry Entry => field ??= new ColliderGrid.Entry(this);

    /// <summary>Parts of one object or one body never meet each other.</summary>
    internal bool IsKinOf(Collider other) =>
        SceneObject == other.SceneObject || (_body is not null && _body == other._body);

    internal Solid Measure() => Shape(Vector3.Abs(Transform.Scale)) with
    {
        Centre = Transform.PointToWorld(Centre),
        Rotation = Transform.Rotation,
    };

    internal void CatchUp() => _solid = Measure();

    internal void JoinBody()
    {
        LeaveBody();
        _body = SceneObject.FindInParents<Body>();
        _body?.Colliders.Add(this);
    }

    protected override void Wake() => Transform.Moved += OnMoved;

    protected override void OnEnable()
    {
        Life = Physics.World.NextLife();
        JoinBody();
        Physics.World.Colliders.Add(Entry);
    }

    protected override void OnDisable()
    {
        Life = 0;
        LeaveBody();
        Physics.World.Colliders.Remove(Entry);
    }

    protected override void OnDestroy() => Transform.Moved -= OnMoved;

    /// <summary>The core and the radius at this scale.</summary>
    private protected abstract Solid Shape(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }

    private void OnMoved()
    {
        if (Life != 0)
            Physics.World.Colliders.MarkMoved(Entry);
    }

    private void LeaveBody()
    {
        _body?.Colliders.Remove(this);
        _body = null;
    }
}
