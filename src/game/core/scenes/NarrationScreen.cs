namespace Pellumar.Core;

/// <summary>What an opening shows over the fade cover: its teller at a lamplit table, the text box and the skip control.</summary>
public static class NarrationScreen
{
    const float BoxHeight = 130;

    /// <param name="teller">The folder under narration that has the pictures of the story's teller.</param>
    /// <param name="narrative">The part to deactivate when the narration is over. The room then fades away by itself.</param>
    /// <param name="text">The label for a <see cref="Typewriter"/>.</param>
    public static SceneObject Build(string teller, out SceneObject narrative, out Label text)
    {
        narrative = new Widget("Narrative");
        text = new Label("", 44);
        var room = new Widget("Lamplit room")
        {
            new Opacity().As(out var fading),
            Interview(teller),
            TextBox(text, out var shown, out var box, out var backing),
            new Widget("Typed", active: false) { text },
        };
        room.Add(new LamplitRoom { Narrative = narrative, Typed = text, Shown = shown, Room = fading, Box = box, Backing = backing });
        return new ScreenLayer("Narration", Stacking.Narration)
        {
            narrative,
            room,
            SkipControl(),
            new SoundSource("Music/Searching_Waiting_Longing") { Loops = true, PlaysAtOnce = true, Volume = Narration_Music.Level }
                .As(out var music),
            new Narration_Music { audiosource = music },
        };
    }

    /// <summary>The room's edges melt into the grey of the cover, which is all that is left when the narration ends.</summary>
    static Widget Interview(string teller) => new("Interview")
    {
        new Opacity(0).As(out var lamplight),
        new AnimationMachine { new AnimationState("Light up", 1).Alpha(lamplight, (0, 0), (1, 1)) },
        Make.Image("narration/room"),
        Make.Image("ui/glow", (-90, 380), (380, 300), tint: "#ffe6b866").With(IdleMotion.Twinkle(0.7f, 5)),
        Make.Image($"narration/{teller}/body", (130, 66)),
        Make.Image($"narration/{teller}/head", (130, 66))
            .With(IdleMotion.Sway(2, 6), Make.Image("narration/eyes", (0, 79)).With(IdleMotion.Blink())),
        Make.Image($"narration/{teller}/keepsakes", (470, -156)),
        Make.Image("ui/recorder", (-370, -66), scale: 0.62f).With(
            Make.Image("ui/recorder_reel", (-86, 5)).With(IdleMotion.Spin(4)),
            Make.Image("ui/recorder_reel", (86, 5)).With(IdleMotion.Spin(4))),
        new Widget("Motes", (-90, 150))
        {
            new Particles("ui/sparkle")
            {
                Rate = 2, Prefilled = true, Area = (900, 460), Life = (4, 7), Speed = (4, 14), Direction = (60, 120), Size = (0.2f, 0.45f),
                Fade = (0.4f, 0.4f), Colour = "#ffe6b899",
            },
        },
    };

    /// <summary>Scaled down so that the widest backing still fits the screen. It shows only once there is something to read.</summary>
    static Widget TextBox(Label typed, out Label shown, out Opacity fading, out Narration_Background_Ui sizing)
    {
        static Widget End(float side) =>
            new("End", size: (120, BoxHeight), anchor: (side, 0.5)) { new Image("ui/plate") { Colour = Palette.Cream } };
        var backing = new Widget("Backing", size: (1, BoxHeight)) { new Image { Colour = Palette.Cream }, End(0), End(1) };
        var hint = Paper.Keyed("Touch_Narration", (0, -130), (900, 60), 38, Palette.Cream);
        var machine = new AnimationMachine
        {
            new AnimationState("Quiet").Alpha(hint.Get<Label>(), (0, 0)).GoTo("Next", m => m.Flag("Next")),
            new AnimationState("Next", 2, loops: true) { Blend = 0.4f }
                .Alpha(hint.Get<Label>(), (0, 1), (1, 0.45), (2, 1)).GoTo("Quiet", m => !m.Flag("Next")),
        };
        return new Widget("Text box", at: (0, -340), scale: 0.86f)
        {
            new Opacity(0).As(out fading),
            backing,
            Paper.Text("", default, (2000, BoxHeight - 16), 44).Label(out shown),
            hint,
            machine,
            new Narration_Background_Ui { narration = typed, rect = backing, Height_size = BoxHeight, animator = machine }.As(out sizing),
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
