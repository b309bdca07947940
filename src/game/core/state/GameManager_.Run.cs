namespace Pellumar.Core;

// The state of one run through a story. None of it is saved; RunReset clears it on the way back to the title.
public sealed partial class GameManager_
{
    /// <summary>Hearts picked up in this run.</summary>
    public static int Heart_Treasure_Point;

    /// <summary>A request for hearts at a point of the world; one is made each frame.</summary>
    public static (float Count, float X, float Y) Heart_Generating_Set;
    public static int Reward_Total_Point;

    /// <summary>Lines for the reward ceremony, already in the player's language.</summary>
    public static List<string> Reward_Text_Array = [];

    /// <summary>What is left of the exposure flash.</summary>
    public static float color_adjustment;

    // Shared by the openings, the walkers and everything that can be touched.
    public static bool Narration_End, Skip, Skip_Button, Touch_Possible, Stop;

    // Story A.
    public static bool Center, Flower_Effect, Player1_Ending, Player1_Time_Travel, Muffler_Wear;
    public static int Muffler;

    // Story B.
    public static bool Car, Home, Home2, Home3, Home4, Top_Floor;

    /// <summary>"Left", "Right" or "Null".</summary>
    public static string Direction = "Null";
    public static bool Crow_Wake_Up, FlowerA, FlowerB, FlowerC, Flower_B, Flower_R, Rain;
    public static bool Knife_Get, Spray_Get, Bean_Get, Rice_Use, Secret_Room_Open, Secret_Room_Ready;
    public static bool Artifacts_Ring, Artifacts_Surgery, Artifacts_Comb, Artifacts_Powder;
    public static bool Artifact1, Artifact2, Artifact3, Artifact4, Player2_Finish, Fire_work_start;
    public static int Flower_Count, Player1_Secret_room;
    public static float Player2_Speed = 0.25f;

    /// <summary>"All" when the four artifacts were found, "Some" when time ran out, "" until then.</summary>
    public static string Player2_Game_Clear = "";

    // Story C.
    public static int Player3_Drawer_Rattle, Furniture_Change_Count, Zipper_Sound_Play_count;
    public static bool Movie_Director_stamp_touch, Musician_stamp_touch, Author_stamp_touch;
}
