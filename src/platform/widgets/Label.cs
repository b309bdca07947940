namespace Pellumar.Platform;

/// <summary>Text that wraps inside its widget and shrinks rather than overflow it. A widget with no size puts no bounds on it.</summary>
public sealed class Label : Graphic
{
    public Label(string text = "", float fontSize = 36, Colour? colour = null) =>
        (Text, FontSize, Colour) = (text, fontSize, colour ?? Colour.White);

    public string Text { get; set; }
    public float FontSize { get; set; }
    public Align Align { get; set; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.25f;
    public bool Wraps { get; set; } = true;

    /// <summary>The font size at which the text fits.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The room that the laid-out text takes.</summary>
    public Vec2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var request = new TextLayout.Request(Text, FontSize, Widget.Bounds, Align, LineHeight, Wraps);
            if (field?.For == request) return field;
            field?.Dispose();
            return field = new TextLayout(request);
        }
    }
}
