namespace Pellumar.StoryA;

/// <summary>The three notes of the opening: wake her, fly, and touch things.</summary>
static class DreamTips
{
    public static Widget WakingPrompt(out Label text) => new("Moving_click_button", at: (0, 400), size: (800, 140), scale: 0)
    {
        new Image("ui/panel"),
        Paper.Text("", (0, 4), (680, 70), 48).Label(out text),
    };

    /// <param name="endingRuns">True once the story's ending has taken control, which puts the flying tip away.</param>
    public static SceneObject Build(Func<bool> endingRuns)
    {
        // Low, because the first achievement drops in at the top in the same moment.
        var panel = Paper.Panel("How_to_fly_click_button", at: (330, -385), size: (1040, 280)).With(
            Make.Image("story_a/things/finger", at: (-425, 30), scale: 1.2f, rotation: 15).With(IdleMotion.Bob((22, 0), 2)),
            Paper.Text("", (80, 62), (740, 64), 48, "#c9707f", Align.Left).Label(out var title),
            Paper.Text("", (80, -36), (740, 110), 36, align: Align.Left).Label(out var body));
        panel.Scale = Vec2.Zero;
        var touchingTip = Make.Image("ui/panel", size: (620, 170)).With(
            IdleMotion.Bob((0, 8), 4),
            Make.Image("story_a/things/twinkle", at: (-250, 0), scale: 1.5f, tint: Palette.Gold),
            Paper.Text("", (34, 2), (480, 110), 32).Label(out var touching));
        var tips = new How_to_fly_ui
        {
            How_to_fly_click_button = panel, How_to_fly_click_button_text1 = title, How_to_fly_click_button_text2 = body,
            Approach_click_button_text = touching, Tip_Sound = "effects/tip", EndingRuns = endingRuns,
        };
        return new SceneObject("Tips")
        {
            new ScreenLayer("Flying tip", Stacking.Controls)
            {
                panel.With(Paper.Round("close", (490, 104)).Does("Close tip", () => Close(tips))),
            },
            new WorldLayer("Touching tip", at: (16, 2.6), order: DreamSoul.Order - 10) { touchingTip },
            tips,
        };
    }

    static void Close(How_to_fly_ui tips)
    {
        GameManager_.audiosource.PlayOnce("effects/button");
        tips.Close();
    }
}
