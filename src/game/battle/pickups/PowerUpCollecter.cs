namespace Parapet.Battle;

/// <summary>Lets its object pick up <see cref="PowerUp"/>s, and keeps count of the money they gave.</summary>
public sealed class PowerUpCollecter : Behaviour
{
    public int collectCount;

    public void Get(int value)
    {
        collectCount += value;
        GameSave.PlayerSave.GainMoney(value, PlayerSave.EconomyLocation.Undefined);
    }

    protected override void Start() => collectCount = 0;
}
