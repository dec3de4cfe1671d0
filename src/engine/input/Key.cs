namespace Parapet.Engine;

/// <summary>The keys that the game and its text fields listen to.</summary>
public enum Key
{
    A,
    P,
    Space,
    Return,
    Tab,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
}
