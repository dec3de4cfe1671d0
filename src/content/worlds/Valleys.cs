namespace Parapet.Content;

/// <summary>The battle sceneries, as templates.</summary>
public static class Valleys
{
    private static readonly Dictionary<Scenery, LevelDesign> Made = [];

    public static LevelDesign Desolated => Of(Sceneries.Desolated);

    public static LevelDesign For(int world) => Of(Sceneries.Of(world));

    private static LevelDesign Of(Scenery scenery)
    {
        if (!Made.TryGetValue(scenery, out var valley))
            Made[scenery] = valley = Build(scenery);
        return valley;
    }

    private static LevelDesign Build(Scenery scenery)
    {
        var design = new LevelDesign
        {
            fogColor = scenery.Climate.Horizon,
            lightIntensity = scenery.Climate.Brightness,
            canonTower = AllyPosts.Tower(),
            barriers = AllyPosts.Barriers(),
        };
        var spawnPoint = new SceneObject("Lookout").Tagged(LevelDesign.SpawnPointTag).At(Field.Lookout);
        var wall = Wall.Build(scenery.Stone);
        design.startPosition = spawnPoint.Transform;
        design._playerZone = wall.FindInChildren<PlayerProtectedZone>()!;
        design._blackHoleTerrain = BlackHole.Terrain().Into(out var pit).Get<BlackHoleTerrain>();

        return new SceneObject(scenery.Name, design)
            .Holding(spawnPoint, wall, pit, Landscape.Build(scenery))
            .Holding(design.canonTower.SceneObject, design.barriers, AllyPosts.Patrol())
            .AsTemplate<LevelDesign>();
    }
}
