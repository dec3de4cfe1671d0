namespace Parapet.Battle;

/// <summary>A battle object that the move and orient systems drive for as long as it is enabled.</summary>
public class Entity : Behaviour
{
    // Each entity keeps its own links, so it leaves a list without a search and rejoins it without an allocation.
    private LinkedListNode<IMove>? _moveLink;
    private LinkedListNode<IOrientFromDirection>? _orientLink;

    protected override void OnEnable()
    {
        if (this is IMove mover)
            MoveSystem.Entities.AddLast(_moveLink ??= new(mover));
        if (this is IOrientFromDirection oriented)
            OrientSystem.Entities.AddLast(_orientLink ??= new(oriented));
    }

    protected override void OnDisable()
    {
        _moveLink?.List?.Remove(_moveLink);
        _orientLink?.List?.Remove(_orientLink);
    }
}
