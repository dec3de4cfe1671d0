using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>
/// Throws particles of one style; with none it only passes its orders on to the emitters below it. While no window
/// watches, it keeps its times and makes no particles. The renderer's <see cref="Renderer.Tint"/> colours them all.
/// </summary>
public sealed class ParticleEmitter : Renderer, IMovingPicture
{
    private const int MostParticles = 1000;

    private List<Particle>? _particles;
    private double _start;
    private double _end = double.NegativeInfinity;
    private double _emittedUntil;
    private Vector3 _lastPosition;
    private bool _owesBurst;
    private bool _isFresh;

    public ParticleEmitter() { }

    public ParticleEmitter(ParticleStyle style) => Style = style;

    public ParticleStyle? Style { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while it, or an emitter below it, still emits or may have particles in the air.</summary>
    public bool IsPlaying
    {
        get
        {
            var isPlaying = false;
            ForTree(Transform, ref isPlaying, static (ParticleEmitter emitter, ref bool any) => any |= emitter.IsLive);
            return isPlaying;
        }
    }

    public override Bounds Bounds => Bounds.Around(Transform.Position, Transform.Scale * 2 * (Style?.Radius ?? 0));

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    internal double Now => Style is { InRealTime: true } ? Clock.PreciseRealTime : Clock.PreciseTime;

    private bool IsLive => Style is not null && Now < _end + Style.Life.Max;

    /// <summary>A burst is thrown afresh each time, from wherever the emitter is at the end of this frame.</summary>
    public void Play() => Order(static (ParticleEmitter emitter, ref bool _) => emitter.Begin());

    /// <summary>The particles in the air live out their lives.</summary>
    public void Stop() => Order(static (ParticleEmitter emitter, ref bool _) => emitter.End());

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => Order(static (ParticleEmitter emitter, ref bool _) => emitter._particles?.Clear());

    /// <summary>Throws that many from here and now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        if (Style is null || !IsRunning || !Host.Current.Stage.IsWatched)
            return;
        for (var i = 0; i < count; i++)
            Bear(Style, Now, Transform.Position);
    }

    /// <summary>The particle with the emitter's present place, if it moves with the emitter.</summary>
    internal Particle Placed(in Particle particle) => Style!.IsLocal ? From(particle, Transform.Position) : particle;

    void IMovingPicture.Advance()
    {
        if (Style is not { } style)
            return;

        ForgetTheDead();
        if (Now < _start || (!_owesBurst && _emittedUntil >= _end))
            return;

        var here = Transform.Position;
        if (_isFresh)
            (_lastPosition, _isFresh) = (here, false);
        if (_owesBurst && Now < _start + style.Life.Max)
            Emit(style.Burst);
        _owesBurst = false;
        EmitStream(style, here);
        _lastPosition = here;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        (_end, _owesBurst) = (double.NegativeInfinity, false);
        _particles?.Clear();
    }

    private static void ForTree(Transform node, ref bool answer, Visit visit)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is ParticleEmitter emitter)
                visit(emitter, ref answer);
        }

        foreach (var child in node.Children)
            ForTree(child, ref answer, visit);
    }

    private void Order(Visit visit)
    {
        var unused = false;
        ForTree(Transform, ref unused, visit);
    }

    private void Begin()
    {
        if (Style is null || !SceneObject.IsActiveInScene || double.IsPositiveInfinity(_end))
            return;
        _emittedUntil = _start = Now + Style.Delay;
        _end = _start + (Style.Rate > 0 ? Style.Duration : 0);
        _owesBurst = _isFresh = true;
    }

    private void End()
    {
        _end = Math.Min(_end, Now);
        _owesBurst &= _start <= Now;
    }

    /// <summary>
    /// Spreads the births over the frame and along the way, so that a fast emitter leaves an even wake.
    /// </summary>
    private void EmitStream(ParticleStyle style, Vector3 here)
    {
        var (from, until) = (Math.Max(_emittedUntil, Now - style.Life.Max), Math.Min(Now, _end));
        for (var n = Math.Ceiling((from - _start) * style.Rate); n < (until - _start) * style.Rate; n++)
        {
            var born = _start + n / style.Rate;
            Bear(style, born, Vector3.Lerp(_lastPosition, here, (float)((born - from) / (until - from))));
        }

        _emittedUntil = until;
    }

    private void Bear(ParticleStyle style, double born, Vector3 origin)
    {
        _particles ??= [];
        if (_particles.Count < MostParticles)
            _particles.Add(From(Particle.Draw(style, Host.Current.Stage.Dice, born), origin));
    }

    private Particle From(in Particle particle, Vector3 origin) =>
        particle with { Origin = origin, Facing = Transform.Rotation, Scale = Transform.Scale.X };

    private void ForgetTheDead()
    {
        var now = Now;
        for (var i = Particles.Length - 1; i >= 0; i--)
        {
            if (now < Particles[i].Born + Particles[i].Life)
                continue;
            _particles![i] = _particles[^1];
            _particles.RemoveAt(_particles.Count - 1);
        }
    }

    private delegate void Visit(ParticleEmitter emitter, ref bool answer);
}
