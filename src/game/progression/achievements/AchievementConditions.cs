/*
 * Ties an achievement's id to a test on the game's static counters and flags, most of them read
 * from GameManager_ through the static using. Achive_Pop_Up.RecordWhatIsMet walks the ids from 1
 * to Count, passes over those already recorded in Type_Clear, and records the ones whose test
 * holds. The tests only read state and remember nothing, so a condition that stops holding later
 * does not undo its achievement.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Progression;

/// <summary>What earns each achievement.</summary>
static class AchievementConditions
{
    /// <summary>
    /// The last id that the pop-up's loop tests. A new arm with a higher id is not reached by that
    /// loop until this grows with it.
    /// </summary>
    public const int Count = 52;

    /// <summary>
    /// The id also picks the title and the record: 12 is announced as "Type12" with
    /// AchievementTitles[11]. Renumbering an arm would therefore put its condition under another
    /// title.
    /// </summary>
    public static bool IsMet(int id) => id switch
    {
        1 => Balloon_Destroy >= 20,
        2 => Balloon_Destroy >= 40,
        3 => Bird_Destroy >= 20,
        4 => Click_Destroy >= 15,
        5 => Cat_Nang == "true",
        6 => Into_Dream == "true",
        7 => Player1_Lock_Animation == "true",
        8 => Player2_Lock_Animation == "true",
        9 => Player3_Lock_Animation == "true",
        10 => Player4_Lock_Animation == "true",
        11 => Stop_Achieve == "true",
        12 => Cat_Touch >= 5,
        13 => Player1_Clear == "true",
        14 => Player2_Clear == "true",
        15 => Player3_Clear == "true",
        16 => Player4_Clear == "true",
        17 => Ads_Count >= 1,
        18 => Ads_Count >= 5,
        19 => Ads_Count >= 10,
        20 => Breaking_Vase >= 4,
        21 => Muffler_Wear,
        22 => Skip_Count == 5,
        23 => Credit_End == "true",
        24 => Finding_Secret_Room == "true",
        25 => One_Day_Clear == "true",
        26 => Two_Day_Clear == "true",
        27 => Player2_Move_Manager.Empty_Oil_Timer >= 5,
        28 => Car_Status.Charged_quantity >= 100,
        29 => Achieve_Plus_Count == "true",
        30 => Player2_Fail == "true",
        31 => First_Top_Floor == "true",
        32 => Opera_Seeing == "true",
        33 => Clear_Count >= 5,
        34 => Clear_Count >= 10,
        35 => Clear_Count >= 25,
        36 => Player1_Card_Count >= 10,
        37 => Player2_Card_Count >= 10,
        38 => Player3_Card_Count >= 10,
        39 => Player4_Card_Count >= 10,
        40 => Tunnel_Back == 1,
        41 => Ufo_Room_Find == 1,
        42 => Author_stamp_touch && Movie_Director_stamp_touch && Musician_stamp_touch,
        43 => Window_Move.Left_Window_value == 1 && Window_Move.Right_Window_value == 1,
        44 => Player_Low_Point_Clear == 1,
        45 => Player_Middle_Point_Clear == 1,
        46 => Player_High_Point_Clear == 1,
        47 => Player3_Drawer_Rattle >= 8,
        48 => Furniture_Change_Count >= 8,
        49 => zero_score == 1,
        50 => Click_Moving_Day == 1,
        51 => Zipper_Sound_Play_count >= 15,
        52 => Blue_Whale == 1,
        _ => false,
    };
}
