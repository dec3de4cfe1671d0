namespace Parapet.Battle;

/// <summary>The weapon that an <see cref="AirStrikeFiring"/> takes its level and its skin from.</summary>
public sealed class AirstrikeWeapon : Weapon;
