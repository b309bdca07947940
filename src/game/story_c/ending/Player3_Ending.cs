/*
 * Turns the four choices for the new house into points, and the points into a growing dream tree.
 * On the new house page Score refreshes the match points each frame. On the dream tree page
 * scoring rests and ShowTreePage starts End_Sequence once. Each Player3_Heart that lands raises
 * Final_Gave_Tree_Point; GrowTree notices the difference from its own count and changes the
 * picture, and ShowTreePage eases the pop and the white flash away again.
 */
namespace Pellumar.StoryC;

/// <summary>Scores the new house against the two hidden themes, and grows the dream tree from the points.</summary>
public sealed partial class Player3_Ending : Behaviour
{
    /// <summary>
    /// Four things at Match points each, 4 x 4; it is also the number of tree pictures and of
    /// hearts that fill the gauge.
    /// </summary>
    public const int FullScore = 16;
    public static readonly Vec2 PanelHidden = (-70, -400), PanelShown = (-70, 70);

    const int Match = 4, Themes = 3;
    const float PanelDelay = 1, TreePop = 1.2f;

    static readonly Colour Clear = Colour.White.WithAlpha(0), Dusk = Colour.FromBytes(60, 60, 60, 220);

    /// <summary>The codes of the right furniture and the right frame; see <see cref="Furnishing"/>.</summary>
    public static int Total_Theme, Frame_Theme;
    public static int Current_Frame, Current_Chair, Current_Drawer, Current_Table;

    /// <summary>The ending counts these down as it turns them into hearts.</summary>
    public static int Frame_Match_Point, Drawer_Match_Point, Chair_Match_Point, Table_Match_Point, End_Point;

    /// <summary>The hearts that the tree has received, bonus hearts included.</summary>
    public static int Final_Gave_Tree_Point;

    /// <summary>A heart is on its way.</summary>
    public static bool Poping;

    public required Image Flower_body, Flower_body_white, HP_Gauge, Ending_Background;
    public required SceneObject Flower_Rect, Current_Position;

    /// <summary>The tree after 1 to 16 hearts.</summary>
    public required IReadOnlyList<Picture> Flowers;
    public required SoundClip Tree_1, Tree_2, Tree_3, Tree_4, Flower_Opening;

    /// <summary>The new house's finishing panel.</summary>
    public required Widget End_Ui;

    /// <summary>
    /// The count that the tree already shows; it trails Final_Gave_Tree_Point until GrowTree
    /// catches up.
    /// </summary>
    int Current_Tree_Point;
    float End_Ui_Timer;
    bool End_Ui_Disappear, gaugeSettled, payingBonus;

    protected override void OnCreated()
    {
        (Poping, Furniture_Icon_Rect.Scale) = (false, Vec2.Zero);
        Total_Theme = Chance.Integer(1, Themes + 1);
    }

    protected override void OnFrame()
    {
        if (Current_Tree_Point != Final_Gave_Tree_Point) GrowTree();
        // Summed before Score runs, so in the new house the total trails its four parts by one
        // frame.
        End_Point = Frame_Match_Point + Table_Match_Point + Drawer_Match_Point + Chair_Match_Point;
        if (Player3_Ui_Manager.Current_Position == Page.DreamTree) ShowTreePage();
        SlideFinishingPanel();
        // Scoring on the dream tree page too would overwrite the points while the ending counts
        // them down.
        if (Player3_Ui_Manager.Current_Position == Page.NewHouse) Score();
    }

    static void Score()
    {
        // Nothing chosen is tested first, so 0 earns nothing even against a theme of 0. With the
        // right frame and a Total_Theme of 2, table 2, drawer 3 and chair 1 give 4 + 4 + 2 + 1 =
        // 11.
        static int Points(int choice, int theme, int otherwise) => choice == 0 ? 0 : choice == theme ? Match : otherwise;

        Frame_Match_Point = Points(Current_Frame, Frame_Theme, otherwise: 0);
        Table_Match_Point = Points(Current_Table, Total_Theme, otherwise: 2);
        Drawer_Match_Point = Points(Current_Drawer, Total_Theme, otherwise: 2);
        Chair_Match_Point = Points(Current_Chair, Total_Theme, otherwise: 1);
    }

    void GrowTree()
    {
        (Flower_Rect.Scale, Flower_body_white.Colour, Current_Tree_Point) = (Vec2.Both(TreePop), Colour.White, Final_Gave_Tree_Point);
        // The first picture belongs to one heart, hence the minus 1. Past 16 the last picture
        // stays, as the list has no more.
        if (Current_Tree_Point is >= 1 and <= FullScore) Flower_body.Picture = Flowers[Current_Tree_Point - 1];
        var growing = Current_Tree_Point switch { 4 => Tree_1, 7 => Tree_2, 10 => Tree_3, FullScore => Tree_4, _ => null };
        GameManager_.audiosource.PlayOnce(growing);
    }

    void ShowTreePage()
    {
        // The flag is set once and stays set, so the sequence starts a single time and the
        // finishing panel is not offered again.
        if (!End_Ui_Disappear)
        {
            End_Ui_Disappear = Ending_Background.Owner.Active = Ending_Background.TakesHits = true;
            Current_Position.Active = false;
            GameManager_.audiosource.PlayOnce(Flower_Opening);
            GameManager_.Vibrate(15, steps: 5);
            Run(End_Sequence());
        }

        Volume_Dom.Audio_Minus = Volume_Dom.Audio_Minus.StepTo(0.7f * AudioManager.EffectsLevel, 0.2f * Clock.Delta);
        Ending_Background.Colour = Ending_Background.Colour.EaseTo(Dusk, 2);
        Flower_body_white.Picture = Flower_body.Picture;
        Flower_body_white.Colour = Flower_body_white.Colour.EaseTo(Clear, 2);
        Flower_Rect.Scale = Flower_Rect.Scale.EaseTo(Vec2.One, 5);
        Furniture_alpha_.Colour = Furniture_alpha_.Colour.EaseTo(Clear, 3);
        if (payingBonus) Heart_Mini.Colour = Heart_Mini.Colour.EaseTo(BonusBlue, 1);
        // Without the cast, 8 hearts would divide to 0 instead of 0.5.
        if (!gaugeSettled) HP_Gauge.Fill = HP_Gauge.Fill.EaseTo((float)Final_Gave_Tree_Point / FullScore, 3);
    }

    void SlideFinishingPanel()
    {
        var inRoom = Player3_Ui_Manager.Current_Position == Page.NewHouse && Player3_Ui_Manager.Current_Furniture == 0 && !End_Ui_Disappear;
        // Opening a shop or leaving the page puts the wait back to 0, so the panel needs an
        // unbroken stay.
        End_Ui_Timer = inRoom ? End_Ui_Timer + Clock.Delta : 0;
        // One choice is enough: (0, 2, 0, 0) already differs from four zeros.
        var offered = End_Ui_Timer > PanelDelay && (Current_Frame, Current_Chair, Current_Drawer, Current_Table) != default;
        End_Ui.AnchoredPosition = End_Ui.AnchoredPosition.EaseTo(offered ? PanelShown : PanelHidden, 10);
    }
}
