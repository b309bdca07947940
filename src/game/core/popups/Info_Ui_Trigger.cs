/*
 * Waits until the pointer has rested on the widget for Info_Ui_Delay, then opens the panel held by
 * GameManager_ at X, Y. Mouse_Enter fills in the texts and starts the wait, OnFrame counts it and
 * shows the panel, and Mouse_Exit hides the panel and resets the count. The triggers share that
 * one panel, so each writes its own texts on entry.
 */
namespace Pellumar.Core;

/// <summary>Explains its widget in the scene's info panel while the pointer rests on it.</summary>
public sealed class Info_Ui_Trigger : Behaviour
{
    /// <summary>
    /// Holds the text arrays themselves; Localised() is called on them at each entry, not when the
    /// table is built.
    /// </summary>
    static readonly Dictionary<string, (string[] Title, string[] Content)> Texts = new()
    {
        ["Heart_Point"] = (Language_Set.Info_Heart_Point_Title, Language_Set.Info_Heart_Point_Content),
        ["Watch_Ads"] = (Language_Set.Watch_Ads_Title, Language_Set.Watch_Ads_Content),
        ["Diary"] = (Language_Set.Diary_Title, Language_Set.Diary_Content),
        ["Skip"] = (Language_Set.Skip_Title, Language_Set.Skip_Content),
        ["Love_Tree"] = (Language_Set.Love_tree_Title, Language_Set.Love_tree_Content),
        ["achi_player1"] = (Language_Set.Player_Achi_Title, Language_Set.Player1_Achi_Content),
        ["achi_player2"] = (Language_Set.Player_Achi_Title, Language_Set.Player2_Achi_Content),
        ["achi_player3"] = (Language_Set.Player_Achi_Title, Language_Set.Player3_Achi_Content),
        ["achi_player4"] = (Language_Set.Player_Achi_Title, Language_Set.Player4_Achi_Content),
        ["Current_Position"] = (Language_Set.Current_Position_Title, Language_Set.Current_Position_Content),
        ["First_Shelf"] = (Language_Set.Shelf1_info_Title, Language_Set.Shelf1_info_Content),
        ["Second_Shelf"] = (Language_Set.Shelf2_info_Title, Language_Set.Shelf2_info_Content),
        ["Third_Shelf"] = (Language_Set.Shelf3_info_Title, Language_Set.Shelf3_info_Content),
        ["Shelf_Image"] = (Language_Set.Shelf_Image_info_Title, Language_Set.Shelf_Image_info_Content),
        ["A_Frame_1"] = (Language_Set.A_Frame_1_Title, Language_Set.A_Frame_1_Content),
        ["A_Frame_2"] = (Language_Set.A_Frame_2_Title, Language_Set.A_Frame_2_Content),
        ["A_Frame_3"] = (Language_Set.A_Frame_3_Title, Language_Set.A_Frame_3_Content),
        ["B_Frame_1"] = (Language_Set.B_Frame_1_Title, Language_Set.B_Frame_1_Content),
        ["B_Frame_2"] = (Language_Set.B_Frame_2_Title, Language_Set.B_Frame_2_Content),
        ["B_Frame_3"] = (Language_Set.B_Frame_3_Title, Language_Set.B_Frame_3_Content),
        ["C_Frame_1"] = (Language_Set.C_Frame_1_Title, Language_Set.C_Frame_1_Content),
        ["C_Frame_2"] = (Language_Set.C_Frame_2_Title, Language_Set.C_Frame_2_Content),
        ["C_Frame_3"] = (Language_Set.C_Frame_3_Title, Language_Set.C_Frame_3_Content),
    };

    public required string type;

    /// <summary>Where the panel shows, from the middle of the screen.</summary>
    public required int X, Y;
    public SceneObject Ui = null!;
    public Widget Ui_Rect = null!;

    float Timer;
    bool Entering;

    public void Mouse_Enter()
    {
        Entering = true;
        if (!Texts.TryGetValue(type, out var texts)) return;
        var panel = GameManager_.Info_Ui.Get<Info_Ui_Transfer>();
        (panel.Title.Text, panel.Contents.Text) = (texts.Title.Localised(), texts.Content.Localised());
    }

    /// <summary>
    /// Resetting Timer matters as much as hiding the panel: left at the delay or above, it would
    /// make the next OnFrame open the panel again.
    /// </summary>
    public void Mouse_Exit() => (Timer, GameManager_.Info_Ui.Active, Entering) = (0, false, false);

    /// <summary>
    /// The cast needs the panel object to be a Widget, since its AnchoredPosition is set later.
    /// </summary>
    protected override void OnFirstEnabled() => (Ui, Ui_Rect) = (GameManager_.Info_Ui, (Widget)GameManager_.Info_Ui);

    protected override void OnFrame()
    {
        // Timer stops once it has passed the delay. With a delay of 1 and frames of 0.4 it goes
        // 0.4, 0.8, 1.2, the panel opens in the third frame, and Timer stays at 1.2.
        if (Entering && Timer <= GameManager_.Info_Ui_Delay) Timer += Clock.Delta;
        // Runs again in every frame after the delay, so the panel is held open and in place until
        // Mouse_Exit; Entering is not tested here.
        if (Timer >= GameManager_.Info_Ui_Delay) (Ui.Active, Ui_Rect.AnchoredPosition) = (true, new Vec2(X, Y));
    }
}
