/*
 * Builds the level template for a scenery and keeps the latest one. Desolated and For both go
 * through Of, which calls Build when the requested scenery differs from the kept one, so asking
 * again for the same scenery gives the same LevelDesign object. Going back and forth between two
 * sceneries rebuilds at each switch.
 */
namespace Parapet.Content;

/// <summary>The battle sceneries, as templates.</summary>
internal static class Valleys
{
    /// <summary>A world's eight battles share a valley, and a world that is left is not seen again for long.</summary>
    private static (Scenery Scenery, LevelDesign Valley)? _latest;

    public static LevelDesign Desolated => Of(Sceneries.Desolated);

    public static LevelDesign For(int world) => Of(Sceneries.Of(world));

    private static LevelDesign Of(Scenery scenery)
    {
        // Before the first build _latest is null, so the left side differs from any real scenery
        // and the tuple is filled before Value is read.
        if (_latest?.Scenery != scenery)
            _latest = (scenery, Build(scenery));
        return _latest.Value.Valley;
    }

    private static LevelDesign Build(Scenery scenery)
    {
        var design = new LevelDesign
        {
            fogColor = scenery.Climate.Horizon,
            lightIntensity = scenery.Climate.Brightness,
            introCinematic = new(),
            endCinematic = new(),
            canonTower = AllyPosts.Tower(),
            barriers = AllyPosts.Barriers(),
        };
        var spawnPoint = new SceneObject("Lookout").Tagged(LevelDesign.SpawnPointTag).At(Field.Lookout);
        var wall = Wall.Build(scenery.Stone);
        design.startPosition = spawnPoint.Transform;
        // Searches the finished wall, so Wall.Build has to hang a PlayerProtectedZone below it.
        design._playerZone = wall.FindInChildren<PlayerProtectedZone>()!;
        design._blackHoleTerrain = BlackHole.Terrain().Into(out var pit).Get<BlackHoleTerrain>();

        return new SceneObject(scenery.Name, design, design.introCinematic, design.endCinematic)
            .Holding(spawnPoint, wall, pit, Landscape.Build(scenery))
            .Holding(design.canonTower.SceneObject, design.barriers, AllyPosts.Patrol())
            .AsTemplate<LevelDesign>();
    }
}
