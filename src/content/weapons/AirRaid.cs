/*
 * Builds the scene object of an air strike: a plane for each skin of the bomber, a bay that the
 * bombs leave from, and one animation clip that drives it all. The clip moves the Flight object,
 * banks the Airframe inside it, and calls the AirStrike at set times to drop each salvo and at the
 * end to hide the planes. Carpet lays out the same number of salvos that Run schedules, so each
 * event's index has a salvo in all four patterns.
 */
namespace Parapet.Content;

/// <summary>The bomber's run: in over the player's shoulder, low down the road, and away over the fortress.</summary>
internal static class AirRaid
{
    /// <summary>
    /// The plane is at full size for this long. The clip runs one second more, in which the
    /// airframe shrinks to nothing.
    /// </summary>
    public const float Seconds = 3.6f;
    /// <summary>
    /// The bombs of one raid at the highest level: 14 salvos of 5 make 70.
    /// </summary>
    public const int MostBombs = Salvos * WidestSalvo;

    private const int Salvos = 14;
    private const int WidestSalvo = 5;
    /// <summary>
    /// With 0.15 seconds between salvos the last of the 14 falls at 0.6 + 13 * 0.15 = 2.55, just
    /// before the climb begins at 2.6.
    /// </summary>
    private const float FirstSalvo = 0.6f;
    private const float BetweenSalvos = 0.15f;
    /// <summary>
    /// The spacing across the road, centred on the bay: five abreast lie at -17, -8.5, 0, 8.5 and
    /// 17 before the rank's sideways shift of 1.5.
    /// </summary>
    private const float BetweenBombs = 8.5f;
    private const float PlaneScale = 4.6f;

    public static SceneObject Build()
    {
        SceneObject[] models = [.. WeaponTable.Of(WeaponType.AirBombing).Skins.Select(Plane)];
        var bay = new SceneObject("Bay").At(0, -2.5f, 0);
        return new SceneObject("Air raid", new Timeline { Clip = Run() }.Into(out var timeline))
            .Holding(new SceneObject("Flight").Holding(new SceneObject("Airframe").Holding(models), bay))
            .With(new AirStrike
            {
                animationPlayer = timeline,
                initialVelocity = 6,
                models = models,
                patternLevel1 = Carpet(bay.Transform, WidestSalvo - 3),
                patternLevel2 = Carpet(bay.Transform, WidestSalvo - 2),
                patternLevel3 = Carpet(bay.Transform, WidestSalvo - 1),
                patternLevel4 = Carpet(bay.Transform, WidestSalvo),
            });
    }

    /// <summary>
    /// Built inactive, so the engine sound, which plays on awake, waits until this skin's model is
    /// switched on.
    /// </summary>
    private static SceneObject Plane(WeaponSkin skin) => new SceneObject(
        skin.ToString(), new MeshRenderer(Armoury.Look(skin).Load!) { CastsShadow = true })
        .Holding(Contrail(-1.7f), Contrail(1.7f), WeaponSounds.Heard(WeaponSounds.Bomber))
        .Scaled(PlaneScale).Inactive();

    private static SceneObject Contrail(float x) =>
        new SceneObject("Contrail", new TrailRenderer { Material = Fx.Sheer, Width = 0.45f, Seconds = 0.45f })
            .At(x, 0.1f, -0.2f);

    /// <summary>
    /// So many bombs abreast, each rank a little aside from the last so that they do not fall in files.
    /// </summary>
    private static AirStrike.BombPattern Carpet(Transform bay, int abreast) => new()
    {
        salves =
        [
            .. Enumerable.Range(0, Salvos).Select(rank => new AirStrike.BombPattern.BombSalve(bay,
            [
                .. Enumerable.Range(0, abreast).Select(file => new Vector3(
                    (file - (abreast - 1) / 2f) * BetweenBombs + (rank % 2 == 0 ? -1.5f : 1.5f), -(file % 2),
                    file % 2 * 3)),
            ])),
        ],
    };

    private static AnimationClip Run()
    {
        // The first Move carries the flight steadily along z, and the second keeps z at 0 and
        // shapes only the sideways path and the height.
        var run = new AnimationClip("Raid", Seconds + 1)
            .Move("Flight", Ease.Linear, (0, new(0, 0, -42)), (Seconds + 1, new(0, 0, 300)))
            .Move("Flight", (0, new(-10, 35, 0)), (FirstSalvo, new(0, 21, 0)), (2.6f, new(0, 20, 0)),
                (Seconds + 1, new(70, 110, 0)))
            .Turn("Airframe", (0, new(14, 12, 30)), (0.9f, new(-6, 0, -12)), (1.8f, new(-8, 0, 10)),
                (2.6f, new(-10, 0, 0)), (3.4f, new(-40, 25, -45)))
            .Scale("Airframe", (Seconds, 1), (Seconds + 1, 0))
            .Event<AirStrike>(Seconds + 0.95f, Land);
        // The loop variable is new on each pass, so every event keeps the index of its own salvo.
        foreach (var salvo in Enumerable.Range(0, Salvos))
            run.Event<AirStrike>(FirstSalvo + salvo * BetweenSalvos, strike => strike.BombSalve(salvo));
        return run;
    }

    /// <summary>
    /// Called at 4.55 seconds, just before the clip ends at 4.6, when the airframe has almost
    /// shrunk away. It hides all the models, so it need not know which skin flew.
    /// </summary>
    private static void Land(AirStrike strike) => Array.ForEach(strike.models, model => model.SetActive(false));
}
