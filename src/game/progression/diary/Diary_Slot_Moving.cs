namespace Pellumar.Progression;

/// <summary>Slides the strip of pages of the selected diary until the selected page is in the middle.</summary>
public sealed class Diary_Slot_Moving : Behaviour
{
    public const float PageSpacing = 400;
    const float Rate = 7;

    public required Widget Body;

    /// <summary>Its diary, "Player1" to "Player4" by character number.</summary>
    public required string Type;

    protected override void OnFrame()
    {
        if (Type != $"Player{Choose_Diary_Player.Diary_Player}") return;
        Body.AnchoredPosition = Body.AnchoredPosition.EaseTo((-PageSpacing * Choose_Diary_Player.Current_Diary_Slot, 0), Rate);
    }
}
