namespace Pellumar.StoryC;

/// <summary>The values of <see cref="Player3_Ui_Manager.Current_Position"/>.</summary>
public static class Page
{
    public const int Instruction = 0, Basement = 1, Truck = 2, NewHouse = 3, DreamTree = 4;
}
