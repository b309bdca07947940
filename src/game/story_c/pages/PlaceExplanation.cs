namespace Pellumar.StoryC;

/// <summary>
/// Hangs the place name's explanation where it hides nothing that is being read: beside the note on the first page, and to
/// the right in his room below the street, clear of its door; on the other pages over the left, clear of the basement's calendar
/// and of the new house's list.
/// </summary>
public sealed class PlaceExplanation(Info_Ui_Trigger explanation) : Behaviour
{
    public static readonly (int X, int Y) BesideNote = (600, 215), OverLeft = (-600, 215);

    static bool ToTheRight => Player3_Ui_Manager.Current_Position == Page.Instruction || Player3_Ui_Manager.Downstairs;

    protected override void OnFrame() => (explanation.X, explanation.Y) = ToTheRight ? BesideNote : OverLeft;
}
