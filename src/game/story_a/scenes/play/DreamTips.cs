namespace Pellumar.StoryA;

/// <summary>The three notes of the opening: wake her, fly, and touch things.</summary>
static class DreamTips
{
    static readonly Colour Cocoa = "#6e5450", Rose = "#c9707f";

    public static Widget WakingPrompt(out Label text) => new("Moving_click_button", at: (0, 390), size: (760, 120), scale: 0)
    {
        new Image("ui/pill"),
        new Widget(size: (660, 80)) { new Label("", 48, Cocoa).As(out text) },
    };

    public static ISceneItem[] Flying()
    {
        var panel = new Widget("How_to_fly_click_button", at: (0, 360), size: (1040, 280), scale: 0)
        {
            new Image("ui/panel"),
            Make.Image("story_a/things/finger", at: (-410, 30), scale: 1.2f, rotation: 15).With(IdleMotion.Bob((22, 0), 2)),
            new Widget(at: (50, 66), size: (740, 64)) { new Label("", 48, Rose) { Align = Align.Left }.As(out var title) },
            new Widget(at: (50, -36), size: (740, 110)) { new Label("", 36, Cocoa) { Align = Align.Left }.As(out var body) },
        };
        panel.Add(new Widget("Close tip", at: (490, 104))
        {
            new Image("ui/round_button"),
            Make.Image("ui/icons/close"),
            new Button { Click = () => Close(panel) },
        });
        return
        [
            new ScreenLayer("Tips", order: 5) { panel },
            new WorldLayer("Touching tip", at: (13, 3.3), order: 60)
            {
                new Widget(size: (620, 170))
                {
                    new Image("ui/panel"),
                    IdleMotion.Bob((0, 8), 4),
                    Make.Image("story_a/things/twinkle", at: (-250, 0), scale: 1.5f),
                    new Widget(at: (34, 0), size: (480, 110)) { new Label("", 32, Cocoa).As(out var touching) },
                },
            },
            new How_to_fly_ui
            {
                How_to_fly_click_button = panel, How_to_fly_click_button_text1 = title, How_to_fly_click_button_text2 = body,
                Approach_click_button_text = touching, Tip_Sound = "effects/tip",
            },
        ];
    }

    static void Close(Widget panel)
    {
        GameManager_.audiosource.PlayOnce("effects/button");
        panel.Active = false;
    }
}
