/*
 * Lays out three lists from one shared choice, Achieve_Button.Button_Enable, which a touched tab
 * sets. Each late frame rewrites the labels and progress figures, then passes each tab's list,
 * scroll and icon to LayOut, which compares the tab with that choice.
 */
namespace Pellumar.Progression;

/// <summary>Runs the shelves screen: writes the tabs, grows the open list and puts the others away.</summary>
public sealed class List_Moving : Behaviour
{
    public const float Aim_X = 252, Aim_Y = -6;

    const float Speed = 15, Min_Icon = 0.7f, AwayY = 1000;

    public required Widget A_List, B_List, C_List;
    public required Label Slot1, Slot2, Slot3, Slot1_shelf, Slot2_shelf, Slot3_shelf;

    /// <summary>Any one row of each shelf.</summary>
    public required SceneObject A_Contents, B_Contents, C_Contents;
    public required ScrollList ScrollA, ScrollB, ScrollC;

    /// <summary>The icons of the tabs.</summary>
    public required SceneObject Slot_A, Slot_B, Slot_C;

    /// <summary>
    /// Fills in the figures at creation, before the first late frame writes them again.
    /// </summary>
    protected override void OnCreated() => WriteProgress();

    protected override void OnLateFrame()
    {
        // Achive_Pop_Up.Light raises this flag; having this screen open clears it.
        if (Center_Ui_Brain.New_Appear == "true") Center_Ui_Brain.New_Appear = "false";
        Slot1_shelf.Text = Language_Set.Shelf1.Localised();
        Slot2_shelf.Text = Language_Set.Shelf2.Localised();
        Slot3_shelf.Text = Language_Set.Shelf3.Localised();
        WriteProgress();
        if (Achieve_Button.Button_Enable is not ("Type1" or "Type2" or "Type3")) return;
        LayOut("Type1", A_List, ScrollA, Slot_A);
        LayOut("Type2", B_List, ScrollB, Slot_B);
        LayOut("Type3", C_List, ScrollC, Slot_C);
    }

    void WriteProgress()
    {
        // The total is the number of children beside the given row, so each child of that parent
        // counts, and the row must have a parent. Seven counted among 25 children reads "7/25".
        static string Progress(int count, SceneObject row) => $"{count}/{row.Parent!.Children.Count}";
        Slot1.Text = Progress(GameManager_.Act1_Count, A_Contents);
        Slot2.Text = Progress(GameManager_.Act2_Count, B_Contents);
        Slot3.Text = Progress(GameManager_.Act3_Count, C_Contents);
    }

    static void LayOut(string tab, Widget list, ScrollList scroll, SceneObject icon)
    {
        var open = Achieve_Button.Button_Enable == tab;
        // A closed list is moved away and set to zero scale at once, so it grows from nothing
        // whenever it is reopened.
        list.LocalPosition = new Vec2(Aim_X, open ? Aim_Y : AwayY);
        list.Scale = open ? list.Scale.EaseTo(Vec2.One, Speed) : Vec2.Zero;
        // Holds the scroll at 1 only while the list is still growing; from 0.9 upwards the
        // player's own scrolling stays.
        if (open && list.Scale.X < 0.9f) scroll.Value = 1;
        icon.Scale = icon.Scale.EaseTo(Vec2.Both(open ? 1 : Min_Icon), Speed);
    }
}
