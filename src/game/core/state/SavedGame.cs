/*
 * Maps each stored key to a static field, and moves values between the fields and the preferences
 * in both directions. A row is an Entry with two delegates, built by Share, Count, Bit or Flag,
 * which also decide what a load accepts. GameManager_.Load calls Read once, and GameManager_.Save
 * calls Write about every second and then flushes the store, which Write itself does not do.
 * Ranges are checked on reading only, so a field outside its range is written as it is and refused
 * at the next load.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Core;

/// <summary>The one table of what is stored. A key that is missing, of the wrong kind or out of range leaves its field alone.</summary>
static class SavedGame
{
    /// <summary>Points a frame. A delivery may end up to one step less than this below zero.</summary>
    const int FastestDelivery = 4;

    /// <summary>More than any counter reaches in play, and far from overflowing.</summary>
    const int LargestCount = 1_000_000_000;

    /// <summary>
    /// To store another field, add one row; Write and Read both follow the table. The key is what
    /// ties a player's saved value to its field: a field can be renamed freely ("Vibration" already
    /// stores Vibrator), but a changed key leaves the old value unread and the field at its
    /// default. The lambdas run at each save or load, while the limits, such as
    /// Language_Set.Pictures.Count, are taken once, when the table is built.
    /// </summary>
    static readonly Entry[] Entries =
    [
        Share("Vibration", () => ref Vibrator),
        Share("Speed", () => ref Player_Move.Speed),
        Share("BGM_Count", () => ref BGM_Count),
        Count("Language", () => ref Language, most: 1),
        Flag("Player1_Lock", () => ref Player1_Lock),
        Flag("Player2_Lock", () => ref Player2_Lock),
        Flag("Player3_Lock", () => ref Player3_Lock),
        Flag("Player4_Lock", () => ref Player4_Lock),
        Flag("Player1_Lock_Animation", () => ref Player1_Lock_Animation),
        Flag("Player2_Lock_Animation", () => ref Player2_Lock_Animation),
        Flag("Player3_Lock_Animation", () => ref Player3_Lock_Animation),
        Flag("Player4_Lock_Animation", () => ref Player4_Lock_Animation),
        Count("AM_Point", () => ref AM_Point),
        Count("Adver_Count", () => ref Adver_Count),
        Count("Balloon_Destroy", () => ref Balloon_Destroy),
        Count("Bird_Destroy", () => ref Bird_Destroy),
        Count("Click_Destroy", () => ref Click_Destroy),
        Count("Cat_Touch", () => ref Cat_Touch),
        Count("Ads_Count", () => ref Ads_Count),
        Count("Breaking_Vase", () => ref Breaking_Vase),
        Count("Skip_Count", () => ref Skip_Count),
        Count("Clear_Count", () => ref Clear_Count),
        Bit("Ufo_Room_Find", () => ref Ufo_Room_Find),
        Flag("Cat_Nang", () => ref Cat_Nang),
        Flag("Into_Dream", () => ref Into_Dream),
        Flag("Stop_Achieve", () => ref Stop_Achieve),
        Flag("Credit_End", () => ref Credit_End),
        Flag("Review_Point", () => ref Review_Point),
        Flag("Finding_Secret_Room", () => ref Finding_Secret_Room),
        Flag("Player1_Clear", () => ref Player1_Clear),
        Flag("Player2_Clear", () => ref Player2_Clear),
        Flag("Player3_Clear", () => ref Player3_Clear),
        Flag("Player4_Clear", () => ref Player4_Clear),
        Flag("One_Day_Clear", () => ref One_Day_Clear),
        Flag("Two_Day_Clear", () => ref Two_Day_Clear),
        Flag("Player2_Fail", () => ref Player2_Fail),
        Flag("First_Top_Floor", () => ref First_Top_Floor),
        Count("Game_Play_Count", () => ref Game_Play_Count),
        Count("Heart_Point_Delivery", () => ref Heart_Point_Delivery, least: 1 - FastestDelivery),
        Count("Heart_Speed", () => ref Heart_Speed, most: FastestDelivery),
        Count("Heart_Bug_Point", () => ref Heart_Bug_Point),
        Bit("Tunnel_Back", () => ref Tunnel_Back),
        Flag("Review_Window_Appearance", () => ref Review_Window_Appearance),
        Flag("Review_Window_Close", () => ref Review_Window_Close),
        Flag("Achieve_Plus_Count", () => ref Achieve_Plus_Count),
        Flag("Achieve_Tip_Check", () => ref Achieve_Tip_Check),
        Flag("Choose_Tip_Check", () => ref Choose_Tip_Check),
        Bit("Diary_Tip_Check", () => ref Diary_Tip_Check),
        Bit("First_Complete_Diary", () => ref First_Complete_Diary),
        Flag("Opera_Seeing", () => ref Opera_Seeing),
        .. Enumerable.Range(1, AchievementCount).Select(id => Bit($"Type{id}_Clear", () => ref Type_Clear(id))),
        Bit("A_Frame_1", () => ref A_Frame_1),
        Bit("A_Frame_2", () => ref A_Frame_2),
        Bit("A_Frame_3", () => ref A_Frame_3),
        Bit("B_Frame_1", () => ref B_Frame_1),
        Bit("B_Frame_2", () => ref B_Frame_2),
        Bit("B_Frame_3", () => ref B_Frame_3),
        Bit("C_Frame_1", () => ref C_Frame_1),
        Bit("C_Frame_2", () => ref C_Frame_2),
        Bit("C_Frame_3", () => ref C_Frame_3),
        Bit("Blue_Whale", () => ref Blue_Whale),
        Flag("Diary_Alert", () => ref Choose_Diary_Player.Diary_Alert),
        Flag("New_Appear", () => ref Center_Ui_Brain.New_Appear),
        .. from set in Enumerable.Range(1, Card_Manager.Sets)
           from card in Enumerable.Range(1, Card_Manager.CardsInSet)
           select Bit($"Player{set}_Card{card}_Get", () => ref Card_Manager.Card_Get(set, card)),
        Count("Player1_Card_Count", () => ref Player1_Card_Count, most: Card_Manager.CardsInSet),
        Count("Player2_Card_Count", () => ref Player2_Card_Count, most: Card_Manager.CardsInSet),
        Count("Player3_Card_Count", () => ref Player3_Card_Count, most: Card_Manager.CardsInSet),
        Count("Player4_Card_Count", () => ref Player4_Card_Count, most: Card_Manager.CardsInSet),
        Bit("Player_Low_Point_Clear", () => ref Player_Low_Point_Clear),
        Bit("Player_Middle_Point_Clear", () => ref Player_Middle_Point_Clear),
        Bit("Player_High_Point_Clear", () => ref Player_High_Point_Clear),
        Count("Total_Point_Get", () => ref Get_Effect.Total_Point, most: Language_Set.Pictures.Count),
    ];

    /// <summary>
    /// Func cannot return by reference, so the table needs its own delegate. Through it one lambda
    /// serves both ways: field() reads the static, and field() = value assigns it.
    /// </summary>
    delegate ref T Field<T>();

    /// <summary>
    /// Stores every field whether or not it changed. A value that was refused on loading is
    /// replaced in the store here.
    /// </summary>
    public static void Write(Preferences store)
    {
        foreach (var entry in Entries) entry.Write(store);
    }

    /// <summary>
    /// Fields should hold their defaults before this runs, since a refused key keeps what is there.
    /// That is why OnCreated sets Language from the system first: a player without a stored
    /// language keeps that choice.
    /// </summary>
    public static void Read(Preferences store)
    {
        foreach (var entry in Entries) entry.Read(store);
    }

    /// <summary>
    /// For settings from 0 to 1, both ends included. A stored 1.5, a missing value and NaN all fail
    /// the pattern, and the field is then assigned its own value, which changes nothing.
    /// </summary>
    static Entry Share(string key, Field<float> field) => new(
        store => store.Set(key, field()),
        store => field() = store.GetFloat(key) is >= 0 and <= 1 and { } value ? value : field());

    /// <summary>
    /// Both limits are inclusive. With most at 1, as for Language, a stored 1 is taken and a 2 is
    /// ignored rather than clamped to 1. Heart_Point_Delivery passes a least of 1 - 4 = -3, so a
    /// small overshoot still loads.
    /// </summary>
    static Entry Count(string key, Field<int> field, int least = 0, int most = LargestCount) => new(
        store => store.Set(key, field()),
        store => field() = store.GetInteger(key) is { } value && value >= least && value <= most ? value : field());

    /// <summary>
    /// An int used as a yes or no: 0 and 1 load, anything else is ignored.
    /// </summary>
    static Entry Bit(string key, Field<int> field) => Count(key, field, most: 1);

    /// <summary>
    /// The match is exact, so "True" or an empty text is refused. The text is fetched a second time
    /// because a pattern with "or" cannot bind a variable.
    /// </summary>
    static Entry Flag(string key, Field<string> field) => new(
        store => store.Set(key, field()),
        store => field() = store.GetText(key) is "true" or "false" ? store.GetText(key)! : field());

    /// <summary>
    /// Both delegates capture the same field reference and key, so a row cannot save one field and
    /// load another.
    /// </summary>
    sealed record Entry(Action<Preferences> Write, Action<Preferences> Read);
}
