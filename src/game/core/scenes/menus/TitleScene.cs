/*
 * Assembles the title from a landscape, a logo that falls and bounces in the world, and a menu on
 * a screen layer. Build makes the landscape and the pop-up layer first, since other parts need
 * them: the wheel's Center_Ui_Brain receives the landscape, and the logo's Title_Button receives
 * the layer as its canvas. Buttons mostly name an action as a string, while the logo and the share
 * button call a method directly.
 */
namespace Pellumar.Core;

/// <summary>The title: the bouncing logo and the menu wheel, before a landscape that slides with the wheel.</summary>
public static class TitleScene
{
    /// <summary>The middle of the column that logo and menu stand in, in screen pixels.</summary>
    const float Column = 500;

    public static SceneObject Build()
    {
        var background = TitleLandscape.Build();
        // Made early for the logo but placed last in the shell.
        var popUps = new ScreenLayer("Pop-ups", Stacking.PopUps);
        return new Shell { Music = "themes/title", CounterAt = (-790, 460) }.Around(
            MenuPieces.Camera(Center_Ui_Brain.BackgroundY),
            new Card_Image_Database(),
            background,
            BouncingLogo(popUps),
            new ScreenLayer("Menu", Stacking.Controls)
            {
                Wheel(background),
                Paper.Pill("Select", (Column, -270), 400).Does("Select_Menu"),
                Language("Korean", "한국어", 300),
                Language("English", "English", 510),
                Paper.Round("store", (750, -462), 0.9f).Does("Android"),
                Paper.Round("share", (870, -462), 0.9f).With(new MainScene().As(out var sharing)).Does("Share", sharing.ShareApp),
            },
            popUps);
    }

    static SceneObject BouncingLogo(ScreenLayer popUps)
    {
        // The review window is handed over as a method wrapped in a template, not as a finished
        // widget.
        var logo = new Title_Button { Speed = 190, Review_Ui = new Template(ReviewWindow), canvas = popUps };
        // The logo lives in the world and the menu on the screen, so the column's pixels are
        // divided into units here to line the two up.
        return new SceneObject("Logo stand", at: (Column / Picture.PixelsPerUnit, 3.95))
        {
            new SceneObject("Bouncing logo", at: (0, 0.5))
            {
                // The collider is 2 high and starts at 0.5, so its underside is at -0.5. It drops
                // half a unit to the block's top at -1 and comes to rest with its middle at 0. The
                // block is 8 wide against the logo's 6.
                new Body { Upright = true },
                new BoxCollider((6, 2)) { Bounce = 0.35f },
                logo,
                new WorldLayer("Logo paper") { MenuPieces.Logo().Does("Logo", logo.weegle) },
            },
            Make.Block(left: -4, bottom: -2, right: 4, top: -1),
        };
    }

    static Widget Wheel(SceneObject background)
    {
        // The wheel sets font sizes of 9 to 28, so its entries are enlarged to be read.
        const float Enlarged = 2.5f, Pitch = Center_Ui_Brain.EntryPitch;
        // This order sets the places on the wheel and must agree with the indices given to
        // Center_Ui_Brain below: entries[0] is Achi, entries[3] is Option.
        string[] keys = ["Achievement", "Play", "Credit", "Option"];
        // Entries run downwards from 0, so Achievement begins in the middle of the window.
        var entries = keys.Select((key, i) => Paper.Keyed(key, (0, -Pitch * i), (116, 36), 15)).ToArray();
        foreach (var entry in entries) entry.Scale = Vec2.Both(Enlarged);
        // The badge stands past the end of the longest entry, which its label keeps clear of it, and over the end of the highlight.
        var list = new Widget("Entries") { entries, MenuPieces.NewBadge("Achi", (208, 14)) };

        // The outer widget carries ArrowScale for Center_Ui_Brain, and the inner one cancels it,
        // so the button appears at its own size.
        static Widget Arrow(string icon, string type, float y) => new Widget(scale: Center_Ui_Brain.ArrowScale, at: (340, y))
            .With(Paper.Undoing(Center_Ui_Brain.ArrowScale).With(Paper.Round(icon, default).Does(type)));
        // A pressable strip without a picture. Three of them cover the three entries the window
        // shows: the upper and lower act as the arrows, the middle one selects.
        static Widget Row(string type, float y) => new Widget(at: (0, y), size: (480, Pitch)).Does(type);

        // Center_Ui_Brain has to stay behind the others in this list, because lighting, flower, up
        // and down are assigned by the arguments before it.
        return Paper.Panel("Wheel", (Column, -20), (540, 340)).With(
            Make.Image("ui/plate", (0, 4), (470, 96)).As(out var lighting),
            Make.Image("ui/plate", (0, 4), (460, 86), tint: "#fff1ecb8"),
            new Widget("Window", (0, 4), (520, 3 * Pitch)) { new Clipping(), list },
            new Widget("Rows", (0, 4)) { Row("Upper_Arrow", Pitch), Row("Select_Menu", 0), Row("Down_Arrow", -Pitch) },
            Paper.Undoing(0.7f, (-232, 4)).With(Make.Image("ui/flower", scale: Center_Ui_Brain.FlowerScale).As(out var flower)),
            Arrow("up", "Upper_Arrow", 70).As(out var up),
            Arrow("down", "Down_Arrow", -62).As(out var down),
            new Center_Ui_Brain
            {
                image = list,
                upper_arrow = up,
                down_arrow = down,
                Achi = entries[0].Get<Label>(),
                Play = entries[1].Get<Label>(),
                Credit = entries[2].Get<Label>(),
                Option = entries[3].Get<Label>(),
                Flower_image = flower,
                Lighting = lighting.Get<Image>(),
                Background = background,
                Speed = 3.5f,
            });
    }

    static Widget Language(string type, string caption, float x) =>
        Make.Image("ui/pill", (x, -462), (220, 112)).With(Paper.Text(caption, (0, 2), (160, 50), 36)).Does(type);

    /// <summary>
    /// Starts at scale 0, unseen until Window_animation enlarges it. Undoing cancels OpenScale, so
    /// the contents are laid out in plain pixels; new parts belong inside it.
    /// </summary>
    static Widget ReviewWindow() => new("Review window", scale: 0)
    {
        Paper.Undoing(Window_animation.OpenScale).With(
            Paper.Veil().With(new SteadyVeil()),
            Paper.Panel("Sheet", default, (1000, 580)),
            Paper.Heading("Enjoy", (0, 264), 760),
            new Widget("Hearts", (0, 140)) { Enumerable.Range(-2, 5).Select(Heart) },
            Paper.Keyed("Enjoy2", (0, 4), (820, 150), 48),
            Paper.Pill("Cancel", (-190, -166), colour: "cream").Does("Cancel"),
            Paper.Pill("Review", (190, -166)).Does("Review")),
        new Window_animation { Type = "Review" },
    };

    /// <summary>
    /// Places run from -2 to 2, giving x from -168 to 168. The shifted starts make the hearts bob
    /// as a wave.
    /// </summary>
    static Widget Heart(int place) =>
        Make.Image("ui/heart", (84 * place, 0), scale: 0.65f).With(IdleMotion.Bob((0, 6), 1.6f).From(-0.12f * place));
}
