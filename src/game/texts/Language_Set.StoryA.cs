/*
 * Holds the lines, tips and reward texts of the dream story as Korean and English pairs. A caller
 * picks a half with Localised, which indexes the pair by GameManager_.Language, so each array
 * needs its Korean text at 0 and its English at 1. None of these pairs has a key in Text_Manager;
 * PairLabel can show one, as it takes the pair itself. Readonly guards the field but not the
 * elements, so writing to an element would change the text for every reader.
 */
namespace Pellumar.Texts;

// Story A, the dream.
public static partial class Language_Set
{
    // What tapped things say
    public static readonly string[] Player2_Uniform = ["교복점", "School uniform shop"];
    public static readonly string[] Player2_Snack = ["매점", "Snack shop"];
    public static readonly string[] Player2_Classroom = ["교실", "Classroom"];
    public static readonly string[] Player2_Tv1 = ["채널 변경 중..", "Changing channel.."];
    public static readonly string[] Player2_Tv2 = ["TV 소리", "TV noise"];
    /// <summary>
    /// Cat1 and Cat3 read the same in English but differ in Korean, so the cries must stay separate
    /// pairs and cannot be told apart by their English text.
    /// </summary>
    public static readonly string[] Player2_Cat1 = ["냥!", "MEOW!"];
    public static readonly string[] Player2_Cat2 = ["냥?", "MEOW?"];
    public static readonly string[] Player2_Cat3 = ["냐앙!", "MEOW!"];
    public static readonly string[] Player2_Cat4 = ["냐앙..", "MEOW.."];
    public static readonly string[] Player2_Teaching = ["수업 중..", "Teaching.."];
    public static readonly string[] Player2_Snowman = ["눈사람", "Snowman"];
    public static readonly string[] Player2_Puff = ["뻐끔..", "Puff.."];
    public static readonly string[] Player2_My_Room = ["내 방", "My room"];
    public static readonly string[] Player2_Middle_School = ["중학교", "Middle school"];
    public static readonly string[] Player2_Middle_School_Graduation = ["중학교 졸업식", "Middle school graduation"];
    public static readonly string[] Player2_Elementary_School_Graduation = ["초등학교 졸업식", "Elementary school graduation"];
    public static readonly string[] Player2_Dog = ["멍!", "Woof!"];
    public static readonly string[] Player2_Piano = ["피아노 치는 중..", "Playing the piano.."];
    public static readonly string[] Player2_Muffler = ["머플러", "Muffler"];
    public static readonly string[] Player2_Graduation_Congratulation = ["졸업 축하해!", "Congratulations on your graduation!"];
    public static readonly string[] Player2_Studying = ["공부 중..", "Studying.."];
    public static readonly string[] Player2_Whispering = ["속닥 속닥..", "Whispering.."];
    public static readonly string[] Player2_Whistling = ["휘파람", "Whistling"];
    public static readonly string[] Player2_Anxious = ["싫증남", "Anxious"];
    /// <summary>
    /// The greetings match by row and not word for word: Hello_3 is "nice to meet you" in Korean
    /// and "Hello?" in English.
    /// </summary>
    public static readonly string[] Player2_Hello_1 = ["잘 지내?", "How are you?"];
    public static readonly string[] Player2_Hello_2 = ["안녕!", "Sup!"];
    public static readonly string[] Player2_Hello_3 = ["반가워!", "Hello?"];
    public static readonly string[] Player2_Hello_4 = ["안녕?", "Hallo~"];

    // Tips
    public static readonly string[] Player2_How_to_interact =
        ["오브젝트와 소통하는 방법\n- 터치하거나 접촉하기", "How to interact with objects\n - Touch or approaching them"];
    public static readonly string[] Player2_Fly_to_the_map = ["하늘을 날아서 맵의 끝으로 !", "Fly to the end of the map !"];
    /// <summary>
    /// Each half is one string with a line break, slow flight first and fast second. Splitting the
    /// Korean half into two elements would put its second line at index 1, where the English
    /// belongs.
    /// </summary>
    public static readonly string[] Player2_Fly_to_the_map2 =
    [
        "- 천천히 날기 : 가까운 곳에 손가락 올리기\n- 빨리 날기 : 먼 곳에 손가락 올리기",
        "Fly slow : Put your fingers close\nFly fast : Put your fingers far away",
    ];
    public static readonly string[] Player2_Sleeping_girl = ["잠에 든 소녀를 깨우세요.", "Wake up the sleeping girl."];

    // Reward lines
    public static readonly string[] Player2_Where_To_Go = ["막다른 길", "Dead end road"];
    public static readonly string[] Player2_Cat_Allergy = ["고양이 알러지", "Cat allergy"];
    public static readonly string[] Player2_Street_Music = ["거리 음악단", "Street music festival"];
    public static readonly string[] Player2_Careful_cold = ["감기 조심해야지.", "Be careful not to catch a cold."];
    public static readonly string[] Player2_dog_Snack = ["강아지에게 간식을 주지 마세요.", "Don't give this dog any snacks."];
    public static readonly string[] Player2_Up_Sky = ["하늘 위에는 뭐가 있을까?", "What lives in the sky?"];
    public static readonly string[] Player2_Feel_Sky = ["날아가는 기분이 들 때", "When you feel like you're flying away"];
    /// <summary>
    /// The English equals that of Player2_Graduation_Congratulation, but the Korean differs
    /// slightly and the arrays are separate, so an edit to one leaves the other as it was.
    /// </summary>
    public static readonly string[] Player2_Cong_Gradu = ["졸업을 축하해!", "Congratulations on your graduation!"];
    public static readonly string[] Player2_Time_Get = ["시간이 빨리 지났으면.", "I wish time had passed quickly."];
}
