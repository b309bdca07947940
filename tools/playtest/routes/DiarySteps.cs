using static Pellumar.Progression.Choose_Diary_Player;

namespace Pellumar.Playtest;

/// <summary>The steps through the diary album, on any save.</summary>
public static class DiarySteps
{
    /// <summary>From the chooser into the album, past its first tip.</summary>
    public static void EnterDiary(this Playthrough game)
    {
        game.ClickUntil("Diary", "the way to the diary", () => Fade_Out.Fading);
        game.ArriveAt("Diary");
        if (GameManager_.Diary_Tip_Check == 0) game.Shot("diary-tip");
        game.ClickUntil("Diary_Tip_Check", "the tip to be taken", () => GameManager_.Diary_Tip_Check == 1);
    }

    /// <summary>Turns the ring to an unlocked diary, by character number, and opens it.</summary>
    public static void OpenDiary(this Playthrough game, int diary)
    {
        game.ClickUntil("right_Arrow", $"diary {diary} to come round", () => Diary_Player == diary);
        game.Wait(1);
        game.Shot($"diary-{diary}");
        game.ClickUntil("Choose_Diary", "the diary to open", () => Current_Window == PagesWindow);
        game.Wait(1);
    }

    /// <summary>Leafs to a slot, counted from 0, and gives its card.</summary>
    public static Card_Brain TurnToPage(this Playthrough game, int slot)
    {
        game.ClickUntil(slot > Current_Diary_Slot ? "right_Arrow" : "left_Arrow", $"page {slot + 1}", () => Current_Diary_Slot == slot);
        game.Wait(1);
        return game.The<Card_Brain>(card => card.Owner.IsActiveInScene && card.Sibiling_Index == slot);
    }

    /// <summary>Buys the card of a slot with an impatient second click, and waits until it has turned over.</summary>
    public static void BuyCard(this Playthrough game, int slot)
    {
        var card = game.TurnToPage(slot);
        game.Shot($"card-{slot + 1}-for-sale");
        game.Click(card.button_.Owner);
        game.ClickAt(Pointer.Position);
        game.Until("the card to turn over", () => card.IsRevealed);
        game.Wait(3);
        game.Shot($"card-{slot + 1}-bought");
    }

    public static void CloseDiary(this Playthrough game) =>
        game.ClickUntil("Diary_down_arrow", "the diary to close", () => Current_Window == RingWindow);
}
