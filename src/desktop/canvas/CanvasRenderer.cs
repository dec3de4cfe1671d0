using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Draws the canvases, each as a walk of its tree, and the labels that stand in the world.</summary>
internal sealed class CanvasRenderer
{
    private const float Invisible = 1 / 512f;
    private const long BigRepaint = 16 << 20;

    private readonly GL _gl;
    private readonly QuadBatch _batch;
    private readonly PictureStore _pictures;
    private readonly ImageQuads _images;
    private readonly LabelQuads _labels;
    private readonly ParticleQuads _particles;
    private readonly List<Scene> _preparedScenes = [];
    private Vector2 _preparedSize;
    private Camera? _camera;
    private int _layers;

    public CanvasRenderer(GL gl)
    {
        _gl = gl;
        _batch = new QuadBatch(gl);
        _pictures = new PictureStore(gl);
        _images = new ImageQuads(_batch, _pictures);
        _labels = new LabelQuads(_batch, _pictures);
        _particles = new ParticleQuads(_batch);
    }

    /// <summary>
    /// Once before each drawing. After a scene has loaded or the window was resized it paints all that the screens
    /// hold, shown or not, so that nothing is painted in the middle of a fight.
    /// </summary>
    public void Warm()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _preparedScenes.RemoveAll(static scene => !scene.IsLoaded);
        if (_preparedScenes.Count == Scenes.Loaded.Count && _preparedSize == Screen.Size)
            return;

        var isResized = _preparedSize != Screen.Size;
        _preparedSize = Screen.Size;
        _pictures.Tidy();
        if (isResized)
            _pictures.BeginSize();

        // In every scene, because a new one may have handed some of its objects to another.
        _pictures.Prepare(Typeface.Heavy);
        _images.Prepare(Scenes.FindAll<Image>(includeInactive: true));
        _preparedScenes.Clear();
        _preparedScenes.AddRange(Scenes.Loaded);
        if (isResized)
            _pictures.DropUnwanted();

        // The atlas holds the pixels painted, and what they were painted into is left for the collector, which keeps
        // the room it had at its largest. After a big repaint, such as one for a big window, the room is given back.
        if (_pictures.TakePainted() > BigRepaint)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The world canvases and labels on the camera's layers, over whatever the camera drew.</summary>
    /// <param name="layers">Unless given, all that the camera draws.</param>
    public void DrawWorld(Camera camera, RenderTarget target, int? layers = null)
    {
        Begin(camera, target);
        _layers = layers ?? camera.LayerMask;
        DrawCanvases(CanvasMode.World);
        var labels = Ui.WorldLabels;
        for (var i = 0; i < labels.Count; i++)
        {
            if (Sees(labels[i]))
                Draw(labels[i], Colour.White);
        }

        End();
    }

    /// <param name="sorted">Only the canvases whose sort order is in this range, from the first up to the second.</param>
    public void DrawScreen(CanvasMode mode, RenderTarget target, (int From, int Below)? sorted = null)
    {
        Begin(null, target);
        DrawCanvases(mode, sorted ?? (int.MinValue, int.MaxValue));
        End();
    }

    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private void Begin(Camera? camera, RenderTarget target)
    {
        var size = new Vector2(target.Width, target.Height);
        (_camera, _batch.TargetSize, _batch.Clip) = (camera, size, Rect.Between(default, size));
        target.Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void End()
    {
        _batch.Flush();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
    }

    private bool Sees(Component part) => _camera is null || (_layers >> part.SceneObject.Layer & 1) != 0;

    private void DrawCanvases(CanvasMode mode, (int From, int Below) sorted = default)
    {
        var canvases = Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { IsShowing: true } canvas && canvas.Space == mode && Sees(canvas)
                && (mode == CanvasMode.World || (canvas.SortOrder >= sorted.From && canvas.SortOrder < sorted.Below)))
                DrawTree(canvas.Transform, OpacityGroup.Over(canvas.Transform.Parent).Tint);
        }
    }

    private void DrawTree(Transform node, Colour tint)
    {
        if (node.Find<OpacityGroup>() is { Enabled: true } group)
            tint *= group.Tint.WithAlpha(group.Alpha);
        if (tint.A < Invisible)
            return;

        var outerClip = _batch.Clip;
        var clip = outerClip;
        foreach (var component in node.SceneObject.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is Graphic graphic and not WorldLabel)
                Draw(graphic, tint);
            else if (component is ParticleEmitter emitter && _camera is null)
                _particles.Draw(emitter, tint);
            else if (component is Clip && node is UiRect rect && Place(node, tint) is { } placement)
                clip = Overlap(clip, placement.Around(rect.Rect));
        }

        _batch.Clip = clip;
        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive && child.Find<Canvas>() is null)
                DrawTree(child, tint);
        }

        _batch.Clip = outerClip;
    }

    private void Draw(Graphic graphic, Colour tint)
    {
        if (graphic.Colour.A * tint.A < Invisible || Place(graphic.Transform, tint) is not { } placement)
            return;

        if (graphic is InverseMask mask)
            _images.Draw(mask, placement);
        else if (graphic is Image image && IsInView(image.Area, placement))
            _images.Draw(image, placement);
        else if (graphic is Label label && IsInView(Reach(label), placement))
            _labels.Draw(label, placement);
    }

    /// <summary>Text may hang out of its rectangle on any side.</summary>
    private static Rect Reach(Label label)
    {
        var overhang = Vector2.Max(label.PreferredSize - label.Area.Size, Vector2.Zero) + new Vector2(label.FontSize);
        return Rect.Between(label.Area.Min - overhang, label.Area.Max + overhang);
    }

    private bool IsInView(Rect area, in Placement placement) =>
        Overlap(placement.Around(area), _batch.Clip) is { Width: > 0, Height: > 0 };

    private Placement? Place(Transform node, Colour tint) =>
        (_camera is null ? Placement.OnScreen(node) : Placement.InWorld(node, _camera)) is { } toScreen
            ? new Placement(toScreen * Matrix3x2.CreateScale(_batch.TargetSize / Screen.Size), tint)
            : null;
}
