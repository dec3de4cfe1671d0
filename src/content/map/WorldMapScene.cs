/*
 * Assembles the world map once, keeps it, and hands out a duplicate for each build. Assemble goes
 * from the ground up: islands, then the stops found on them, then the handler that gathers the
 * stops, then paths and bridges, and last the components that steer camera and knight. The lists
 * of lands, stops and paths share one index, the number of the world, so their order must stay the
 * same.
 */
namespace Parapet.Content;

/// <summary>The home screen's sea with its seven islands.</summary>
internal static class WorldMapScene
{
    private static readonly Colour Unclaimed = Colour.Hex(0xB2B4C0);

    private static SceneObject Map => field ??= Assemble();

    public static IEnumerable<SceneObject> Build() => [Map.Duplicate()];

    private static SceneObject Assemble()
    {
        var lands = Island.All.Select((_, world) => new IslandLand(world).Root.Holding(Sea.Around(world))).ToList();
        var stops = new SceneObject("Stops").Holding(lands.Select(Stops));
        var handler = new LxMapNodesHandler { worldsParent = stops.Transform };
        // Must come after the stops have been attached and before handler.worlds is read in the
        // next step.
        handler.FetchInInspector();
        var paths = handler.worlds.Select(
            (world, i) => MapMarkers.Path(world, handler.worlds.ElementAtOrDefault(i + 1))).ToList();
        // Starts at 1 because a bridge needs an island before it. It runs from that island's last
        // stop to this one's first and belongs to this world's path, so bridge 1 hangs on
        // paths[1].
        for (var world = 1; world < lands.Count; world++)
        {
            var from = Island.Middle(world - 1) + Island.All[world - 1].Stop(GlobalGameSettings.LevelPerWorld - 1);
            paths[world].Holding(Sea.Bridge(from, Island.Middle(world) + Island.All[world].Stop(0)));
        }

        var environment = new WMEnvironment
        {
            worlds = lands,
            pathLines = paths,
            worldsNodes = [.. handler.worlds.Select(world => world.SceneObject)],
        };
        var (agent, camera) = (MapMarkers.Agent(), Cameras(out var viewpoints));
        var navigation = new LxMapNavigation
        {
            NavigationaAgent = agent.Get<WMAgent>(),
            nodesHandler = handler,
            defaultDuration = 1.4f,
            colorAnimationDuration = 0.55f,
            colorCurve = Curve.Through(Ease.InQuad, (0, 0), (1, 0.6f)),
        };
        var manager = new WorldMapManager
        {
            Camera = camera.Get<WMCamera>(),
            Agent = navigation.NavigationaAgent,
            Navigation = navigation,
            Environment = environment,
        };
        // Handler and crossing pan are added here, to objects that were built further up.
        return new SceneObject("World map", manager, navigation).Holding(
            camera,
            viewpoints.With(new CrossingPan { navigation = navigation }),
            new SceneObject("Sun", new Light()).Turned(pitch: 50, yaw: 50),
            new SceneObject("Environment", environment).Holding([Sea.Surface(), .. lands, .. paths]),
            stops.With(handler),
            agent);
    }

    private static SceneObject Stops(SceneObject land, int world)
    {
        var ground = Island.All[world].Turf;
        // Two fifths turf and three fifths grey, so an unconquered island still hints at its own
        // colour.
        var dull = Colour.Lerp(ground, Unclaimed, 0.6f);
        var conquered = new Material { Name = "Conquered", Colour = ground };
        conquered.SetFloat(MaterialProperty.AnimationProgress, 1);
        // Adding the world's number to Cam01 relies on the camera types being numbered in the
        // order of the islands.
        var look = new LxMapWorld
        {
            cameraTarget = WMCamera.VCType.Cam01 + world,
            defaultColor = dull,
            defaultMaterial = new Material { Name = "Unconquered", Colour = dull },
            activatedMaterial = conquered,
        };
        // The order in which the territories are found numbers the battles, picks the stop for
        // each and makes the last one the boss.
        var territories = land.FindAllInChildren<LxMapTerritory>();
        var nodes = territories.Select((territory, battle) =>
            MapMarkers.Node(Island.All[world].Stop(battle), territory, isBoss: battle == territories.Count - 1));
        return new SceneObject($"World {world + 1}", look).At(Island.Middle(world)).Holding(nodes);
    }

    private static SceneObject Cameras(out SceneObject viewpoints)
    {
        // The view of the whole map comes first, so island n, counted from 0, has its view at n +
        // 1.
        List<VirtualCamera> views =
        [
            Viewpoint("Whole map", Island.Middle(3) with { X = 29 }, distance: 5.5f),
            .. Island.All.Select((_, world) => Viewpoint($"Island {world + 1}", Island.Middle(world), distance: 1)),
        ];
        viewpoints = new SceneObject("Viewpoints").Holding(views.Select(view => view.SceneObject));

        // The mask has every bit set but that of the preview layer, which keeps the weapon preview
        // out of the map.
        var camera = new Camera
        {
            ClearMode = ClearMode.Colour,
            Background = Island.All[0].Sea,
            LayerMask = ~(1 << Arsenal3DPreview.PreviewLayer),
            Near = 5,
        };
        var brain = new CameraOperator();
        return new SceneObject("Map camera", camera, brain, new WMCamera { brain = brain, cams = views });
    }

    /// <summary>
    /// The offset scales with the distance while the angle stays: 84 up and 68 back is a slope of
    /// about 51 degrees, close to the pitch of 50.6, so the target stays near the middle. At 5.5
    /// the camera is 462 up and 374 back.
    /// </summary>
    private static VirtualCamera Viewpoint(string name, Vector3 target, float distance) =>
        new SceneObject(name, new VirtualCamera { FieldOfView = 42 })
            .At(target + new Vector3(0, 84, -68) * distance).Turned(pitch: 50.6f).Inactive().Get<VirtualCamera>();
}
