/*
 * Every frame eases the wheel, panorama, arrows, flower and light towards the resting values of
 * the current entry. Other code moves the static Current_Ui_Count; this class notices the change
 * by comparing it with its own copy, knocks some widgets out of their resting state, and lets the
 * easing bring them back.
 */
namespace Pellumar.Core;

/// <summary>Animates the title's menu wheel, and the panorama behind it, from the index that the arrow buttons move.</summary>
public sealed class Center_Ui_Brain : Behaviour
{
    public const float EntryPitch = 90, ArrowScale = 0.460542f, FlowerScale = 0.5842f, BackgroundY = 0.7f;

    /// <summary>For each entry: where the panorama stands, and the font sizes of the four entries.</summary>
    public static readonly (float BackgroundX, int[] FontSizes)[] Stops =
        [(1, [28, 15, 11, 9]), (-7.4f, [15, 28, 15, 11]), (-24.29f, [13, 15, 28, 15]), (-41.5f, [11, 13, 15, 28])];

    /// <summary>0 achievements, 1 play, 2 credits, 3 options.</summary>
    public static int Current_Ui_Count = 1;

    /// <summary>"true" while new achievements wait to be looked at.</summary>
    public static string New_Appear = "";

    /// <summary>
    /// The light's resting colour; a move sets its alpha to 0 and it fades back in.
    /// </summary>
    static readonly Colour Highlight = Colour.FromBytes(207, 161, 161);

    public required Widget image, upper_arrow, down_arrow, Flower_image;
    public required Label Achi, Play, Credit, Option;
    public required Image Lighting;
    public required SceneObject Background;
    public required float Speed;

    /// <summary>
    /// The entry last answered.
    /// </summary>
    int Current_Ui_Count_response = 1;

    /// <summary>
    /// Places the wheel without a slide: entry 1 stands at 90, entry 3 at 270.
    /// </summary>
    protected override void OnFirstEnabled() => image.AnchoredY = Current_Ui_Count * EntryPitch;

    protected override void OnFrame()
    {
        Flower_image.LocalRotation += 30 * Clock.Delta;
        // The index can arrive one step outside, such as 4. The check keeps it out of Stops, and
        // the clamp then makes it 3, so a press at the end causes no move.
        if (Current_Ui_Count >= 0 && Current_Ui_Count < Stops.Length) HeadForStop();
        Current_Ui_Count = Math.Clamp(Current_Ui_Count, 0, Stops.Length - 1);
        if (Current_Ui_Count != Current_Ui_Count_response) AnswerMove();

        upper_arrow.Scale = upper_arrow.Scale.EaseTo(Vec2.Both(ArrowScale), 10);
        down_arrow.Scale = down_arrow.Scale.EaseTo(Vec2.Both(ArrowScale), 10);
        Flower_image.Scale = Flower_image.Scale.EaseTo(Vec2.Both(FlowerScale), 6);
        Lighting.Colour = Lighting.Colour.EaseTo(Highlight, 4);
        image.AnchoredY = image.AnchoredY.EaseTo(Current_Ui_Count * EntryPitch, 10);
    }

    void HeadForStop()
    {
        var (x, sizes) = Stops[Current_Ui_Count];
        Background.Position = Background.Position.EaseTo((x, BackgroundY), Speed);
        (Achi.FontSize, Play.FontSize, Credit.FontSize, Option.FontSize) = (sizes[0], sizes[1], sizes[2], sizes[3]);
    }

    void AnswerMove()
    {
        // Runs before the easing in OnFrame, which starts the recovery in the same frame.
        Lighting.Colour = Highlight.WithAlpha(0);
        (Current_Ui_Count > Current_Ui_Count_response ? down_arrow : upper_arrow).Scale = Vec2.Both(0.8f);
        Flower_image.Scale = Vec2.Zero;
        Current_Ui_Count_response = Current_Ui_Count;
    }
}
