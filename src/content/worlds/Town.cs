namespace Parapet.Content;

/// <summary>What the wall protects. It shows when the player looks down or aside in a wide window.</summary>
internal static class Town
{
    private const float StreetZ = -17.5f;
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
        m.Block(new(-4, 0, 3.2f), new(1.8f, 1.8f, 1.8f), 0xC28F55, bevel: 0.1f);
        m.Cylinder(new(-1.8f, 0, 3.4f), new(-1.8f, 1.7f, 3.4f), 0.8f, 0.8f, Palette.Wood, sides: 8, cap: 0xE0BC85);
    }
}
