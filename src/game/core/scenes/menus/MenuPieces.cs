namespace Pellumar.Core;

/// <summary>What the menu scenes have in common.</summary>
static class MenuPieces
{
    public const string GameName = "Pellumar";

    /// <summary>A camera that sees 19.2 by 10.8 units, so that a picture's pixel is a pixel of the screen.</summary>
    public static SceneObject Camera(float y = 0) => new("Main_Camera", at: (0, y), scale: 0.54f)
    {
        new Camera(),
        new PostProcessing(),

        // A flash left over from the scene before has to fade out here, or it would wait for the next story.
        new Volume_Access(),
    };

    /// <summary>The game's name on its paper cloud, each letter in a colour and a swing of its own.</summary>
    public static Widget Logo(Vec2 at = default, float scale = 1)
    {
        (float X, Colour Colour)[] letters =
        [
            (-242, "#d9758c"), (-162, "#e08f7c"), (-105, "#dfa94e"), (-68, "#94a873"),
            (-10, "#6fa39e"), (80, "#7d97c4"), (170, "#9a86b5"), (246, "#c680a4"),
        ];
        return Make.Image("title/logo", at, scale: scale).With(letters.Select((letter, i) =>
            Paper.Text(GameName[i..(i + 1)], (letter.X, 2), default, 152, letter.Colour)
                .With(new DropShadow { Colour = "#6e545033" }, IdleMotion.Bob((0, 4), 3.2f).From(-0.11f * i))));
    }

    public static Widget UpdateNotice(Vec2 at, Vec2 size, float fontSize) =>
        Paper.Text("", at, size, fontSize).As(out var text).With(new Going_to_be_updated { Text = text.Get<Label>() });

    /// <param name="type">"Achi" or "Diary": what it announces news of.</param>
    public static Widget NewBadge(string type, Vec2 at) => Make.Image("ui/badge", at).As(out var badge).With(
        Paper.Text("", default, (90, 40), 28, Palette.Cream).Label(out var text),
        new New_Button_Appear { Type = type, Text = text },
        new LabelBacking { Text = text, Backing = badge.Get<Image>() },
        IdleMotion.Sway(6, 1.6f));

    public static SceneObject Cloud(string kind, Vec2 at, int order, float scale = 1) =>
        Make.Sprite($"title/cloud_{kind}", at, order, scale).With(IdleMotion.Bob((0.7, 0), 34 * scale));

    public static SceneObject Whale(Vec2 at, int order, float scale) =>
        Make.Sprite("title/whale", at, order, scale).With(IdleMotion.Bob((0.15, 0.2), 7), IdleMotion.Sway(4, 7));

    public static SceneObject Balloon(Vec2 at, int order, float scale, Colour colour) =>
        Make.Sprite("title/balloon", at, order, scale, tint: colour).With(IdleMotion.Bob((0.05, 0.16), 5), IdleMotion.Sway(5, 6));

    /// <summary>Fireflies, or dust in the light.</summary>
    public static SceneObject Motes(Vec2 at, Vec2 area, int order) => new("Motes", at)
    {
        new Particles("ui/sparkle", order)
        {
            Rate = 4, Prefilled = true, Area = area, Life = (3, 6), Speed = (0.05f, 0.2f), Size = (0.2f, 0.5f), Flutter = 0.12f,
            Fade = (0.4f, 0.4f), Colour = "#fff0c0",
        },
    };
}
