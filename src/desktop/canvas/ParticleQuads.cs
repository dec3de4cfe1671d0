namespace Parapet.Desktop;

/// <summary>
/// Draws the particles of an emitter under a screen canvas: their meshes seen from the front, in flat colour.
/// </summary>
internal sealed class ParticleQuads(QuadBatch batch)
{
    private static readonly Quaternion ToViewer = Rotations.FromTo(Axes.Up, Axes.Back);

    public void Draw(ParticleEmitter emitter, Colour tint)
    {
        if (emitter.Style is not { } style)
            return;

        tint *= emitter.ColourWith(style.Material);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var age = (float)(emitter.Now - particle.Born);
            var placement = emitter.Placed(particle).PlacementAt(style, age, ToViewer);
            Draw(style.Mesh, placement, particle.ColourAt(style, age) * tint);
        }
    }

    private void Draw(Mesh mesh, in Matrix4x4 placement, Colour tint)
    {
        // There is no depth test here, so a solid mesh shows only the faces that are turned to the viewer.
        var isSolid = mesh.Bounds.Size.Y > 0.01f;
        var density = batch.TargetSize / Screen.Size;
        Span<QuadCorner> corners = stackalloc QuadCorner[3];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var coat = mesh.Vertices[mesh.Indices[i]].Coat;
            var colour = Colour.Lerp(coat.Colour, coat.Colour * tint, mesh.HasTintedParts ? coat.TintWeight : 1);
            var brush = Brush.Solid(colour.WithAlpha(coat.Colour.A * tint.A));
            for (var j = 0; j < corners.Length; j++)
            {
                var point = Vector3.Transform(mesh.Vertices[mesh.Indices[i + j]].Position, placement);
                corners[j] = new QuadCorner(Canvas.CanvasToScreen(point) * density, default, brush);
            }

            var winding =
                Vector2.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            if (!isSolid || winding < 0)
                batch.Add(corners[0], corners[1], corners[2], corners[2]);
        }
    }
}
