/*
 * Builds the scene of one island: shore, fortress, sights, a territory for each battle, and
 * greenery. Coast gives a plot its rough outline, Cut trims that against the other plots, and Plot
 * raises the result into land with cliffs. Plots are numbered with the stops first and the sights
 * after them, and a sight's land joins the territory of its nearest stop. Camps and greenery get
 * their places from FreeSpot, which shares one set of dice and one list of taken spots, so the
 * order of building decides where they stand.
 */
namespace Parapet.Content;

/// <summary>Cuts an island into a territory around each stop, and dresses them.</summary>
internal sealed class IslandLand
{
    public const float SeaLevel = -2.2f;

    private const float PlotRadius = 7.9f;
    private const float BeachLevel = -1.65f;
    private const float FortressScale = 0.19f;

    /// <summary>Half the crack between two plots.</summary>
    private const float Seam = 0.09f;

    private static readonly Vector3 FortressOffset = new(0, 0, 3.8f);

    /// <summary>
    /// The materials of the two looks differ in "_AnimProgress", which raises the flag and strikes the tent.
    /// </summary>
    private static readonly BakedMotion ShownWhenWon = new(won => new(default, Quaternion.Identity, Scale: won));

    /// <summary>
    /// The mirror of the flag's motion: with won at 0.25 the flag has a quarter of its size and the
    /// camp three quarters.
    /// </summary>
    private static readonly BakedMotion GoneWhenWon = new(won => new(default, Quaternion.Identity, Scale: 1 - won));

    private readonly Island _island;
    private readonly Scenery _scenery;
    private readonly Landmark[] _sights;
    private readonly Vector3[] _plots;
    private readonly Vector3[] _route;
    private readonly List<Vector3> _taken = [];
    private readonly Dice _dice;

    public IslandLand(int world)
    {
        (_island, _scenery, _dice) = (Island.All[world], Sceneries.Of(world), new Dice(world));
        _sights = _island.Sights();
        // A battle's number is also the index of its plot. With eight stops, plot 8 is the first
        // sight; Coast relies on this order.
        _plots =
        [
            .. _island.Stops.Select((_, battle) => _island.Stop(battle)),
            .. _sights.Select(sight => new Vector3(sight.X, 0, sight.Z)),
        ];
        // The whole campaign's stops in this island's own coordinates, so that FreeSpot also keeps
        // clear of the ways to and from neighbouring islands.
        _route = [.. Island.Route.Select(stop => stop - Island.Middle(world))];
        // The fields above must be set by now, for the pieces read them as they are made.
        // Territories come before greenery, so camps claim their spots first.
        Root = new SceneObject(_scenery.Name).At(Island.Middle(world)).Holding(
        [
            new SceneObject("Shore", new MeshRenderer(Mesh.Make(Shore))),
            new SceneObject("Fortress", new MeshRenderer(_scenery.Fortress) { CastsShadow = true })
                .At(_plots[LastStop] + FortressOffset).Scaled(FortressScale),
            .. _sights.Select(sight => sight.Place()),
            .. _island.Stops.Select((_, battle) => Territory(battle)),
            .. _plots.SelectMany(Greenery),
        ]);
    }

    /// <summary>Its territories are in the order of the battles.</summary>
    public SceneObject Root { get; }

    /// <summary>A speck that takes the territory's colour, so that the rest of a mesh keeps its own.</summary>
    private static Mesh Turf => field ??= Mesh.Make(m => m.Disc(default, 0.1f, Coat.Tint, sides: 3));

    private static Mesh Flag => field ??= Mesh.Make(m => m
        .Tube(default, new(0, 4.8f, 0), 0.13f, 0.11f, 0x8A5A34, sides: 5)
        .Ball(new(0, 4.9f, 0), 0.26f, Palette.Gold, sides: 6)
        .Sheet(
            Coat.Glowing(Palette.Blue, 0.7f), new(0, 4.6f, 0), new(2.5f, 4.4f, 0.2f), new(1.9f, 3.7f, 0),
            new(2.5f, 2.9f, -0.2f), new(0, 2.9f, 0))
        .Append(Turf));

    private static Mesh Camp => field ??= Mesh.Make(m => m.Append(Buildings.Tent(Palette.Red)).Append(Turf));

    private int LastStop => _island.Stops.Length - 1;

    private static SceneObject Coloured(string name, MeshRenderer renderer) =>
        new(name, renderer, new WorldColoredProps());

    /// <summary>What is left of the outline on the near side of the border between two plots.</summary>
    private static Vector3[] Cut(Vector3[] outline, Vector3 own, Vector3 other)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < outline.Length; i++)
        {
            // The index wraps round, so the last point is joined to the first and the outline is
            // closed.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (Beyond(from) < 0)
                kept.Add(from);
            // The edge crosses the border, so the crossing becomes a corner. Values of -3 and 1
            // put it at -3 / -4 = 0.75 of the way. The signs differ here, so the divisor is not
            // zero.
            if (Beyond(from) < 0 != Beyond(to) < 0)
                kept.Add(Vector3.Lerp(from, to, Beyond(from) / (Beyond(from) - Beyond(to))));
        }

        return [.. kept];

        // Signed distance past the line midway between the plots, moved back by the seam; negative
        // is kept. With plots 10 apart, land ends 4.91 from its own centre, and the two sides
        // leave a crack of 0.18.
        float Beyond(Vector3 point) => Vector3.Dot(point - (own + other) / 2, (other - own).Normalised()) + Seam;
    }

    private SceneObject Territory(int battle)
    {
        // The battle's own plot is at distance zero from its stop, so it is included along with
        // any sights nearest to it.
        var owned = Enumerable.Range(0, _plots.Length).Where(plot => NearestStop(_plots[plot]) == battle);
        var land = Mesh.Make(m =>
        {
            foreach (var plot in owned)
                Plot(m, plot, Coat.Tinted(1 - battle % 3 * 0.035f));
        });
        var territory = new SceneObject($"Territory {battle + 1}", new LxMapTerritory()).Holding(
            Coloured("Land", new MeshRenderer(land)),
            Coloured("Flag", new MeshRenderer(Flag) { Motion = ShownWhenWon, CastsShadow = true })
                .At(_plots[battle] + Axes.Up * 0.5f));
        // The last stop gets no camp, and another goes without when FreeSpot finds no room.
        if (battle != LastStop && FreeSpot(_plots[battle], room: 1.7f) is { } spot)
            territory.Holding(
                Coloured("Camp", new MeshRenderer(Camp) { Motion = GoneWhenWon, CastsShadow = true })
                    .At(spot).Turned(yaw: 30).Scaled(0.45f));
        return territory;
    }

    private int NearestStop(Vector3 point) =>
        Enumerable.Range(0, LastStop + 1).MinBy(battle => Vector3.Distance(_plots[battle], point));

    private Vector3[] Coast(int plot, float margin, float level)
    {
        var (centre, radius) = plot == LastStop ? (_plots[plot] + FortressOffset * 0.7f, PlotRadius + 1.6f)
            : plot > LastStop ? (_plots[plot], _sights[plot - LastStop - 1].Clearing * 0.7f + 4)
            : (_plots[plot], PlotRadius);
        // The seed is the same for every margin and level of a plot. It takes in the length of the
        // scenery's name, so a name of another length changes the coast.
        return Grounds.Blob(centre + Axes.Up * level, radius + margin, seed: plot + _scenery.Name.Length, sides: 11);
    }

    private void Plot(MeshBuilder m, int plot, Coat turf)
    {
        var centre = _plots[plot];
        // Starts from the full coast and trims it by one neighbour after another. The filter
        // matters: Cut needs two different points to get a direction.
        var edge = _plots.Where(other => other != centre)
            .Aggregate(Coast(plot, 0, 0), (outline, other) => Cut(outline, centre, other));
        // The top is drawn in by 0.22 to bevel its edge, and the foot meets the level of the sand.
        // All three rings come from the same edge, so their points correspond.
        var (top, lip, foot) = (Level(0, 0.22f), Level(-0.45f, 0), Level(BeachLevel, 0.1f));
        m.Face(turf, top).Band(turf.Darker(0.08f), lip, top).Band(_island.Cliff, foot, lip);

        Vector3[] Level(float y, float inset) =>
            [.. edge.Select(point => Vectors.MoveTowards(point, centre, inset) with { Y = y })];
    }

    private void Shore(MeshBuilder m)
    {
        for (var plot = 0; plot < _plots.Length; plot++)
        {
            var (sand, water) = (Coast(plot, 1.1f, BeachLevel), Coast(plot, 1.9f, SeaLevel));
            m.Face(_island.Beach, sand).Band(_island.Beach.Darker(0.05f), water, sand);
            // Three glowing sheets, each wider, dimmer and 0.04 lower than the last, so the
            // brighter one stays on top, also where the coasts of neighbouring plots overlap.
            m.Face(Coat.Glowing(_island.Sea.Lighter(0.85f)), Coast(plot, 2.2f, SeaLevel + 0.12f));
            m.Face(Coat.Glowing(_island.Sea.Lighter(0.38f)), Coast(plot, 3.3f, SeaLevel + 0.08f));
            m.Face(Coat.Glowing(_island.Sea.Lighter(0.16f)), Coast(plot, 5.2f, SeaLevel + 0.04f));
        }
    }

    private IEnumerable<SceneObject> Greenery(Vector3 plot)
    {
        // A woodedness of 1 gives 3.2, so three trees; two pieces of litter follow. Those without
        // a free spot are left out.
        var trees = Maths.RoundToInt(1.3f + 1.9f * _scenery.Woodedness);
        for (var i = 0; i < trees + 2; i++)
        {
            var (mesh, scale, room) = i < trees
                ? (_dice.Pick(_scenery.Trees), 0.44f, 1.1f)
                : (_dice.Pick(_scenery.Litter), 0.5f, 0.7f);
            if (FreeSpot(plot, room) is { } spot)
            {
                yield return new SceneObject("Greenery", new MeshRenderer(mesh) { CastsShadow = true })
                    .At(spot).Turned(yaw: _dice.Range(0f, 360)).Scaled(scale * _dice.Range(0.85f, 1.2f));
            }
        }
    }

    /// <summary>A place on the plot that hides no stop and blocks no path.</summary>
    private Vector3? FreeSpot(Vector3 plot, float room)
    {
        // Tries random places 3.4 to 5.7 from the plot's centre, and gives up with null after 40.
        for (var tries = 0; tries < 40; tries++)
        {
            var bearing = Rotations.Euler(0, _dice.Range(0f, 360), 0);
            var spot = plot + bearing.Rotate(Axes.Forward * _dice.Range(3.4f, 5.7f));
            // A point further forward, tested as well so that the piece does not stand in front of
            // a stop or path.
            var hidden = spot + Axes.Forward * 2.2f;
            var isClear = DistanceToRoute(spot) > 1.1f + room && DistanceToRoute(hidden) > 0.8f + room
                && Vector3.Distance(spot, _plots[LastStop] + FortressOffset) > 7.5f
                && _route.All(
                    stop => Vector3.Distance(stop, hidden) > 2.6f + room
                        && Vector3.Distance(stop + Axes.Forward * 3, spot) > 1.6f + room)
                && !_sights.Any(sight => sight.Covers(spot))
                && _taken.TrueForAll(other => Vector3.Distance(other, spot) > 1.1f + room);
            if (isClear)
            {
                // Claimed for the whole island, so later pieces on other plots keep their distance
                // too.
                _taken.Add(spot);
                return spot;
            }
        }

        return null;
    }

    private float DistanceToRoute(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var leg = 1; leg < _route.Length; leg++)
        {
            var (from, way) = (_route[leg - 1], _route[leg] - _route[leg - 1]);
            // Clamped to the leg's ends: a point beyond the end, at 1.2, is measured from the end
            // itself. Successive stops must differ, or this divides by zero.
            var along = Maths.Clamp01(Vector3.Dot(point - from, way) / way.LengthSquared());
            nearest = Math.Min(nearest, Vector3.Distance(point, from + way * along));
        }

        return nearest;
    }
}
