namespace Parapet.Engine;

/// <summary>Hides whatever its children draw outside its rectangle, and keeps touches there from them.</summary>
public sealed class Clip : Behaviour;
