namespace Pellumar.StoryC;

/// <summary>
/// Hangs the place name's explanation where it hides nothing that is being read: beside the note on the first page, and on the
/// others over the left of the picture, clear of the basement's calendar and of the new house's list.
/// </summary>
public sealed class PlaceExplanation(Info_Ui_Trigger explanation) : Behaviour
{
    public static readonly (int X, int Y) BesideNote = (600, 215), OverLeft = (-600, 215);

    protected override void OnFrame() =>
        (explanation.X, explanation.Y) = Player3_Ui_Manager.Current_Position == Page.Instruction ? BesideNote : OverLeft;
}
