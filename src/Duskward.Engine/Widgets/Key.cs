namespace Duskward.Engine.Widgets;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    /// <summary>The shortcut that selects a field's whole text.</summary>
    SelectAll,
}
