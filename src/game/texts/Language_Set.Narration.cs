/*
 * Stores three interview monologues line by line, each line a pair with Korean at index 0 and
 * English at index 1, and gathers them into one list per story so a reader can step through by
 * index. The Player numbers don't follow the story letters: Player1 lines make Story B, Player2
 * lines Story A, Player3 lines Story C. The lists hold 15, 18 and 13 lines, so take the end from
 * Count. The list order, not the number in a name, sets the speaking order, and an array must be
 * declared above its list or the list would capture null during static initialisation.
 */
namespace Pellumar.Texts;

// The openings: each story's character answers an interviewer. A closing underscore is the typewriter's cursor.
public static partial class Language_Set
{
    /// <summary>
    /// The underscore sits inside the string and the list passes it on unchanged, so whether a line
    /// ends with the cursor is decided per line and per language.
    /// </summary>
    public static readonly string[] Player1_Narration_1 = ["그리운 사람이라._", "Nostalgic person?_"];
    public static readonly string[] Player1_Narration_2 = ["한 분 계시죠. 우리 할머니요._", "There is someone. My grandma._"];
    public static readonly string[] Player1_Narration_3 = ["부모님이 두 분 다 일을 하셨거든요._", "Both my parents worked, you see._"];
    public static readonly string[] Player1_Narration_4 =
        ["그래서 아침마다 할머니 댁에 맡겨졌어요._", "So every morning they dropped me off at her house._"];
    public static readonly string[] Player1_Narration_5 =
        ["논길 끝에 있는 파란 지붕 집이요._", "The one with the blue roof, out past the rice fields._"];
    public static readonly string[] Player1_Narration_6 =
        ["머리를 빗겨 주실 때면 분 냄새가 났는데._", "She smelled of face powder when she combed my hair._"];
    public static readonly string[] Player1_Narration_7 =
        ["밤 열 시만 되면 집에 안 간다고 울었죠._", "At ten each night I'd cry because I had to go home._"];
    /// <summary>
    /// The escaped quotes hold the grandmother's own words. Player1_Narration_12 takes up her
    /// promise of a tomorrow, so the two lines have to be reworded together in both languages.
    /// </summary>
    public static readonly string[] Player1_Narration_8 =
        ["그럼 늘 그러셨어요. \"내일 또 보면 되지.\"", "And she'd always say, \"There's always tomorrow.\""];
    public static readonly string[] Player1_Narration_9 =
        ["그러다 어느 가을에 수술을 받으셨어요._", "Then one autumn, she went in for an operation._"];
    /// <summary>
    /// The count of three comes back in Player1_Narration_13, where the speaker asks for three more
    /// days; changing one number breaks the echo.
    /// </summary>
    public static readonly string[] Player1_Narration_10 =
        ["세 밤만 자면 온다고 하셨는데._", "Three sleeps, she told me, and she'd be back._"];
    public static readonly string[] Player1_Narration_11 = ["..저는 인사도 제대로 안 했어요._", "..I didn't even say a proper goodbye."];
    public static readonly string[] Player1_Narration_12 = ["내일이 또 있는 줄 알았으니까요._", "I thought there was always tomorrow._"];
    public static readonly string[] Player1_Narration_13 =
        ["그 집에 딱 사흘만 다시 갈 수 있다면요?_", "If I could have just three more days in that house?_"];
    public static readonly string[] Player1_Narration_14 =
        ["할머니가 아끼시던 것들을 하나하나 찾아서,_", "I'd find the things she treasured, one by one,_"];
    /// <summary>
    /// Sits at index 14 of StoryBNarration: names count from 1 and the list from 0, so line n is
    /// found at n - 1.
    /// </summary>
    public static readonly string[] Player1_Narration_15 =
        ["이번엔 꼭, 제대로 인사하고 싶어요._", "and this time, I'd say it properly._"];

    /// <summary>Story B's opening, line by line.</summary>
    public static readonly IReadOnlyList<string[]> StoryBNarration =
    [
        Player1_Narration_1, Player1_Narration_2, Player1_Narration_3, Player1_Narration_4, Player1_Narration_5, Player1_Narration_6,
        Player1_Narration_7, Player1_Narration_8, Player1_Narration_9, Player1_Narration_10, Player1_Narration_11,
        Player1_Narration_12, Player1_Narration_13, Player1_Narration_14, Player1_Narration_15,
    ];

    public static readonly string[] Player2_Narration_1 = ["다시 한번만 말씀해주시겠어요?_", "Come again?_"];
    /// <summary>
    /// Player2_Narration_17 answers this line by deciding not to erase the memory, so the verb has
    /// to stay the same in both places.
    /// </summary>
    public static readonly string[] Player2_Narration_2 = ["아, 지우고 싶은 기억이요._", "Oh. A memory I'd like to erase._"];
    /// <summary>
    /// The dream that begins here is taken up in Player2_Narration_18, where the speaker wants to
    /// wake the girl; without it, that line loses half its meaning.
    /// </summary>
    public static readonly string[] Player2_Narration_3 =
        ["요즘도 가끔 꿈에 나와요. 늘 제 방에서 시작하죠._", "I still dream about it. It always starts in my old bedroom._"];
    public static readonly string[] Player2_Narration_4 =
        ["초등학교 졸업식 날엔 꽃잎이 날렸어요._", "The day we left elementary school, the air was full of petals._"];
    public static readonly string[] Player2_Narration_5 =
        ["단짝이 둘 있었어요. 어딜 가든 셋이었죠._", "I had two best friends. We went everywhere in threes._"];
    public static readonly string[] Player2_Narration_6 =
        ["교복도 같이 맞추고, 매점도 같이 가고._", "Fitted for uniforms together, off to the snack shop together._"];
    public static readonly string[] Player2_Narration_7 =
        ["그런데 어느 날 교실 문을 여니까 조용해지더라고요._", "Then one day I opened the classroom door, and it went quiet._"];
    public static readonly string[] Player2_Narration_8 =
        ["그날부터 아무도 저한테 말을 안 걸었어요._", "After that, they just stopped talking to me._"];
    public static readonly string[] Player2_Narration_9 = ["이유요? 글쎄요, 아직도 몰라요._", "Why? I still don't know."];
    public static readonly string[] Player2_Narration_10 =
        ["공원에서 고양이랑 새들하고 시간을 보냈어요._", "I spent my afternoons in the park, with a cat and the birds._"];
    public static readonly string[] Player2_Narration_11 =
        ["거리에서 음악이 들리면 끝날 때까지 서 있었고요._", "If there was music in the street, I stayed for every song._"];
    public static readonly string[] Player2_Narration_12 =
        ["바람이 저를 지붕 너머로 데려가 줬으면 했죠._", "I wished the wind would carry me off over the rooftops._"];
    public static readonly string[] Player2_Narration_13 =
        ["저녁이면 남의 집 창문은 왜 그리 따뜻해 보이던지._", "In the evenings, everyone else's windows looked so warm._"];
    public static readonly string[] Player2_Narration_14 =
        ["그해 겨울은 꼭 끝없는 터널 같았어요._", "That winter felt like a tunnel with no other end._"];
    /// <summary>
    /// Player2_Narration_16 opens as a direct reply to this wish, so a line inserted between the
    /// two would cut the reply off from it.
    /// </summary>
    public static readonly string[] Player2_Narration_15 =
        ["시간아 빨리 가라, 그것만 빌었는데._", "All I ever wished was for time to hurry up._"];
    public static readonly string[] Player2_Narration_16 =
        ["정말 가더라고요. 졸업 사진도 찍었고요._", "And it did pass. There's even a graduation photo._"];
    public static readonly string[] Player2_Narration_17 =
        ["..지우는 건 관둘래요. 그 애가 애써 버틴 시간이니까._", "..No, I won't erase it. That girl worked hard to get through._"];
    /// <summary>
    /// The last line of Story A, at StoryANarration[17]. A line written after it also has to be
    /// added to the list, or stepping through the list won't reach it.
    /// </summary>
    public static readonly string[] Player2_Narration_18 =
        ["대신 깨워서 말해 줄래요. 네 잘못이 아니라고._", "I'd rather wake her up and tell her it wasn't her fault._"];

    /// <summary>Story A's opening, line by line.</summary>
    public static readonly IReadOnlyList<string[]> StoryANarration =
    [
        Player2_Narration_1, Player2_Narration_2, Player2_Narration_3, Player2_Narration_4, Player2_Narration_5, Player2_Narration_6,
        Player2_Narration_7, Player2_Narration_8, Player2_Narration_9, Player2_Narration_10, Player2_Narration_11,
        Player2_Narration_12, Player2_Narration_13, Player2_Narration_14, Player2_Narration_15, Player2_Narration_16,
        Player2_Narration_17, Player2_Narration_18,
    ];

    public static readonly string[] Player3_Narration_1 =
        ["네, 일 년 동안 그 지하 방에서 살았다니까요._", "Yes, lived in that basement for a year."];
    /// <summary>
    /// Corrects the basement of the line before to a half-basement; the joke about pride rests on
    /// the word for half in both languages.
    /// </summary>
    public static readonly string[] Player3_Narration_2 =
        ["정확히는 반지하요. 그 반이 제 자존심이었죠._", "Half-basement, actually. I was very proud of that half."];
    public static readonly string[] Player3_Narration_3 =
        ["창문을 열면 사람들 발목이 보였어요._", "Open the window and you got a lovely view of ankles."];
    /// <summary>
    /// The twenty minutes return in Player3_Narration_10 as the sun that brought out the new leaf,
    /// so a different figure means changing two lines in two languages, four strings in total.
    /// </summary>
    public static readonly string[] Player3_Narration_4 =
        ["해는 하루에 이십 분쯤 들렀다 갔고요._", "The sun dropped by for about twenty minutes a day."];
    /// <summary>
    /// Three is the number of dreams the next line lists, film, music and a novel, and
    /// Player3_Narration_7 counts them again. The same three kinds appear as the movie, musician
    /// and novelist furniture.
    /// </summary>
    public static readonly string[] Player3_Narration_5 =
        ["그래도 꿈은 세 개나 있었어요._", "Still, I had three whole dreams down there."];
    public static readonly string[] Player3_Narration_6 =
        ["영화도 찍고, 곡도 쓰고, 소설도 쓰고._", "Making films, writing songs, finishing a novel."];
    public static readonly string[] Player3_Narration_7 = ["네, 셋 다 보기 좋게 떨어졌죠._", "Yes, I got turned down for all three."];
    public static readonly string[] Player3_Narration_8 =
        ["다 접고 고향에 내려가려던 날이었는데._", "And then, the day I meant to give up and go home.._"];
    public static readonly string[] Player3_Narration_9 =
        ["주워 온 화분에 새잎이 난 거예요._", "this plant I'd picked up off the street put out a new leaf."];
    public static readonly string[] Player3_Narration_10 =
        ["그 이십 분 햇빛으로요. 좀 부끄럽더라고요._", "On twenty minutes of sun. I felt a little ashamed._"];
    public static readonly string[] Player3_Narration_11 =
        ["그래서 조금만 더 해 보기로 했어요._", "So I kept going, and I saved every coin I could."];
    public static readonly string[] Player3_Narration_12 =
        ["그리고 3월 18일, 드디어 이사를 가요._", "And on the eighteenth of March, I'm finally moving."];
    /// <summary>
    /// The request for help with the new room suits the furniture shop of Story C. The big window
    /// is the counterpart of the view of ankles in Player3_Narration_3.
    /// </summary>
    public static readonly string[] Player3_Narration_13 =
        ["창이 아주 큰 방이에요. 같이 꾸며 주실래요?_", "It has a great big window. Want to help me settle in?_"];

    /// <summary>Story C's opening, line by line.</summary>
    public static readonly IReadOnlyList<string[]> StoryCNarration =
    [
        Player3_Narration_1, Player3_Narration_2, Player3_Narration_3, Player3_Narration_4, Player3_Narration_5, Player3_Narration_6,
        Player3_Narration_7, Player3_Narration_8, Player3_Narration_9, Player3_Narration_10, Player3_Narration_11,
        Player3_Narration_12, Player3_Narration_13,
    ];
}
