namespace Pellumar.StoryC;

/// <summary>Turns the five pages of moving day: slides their panels, frames the street behind them and shows the right arrows.</summary>
public sealed class Player3_Ui_Manager : Behaviour
{
    /// <summary>From one page to the next, and how far above the screen the close-ups and shops wait.</summary>
    public const float Screen_X = 4000, Screen_Y = 3000;

    const float Resoultion_Response = (Screen.Width - Screen.Height / 9 * 16) / 100 * 0.2f;
    const float CloseUpZoom = 0.3f, OldHouseRate = 3, Settled = 10;

    /// <summary>Heights at which a returning page has pushed its close-up or shop out of sight.</summary>
    const float NearlyBack = -200, Back = -190;
    const int LastPiece = 3;

    static readonly (string[] Name, float Zoom, Vec2 Focus)[] Places =
    [
        (Language_Set.Player3_Memo, 0.25f, (-0.52, -2.68)),
        (Language_Set.Player3_Basement, 0.45f, (-0.52, -2.68)),
        (Language_Set.Player3_Truck, 0.3f, (7.69, -1.8)),
        (Language_Set.Player3_New_Apartment, 0.45f, (15.19, -1.14)),
        (Language_Set.Player3_Dream_vase, 0.35f, (15.19, -1.14)),
    ];

    /// <summary>The <see cref="Page"/>.</summary>
    public static int Current_Position;

    /// <summary>The basement's close-up: 0 none, 1 bag, 2 table, 3 calendar.</summary>
    public static int Current_Item;

    /// <summary>The open shop (0 none, 1 drawers, 2 chairs, 3 tables), and which of its four pieces is in the middle.</summary>
    public static int Current_Furniture, Current_Furniture_Position;

    /// <summary>The code of the frame that has been pressed but not yet chosen.</summary>
    public static int Selected_Frame;

    public required Widget Ui_A, Ui_B, Ui_C, Ui_D, Ui_E, Ui_B_Item, Ui_D_furniture;
    public required SceneObject Ui_1, Ui_2, Ui_3, Ui_4;
    public required SceneObject Bag, Table, Calendar, Drawers, Chairs, Tables;
    public required SceneObject option, Current_Position_Ui, Left_Arrow, Right_Arrow, Down_Arrow, Selecting_button;
    public required Label Current_Place;
    public required int Change_Speed, Zoom_Speed, Move_Speed;

    bool First_Start_Detection, newHouseRewarded, framedDownstairs;

    static bool InCloseUp => Current_Position == Page.Basement && Current_Item != 0;
    static bool InShop => Current_Position == Page.NewHouse && Current_Furniture != 0;

    /// <summary>He has gone down through his door: the truck's page looks into his basement home until he comes back up.</summary>
    public static bool Downstairs => Current_Position == Page.Truck && GameManager_.Player.Y < BelowTheStreet;

    const float BelowTheStreet = -8;

    protected override void OnFrame()
    {
        Selecting_button.Active = Selected_Frame != 0;
        if (Current_Position is < Page.Instruction or > Page.DreamTree) return;

        ReadOnlySpan<Widget> panels = [Ui_A, Ui_B, Ui_C, Ui_D, Ui_E];
        for (var page = 0; page < panels.Length; page++)
            Slide(panels[page], ((page - Current_Position) * Screen_X, page == Current_Position && (InCloseUp || InShop) ? -Screen_Y : 0));
        Slide(Ui_B_Item, (0, InCloseUp ? 0 : Screen_Y));
        Slide(Ui_D_furniture, (0, InShop ? 0 : Screen_Y));
        FramePlace();

        switch (Current_Position)
        {
            case Page.Instruction:
                (Down_Arrow.Active, Left_Arrow.Active, Right_Arrow.Active) = (false, false, Player3_Instruction.Starting_instruction);
                break;
            case Page.Basement: ShowBasement(); break;
            case Page.Truck: Right_Arrow.Active = true; break;
            case Page.NewHouse: ShowNewHouse(); break;
            case Page.DreamTree:
                option.Active = Left_Arrow.Active = Right_Arrow.Active = false;
                return;
        }

        ShowGroups(settled: MathF.Abs(panels[Current_Position].AnchoredX) < Settled);
        if (Downstairs) Ui_3.Active = false; // The pictures in the truck's load would hang in his room.
    }

    void Slide(Widget panel, Vec2 target) => panel.AnchoredPosition = panel.AnchoredPosition.EaseTo(target, Change_Speed);

    /// <summary>A door is a cut: the camera does not fly through the ground between the street and his room.</summary>
    void FramePlace()
    {
        var (camera, place) = (GameManager_.Camera, Places[Current_Position]);
        var (zoom, focus) = Downstairs ? (Street.HomeView.Zoom, Street.HomeView.Focus) : (InCloseUp ? CloseUpZoom : place.Zoom, place.Focus);
        focus -= (0, Resoultion_Response);
        if (framedDownstairs != Downstairs) (camera.Scale, camera.Position, framedDownstairs) = (Vec2.Both(zoom), focus, Downstairs);
        camera.Scale = camera.Scale.EaseTo(Vec2.Both(zoom), Zoom_Speed);
        camera.Position = camera.Position.EaseTo(focus, Current_Position < Page.Truck ? OldHouseRate : Move_Speed);
        Current_Place.Text = (Downstairs ? Places[Page.Basement] : place).Name.Localised();
    }

    void ShowBasement()
    {
        First_Start_Detection = true;
        Down_Arrow.Active = InCloseUp;
        Current_Position_Ui.Active = Left_Arrow.Active = Right_Arrow.Active = !InCloseUp;
        if (!InCloseUp && Ui_B.AnchoredY > Back) Zipper.Reset = true;
        if (InCloseUp || Ui_B.AnchoredY > NearlyBack) ShowOnly(Current_Item, Bag, Table, Calendar);
    }

    void ShowNewHouse()
    {
        if (!newHouseRewarded) GameManager_.Reward_Text_Array.Add(Language_Set.Player3_Reward_New_home.Localised());
        newHouseRewarded = true;
        if (InShop || Ui_D.AnchoredY > Back) ShowOnly(Current_Furniture, Drawers, Chairs, Tables);
        Left_Arrow.Active = !InShop || Current_Furniture_Position > 0;
        Right_Arrow.Active = InShop && Current_Furniture_Position < LastPiece;
    }

    /// <summary>The pages that have slid away are switched off; the basement not before it has been visited.</summary>
    void ShowGroups(bool settled)
    {
        ReadOnlySpan<SceneObject> groups = [Ui_1, Ui_2, Ui_3, Ui_4];
        for (var page = 0; page < groups.Length; page++)
        {
            if (page == Current_Position) groups[page].Active = true;
            else if (settled && (page != Page.Basement || First_Start_Detection)) groups[page].Active = false;
        }
    }

    /// <param name="number">From 1; 0 shows none.</param>
    static void ShowOnly(int number, params ReadOnlySpan<SceneObject> views)
    {
        for (var i = 0; i < views.Length; i++) views[i].Active = i + 1 == number;
    }
}
