namespace Pellumar.Core;

/// <summary>The pop-ups and panels that several scenes share.</summary>
public static class Windows
{
    /// <summary>A first-time tip over a veiled screen.</summary>
    /// <param name="type">The tip's type, as <see cref="First_Tip_Ui"/> has it.</param>
    /// <param name="heading">The label key of its heading.</param>
    /// <param name="text">The label key of its text.</param>
    /// <param name="button">The button type that acknowledges it.</param>
    public static ScreenLayer FirstTip(string type, string heading, string text, string button) => new("First tip", Stacking.PopUps + 10)
    {
        new Widget("Tip")
        {
            Paper.Veil().With(new SteadyVeil()),
            Paper.Panel("Sheet", default, (1300, 740)).With(
                Paper.Heading(heading, (0, 344), 680),
                Make.Image("ui/sprig", (0, 236)),
                Make.Image("title/cat", (500, 352), scale: 1.2f).With(IdleMotion.Breathe((0.01, 0.04))),
                Make.Image("chooser/cosmos_pot", (-626, -372), scale: 0.8f),
                Paper.Keyed(text, (0, 10), (1140, 360), 42),
                Paper.Pill("Check", (0, -252)).Does(button),
                new ClearOfBanner(410)),
            new First_Tip_Ui { Type = type, Notification = "effects/notification" },
        },
    };

    /// <summary>The bar that shows how far along the level the player is. It keeps to the top left, clear of the pop-ups.</summary>
    public static Widget LocationBar(float fromX, float toX)
    {
        const float Half = 140, PillScale = 0.66f, Y = Current_position_ui.MarkerY;
        var length = (toX - fromX) / 2;
        return new Widget("Location bar", at: (-746, 452 - Y))
        {
            new Widget("Track", (0, Y), (2 * Half + 90, 80)).Explained("Current_Position", -590, 230).With(
                Make.Image("ui/pill", (0, -2), ((2 * Half + 100) / PillScale, 112), scale: PillScale),
                Make.Image("ui/slider_track", size: (2 * Half + 10, 14), tint: "#e3c9c4")),
            Make.Image("ui/heart", (-Half, Y), scale: 0.45f).As(out var marker),
            new Current_position_ui
            {
                rect = marker, Player_Min_X = fromX, Player_Max_X = toX, Max_X = length,
                Min_X_Ui = -Half, Max_X_Ui = Half, Minus = -Half - Half / length * fromX,
            },
        };
    }

    /// <summary>The whole sheet is its close control.</summary>
    /// <param name="endingRuns">True once the story's ending has taken control.</param>
    internal static Widget Message(Vec2 at, Func<bool> endingRuns)
    {
        var sheet = Paper.Panel("Message", default, (1080, 250)).With(
            Paper.Flowers((-500, -78)),
            Make.Image("ui/ribbon", (0, 114), (340, 96)).With(Paper.Text("", (0, 8), (240, 50), 34, Palette.Cream).Label(out var heading)),
            Paper.Text("", (0, -12), (880, 160), 48).Label(out var text),
            Make.Image("ui/icons/close", (480, 66), scale: 0.6f));
        var holder = new Widget("Message pop-up", at, scale: 0) { sheet };
        var machine = new AnimationMachine
        {
            new AnimationState("Closed") { Blend = 0.12f }.Scale(holder, (0, 0)).GoTo("Open", m => m.Flag("Normal")),
            new AnimationState("Open", 0.3f).Scale(holder, (0, 0.4), (0.3, 1, Easing.Overshoot)).GoTo("Closed", m => !m.Flag("Normal")),
        };
        var popUp = new Achi_Ui { animator = machine, Title = heading, TM = text, Talk_Sound = "effects/talk", EndingRuns = endingRuns };
        sheet.Does("Close message", popUp.Re_setting);
        return holder.With(machine, popUp, new PopUpPlace(new Box(-540, -125, 540, 162)));
    }

    internal static Widget Info() => new("Info panel", size: (680, 320), active: false)
    {
        new Image("ui/panel"),
        Paper.Text("", (0, 100), (560, 56), 42, "#c4707f").Label(out var title),
        Make.Image("ui/sprig", (0, 52), scale: 0.55f),
        Paper.Text("", (0, -42), (580, 150), 32).Label(out var contents),
        new Info_Ui_Transfer { Title = title, Contents = contents },
        Arrival(),
    };

    internal static ScreenLayer Version() => new("Version window", Stacking.Version, active: false)
    {
        Paper.Veil(),
        Paper.Panel("Sheet", default, (960, 560)).With(
            Paper.Heading("Need_Update", (0, 254), 700),
            Make.Image("ui/sprig", (0, 146)),
            Paper.Keyed("Need_Update2", (0, 10), (780, 170), 48),
            Paper.Pill("Update", (0, -160), 380).Does("Update"),
            Arrival()),
    };

    /// <summary>Shrinks a window away and fades it with what lies behind it, then does what closes it.</summary>
    /// <param name="window">A parent of the window, so that the window's own arrival keeps its scale.</param>
    /// <param name="whole">The window together with its veil.</param>
    /// <param name="leave">Starts the departure. Only the first call counts.</param>
    public static AnimationMachine Departure(SceneObject window, Opacity whole, Action then, out Action leave)
    {
        const float Seconds = 0.2f;
        var machine = new AnimationMachine
        {
            new AnimationState("Open").GoTo("Leave", m => m.Flag("Leave")),
            new AnimationState("Leave", Seconds)
                .Scale(window, (0, 1), (Seconds, 0.82, Easing.In))
                .Alpha(whole, (0, 1), (Seconds, 0, Easing.In))
                .At(Seconds, then),
        };
        leave = () => machine.Set("Leave", true);
        return machine;
    }

    /// <summary>Springs its widget up to full size whenever that becomes active.</summary>
    public static AnimationMachine Arrival()
    {
        var machine = new AnimationMachine();
        machine.Add(new AnimationState("Arrive", 0.22f)
            .Value(size => machine.Owner.Scale = Vec2.Both(size), (0, 0.8), (0.22, 1, Easing.Overshoot)));
        return machine;
    }
}
