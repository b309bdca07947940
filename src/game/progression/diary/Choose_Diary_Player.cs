namespace Pellumar.Progression;

/// <summary>The diary album: turns the ring of four diaries, and slides between the ring and the pages of the chosen one.</summary>
public sealed class Choose_Diary_Player : Behaviour
{
    public const int RingWindow = 1, PagesWindow = 2, Diaries = 4;

    /// <summary>How far above the ring the pages lie on the canvas, and the scale that the name label rests at.</summary>
    public const float PagesY = 1000, NameScale = 7.5f;

    const float Max_Scale = 6, Middle_Scale = 3.5f, Min_Scale = 1, Scale_Speed = 10;
    const float CanvasRate = 6, ArrowRate = 10, NameRate = 15, ArrowPop = 2, LockedAlpha = 0.6f;

    static readonly Vec2 Center_Position = (0, 0), Left_Side_Position = (-425, 0), Right_Side_Position = (425, 0), Back_Position = (0, -20);

    /// <summary>By how many places a diary comes after the selected one.</summary>
    static readonly (Vec2 At, float Scale)[] Ring =
        [(Center_Position, Max_Scale), (Right_Side_Position, Middle_Scale), (Back_Position, Min_Scale), (Left_Side_Position, Middle_Scale)];

    /// <summary>The selected diary, by character number.</summary>
    public static int Diary_Player = 1;
    public static int Current_Window, Current_Diary_Slot, Restriction_moving_while_buy;
    public static bool Left_Click, Right_Click;

    /// <summary>"true" from the purchase of a story until the album is next opened.</summary>
    public static string Diary_Alert = "";

    public required Image Player1, Player2, Player3, Player4;
    public required SceneObject Player1_Diary, Player2_Diary, Player3_Diary, Player4_Diary;
    public required SceneObject left_arrow, right_arrow, left_arrow_body, right_arrow_body;
    public required Picture Lock;
    public required Label Current_Player, Current_slot;
    public required Widget Canvas_;

    int Current_Slot_;

    protected override void OnCreated()
    {
        (Current_Window, Diary_Alert, Diary_Player, Current_Diary_Slot) = (RingWindow, "false", 1, 0);

        // A purchase that was left half way must not keep the pages from closing.
        Restriction_moving_while_buy = 0;
    }

    protected override void OnFrame()
    {
        Diary_Player = Math.Clamp(Diary_Player, 1, Diaries);
        Pop(ref Left_Click, left_arrow);
        Pop(ref Right_Click, right_arrow);
        ShowWindow();
        for (var diary = 1; diary <= Diaries; diary++) ShowDiary(diary);
        left_arrow.Scale = left_arrow.Scale.EaseTo(Vec2.One, ArrowRate);
        right_arrow.Scale = right_arrow.Scale.EaseTo(Vec2.One, ArrowRate);
        Current_Player.Owner.Scale = Current_Player.Owner.Scale.EaseTo(Vec2.Both(NameScale), NameRate);
    }

    void Pop(ref bool clicked, SceneObject arrow)
    {
        if (clicked) (Current_Player.Owner.Scale, arrow.Scale, clicked) = (Vec2.Zero, Vec2.Both(ArrowPop), false);
    }

    void ShowWindow()
    {
        if (Current_Window is not (RingWindow or PagesWindow)) return;
        var pages = Current_Window == PagesWindow;
        Canvas_.AnchoredPosition = Canvas_.AnchoredPosition.EaseTo((0, pages ? -PagesY : 0), CanvasRate);
        left_arrow_body.Active = !pages || Current_Diary_Slot != 0;
        right_arrow_body.Active = !pages || Current_Diary_Slot != Card_Manager.CardsInSet - 1;
        if (!pages || Current_Slot_ == Current_Diary_Slot + 1) return;
        Current_Slot_ = Current_Diary_Slot + 1;
        Current_slot.Text = $"{Current_Slot_} / {Card_Manager.CardsInSet}";
    }

    void ShowDiary(int diary)
    {
        // Diaries go by character number, and the locks by scene number.
        var (cover, pages, storyLock, name) = diary switch
        {
            1 => (Player1, Player1_Diary, GameManager_.Player2_Lock, Language_Set.Player1_Name),
            2 => (Player2, Player2_Diary, GameManager_.Player3_Lock, Language_Set.Player2_Name),
            3 => (Player3, Player3_Diary, GameManager_.Player1_Lock, Language_Set.Player3_Name),
            _ => (Player4, Player4_Diary, GameManager_.Player4_Lock, Language_Set.Player4_Name),
        };

        // The last story is unwritten, so its diary stays shut even when it has been bought.
        if (storyLock == "true" || diary == Diaries) (cover.Picture, cover.Colour) = (Lock, Colour.White.WithAlpha(LockedAlpha));

        var (book, place) = ((Widget)cover.Owner, Ring[(diary - Diary_Player + Diaries) % Diaries]);
        book.Scale = book.Scale.EaseTo(Vec2.Both(place.Scale), Scale_Speed);
        book.AnchoredPosition = book.AnchoredPosition.EaseTo(place.At, Scale_Speed);
        pages.Active = diary == Diary_Player;
        if (diary != Diary_Player) return;
        Current_Player.Text = storyLock == "true" ? "" : name.Localised();
        book.BringToFront();
    }
}
