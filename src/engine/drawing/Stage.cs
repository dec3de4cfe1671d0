namespace Parapet.Engine;

/// <summary>A renderer whose picture changes by itself from frame to frame.</summary>
internal interface IMovingPicture
{
    void Advance();
}

/// <summary>Everything that is there to be drawn, kept in lists so that drawing never walks the scenes.</summary>
internal sealed class Stage
{
    private readonly List<IMovingPicture> _moving = [];

    public List<Renderer> Renderers { get; } = [];

    /// <summary>In the order they were enabled, as are the virtual cameras and the lights.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>Set by a window. Without one, particles and trails are not made.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Apart from the game's dice, so that a run is the same with a window and without.</summary>
    public Dice Dice { get; } = new(0);

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (!camera.IsOverlay && camera.SceneObject.Tag == Camera.MainTag)
                    return camera;
                if (!camera.IsOverlay && camera.Order <= (main?.Order ?? int.MaxValue))
                    main = camera;
            }

            return main;
        }
    }

    public void Add(Renderer renderer)
    {
        renderer.StageSlot = Renderers.Count;
        Renderers.Add(renderer);
        if (renderer is IMovingPicture moving)
            _moving.Add(moving);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[renderer.StageSlot] = Renderers[^1];
        last.StageSlot = renderer.StageSlot;
        Renderers.RemoveAt(Renderers.Count - 1);
        if (renderer is IMovingPicture moving)
            _moving.Remove(moving);
    }

    /// <summary>At the end of a frame, when everything is in its place.</summary>
    public void Advance()
    {
        if (!IsWatched)
            return;
        foreach (var moving in _moving)
            moving.Advance();
    }

    public bool AnyCameraSees(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        foreach (var camera in Cameras)
        {
            if ((camera.LayerMask >> renderer.SceneObject.Layer & 1) != 0
                && new Frustum(camera.ViewProjection).Touches(bounds.Centre, bounds.Size.Length() / 2))
                return true;
        }

        return false;
    }
}
