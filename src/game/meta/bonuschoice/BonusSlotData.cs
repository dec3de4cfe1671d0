namespace Parapet.Meta;

/// <param name="chosenBonus">The card that a slot offers.</param>
/// <param name="others">The cards that roll past before it.</param>
public sealed record BonusSlotData(GameplayBonus chosenBonus, GameplayBonus[]? others = null);
