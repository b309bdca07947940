/*
 * Supplies the words of the grandmother's house story, from prompts and tips to examined objects
 * and inventory items. Localised returns the element at GameManager_.Language, so each pair must
 * keep the Korean first and the English second. Nothing here decides when a text appears: an
 * object with several states has a pair for each, such as the locked and the open vault, and the
 * caller picks one. Only some names carry the Player1 prefix, so a search for it misses the
 * How_to, Artifact, Object and Item texts.
 */
namespace Pellumar.Texts;

// Story B, the grandmother's house.
public static partial class Language_Set
{
    // Prompts and hint bubbles
    public static readonly string[] Player1_Car_Get_Off = ["내리기", "GET OFF"];
    public static readonly string[] Player1_Car_Parking_Not = ["주차금지구역", "No-parking"];
    public static readonly string[] Player1_Approach = ["다가가서 클릭해요", "Approach and Click"];
    public static readonly string[] Player1_How_to_move =
        ["왼쪽 이동 - 화면의 왼쪽 터치\n오른쪽 이동 - 화면의 오른쪽 터치", "Left - Click on left screen\nRight - Click on right screen"];
    /// <summary>
    /// Only the English has a line break, so the two halves can differ in their number of lines and
    /// a label needs room for either.
    /// </summary>
    public static readonly string[] Player1_Get_The_Car = ["집 밖으로 나가서 차를 타세요!", "Get out of the house and\nget in the car!"];
    /// <summary>
    /// The count of 4 is written into both halves and is not taken from the Artifact pairs, so
    /// adding or removing an artifact means editing this text too.
    /// </summary>
    public static readonly string[] Player1_Tip_Grandma_house_title =
        ["할머니와의 추억이 담긴 4개의 아티팩트를 모아요!", "Gather 4 artifacts of memories with grandma!"];
    /// <summary>
    /// The plus sign joins the two Korean pieces into one element. A comma there would make three
    /// elements, and index 1 would then give the Korean line about the rooftop in place of the
    /// English.
    /// </summary>
    public static readonly string[] Player1_Tip_Grandma_house =
    [
        "-밤 10시가 되면 살던 집으로 이동해요\n-파란 자동차를 타면 더 빨리 이동할 수 있어요\n"
            + "-옥상에서 수집한 아티팩트를 확인할 수 있어요",
        "-You should go home at 10pm\n-can move faster with your blue car\n-Collected artifacts can be checked on the looftop",
    ];
    public static readonly string[] How_to_charge_title = ["기름 넣는 방법", "How to charge oil"];
    public static readonly string[] How_to_charge = ["-차를 가까이 주차하세요", "-Park your car here"];
    public static readonly string[] How_to_use_stuff_title = ["물건 사용 팁", "Tips for using objects"];
    /// <summary>
    /// The two spaces after the last break in the English indent the rest of the door tip past its
    /// "- ". The English thus takes three lines and the Korean two.
    /// </summary>
    public static readonly string[] How_to_use_stuff =
    [
        "- 침대 : 다음 날로 넘어가요\n- 문 : 아침에 사용하면 할머니 집으로 되돌아가요",
        "- Bed : You moves on to the next day\n- Door : If you use it in the morning,\n  you go back to your grandmother's house",
    ];

    // Reward lines
    public static readonly string[] Player1_One_Day_Clear = ["잘 하는데?", "Well Done!"];
    public static readonly string[] Player1_Two_Day_Clear = ["잘 뛰었어.", "You ran well."];
    public static readonly string[] Player1_Three_Day_Clear = ["걸어다닌 건 아니지?", "You didn't walk around, did you?"];
    /// <summary>
    /// Ring, Surgery, Powder and Comb each occur twice: the Player1 pair is a reward line, while
    /// the Artifact pair is the name of the thing. Changing the words of one does not touch the
    /// other.
    /// </summary>
    public static readonly string[] Player1_Ring = ["반짝이는 반지네.", "It's a shiny ring."];
    public static readonly string[] Player1_Surgery = ["수술은 아플 것 같아.", "Scared to have surgery."];
    public static readonly string[] Player1_Powder = ["고운 분 가루", "Fine powder"];
    public static readonly string[] Player1_Comb = ["서랍 안의 빗", "Comb in a drawer"];
    public static readonly string[] Player1_Door_Night = ["야간 도주", "Night escape"];
    public static readonly string[] Player1_Scare_Crow_Talk = ["상상도 못한 정체", "Unimaginable identity"];
    public static readonly string[] Player1_Cloud_Generator = ["비가 오는 날 떠나다", "Leaving on a rainy day"];
    public static readonly string[] Player1_Car_Lack_Enegy = ["무한 동력 자동차", "Infinite-powered car"];
    public static readonly string[] Player1_Where_To_Go = ["어디로 가야 해?", "Where to go?"];
    public static readonly string[] Player1_Sky_Star = ["하늘의 별들", "Stars in the sky"];
    public static readonly string[] Player1_Car_Sick = ["차 멀미", "Car sick"];
    public static readonly string[] Player1_Strange_thing = ["불편한 동거", "Uncomfortable cohabitation"];

    // Artifacts
    public static readonly string[] Artifact_name = ["아티팩트", "Artifact"];
    public static readonly string[] Artifact_Surgery = ["수술도구", "Surgical Instruments"];
    public static readonly string[] Artifact_Comb = ["머리빗", "Comb"];
    public static readonly string[] Artifact_Ring = ["하트반지", "Heart Ring"];
    public static readonly string[] Artifact_Powder = ["파우더", "Powder"];

    // What examined objects say
    public static readonly string[] Object_Shoes_Shelve = ["신발장", "Shoe rack"];
    public static readonly string[] Object_Umbrella = ["우산", "Umbrella"];
    public static readonly string[] Object_Table = ["책상", "Table"];
    public static readonly string[] Object_Vase = ["꽃병", "Vase"];
    public static readonly string[] Object_Cup_Shelf = ["수납장", "Storage closet"];
    public static readonly string[] Object_Drawer = ["서랍", "Drawer"];
    /// <summary>
    /// Click_Bed tells what using the bed does and Bed only names it; Go_To_Grandma and Door divide
    /// in the same way. The tip in How_to_use_stuff describes the same two effects, so keep them in
    /// step.
    /// </summary>
    public static readonly string[] Object_Click_Bed = ["다음 날로!", "To the next day!"];
    public static readonly string[] Object_Bed = ["침대", "Bed"];
    /// <summary>
    /// The frames are separate fields and not an array, so the digit is part of a name and not an
    /// index. Frame_2 and Frame_7 hold equal words, so the text alone does not tell which frame it
    /// came from.
    /// </summary>
    public static readonly string[] Object_Frame_1 = ["할머니와 나", "Grandma and I"];
    public static readonly string[] Object_Frame_2 = ["할머니", "Grandma"];
    public static readonly string[] Object_Frame_3 = ["실내풍경", "Indoor scenery"];
    public static readonly string[] Object_Frame_4 = ["체크무늬", "Check pattern"];
    public static readonly string[] Object_Frame_5 = ["가족사진", "Family photo"];
    public static readonly string[] Object_Frame_6 = ["내 사진", "Picture of me"];
    public static readonly string[] Object_Frame_7 = ["할머니", "Grandma"];
    public static readonly string[] Object_Frame_8 = ["할머니의 영정사진", "Portrait of the deceased"];
    public static readonly string[] Object_Book_Shelve = ["책장", "Bookcase"];
    public static readonly string[] Object_Chrysanthemum = ["국화", "Chrysanthemum"];
    public static readonly string[] Object_Pick_Cosmos = ["코스모스를 꽂았어!", "Put cosmos in a vase!"];
    public static readonly string[] Object_Well = ["마른 우물", "Dry well"];
    public static readonly string[] Object_Well_Fill_Water = ["물을 채웠어!", "Filled the spray with water!"];
    public static readonly string[] Object_Well_Fill_Already_Water = ["이미 물을 채웠어!", "Already full of water!"];
    public static readonly string[] Object_Lack_Charge = ["전력부족", "Power outage"];
    public static readonly string[] Object_Cloud_Generator = ["구름 생성기", "Cloud Generator"];
    public static readonly string[] Object_Put_Battery = ["배터리를 넣었어!", "Put the battery in!"];
    public static readonly string[] Object_Open_Secret_room = ["문이 열렸어!", "Unlocked!"];
    public static readonly string[] Object_Lock_Secret_room = ["잠겨있어!", "Locked!"];
    public static readonly string[] Object_Tv = ["텔레비전", "Tv"];
    public static readonly string[] Object_Pick_flower = ["꽃을 꺾었어!", "Picked the flowers!"];
    public static readonly string[] Object_Cosmos_flower = ["코스모스 화단", "Cosmos flower bed"];
    public static readonly string[] Object_flower_garden = ["화단", "Flower bed"];
    public static readonly string[] Object_Spray_Water = ["물을 뿌렸어!", "Watered the flower!"];
    public static readonly string[] Object_Locked_Vault = ["잠긴 금고", "Locked vault"];
    public static readonly string[] Object_Opened_Vault = ["열린 금고", "Open vault"];
    public static readonly string[] Object_Scarecrow = ["허수아비", "Scarecrow"];
    public static readonly string[] Object_Put_Doll = ["인형을 올려놨어!", "Put the doll on top!"];
    public static readonly string[] Object_Scarecrow_What = ["뭘까?", "What's this?"];
    public static readonly string[] Object_Gave_Dduck = ["떡을 선물했어!", "Gave him An rice cake!"];
    public static readonly string[] Object_Go_To_Grandma = ["할머니의 집으로!", "To the grandma's home!"];
    public static readonly string[] Object_Door = ["문", "Door"];

    // Inventory items
    public static readonly string[] Item_Battery = ["배터리", "Battery"];
    /// <summary>
    /// The words make this the empty spray. The filled one has a pair of its own, Item_Water_Spray,
    /// so the name changes by choosing another pair and not by editing this one.
    /// </summary>
    public static readonly string[] Item_Spray = ["빈 분무기", "Empty spray"];
    public static readonly string[] Item_Key = ["비밀 열쇠", "Secret Key"];
    public static readonly string[] Item_Water_Spray = ["물이 담긴 분무기", "Water-filled spray"];
    public static readonly string[] Item_Knife = ["문구용 칼", "Stationery knife"];
    public static readonly string[] Item_Bird = ["앵무새 인형", "Parrot doll"];
    /// <summary>
    /// The words name a red bean rice cake, not a fruit, and Object_Gave_Dduck also speaks of a
    /// rice cake, so go by the text when looking for this item.
    /// </summary>
    public static readonly string[] Item_Fruit = ["수수팥단지", "Red bean rice cake"];
    public static readonly string[] Item_P_Ribbon = ["분홍 리본", "Pink ribbon"];
    public static readonly string[] Item_B_Ribbon = ["파란 리본", "Blue ribbon"];
    public static readonly string[] Item_Cosmos = ["코스모스 꽃", "Cosmos Flower"];
    public static readonly string[] Item_Cosmos_mass = ["코스모스 꽃다발", "Cosmos bouquet"];
}
