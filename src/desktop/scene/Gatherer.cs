/*
 * Sorts renderers by kind and adds what drawing them takes to the batches it was given, the only
 * state that calls share. Meshes, particles and shadows go in as instances, a placement and a
 * colour for a common mesh, while skinned meshes are posed here and go in as world-space
 * triangles. Meshes and particles are first tested against the view, with a sphere around each;
 * skinned meshes are not.
 */
namespace Parapet.Desktop;

/// <summary>Turns renderers into instances in batches, leaving out what the view cannot see.</summary>
internal sealed class Gatherer(Batches batches)
{
    /// <summary>A round shadow that is further away than this many of its radii is under a pixel tall.</summary>
    private const float ShadowReach = 230;

    /// <summary>
    /// A mesh pass or particle with this alpha or less is left out; shadows and skinned meshes are
    /// not tested against it.
    /// </summary>
    private const float FaintestVisible = 0.004f;

    /// <summary>
    /// Its radius is 1, so that scaling by a shadow's radius gives its size.
    /// </summary>
    private static readonly Mesh Blob = Mesh.Make(m => m.Disc(default, 1, Coat.Tint, sides: 14));

    /// <summary>The round shadow of a thing far away, which a software driver draws in a way of its own.</summary>
    public static Mesh FarBlob { get; } = Mesh.Make(m => m.Disc(default, 1, Coat.Tint, sides: 6));

    public void Add(Renderer renderer, in View view)
    {
        // A renderer that matches no case, such as one without a mesh or particles, adds nothing.
        switch (renderer)
        {
            case SkinnedRenderer { Mesh: not null } skinned:
                AddSkinned(skinned);
                break;
            case MeshRenderer { Mesh: not null } solid:
                AddMesh(solid, view);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                AddParticles(emitter, view);
                break;
            case RibbonRenderer { Length: > 1 } ribbon:
                Ribbons.Add(ribbon, view.Eye, batches);
                break;
        }
    }

    /// <summary>
    /// The longest of the three axis rows: a placement scaled by 1, 2 and 3 gives 3, however it is
    /// turned, so a radius times this still covers the shape.
    /// </summary>
    private static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(
        Math.Max(placement.X.LengthSquared(), Math.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    private void AddMesh(MeshRenderer renderer, in View view)
    {
        var (placement, stride) = Pose(renderer);
        var mesh = renderer.Mesh!;
        var scale = LargestScale(placement);
        var centre = Vector3.Transform(mesh.Bounds.Centre, placement);
        // Half the box's diagonal, so the sphere holds the whole box: a 2 by 2 by 1 box at scale 2
        // gives 3. It is taken before the far mesh is swapped in.
        var radius = mesh.Bounds.Size.Length() / 2 * scale;
        var depth = view.DepthOf(centre);
        var isFar = depth > renderer.FarDistance;
        if (isFar)
            mesh = renderer.FarMesh ?? mesh;

        // A tall thing just out of view may still throw its shadow into it.
        if (scale == 0 || !view.Frustum.Touches(centre, renderer.CastsShadow ? radius * 1.5f : radius))
            return;

        foreach (var material in renderer.Passes)
        {
            var colour = renderer.ColourWith(material);
            var instance = new Instance(placement, colour, renderer.EmissionWith(material), stride);
            if (colour.A > FaintestVisible)
                batches.Add(mesh, Look.Of(material, colour.A), instance, depth);
        }

        // Shadows are only for outdoor views, and not for things sunk more than half their radius
        // below height zero.
        if (view.Outdoors is null || centre.Y < -radius / 2)
            return;

        var caster = renderer.ColourWith(renderer.Material);
        if (renderer.CastsShadow)
            batches.Add(mesh, Look.Shadow, new Instance(placement, caster, default, stride), depth);
        else if (renderer.Shadow * scale is > 0 and var size && depth < size * ShadowReach)
            AddBlob(centre with { Y = size / 2 }, size, depth, caster);
    }

    private static (Matrix4x4 Placement, float Stride) Pose(MeshRenderer renderer)
    {
        var (placement, stride) = (renderer.Transform.WorldMatrix, renderer.Stride);
        if (renderer.Motion?.At(renderer.AnimationProgress) is { } pose)
        {
            var moved = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
            moved.Translation = pose.Position;
            return (moved * placement, stride + pose.Stride);
        }

        // Shifts it along its own up axis, by the same amount for a stride of either sign; a
        // motion's pose returns above without this.
        placement.W += placement.Y * (renderer.StrideBounce * Math.Abs(stride));
        return (placement, stride);
    }

    private void AddBlob(Vector3 centre, float radius, float depth, Colour colour)
    {
        var placement = Matrix4x4.CreateScale(radius);
        placement.Translation = centre;
        // With a radius of 0.5, the simpler shape takes over past a depth of about 38, and AddMesh
        // stops adding shadows at 115.
        batches.Add(
            depth > radius * ShadowReach / 3 ? FarBlob : Blob, Look.Shadow, new Instance(placement, colour), depth);
    }

    private void AddSkinned(SkinnedRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var tint = renderer.ColourWith(renderer.Material);
        var batch = batches.Loose(Look.Of(renderer.Material, tint.A));
        // Indices go in before the vertices, while the count is still this mesh's first place:
        // with 100 vertices there, index 3 becomes 103.
        foreach (var index in mesh.Indices)
            batch.Indices.Add(batch.Vertices.Count + index);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (position, normal, coat, _, _) = renderer.Posed(i);
            // At a tint weight of 0 a part keeps its own colour but still takes the tint's alpha;
            // a mesh without tinted parts is tinted whole.
            var share = Colour.Lerp(Colour.White, tint, mesh.HasTintedParts ? coat.TintWeight : 1).WithAlpha(tint.A);
            batch.Vertices.Add(new Vertex(
                renderer.Transform.PointToWorld(position), renderer.Transform.Rotation.Rotate(normal),
                coat with { Colour = coat.Colour * share }));
        }
    }

    private void AddParticles(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style!;
        var tint = emitter.ColourWith(style.Material);
        // The whole diagonal, not half, since the test below is around the particle's position and
        // not its mesh's centre.
        var (now, reach) = (emitter.Now, style.Mesh.Bounds.Size.Length());
        foreach (ref readonly var particle in emitter.Particles)
        {
            // A particle born after now counts as new, and one past its life stays at its last
            // look.
            var age = Math.Clamp((float)(now - particle.Born), 0, particle.Life);
            var colour = particle.ColourAt(style, age) * tint;
            var placement = emitter.Placed(particle).PlacementAt(style, age, view.ToViewer);
            var position = placement.Translation;
            if (colour.A <= FaintestVisible || !view.Frustum.Touches(position, LargestScale(placement) * reach))
                continue;

            var instance = new Instance(placement, colour, style.Material.Emission);
            batches.Add(style.Mesh, Look.Of(style.Material, colour.A), instance, view.DepthOf(position));
        }
    }
}
