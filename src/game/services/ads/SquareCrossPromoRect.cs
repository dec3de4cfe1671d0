namespace Parapet.Services;

/// <summary>Marks the rectangle that is kept free for the square promotion.</summary>
public sealed class SquareCrossPromoRect : Component;
