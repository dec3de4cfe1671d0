namespace Parapet.Battle;

/// <summary>The one hole that can be open in a valley's ground. Each shot moves it and keeps it open longer.</summary>
public sealed class BlackHoleTerrain : Behaviour
{
    private const int CloseShape = 0;
    private const int OpenShape = 1;

    internal SkinnedRenderer skinMesh = null!;

    /// <summary>What covers the place while there is no hole, for ground that does not do so by itself.</summary>
    internal MeshRenderer? defaultSkinMesh;
    internal ParticleEmitter mainFx = null!;
    internal AnimationSetup openSetup = new();
    internal AnimationSetup closeSetup = new();

    private Routine? delayCloseRoutine;
    private Tween? _animation;
    private float _defaultY;

    /// <summary>False from the moment that the hole begins to close.</summary>
    public bool blackHoleOpened { get; set; }

    public void SetPosition(Vector3 position) => Transform.Position = position with { Y = _defaultY };

    public void OpenHole()
    {
        if (blackHoleOpened)
        {
            Log.Error("Already opened");
            return;
        }

        ShowHole(true);
        blackHoleOpened = true;
        Animate(openSetup);
        mainFx.Play();
    }

    /// <summary>Replaces a close that is already scheduled.</summary>
    public void CloseHole(float delay)
    {
        delayCloseRoutine?.Stop();
        delayCloseRoutine = RunAfter(delay, Close);
    }

    protected override void Wake()
    {
        _defaultY = Transform.Position.Y;
        ShowHole(false);
    }

    private void Close()
    {
        blackHoleOpened = false;
        Animate(closeSetup).OnComplete(() =>
        {
            mainFx.Stop();
            ShowHole(false);
        });
    }

    private void ShowHole(bool shown)
    {
        defaultSkinMesh?.SceneObject.SetActive(!shown);
        skinMesh.SceneObject.SetActive(shown);
    }

    /// <summary>Ends the animation before it, whose last step might otherwise hide a hole opened since.</summary>
    private Tween Animate(AnimationSetup setup)
    {
        _animation?.Kill();
        return _animation = Tween.Value(0, 1, setup.duration, progress => Pose(setup, progress))
            .Eased(setup.curve).BoundTo(this);
    }

    private void Pose(AnimationSetup setup, float progress)
    {
        setup.Advance(progress);
        skinMesh.SetBlendShape(CloseShape, setup.blendCloseValue);
        skinMesh.SetBlendShape(OpenShape, setup.blendOpenValue);
        mainFx.Transform.LocalScale = new Vector3(setup.fxScaleValue);
    }

    /// <summary>The initial, final and running values of an opening or a closing.</summary>
    public sealed class AnimationSetup
    {
        public float iBlendClose;
        public float fBlendClose;
        public float iBlendOpen;
        public float fBlendOpen;
        public float iFxScale;
        public float fFxScale;
        public Curve curve = Ease.Linear;
        public float duration;

        public float blendCloseValue { get; private set; }

        public float blendOpenValue { get; private set; }

        public float fxScaleValue { get; private set; }

        internal void Advance(float progress)
        {
            blendCloseValue = float.Lerp(iBlendClose, fBlendClose, progress);
            blendOpenValue = float.Lerp(iBlendOpen, fBlendOpen, progress);
            fxScaleValue = float.Lerp(iFxScale, fFxScale, progress);
        }
    }
}
