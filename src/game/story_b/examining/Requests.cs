namespace Pellumar.StoryB;

/// <summary>What the things of this story ask of the rest of the game: a message, a line for the reward ceremony, hearts.</summary>
public static class Requests
{
    /// <summary>No message waits in the pop-up, and none is shown.</summary>
    public static bool PopUpIsIdle => Achi_Ui.Text_Popup == "Null";

    public static void Say(string[] text) => Achi_Ui.Text_Popup = text.Localised();

    public static void QueueRewardLine(string[] line) => GameManager_.Reward_Text_Array.Add(line.Localised());

    public static void DropHearts(int count, Vec2 at) => GameManager_.Heart_Generating_Set = (count, at.X, at.Y);
}
