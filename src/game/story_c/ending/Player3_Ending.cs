namespace Pellumar.StoryC;

/// <summary>Scores the new home and grows the dream tree.</summary>
public sealed class Player3_Ending
{
    public static int Current_Frame, Current_Chair, Current_Drawer, Current_Table;
    public static int Total_Theme, Frame_Theme;
    public static int Frame_Match_Point, Drawer_Match_Point, Chair_Match_Point, Table_Match_Point, End_Point, Final_Gave_Tree_Point;
}
