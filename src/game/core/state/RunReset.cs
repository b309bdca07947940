/*
 * Writes starting values over the statics that a story run leaves behind, both in GameManager_ and
 * in the classes of the stories. Statics outlive a scene change, so whatever is not reset here
 * carries over into the next run. Clear runs one method for the shared state and one for each of
 * three stories, whichever story was played. A new per-run static belongs in the matching method;
 * a field listed in SavedGame does not.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Core;

/// <summary>Puts the state of a story run back to what a fresh run expects. Saved progress is never touched.</summary>
static class RunReset
{
    public static void Clear()
    {
        ClearShared();
        ClearDream();
        ClearVillage();
        ClearMovingDay();
    }

    static void ClearShared()
    {
        Get_Effect.Effect_on = Get_Effect.Effect_off = Get_Effect.Button_on = false;
        Narration_End = Skip = GameManager_.Skip_Button = false;
        Narration_Background_Ui.Narration_tip_timer = color_adjustment = 0;
        // A Scene_Count of 0 means the title, so OnFrame counts idle time from here until the next
        // scene's OnCreated sets the number again.
        Heart_Treasure_Point = Scene_Count = 0;
        // Drops a pending request: with Count back at 0, OnFrame does not spawn a leftover heart
        // in the next scene.
        Heart_Generating_Set = default;
        // A new list rather than a cleared one, so code that still holds the old list keeps its
        // lines.
        Reward_Text_Array = [];
    }

    static void ClearDream()
    {
        // The boost eases up to 0.75 while Speed_up is set, so both are reset; otherwise the next
        // run would start fast or begin to speed up. Player_Move.Speed is a saved option and
        // stays.
        Player_Move.Plus_Speed = 0;
        Player_Move.Speed_up = false;
        Middle_Student_Move.Speed = 0.3f;
        Muffler = TimeTravel_manager.volume_on = 0;
        // Player1_Time_Travel and Player1_Ending feed Stop in KeepUpTheDream; either one left true
        // would raise Stop from the first frame of the next dream.
        Center = Player1_Time_Travel = Muffler_Wear = Flower_Effect = Player1_Ending = false;
    }

    static void ClearVillage()
    {
        // Moving_Stop, like Car below, holds Touch_Possible false in scene class 2, so the village
        // could not be touched if it stayed set.
        Player2_Start_Manager.Moving_Stop = Player2_Start_Manager.Door_Open = Player2_Start_Manager.Car_Get_In = false;
        Player2_Time_Manager.Next_Day = Player2_Time_Manager.To_the_grandma = false;
        (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour) = (3, 8);
        (Player2_Move_Manager.Heart_Energy, Player2_Move_Manager.Empty_Oil_Timer) = (100, 0);
        // The fuel taken since the car last drove stays: a tank filled over two runs still earns its achievement.
        (Car_Status.No_Parking_Zone, Car_Status.No_Parking_Zone_timer) = (false, 0);
        Car = Home = Home2 = Home3 = Home4 = Top_Floor = Rain = Arrow_Direction.Switch = false;

        Cloud_Generator_Manager.Battery = Cloud_Generator_Manager.Cloud_Summoning_Count = Cloud_Generator_Manager.Cloud_Count = 0;
        Cloud_Generator_Manager.Operation = Cloud_Generator_Manager.Operation_Start = false;
        O_X_QUIZ.Quiz1 = O_X_QUIZ.Quiz2 = O_X_QUIZ.Quiz3 = O_X_QUIZ.Quiz_Confirmed = false;
        // These have the same names as the O_X_QUIZ flags but are separate statics, so both sets
        // need clearing.
        O_X_Direction.Quiz1 = O_X_Direction.Quiz2 = O_X_Direction.Quiz3 = O_X_Direction.Quiz_Confirmed = false;
        O_X_Board.Switch1 = O_X_Board.Switch2 = O_X_Board.Switch3 = false;
        Secret_Room_Open = Secret_Room_Ready = FlowerA = FlowerB = FlowerC = Flower_R = Flower_B = false;
        Crow_Wake_Up = Spray_Get = Knife_Get = Bean_Get = Rice_Use = false;
        Flower_Count = Player1_Secret_room = 0;

        Artifacts_Ring = Artifacts_Surgery = Artifacts_Comb = Artifacts_Powder = false;
        Artifact1 = Artifact2 = Artifact3 = Artifact4 = Player2_Finish = Fire_work_start = false;
        (Player2_Speed, Player2_Game_Clear) = (0.17f, "");
    }

    static void ClearMovingDay()
    {
        Player3_Instruction.Starting_instruction = false;
        Player3_Popup_manager.Close();
        Player3_Ui_Manager.Current_Item = Player3_Ui_Manager.Selected_Frame = 0;
        Player3_Ui_Manager.Current_Furniture = Player3_Ui_Manager.Current_Furniture_Position = 0;
        Player3_Ending.Total_Theme = Player3_Ending.Frame_Theme = Player3_Ending.End_Point = Player3_Ending.Final_Gave_Tree_Point = 0;
        Player3_Ending.Current_Frame = Player3_Ending.Current_Chair = Player3_Ending.Current_Drawer = Player3_Ending.Current_Table = 0;
        Player3_Ending.Frame_Match_Point = Player3_Ending.Drawer_Match_Point = 0;
        Player3_Ending.Chair_Match_Point = Player3_Ending.Table_Match_Point = 0;
        Player3_Drawer_Rattle = Furniture_Change_Count = Zipper_Sound_Play_count = 0;
        Author_stamp_touch = Movie_Director_stamp_touch = Musician_stamp_touch = false;
    }
}
