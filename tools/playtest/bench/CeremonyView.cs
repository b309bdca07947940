/*
 * Opens the Reward scene, fills the game's statics with points and six copies of one bonus text,
 * and returns only once Please_Touch is active, so timing starts with the list shown.
 */
namespace Pellumar.Playtest;

/// <summary>The ceremony with its sheet of bonuses open and full.</summary>
sealed class CeremonyView : BenchView
{
    public override string Name => "ceremony";

    public override Playthrough Open()
    {
        var game = Playthrough.OpenedAt("Reward");
        GameManager_.Heart_Treasure_Point = 120;
        GameManager_.Reward_Text_Array.InsertRange(0, Enumerable.Repeat(Language_Set.Player1_Three_Day_Clear.Localised(), 6));
        game.Until("the bonuses to be listed", () => game.The<Reward_Manager>().Please_Touch.Active);
        return game;
    }
}
