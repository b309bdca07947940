/*
 * Carries the words of the moving day story, from its pages and stamps to the shop, the new house
 * and the reward lines. Each pair is read by language index, Korean at 0 and English at 1.
 * Text_Manager reaches some of them: four through fixed keys, and the two shop button texts
 * through ShopButton. Its keys are strings of their own, such as "Internet_Home" for
 * Player3_Internet_Home_Info, so renaming a field here does not rename the key.
 */
namespace Pellumar.Texts;

// Story C, moving day.
public static partial class Language_Set
{
    // Pages, stamps and instructions
    public static readonly string[] Player3_Memo = ["설명", "Instruction"];
    public static readonly string[] Player3_Basement = ["지하방", "Basement"];
    public static readonly string[] Player3_Truck = ["이삿짐 트럭", "Moving truck"];
    public static readonly string[] Player3_New_Apartment = ["새 집", "New house"];
    public static readonly string[] Player3_Dream_vase = ["꿈 나무", "Dream's tree"];
    public static readonly string[] Player3_Movie_Stamp = ["영화 감독", "Movie director"];
    public static readonly string[] Player3_Music_Stamp = ["뮤지션", "Musician"];
    public static readonly string[] Player3_Novel_Stamp = ["소설가", "Novelist"];
    public static readonly string[] Player3_How_to_game_title = ["이사 가는 날", "Moving day"];
    public static readonly string[] Player3_How_to_game_title_small = ["전 세 개의 꿈이 있어요 !", "I have Three dreams !"];
    public static readonly string[] Player3_How_to_game_A = ["* 이사가는 집을 꾸며주세요 !", "* Decorate new house to my dream"];
    public static readonly string[] Player3_How_to_game_B = ["* 다 꾸미면 이사를 끝내요 !", "* You can finish moving any time"];
    /// <summary>
    /// The English breaks after "decorate" and indents by two spaces, which carries the rest on
    /// past the "* " of the first line.
    /// </summary>
    public static readonly string[] Player3_How_to_game_C =
        ["* 어울리게 꾸미면 포인트 획득 !", "* You get points if you decorate\n  my house in harmony"];
    public static readonly string[] Player3_How_to_game_D = ["* 얻은 포인트로 꽃을 키워요 !", "* Use points to water the flower"];

    // The shop and the new house
    public static readonly string[] Player3_Internet_Decoration_button = ["배치하기", "Arrange"];
    /// <summary>
    /// ShopButton returns this pair when the value for the current furniture is not 0, and
    /// Player3_Internet_Decoration_button when it is 0.
    /// </summary>
    public static readonly string[] Player3_Internet_Change_button = ["바꾸기", "Change"];
    public static readonly string[] Player3_Internet_Home_Info = ["홈", "Home"];
    public static readonly string[] Player3_Internet_this_month_furniture_Info = ["이달의 가구", "New Furnitures"];
    public static readonly string[] Player3_Internet_discounted_goods = ["할인 상품", "Discounted goods"];
    public static readonly string[] Player3_Furniture_empty = ["비어있음", "empty"];
    /// <summary>
    /// Table, chair and drawer share their words but not their arrays, so a new wording has to be
    /// entered three times.
    /// </summary>
    public static readonly string[] Player3_buy_table = ["쇼핑하기", "go shopping"];
    public static readonly string[] Player3_buy_chair = ["쇼핑하기", "go shopping"];
    public static readonly string[] Player3_buy_drawer = ["쇼핑하기", "go shopping"];
    public static readonly string[] Player3_End_moving = ["이사 마치기", "finish moving"];
    /// <summary>
    /// The names tell the frames apart by colour, while the words tell what each picture shows.
    /// </summary>
    public static readonly string[] Player3_Frame_Red = ["물고기 그림", "Fish picture"];
    public static readonly string[] Player3_Frame_Blue = ["아기 새 그림", "Bird picture"];
    public static readonly string[] Player3_Frame_Green = ["거북이 그림", "Turtle picture"];
    public static readonly string[] Player3_Frame_Yellow = ["꽃 그림", "flower picture"];

    // Reward lines
    public static readonly string[] Player3_Reward_Zipper = ["지퍼 소리 좋지 않아 ?", "Isn't the zipper sound nice?"];
    public static readonly string[] Player3_Reward_Desk = ["아무것도 없다니까 ?!", "There's nothing!"];
    public static readonly string[] Player3_Reward_Frame = ["와우 ! 나이스 픽쳐!", "Wow! Nice picture!"];
    public static readonly string[] Player3_Reward_New_home = ["성공시대", "The age of success"];
    public static readonly string[] Player3_Reward_Calendar = ["이사가는 날", "The Moving Day"];
}
