namespace WorldMap;

/// <summary>
/// Carries the viewpoints along with a walk from one island to the next, so that the fortress is seen to fall and the
/// agent is seen on the bridge. It rests at the origin.
/// </summary>
public sealed class CrossingPan : Behaviour
{
    internal WMNavigation navigation = null!;

    protected override void OnEnable()
    {
        navigation.OnTransitionPreStart += Begin;
        navigation.OnTransitionUpdate += Pan;
        navigation.OnTransitionEnd += End;
    }

    protected override void OnDisable()
    {
        navigation.OnTransitionPreStart -= Begin;
        navigation.OnTransitionUpdate -= Pan;
        navigation.OnTransitionEnd -= End;
    }

    private void Begin(int from, int to) => Pan(from, to, 0);

    private void End(int from, int to) => Pan(from, to, 1);

    private void Pan(int from, int to, float progress) =>
        Transform.LocalPosition = (IslandOf(from) - IslandOf(to)) * (1 - progress);

    private Vector3 IslandOf(int node) => navigation.GetNode(node)!.Transform.Parent!.Position;
}
