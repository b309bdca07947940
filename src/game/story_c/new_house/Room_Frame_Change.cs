namespace Pellumar.StoryC;

/// <summary>A picture of one chosen thing, unseen while nothing has been chosen.</summary>
public sealed class Room_Frame_Change : Behaviour
{
    public required Image This;
    public required Furnishing Type;

    protected override void OnFrame()
    {
        var picture = Type.ChosenPicture;
        This.Alpha = picture is null ? 0 : 1;
        This.Picture = picture ?? This.Picture;
    }
}
