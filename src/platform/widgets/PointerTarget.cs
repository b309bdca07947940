namespace Pellumar.Platform;

/// <summary>
/// Hears the pointer on its widget and on those below it. The widget's image decides whether it takes hits;
/// a widget without an image takes them all over its rectangle.
/// </summary>
public class PointerTarget : Behaviour
{
    public Action? Down { get; set; }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    public Action? Up { get; set; }

    /// <summary>After <see cref="Up"/>, if the pointer is still here and has not scrolled a list.</summary>
    public Action? Click { get; set; }

    /// <summary>Every frame of a press that began here, that of its release included.</summary>
    public Action? Drag { get; set; }
    public Action? Enter { get; set; }
    public Action? Exit { get; set; }

    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }
}
