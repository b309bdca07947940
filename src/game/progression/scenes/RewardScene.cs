/*
 * Builds the widgets of the reward ceremony and hands them to a Reward_Manager, which runs the
 * show on them. Build lays out the layer first, collecting widgets and labels through out
 * variables, then fills the manager from them and wraps both, with the meadow, in a Shell. Tally,
 * sheet and prompt start at scale zero or inactive, so they stay unseen until the ceremony brings
 * them in. The tally's path and the list's spacing are worked out from Reward_Manager's constants,
 * so a change there shifts this layout too.
 */
namespace Pellumar.Progression;

/// <summary>The ceremony, held at dusk in the meadow of the title.</summary>
public static class RewardScene
{
    /// <summary>The ceremony scrolls the list by small amounts, which its parent magnifies.</summary>
    const float ListZoom = 4.6f;

    /// <summary>
    /// Undoing cancels the list's zoom, so a line at scale 1 shows its text at the written size,
    /// and at the starting 0.2 at a fifth of it.
    /// </summary>
    static Template Line => new(() => new Widget("Reward line", scale: 0.2f).As(out var line).With(
        Paper.Undoing(ListZoom).With(
            Paper.Text("", (-70, 0), (660, 66), 42, align: Align.Left).Label(out var text),
            Make.Image("ui/heart", (312, 0), scale: 0.42f),
            Paper.Text($"+{Reward_Floating_Text_Script.Points}", (378, 0), (70, 60), 42, "#c4707f")),
        new Reward_Floating_Text_Script { rect = line, Text = text }));

    public static SceneObject Build()
    {
        var layer = new ScreenLayer("Ceremony", Stacking.Controls)
        {
            new Widget("Touch area", size: Screen.Size).As(out var touchArea),
            Tally(out var tally, out var count),
            Sheet(out var list).As(out var sheet),
            new Widget("Card place", at: (0, 40)).As(out var cardPlace),
            Paper.Text("", (0, -460), (1200, 70), 48, Palette.Cream).Label(out var promptText)
                .With(new Outline(Palette.Plum, 5), IdleMotion.Bob((0, 6), 1.8f)).Inactive().As(out var prompt),

            // Never seen or pressed: it answers the ceremony's request to go back to the title.
            new Widget(scale: 0).Does("Way back"),
        };
        var ceremony = new Reward_Manager
        {
            canvas_ = cardPlace,
            Please_Touch = prompt,
            Please_Touch_Text = promptText,
            Count_Text_Ui_rect = tally,
            Count_Text = count,
            Reward_Text_Ui_rect = sheet,
            Floating_Text = Line,
            Contents = list,
            Contents_rect = list,
            Card_ = StoryCard.Summoned,
            Notification = "effects/notification",
            Boink = "effects/pop",
            Card_Get_Sound = "effects/panel_open",
        };
        // The click can be attached only now: the manager needs the layer's widgets, so the touch
        // area exists before there is a Skipping to call.
        touchArea.Add(new PointerTarget { Click = ceremony.Skipping });

        // The tally stands in for the heart counter here.
        return new Shell { Music = "themes/ceremony", CounterAt = null }.Around(Meadow(), layer.With(ceremony));
    }

    /// <summary>The tally's y only ever falls. Under an upturned parent that lifts it from mid-screen to above the sheet.</summary>
    static Widget Tally(out Widget tally, out Label count)
    {
        // Mirror is chosen so that the upturned parent shows a local y of TallyY at Mirror -
        // TallyY = 335. The starting local y, Mirror - 50, shows at 50 in the same way.
        const float StartY = 50, EndY = 335, Mirror = EndY + Reward_Manager.TallyY;
        // The inner flip cancels the outer one, which keeps wreath and number upright, and undoing
        // TallyScale gives them their drawn size once the tally has that scale.
        tally = new Widget("Tally", at: (0, Mirror - StartY), scale: 0)
        {
            Paper.Undoing((Reward_Manager.TallyScale, -Reward_Manager.TallyScale)).With(
                Make.Image("reward/rays", scale: 0.78f).With(IdleMotion.Spin(-40)),
                Make.Image("reward/wreath", scale: 0.9f).With(IdleMotion.Breathe((0.015, 0.015), 1.6f)),
                Paper.Text("0", (0, 12), (180, 110), 96, Palette.Cream).Label(out count).With(new DropShadow())),
        };
        return Paper.Undoing((1, -1), at: (0, Mirror)).With(tally);
    }

    static Widget Sheet(out Widget list)
    {
        // Measured in the list's own units: whatever lies outside the zoomed widget, such as the
        // rules and the window's height, must multiply it by ListZoom.
        const float Pitch = Reward_Manager.LinePitch;
        // Starts half the visible span above the middle, so that a full window is centred: with 5
        // lines in view they would lie at 2, 1, 0, -1 and -2 pitches.
        list = new Widget("Lines") { new StackLayout((0, -Pitch), start: (0, Pitch * (Reward_Manager.LinesInView - 1) / 2)) };
        // Rules fall midway between lines: with 5 in view, at 1.5, 0.5, -0.5 and -1.5 pitches.
        // ToArray is needed because the window and ListRules must hold the same widgets, and a
        // lazy query would build new ones on each pass.
        var rules = Enumerable.Range(1, Reward_Manager.LinesInView - 1).Select(below =>
            new Widget(at: (0, (Reward_Manager.LinesInView / 2f - below) * Pitch * ListZoom), size: (820, 3), active: false)
            {
                new Image { Colour = "#ead7bd" },
            }).ToArray();
        return new Widget("Sheet", at: (0, -148), scale: 0)
        {
            Make.Image("ui/panel", size: (1000, 510)),
            Paper.Heading("Bonus", (0, 222), 440),
            new Widget("Window", at: (0, -22), size: (900, Pitch * ListZoom * Reward_Manager.LinesInView))
            {
                new Clipping(),
                rules,
                new Widget("List zoom", scale: ListZoom) { list },
                new ListRules { Lines = list, Rules = rules },
            },
        };
    }

    static ScreenLayer Meadow() => new("Meadow")
    {
        Make.Image("title/sky_dusk", (0, 180)),
        new Widget("Stars", at: (0, 340))
        {
            new Particles("ui/sparkle")
            {
                Rate = 12, Prefilled = true, Area = (1900, 380), Life = (4, 7),
                Size = (0.15f, 0.45f), Fade = (0.4f, 0.4f), Colour = "#fff3d6",
            },
        },
        Make.Image("title/cloud_long", (620, 130), tint: "#ffe0dc").With(IdleMotion.Bob((40, 0), 24)),
        Make.Image("title/lake", (0, -140)),
        Make.Image("title/shore_village", (560, -150), scale: 0.8f),
        Make.Image("title/meadow_3", scale: 1.09f, at: (0, 44)),
        Make.Image("title/tree", (-800, -400), scale: 0.95f),
        new[] { (X: -880, Y: 60), (X: -600, Y: 90) }.Select(at => Make.Image("title/lantern", (at.X, at.Y)).With(IdleMotion.Sway(4))),
        Make.Image("reward/heart_jar", (700, -495)),
        Make.Image("title/cat", (-640, -420)).With(IdleMotion.Breathe((0, 0.03))),
        Make.Image("title/cosmos_a", (-860, -550)).With(IdleMotion.Sway(1.5f)),
        Make.Image("title/cosmos_b", (930, -550)).With(IdleMotion.Sway(1.5f)),
        Make.Image("reward/bunting", (0, 535)).With(IdleMotion.Breathe((0, 0.04), 5)),
        new Widget("Petals", at: (-200, 560))
        {
            new Particles("ui/petal")
            {
                // The area has no height, so petals start along one line, above the bunting.
                Rate = 4, Prefilled = true, Area = (2000, 0), Life = (9, 12), Speed = (80, 130), Direction = (280, 300), Flutter = 40,
                Size = (0.6f, 1), Spin = (-90, 90), Tints = ["#f7cdd3", Palette.Heart, Palette.Gold],
            },
        },
    };
}
