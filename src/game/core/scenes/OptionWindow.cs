/*
 * Builds the option window as a screen layer: a veil, a sheet of setting rows, and Option_Ui,
 * which is given the window through its frame image. Shell calls Build and says whether a story is
 * running. Row lays out the icon and caption, and SliderOf or Language supplies the control beside
 * them.
 */
namespace Pellumar.Core;

/// <summary>The option window, and the button that opens it in a story.</summary>
public static class OptionWindow
{
    /// <summary>For the top right corner of a story's controls.</summary>
    public static Widget Gear() => Paper.Round("gear", (870, 452)).Does("Option");

    internal static SceneObject Build(bool inStory)
    {
        // Half the sheet's height, from which the rows are measured down. The story's 800 px leave
        // room for the title button at 400 - 680 = -280; in 680 px it would sit on the bottom
        // edge.
        var top = inStory ? 400 : 340;
        var window = new Widget("Option window", scale: 0)
        {
            Paper.Undoing(Option_Ui.Max_Scale).With(
                Paper.Panel("Sheet", default, (1080, 2 * top)),
                Paper.Flowers((-500, 47 - top)),
                Paper.Heading("Option", (0, top - 26)),
                Paper.Round("close", (490, top - 46)).Does("Option_Close"),
                Row("sound", "Sound", top - 160).With(SliderOf("BGM")),
                Row("vibration", "Vibration", top - 280).With(SliderOf("Vibrator")),
                Row("speed", "Speed", top - 400).With(SliderOf("Speed")),
                Row("language", "Language", top - 530)
                    .With(Language("Korean", "한국어", "Type1", 0, 55), Language("English", "English", "Type2", 1, 315)),
                inStory ? Paper.Pill("TO_TITLE", (0, top - 680), 480).Does("Title") : null),
        };

        // The image only marks the widget that is scaled; the sheet inside is what shows.
        window.Add(new Image { Enabled = false }.As(out var frame));
        return new ScreenLayer("Options", Stacking.Options)
        {
            Paper.Veil(0).With(new Option_Window_Background()),
            window,
            new Option_Ui { Background = frame },
        };
    }

    /// <summary>
    /// The key names the widget and picks its caption. Controls added to the row share its height.
    /// </summary>
    static Widget Row(string icon, string key, float y) => new(key, (0, y))
    {
        Make.Image($"ui/icons/{icon}", (-410, 0)),
        Paper.Keyed(key, (-220, 0), (260, 70), 46, align: Align.Left),
    };

    static Widget SliderOf(string setting)
    {
        Vec2 track = (480, 24);
        // The extra 88 px are 44 at each end, matching Inset, so the knob's range of 568 - 88 =
        // 480 is the track's length. Change them together.
        return new Widget($"{setting} slider", (185, 0), (track.X + 88, 96))
        {
            Make.Image("ui/slider_track", size: track, tint: "#e6d6bf"),
            Make.Image("ui/slider_track", size: track, tint: Palette.Rose).As(out var fill),
            Make.Image("ui/slider_knob").As(out var knob),
            new Slider { Handle = knob, Fill = fill.Get<Image>(), Inset = 44 },
            new Slider_Option { Type = setting },
        };
    }

    /// <summary>
    /// The button type, mark and language number must all mean the same language, since three
    /// separate scripts receive them. At 240 px wide, centres 55 and 315 leave a 20 px gap.
    /// </summary>
    static Widget Language(string type, string caption, string mark, int language, float x) =>
        Make.Image("ui/plate", (x, 0), (240, 96)).With(
            new Selected_Language { Type = mark },
            Paper.Text(caption, default, (200, 60), 42, Palette.Cream),
            Make.Image("ui/heart", (108, 42), scale: 0.5f, rotation: -14).As(out var heart),
            new LanguageHeart { Language = language, Heart = heart.Get<Image>() })
        .Does(type);
}
