namespace Pellumar.StoryC;

/// <summary>The five pages of moving day.</summary>
public sealed class Player3_Ui_Manager
{
    public static int Current_Position, Selected_Frame, Current_Furniture, Current_Furniture_Position, Current_Item;
}
