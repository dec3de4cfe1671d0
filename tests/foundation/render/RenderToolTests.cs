/*
 * Tests mesh combining, bone matching and the baking of clips into textures. Scene objects are
 * built from tiny synthetic meshes and bones, the game is stepped so the components can work, and
 * the resulting renderers or texture cells are read. Cloud puts its vertices at the origin, so a
 * position in a result comes from the object or bone that moved them.
 */
namespace Parapet.Foundation.Tests;

public sealed class RenderToolTests : HostedTest
{
    /// <summary>
    /// Two meshes of 30,000 vertices share a chunk and the third starts another. 70,000 and 3 stay
    /// apart, so a chunk ends somewhere between 60,000 and 70,003.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30_000, 30_000, 30_000 }, new[] { 60_000, 30_000 })]
    [InlineData(new[] { 70_000, 3 }, new[] { 70_000, 3 })]
    public void Meshes_of_the_same_materials_combine_in_chunks_where_they_stood(int[] sizes, int[] chunks)
    {
        Material stone = new() { Name = "Stone" }, moss = new() { Name = "Moss" };
        // The first part lists its materials in the opposite order to the rest, yet they combine,
        // so order does not matter in the match.
        var root = SceneObject.Spawn("Wall", new MeshCombiner { ignoredTag = "Door" }).At(5, 0, 0)
            .Holding(sizes.Select((size, i) =>
                new SceneObject(
                    "Part", new MeshRenderer(Cloud(size)) { Materials = i == 0 ? [stone, moss] : [moss, stone] })))
            .Holding(new SceneObject("Door", new MeshRenderer(Cloud(1))).Tagged("Door"));
        Game.Step();

        var drawn = root.FindAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        // The leading 1 is the door's single vertex: its tag is ignored, so its renderer stays
        // enabled. The combined chunks follow, which makes drawn[1] the first of them.
        Assert.Equal([1, .. chunks], drawn.Select(renderer => renderer.Mesh!.VertexCount));
        Assert.Equal("[Stone + Moss] Combined Mesh", drawn[1].SceneObject.Name);
        Assert.Equal(new Vector3(5, 0, 0), drawn[1].Bounds.Centre);
    }

    [Fact]
    public void Bones_are_matched_by_name()
    {
        Transform arm = Bone("Arm"), leg = Bone("Leg");
        var target = new SkinnedRenderer { Bones = [arm, leg] };

        SkinnedMeshUpdater.SetMeshWithBones(
            target, new MeshInfo(Cloud(1), new() { Bones = [Bone("Leg"), Bone("Tail")] }));

        // Leg is found among the target's own bones. Tail has no match there and leaves a null in
        // its slot.
        Assert.Equal([leg, null], target.Bones);
    }

    [Theory]
    [InlineData(typeof(AnimationTextureBaker))]
    [InlineData(typeof(AnimatorTextureBaker))]
    public void A_clip_is_baked_into_a_row_for_each_sample(Type kind)
    {
        // The arm rises 32 units in one second and the bake has 32 rows, so row 7 holds height 7
        // and the last row 31, one sample short of the end. Three vertices get four columns, and
        // the spare one stays zero.
        var rise = new AnimationClip("rise").Move("Arm", Ease.Linear, (0, Vector3.Zero), (1, new Vector3(0, 32, 0)));
        var (arm, baker) = (Bone("Arm"), (TextureBaker)Activator.CreateInstance(kind)!);
        BakedClip? baked = null;
        baker.Baked += clip => baked = clip;
        Scenes.Active.Add(new SceneObject("Giant", new Animator { Machine = new AnimationMachine(rise) }, baker)
            .With(new SkinnedRenderer { Mesh = Cloud(3), Bones = [arm] }).Holding(arm.SceneObject));
        Game.RunFor(1);

        var positions = baked!.Positions;
        Assert.Equal(("Giant.rise.posTex", 4, 32), (positions.Name, positions.Width, positions.Height));
        Assert.Equal([0, 7, 31], [positions[2, 0].Y, positions[2, 7].Y, positions[2, 31].Y]);
        Assert.Equal(Vector4.Zero, positions[3, 7]);
    }

    private static Transform Bone(string name) => new SceneObject(name).Transform;

    private static Mesh Cloud(int vertices) =>
        new([.. Enumerable.Repeat(new Vertex(Vector3.Zero, Axes.Up, Coat.Tint), vertices)], []);
}
