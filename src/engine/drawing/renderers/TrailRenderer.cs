namespace Parapet.Engine;

/// <summary>
/// A ribbon along where its object has been, newest point first. It tapers unless given other widths.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer, IMovingPicture
{
    private const float ShortestStep = 0.05f;

    private static readonly Curve Tapering = Curve.Linear((0, 1), (1, 0));

    private readonly List<(Vector3 Position, double Time)> _marks = [];

    public TrailRenderer() => Widths = Tapering;

    /// <summary>How long a point lasts, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    internal override int Length => _marks.Count;

    public void Clear() => _marks.Clear();

    void IMovingPicture.Advance()
    {
        var expired = 0;
        while (expired < _marks.Count && Clock.HasReached(_marks[expired].Time + Seconds))
            expired++;
        _marks.RemoveRange(0, expired);

        var here = Transform.Position;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, here) > ShortestStep)
            _marks.Add((here, Clock.PreciseTime));
    }

    internal override Vector3 WorldPoint(int index) => _marks[^(index + 1)].Position;

    protected override void OnDisable() => Clear();
}
