namespace Pellumar.StoryC;

/// <summary>
/// Hangs the place name's explanation where it hides nothing that is being read: beside the note, clear of the basement's calendar,
/// over the new house's window between the picture on its wall and the list, and in his room below the street clear of its door.
/// </summary>
public sealed class PlaceExplanation(Info_Ui_Trigger explanation) : Behaviour
{
    public static readonly (int X, int Y) ToTheRight = (600, 215), ToTheLeft = (-600, 275), OverTheWindow = (135, 225);

    protected override void OnFrame() => (explanation.X, explanation.Y) = Player3_Ui_Manager.Current_Position switch
    {
        Page.Instruction => ToTheRight,
        Page.Truck when Player3_Ui_Manager.Downstairs => ToTheRight,
        Page.NewHouse => OverTheWindow,
        _ => ToTheLeft,
    };
}
