namespace Parapet.Foundation;

/// <summary>Relays what enters and leaves a flat trigger.</summary>
public abstract class ActionTrigger2D : TriggerRelay<FlatCollider>;
