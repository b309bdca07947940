namespace Pellumar.Core;

// What lasts from one run to the next; SavedGame lists which of it is stored. A string flag is set only when it is "true".
public sealed partial class GameManager_
{
    // Options. The walking speed is Player_Move.Speed.
    public static float Vibrator = 0.1f;
    public static float BGM_Count = 0.5f;

    /// <summary>0 Korean, 1 English: the index into every text pair.</summary>
    public static int Language;

    /// <summary>The scene class: 0 the title, 1 to 4 the stories, -2 the diary, -1 any other.</summary>
    public static int Scene_Count;
    public static bool Load_Detect, Load_;

    /// <summary>The chooser's selection: "Player1" to "Player4" for stories A to D, or "Null".</summary>
    public static string Player_Info = "Null";

    /// <summary>Stories left half-way since the last forced video.</summary>
    public static int Adver_Count;

    // The outcome of the version check.
    public static bool Network_Error, Network_Version_Wrong, Network_Right;

    public static float Info_Ui_Delay = 0.25f;
    public static float Variable_Joystick_Restriction = 0.95f;

    /// <summary>The heart-point balance.</summary>
    public static int AM_Point;

    /// <summary>Points owed to the balance, which the heart counter pays in at <see cref="Heart_Speed"/> a frame.</summary>
    public static int Heart_Point_Delivery;
    public static int Heart_Speed;

    /// <summary>An achievement's reward from the moment it is recorded until its pop-up has paid.</summary>
    public static int Heart_Bug_Point;

    // Locks and results, stories A to D.
    public static string Player1_Lock = "true", Player2_Lock = "true", Player3_Lock = "true", Player4_Lock = "true";
    public static string Player1_Lock_Animation = "false", Player2_Lock_Animation = "false";
    public static string Player3_Lock_Animation = "false", Player4_Lock_Animation = "false";
    public static string Player1_Clear = "false", Player2_Clear = "false", Player3_Clear = "false", Player4_Clear = "false";
    public static string One_Day_Clear = "false", Two_Day_Clear = "false", Player2_Fail = "false";
    public static int Player_Low_Point_Clear, Player_Middle_Point_Clear, Player_High_Point_Clear, zero_score;
    public static int Clear_Count;

    // Raised by an ending or the credits, and turned into saved results on the title.
    public static bool Clear_Detection, Player2_Clear_Detect, Credit_End_Detect;

    // Gallery pictures: 1 once bought.
    public static int A_Frame_1, A_Frame_2, A_Frame_3, B_Frame_1, B_Frame_2, B_Frame_3, C_Frame_1, C_Frame_2, C_Frame_3;
    public static int Blue_Whale;

    public static int Act1_Count, Act2_Count, Act3_Count;

    // By character number: stories B, C, A, D.
    public static int Current_Player1_Achi, Current_Player2_Achi, Current_Player3_Achi, Current_Player4_Achi;

    // By text number: stories B, A, C, D.
    public static int Player1_Card_Count, Player2_Card_Count, Player3_Card_Count, Player4_Card_Count;

    // What the achievement conditions look at.
    public static int Balloon_Destroy, Bird_Destroy, Click_Destroy, Cat_Touch, Ads_Count, Breaking_Vase, Skip_Count;
    public static int Tunnel_Back, Ufo_Room_Find, Click_Moving_Day;
    public static string Cat_Nang = "false", Into_Dream = "false", Stop_Achieve = "false", Finding_Secret_Room = "false";
    public static string First_Top_Floor = "false", Credit_End = "false", Achieve_Plus_Count = "false", Opera_Seeing = "false";

    // Tips and prompts that show once.
    public static string Achieve_Tip_Check = "false", Choose_Tip_Check = "false";
    public static string Review_Point = "false", Review_Window_Appearance = "false", Review_Window_Close = "false";
    public static int Diary_Tip_Check, Game_Play_Count, First_Complete_Diary;

    /// <summary>Owes the player points, and sets how many of them arrive in a frame.</summary>
    public static void Deliver(int points, int speed)
    {
        Heart_Point_Delivery += points;
        Heart_Speed = speed;
    }

    /// <summary>Pays the reward of an achievement whose pop-up was cut short.</summary>
    public static void Heart_Sum()
    {
        if (Heart_Bug_Point < 1) return;
        Deliver(Heart_Bug_Point, speed: 2);
        Heart_Bug_Point = 0;
    }
}
