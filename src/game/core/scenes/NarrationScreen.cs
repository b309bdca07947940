namespace Pellumar.Core;

/// <summary>What an opening shows over the fade cover: the interviewer's recorder, text box and skip control, with music.</summary>
public static class NarrationScreen
{
    const float BoxHeight = 130;

    /// <param name="narrative">The part to deactivate when the narration is over.</param>
    /// <param name="text">The label for a <see cref="Typewriter"/>.</param>
    public static SceneObject Build(out SceneObject narrative, out Label text) => new ScreenLayer("Narration", Stacking.Narration)
    {
        (narrative = new Widget("Narrative") { Recorder(), TextBox(out text) }),
        SkipControl(),
        new SoundSource("Music/Searching_Waiting_Longing") { Loops = true, PlaysAtOnce = true, Volume = Narration_Music.Level }
            .As(out var music),
        new Narration_Music { audiosource = music },
    };

    static Widget Recorder() => new("Recorder", at: (0, 150))
    {
        Make.Image("ui/glow", size: (1500, 1000), tint: "#ffd9a066").With(IdleMotion.Twinkle(0.8f, 5)),
        new Widget("Motes")
        {
            new Particles("ui/sparkle")
            {
                Rate = 3, Prefilled = true, Area = (1500, 700), Life = (4, 7), Speed = (4, 14), Direction = (60, 120), Size = (0.25f, 0.6f),
                Fade = (0.4f, 0.4f), Colour = "#ffe6b899",
            },
        },
        Make.Image("ui/recorder").With(
            Make.Image("ui/recorder_reel", (-86, 5)).With(IdleMotion.Spin(4)),
            Make.Image("ui/recorder_reel", (86, 5)).With(IdleMotion.Spin(4))),
    };

    /// <summary>Scaled down so that the widest backing still fits the screen.</summary>
    static Widget TextBox(out Label text)
    {
        static Widget End(float side) =>
            new("End", size: (120, BoxHeight), anchor: (side, 0.5)) { new Image("ui/plate") { Colour = Palette.Cream } };
        var backing = new Widget("Backing", size: (1, BoxHeight)) { new Image { Colour = Palette.Cream }, End(0), End(1) };
        var hint = Paper.Keyed("Touch_Narration", (0, -150), (900, 60), 38, Palette.Cream);
        var machine = new AnimationMachine
        {
            new AnimationState("Quiet").Alpha(hint.Get<Label>(), (0, 0)).GoTo("Next", m => m.Flag("Next")),
            new AnimationState("Next", 2, loops: true) { Blend = 0.4f }
                .Alpha(hint.Get<Label>(), (0, 1), (1, 0.45), (2, 1)).GoTo("Quiet", m => !m.Flag("Next")),
        };
        return new Widget("Text box", at: (0, -200), scale: 0.86f)
        {
            backing,
            Paper.Text("", default, (2000, BoxHeight - 16), 44).Label(out text),
            hint,
            machine,
            new Narration_Background_Ui { narration = text, rect = backing, Height_size = BoxHeight, animator = machine },
        };
    }

    static Widget SkipControl()
    {
        var control = Paper.Pill((730, 452), (400, 112), "cream").With(
            Paper.Undoing(Skip_Button.ShownScale).With(
                Paper.Text("", (0, 5), (270, 56), 36).Label(out var caption),
                Make.Image("ui/padlock", (-172, 6), scale: 0.6f).As(out var padlock)),
            new Skip_Button { Skipping = "effects/skip", Text = caption, Lock = padlock }.As(out var skip));
        return control.Does("Skip", skip.Mouse_Click).Explained("Skip", 590, 240);
    }
}
