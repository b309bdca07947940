namespace Pellumar.Core;

/// <summary>The small pieces that every screen is made of: cream paper, cocoa text, round buttons.</summary>
public static class Paper
{
    /// <summary>A sheet that stops the pointer. About 20 px of each side are its shadow.</summary>
    public static Widget Panel(string name, Vec2 at, Vec2 size) => new(name, at, size) { new Image("ui/panel") { TakesHits = true } };

    /// <summary>A label that a behaviour fills in, or that reads the same in both languages.</summary>
    public static Widget Text(string text, Vec2 at, Vec2 size, float fontSize, Colour? colour = null, Align align = Align.Centre) =>
        new("Text", at, size) { new Label(text, fontSize, colour ?? Palette.Cocoa) { Align = align } };

    /// <summary>A label that follows a text pair.</summary>
    public static Widget Text(string[] pair, Vec2 at, Vec2 size, float fontSize, Colour? colour = null, Align align = Align.Centre) =>
        Text("", at, size, fontSize, colour, align).With(new PairLabel(pair));

    /// <summary>A label that follows a key of <see cref="Text_Manager"/>.</summary>
    public static Widget Keyed(string key, Vec2 at, Vec2 size, float fontSize, Colour? colour = null, Align align = Align.Centre) =>
        Text("", at, size, fontSize, colour, align).As(out var text).With(new Text_Manager { Text = text.Get<Label>(), Type = key });

    /// <summary>Hands out the label of a text widget where it is declared.</summary>
    public static Widget Label(this Widget text, out Label label)
    {
        label = text.Get<Label>();
        return text;
    }

    /// <summary>A rose ribbon with a heading on it.</summary>
    public static Widget Heading(string key, Vec2 at, float width = 520) =>
        Make.Image("ui/ribbon", at, (width, 130)).With(Keyed(key, (0, 11), (width * 0.72, 70), 50, Palette.Cream));

    /// <summary>The look of a long button: "rose", "sage" or "cream". <see cref="Does(Widget, string)"/> gives it a task.</summary>
    public static Widget Pill(Vec2 at, Vec2 size, string colour = "rose") => Make.Image($"ui/button_{colour}", at, size);

    /// <summary>A long button with a keyed caption.</summary>
    public static Widget Pill(string key, Vec2 at, float width = 340, string colour = "rose") => Pill(at, (width, 128), colour)
        .With(Keyed(key, (0, 6), (width - 80, 70), 44, colour == "cream" ? Palette.Cocoa : Palette.Cream));

    /// <summary>The look of a round button, with a picture from ui/icons.</summary>
    public static Widget Round(string icon, Vec2 at, float scale = 1) =>
        Make.Image("ui/round_button", at, scale: scale).With(Make.Image($"ui/icons/{icon}", (0, 3)));

    /// <summary>Makes a widget a button of one of the <see cref="Button_Script"/> types, and names it after the type.</summary>
    public static Widget Does(this Widget widget, string type)
    {
        var script = Handler(type);
        return widget.With(script).Does(type, script.Mouse_Up);
    }

    /// <summary>The handler of a button type, with the sounds of the interface.</summary>
    public static Button_Script Handler(string type) => new()
    {
        Type = type,
        Button_Sound1 = "effects/button",
        Option_Button = "effects/option",
        Selection_Play_button = "effects/play",
    };

    /// <summary>Makes a widget a button with a name and an action of its own.</summary>
    public static Widget Does(this Widget widget, string name, Action click)
    {
        widget.Name = name;
        return widget.With(new Button { Click = click });
    }

    /// <summary>Shows the info panel of a key, with its middle at a point of the screen, while the pointer rests on the widget.</summary>
    public static Widget Explained(this Widget widget, string key, int x, int y) => widget.With(
        new Info_Ui_Trigger { type = key, X = x, Y = y }.As(out var trigger),
        new PointerTarget { Enter = trigger.Mouse_Enter, Exit = trigger.Mouse_Exit });

    /// <summary>A parent for a widget that a behaviour eases to an odd scale, so that the widget can be laid out in plain pixels.</summary>
    public static Widget Undoing(Vec2 scale, Vec2 at = default) => new("Rescale", at) { Scale = new Vec2(1 / scale.X, 1 / scale.Y) };

    public static Widget Undoing(float scale, Vec2 at = default) => Undoing(Vec2.Both(scale), at);

    /// <summary>Two paper flowers for the bottom left corner of a sheet.</summary>
    public static Widget Flowers(Vec2 at) => new("Flowers", at)
    {
        Make.Image("ui/flower", scale: 0.8f),
        Make.Image("ui/flower", (52, -22), scale: 0.5f, rotation: 30),
    };

    /// <summary>A veil over the whole screen that stops the pointer.</summary>
    public static Widget Veil(float alpha = 0.55f) =>
        new("Veil", size: Screen.Size) { new Image { Colour = ((Colour)"#2e2433").WithAlpha(alpha), TakesHits = true } };
}
