/*
 * Extends the walk with the campaign's look. Initialise flattens the worlds' nodes into the one
 * list that the base class walks, and RefreshMap paints each node as won or not. On a transition
 * the node being left is reset, flared and conquered before the agent moves, and UpdateTransition
 * then places the agent each frame.
 */
namespace WorldMap;

/// <summary>The campaign's walk: the territory just won flares red and is conquered, then the agent runs on.</summary>
public sealed class LxMapNavigation : WMNavigation
{
    private static readonly Colour Flare = new(1, 0, 0);

    internal LxMapNodesHandler? nodesHandler;
    internal float colorAnimationDuration = 1;
    internal Curve colorCurve = Ease.Linear;

    public WMNode? GetNode(int world, int level) => nodesHandler?.worlds[world].Nodes[level];

    public override void Initialise()
    {
        base.Initialise();
        if (nodesHandler is not null)
            Nodes = [.. nodesHandler.worlds.SelectMany(world => world.Nodes)];
    }

    public override void RefreshMap(PlayerSave playerSave)
    {
        base.RefreshMap(playerSave);
        foreach (var (world, land) in (nodesHandler?.worlds ?? []).Index())
        {
            foreach (var (level, node) in land.Nodes.Index())
            {
                // With LastWorld 1 and LastLevel 2, all of world 0 is won, in world 1 levels 0 and
                // 1, and nothing in world 2.
                var won = world == playerSave.LastWorld ? level < playerSave.LastLevel : world < playerSave.LastWorld;
                (node as LxMapNode)?.SetActivated(won);
            }
        }
    }

    /// <summary>
    /// The node may already be shown as won, so it is put back for the delay and the flare starts
    /// from the plain look.
    /// </summary>
    protected override void BeforeTransition(int from, int to, WMTransition transition) =>
        (GetNode(from) as LxMapNode)?.SetActivated(false);

    protected override IEnumerator<Wait> PreTransition(int from, int to, WMTransition transition)
    {
        if (GetNode(from) is not LxMapNode node)
            yield break;

        node.territory.SetPropsMaterials(node.defaultMaterial);
        for (var t = 0f; t < colorAnimationDuration; t += Clock.Delta)
        {
            var colour = Colour.Lerp(node.defaultColor, Flare, colorCurve.Evaluate(t / colorAnimationDuration));
            node.territory.SetPropsColor(colour, colour);
            yield return Wait.Frame;
        }

        node.SetActivated(true);
        node.PlayActivationFx();
    }

    protected override void UpdateTransition(WMTransition transition, float progress)
    {
        var way = transition.endPos - transition.startPos;
        // Without a distance there is no direction to look in; this happens on a step past the
        // last node, where both indices read the same one.
        var facing = way == Vector3.Zero ? transition.endRot : Rotations.Look(way);
        NavigationaAgent.SetPositionAndRotation(transition.startPos + way * Maths.Clamp01(progress), facing);
    }
}
