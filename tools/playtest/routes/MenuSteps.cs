namespace Pellumar.Playtest;

/// <summary>The ways through the title and the chooser that every route takes.</summary>
public static class MenuSteps
{
    public const int CollectionEntry = 0, PlayEntry = 1, CreditsEntry = 2, OptionsEntry = 3;

    /// <summary>Waits until a scene has been entered and uncovered.</summary>
    public static void ArriveAt(this Playthrough game, string scene, double timeoutSeconds = 20) =>
        game.Until($"scene \"{scene}\"", () => game.SceneName == scene && !Fade_Out.Fading, timeoutSeconds);

    /// <summary>Clicks until something holds, for an achievement's pop-up makes the buttons ignore the pointer while it shows.</summary>
    public static void ClickUntil(this Playthrough game, string button, string what, Func<bool> done) =>
        game.Until(what, done, 60, () =>
        {
            game.Until("the achievement pop-up to leave", () => !Achive_Pop_Up.Achievement_popup_animation_progressing);
            game.Click(button);
            game.Step(2);
        });

    public static void TurnWheelTo(this Playthrough game, int entry)
    {
        game.ArriveAt("Title");
        game.Step(2);
        if (game.Named("Review window").Any())
        {
            game.Wait(1);
            game.Shot("review-window");
            game.ClickUntil("Cancel", "the review window to close", () => GameManager_.Review_Window_Close == "true");
        }

        var arrow = entry > Center_Ui_Brain.Current_Ui_Count ? "Down_Arrow" : "Upper_Arrow";
        game.ClickUntil(arrow, $"the wheel to stand on entry {entry}", () => Center_Ui_Brain.Current_Ui_Count == entry);
    }

    public static void EnterFromTitle(this Playthrough game, int entry)
    {
        game.TurnWheelTo(entry);
        game.ClickUntil("Select_Menu", $"entry {entry} to open", () => Fade_Out.Fading || Button_Script.Option_Window);
    }

    /// <summary>From the title into the chooser, past its first tip, until all points owed have arrived.</summary>
    public static void EnterChooser(this Playthrough game)
    {
        game.EnterFromTitle(PlayEntry);
        game.ArriveAt("Choose_Player");
        game.ClickUntil("Choose_Tip_Check", "the tip to be taken", () => GameManager_.Choose_Tip_Check == "true");
        game.Until("the points to arrive", () => GameManager_.Heart_Point_Delivery <= 0, 60);
    }

    /// <summary>In the chooser: picks an unlocked story, 'A' to 'D', and plays until its scene is there.</summary>
    public static void PlayUnlockedStory(this Playthrough game, char story)
    {
        game.ClickUntil($"Story {story}", $"story {story} to be chosen", () => GameManager_.Player_Info == $"Player{story - 'A' + 1}");
        game.Wait(1);
        game.Shot($"chosen-{story}");
        game.ClickUntil("Play_In", "the story to start", () => Fade_Out.Fading);
        game.Wait(1.2);
        game.Shot("spinner");
        game.Until($"story {story}", () => game.SceneName == $"Player_{story}");
    }

    public static void LeaveForTitle(this Playthrough game)
    {
        game.ClickUntil("Title", "the way back to the title", () => Fade_Out.Fading);
        game.ArriveAt("Title");
    }
}
