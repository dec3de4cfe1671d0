namespace Parapet.Foundation;

/// <summary>One step of the game's flow. It holds only the arguments it was built with.</summary>
public interface ICommand
{
    void Execute();
}
