/*
 * Supplies the wording of the help panels as titles and contents, each a two-entry array with
 * Korean at index 0 and English at index 1. No list gathers them here, so a panel is put together
 * by choosing its title and content fields and reading both with the same language index. Amounts
 * and conditions are typed into the strings, not calculated, so they describe the game's rules
 * without enforcing them; when a rule changes, both languages need editing.
 */
namespace Pellumar.Texts;

// The title and content of each info panel.
public static partial class Language_Set
{
    public static readonly string[] Info_Heart_Point_Title = ["하트 포인트", "Heart Point"];
    /// <summary>
    /// Names two uses for heart points, characters and diaries. Diary_Content repeats the second,
    /// so a change to how diaries are paid for touches both texts.
    /// </summary>
    public static readonly string[] Info_Heart_Point_Content =
    [
        "하트 포인트를 모아서 캐릭터를 잠금 해제 하거나, 일기장을 얻을 수 있어요.",
        "You can get characters and diaries by spending the heart point.",
    ];
    public static readonly string[] Watch_Ads_Title = ["광고 보기", "Watch Ads"];
    /// <summary>
    /// No amount is stated, so the wording doesn't depend on the size of the reward. Line breaks
    /// are set per language: the English string has one here, the Korean has none.
    /// </summary>
    public static readonly string[] Watch_Ads_Content =
        ["광고를 시청하면 하트 포인트를 얻을 수 있어요.", "You can get heart points\nif you watch the ads."];
    public static readonly string[] Diary_Title = ["일기장", "Diary"];
    public static readonly string[] Diary_Content =
    [
        "친구들의 숨겨진 이야기를 들어보세요. 일기장은 클리어 보상으로 얻거나 하트 포인트를 써서 얻을 수 있어요.",
        "Listen to the hidden stories of the characters. You can get diaries as clear reward or by using heart points.",
    ];
    public static readonly string[] Skip_Title = ["건너뛰기", "Skip"];
    /// <summary>
    /// The condition is worded as a single clear; nothing here checks it, so the button's logic and
    /// this text have to agree.
    /// </summary>
    public static readonly string[] Skip_Content =
    [
        "게임을 한번이라도 클리어하면 건너뛰기 버튼이 활성화 돼요. 시간 아껴야죠?",
        "If you clear game stage at least once, This Skip button is activated. We need to save time, right?",
    ];
    public static readonly string[] Love_tree_Title = ["사랑나무", "Love Tree"];
    public static readonly string[] Love_tree_Content =
    [
        "캐릭터들의 그림을 얻어서 \n나무에 걸어요.\n\n 각 그림에는 신비한 힘이 깃들어 있어요.",
        "Let's get the pictures of the characters and make the game more fun!",
    ];
    /// <summary>
    /// One title serves the four contents below, which differ from each other just in the character
    /// number.
    /// </summary>
    public static readonly string[] Player_Achi_Title = ["업적", "Achievement"];
    public static readonly string[] Player1_Achi_Content =
        ["캐릭터1의 업적 개수\n(게임을 통해 업적을 얻어요)", "character 1's achievements\n(Let's get achievementS by playing game !)"];
    public static readonly string[] Player2_Achi_Content =
        ["캐릭터2의 업적 개수\n(게임을 통해 업적을 얻어요)", "character 2's achievements\n(Let's get achievementS by playing game !)"];
    public static readonly string[] Player3_Achi_Content =
        ["캐릭터3의 업적 개수\n(게임을 통해 업적을 얻어요)", "character 3's achievements\n(Let's get achievementS by playing game !)"];
    public static readonly string[] Player4_Achi_Content =
        ["캐릭터4의 업적 개수\n(게임을 통해 업적을 얻어요)", "character 4's achievements\n(Let's get achievementS by playing game !)"];
    public static readonly string[] Current_Position_Title = ["현재 위치 ", "Current Location"];
    public static readonly string[] Current_Position_Content =
        ["지금 어디에 있나요? 이걸로 확인해보세요!", "Where is the character now? Check it out with this!"];
    public static readonly string[] Shelf1_info_Title = ["선반 1", "Shelf 1"];
    /// <summary>
    /// Shelves 1 and 2 divide four characters by story pair, A and B here, C and D on the second.
    /// Shelf 3 is described by how its achievements are earned instead.
    /// </summary>
    public static readonly string[] Shelf1_info_Content =
    [
        "A양과 B군의 이야기를 통해\n얻을 수 있는 업적이에요.",
        "achievement list that can be obtained through the stories of Miss A and Mr B.",
    ];
    public static readonly string[] Shelf2_info_Title = ["선반 2", "Shelf 2"];
    public static readonly string[] Shelf2_info_Content =
    [
        "C양과 D군의 이야기를 통해\n얻을 수 있는 업적이에요.",
        "achievement list that can be obtained through the stories of Miss C and Mr D.",
    ];
    public static readonly string[] Shelf3_info_Title = ["선반 3", "Shelf 3"];
    public static readonly string[] Shelf3_info_Content =
        ["특별한 방법으로만 얻을 수 있는 업적이에요.", "achievement list that can only be obtained in a special way."];
    public static readonly string[] Shelf_Image_info_Title = ["서랍 꾸미기", "Decorating shelf"];
    public static readonly string[] Shelf_Image_info_Content =
        ["모든 업적을 모아서\n서랍을 가득 채워보세요.", "Gather all your achievements and fill up your drawers!"];
    /// <summary>
    /// Picture numbers run on across the letters: A has one to three, B four to six, C seven to
    /// nine. B_Frame_2 is therefore 3 + 2, the fifth picture, and the gallery's Pictures list has
    /// it at index 4.
    /// </summary>
    public static readonly string[] A_Frame_1_Title = ["첫 번째 그림", "the first picture"];
    /// <summary>
    /// The first frame of each letter costs 200 heart points. B_Frame_1_Content and
    /// C_Frame_1_Content repeat the price, so changing it for the three frames means editing six
    /// strings.
    /// </summary>
    public static readonly string[] A_Frame_1_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n (하트 포인트 x 200)",
        "You can get pictures by achieving particular condition.\n\n (Heart Point x 200)",
    ];
    public static readonly string[] A_Frame_2_Title = ["두 번째 그림", "the second picture"];
    /// <summary>
    /// Second and third frames depend on achievements instead: three or more for the second, seven
    /// or more for the third. With five achievements, character 1 meets this condition but not the
    /// one in A_Frame_3_Content.
    /// </summary>
    public static readonly string[] A_Frame_2_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터1 : 세 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 1 : Getting 3 Achievements and over)",
    ];
    public static readonly string[] A_Frame_3_Title = ["세 번째 그림", "the third picture"];
    public static readonly string[] A_Frame_3_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터1 : 일곱 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 1 : Getting 7 Achievements and over)",
    ];
    public static readonly string[] B_Frame_1_Title = ["네 번째 그림", "the fourth picture"];
    public static readonly string[] B_Frame_1_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n (하트 포인트 x 200)",
        "You can get pictures by achieving particular condition.\n\n (Heart Point x 200)",
    ];
    public static readonly string[] B_Frame_2_Title = ["다섯 번째 그림", "the fifth picture"];
    public static readonly string[] B_Frame_2_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터2 : 세 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 2 : Getting 3 Achievements and over)",
    ];
    public static readonly string[] B_Frame_3_Title = ["여섯 번째 그림", "the sixth picture"];
    public static readonly string[] B_Frame_3_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터2 : 일곱 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 2 : Getting 7 Achievements and over)",
    ];
    public static readonly string[] C_Frame_1_Title = ["일곱 번째 그림", "the seventh picture"];
    public static readonly string[] C_Frame_1_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n (하트 포인트 x 200)",
        "You can get pictures by achieving particular condition.\n\n (Heart Point x 200)",
    ];
    public static readonly string[] C_Frame_2_Title = ["여덟 번째 그림", "the eighth picture"];
    /// <summary>
    /// The letter decides whose achievements count: A goes with character 1, B with 2 and C with 3.
    /// Character 4 has an achievement panel above but no frame condition.
    /// </summary>
    public static readonly string[] C_Frame_2_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터3 : 세 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 3 : Getting 3 Achievements and over)",
    ];
    public static readonly string[] C_Frame_3_Title = ["아홉 번째 그림", "the ninth picture"];
    public static readonly string[] C_Frame_3_Content =
    [
        "특정한 조건을 달성해서 그림을 얻어요.\n\n(캐릭터3 : 일곱 개 이상의 업적 획득)",
        "You can get pictures by achieving particular condition.\n(Character 3 : Getting 7 Achievements and over)",
    ];
}
