namespace Pellumar.StoryC;

/// <summary>Lets the walker mark a tap only where no page or pop-up covers the street, or closing a pop-up could open the next.</summary>
public sealed class StreetTaps(Behaviour walker) : Behaviour
{
    protected override void OnLateFrame() => walker.Enabled = HitTest.At(Scenes.Active, Pointer.Position) is null;
}
