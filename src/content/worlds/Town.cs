/*
 * Builds the town behind the wall as a row of 23 plots along x, each with a piece of street, two
 * houses and a tree. The street and the three cottages are meshes shared by all plots; the dice
 * vary only the choice, turn and size. It draws from the valley's dice, so the town is the same
 * each time too.
 */
namespace Parapet.Content;

/// <summary>What the wall protects. It shows when the player looks down or aside in a wide window.</summary>
internal static class Town
{
    private const float StreetZ = -17.5f;
    /// <summary>
    /// Both the distance between plots and the length of the paving, so neighbouring pieces of
    /// street meet without a gap.
    /// </summary>
    private const float Plot = 15;
    private const int PlotsEachWay = 11;

    public static SceneObject Build(Scenery scenery, Dice dice)
    {
        Mesh[] houses = [Buildings.Cottage(Palette.Blue), Buildings.Cottage(0x6FA9F2), Buildings.Cottage(0x3F63C9)];
        var street = Mesh.Make(m => Street(m, scenery.Road.Darker(0.08f)));
        var town = new SceneObject("Town");
        for (var plot = -PlotsEachWay; plot <= PlotsEachWay; plot++)
        {
            var x = plot * Plot;
            // The second row of houses is shifted by half a plot, 7.5, to show through the gaps in
            // the first. The tree stands between the rows, 14 to 18 behind the street.
            town.Holding(
                new SceneObject("Street", new MeshRenderer(street))
                    .At(x, 0, StreetZ).Scaled(new Vector3(1, dice.Range(0.8f, 1.2f), 1)),
                House(x, StreetZ - 10),
                House(x + Plot / 2, StreetZ - 26),
                new SceneObject("Tree", new MeshRenderer(dice.Pick(scenery.Trees)) { CastsShadow = true })
                    .At(x + Plot / 2, 0, StreetZ - dice.Range(14f, 18)).Scaled(0.75f));
        }

        return town;

        SceneObject House(float x, float z) =>
            new SceneObject("House", new MeshRenderer(dice.Pick(houses)) { CastsShadow = true })
                .At(x, 0, z).Turned(yaw: 180 + dice.Range(-7f, 7)).Scaled(dice.Range(0.8f, 0.95f));
    }

    private static void Street(MeshBuilder m, Colour paving)
    {
        m.Block(default, new(Plot, 0.05f, 9), paving);
        // The using block ends the shift before the cask is placed, so each offset counts from the
        // middle of the plot.
        using (m.At(new Vector3(-4, 0, 3.2f)))
            Crate(m);
        using (m.At(new Vector3(-1.8f, 0, 3.4f)))
            Cask(m);
    }

    private static void Crate(MeshBuilder m) => m
        .Block(default, new(1.7f, 1.7f, 1.7f), 0xD9A868)
        .Beam(new(-0.75f, 1.72f, -0.75f), new(0.75f, 1.72f, 0.75f), 0.3f, 0.1f, Palette.Wood)
        .Around(4, _ => m.Block(new(0, 1.5f, 0.78f), new(1.86f, 0.3f, 0.3f), Palette.Wood));

    private static void Cask(MeshBuilder m) => m
        .Lathe(default, Axes.Up, [(0.65f, 0), (0.85f, 0.9f), (0.65f, 1.8f)], Palette.Wood, sides: 8)
        .Disc(new(0, 1.82f, 0), 0.55f, 0xE0BC85, sides: 8)
        .Tube(new(0, 1.2f, 0), new(0, 1.42f, 0), 0.83f, 0.78f, Gunsmith.Iron, sides: 8);
}
