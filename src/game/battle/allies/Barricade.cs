namespace Parapet.Battle;

/// <summary>Stands between the wall and the crowd, and flinches at every hit.</summary>
public sealed class Barricade : Behaviour
{
    internal ScaleTween _scaler = null!;

    private Ally? _ally;

    protected override void Start()
    {
        _ally = Get<Ally>();
        _ally.Hp.Damaged += OnDamage;
    }

    protected override void OnDestroy() => _ally?.Hp.Damaged -= OnDamage;

    private void OnDamage(Damage damage) => _scaler.PlayTween();
}
