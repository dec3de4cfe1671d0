namespace Parapet.Battle;

/// <summary>Marks where a layout's enemies come from.</summary>
public sealed class EnemySpawnOriginTag : Component;

/// <summary>Marks what a layout's enemies march on.</summary>
public sealed class EnemyTargetTag : Component;
