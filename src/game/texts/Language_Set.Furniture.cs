/*
 * Holds the Korean and English wording for four drawers, four chairs and four tables, and groups
 * it so a piece can be looked up by position. Each string array is a language pair, Korean at
 * index 0 and English at index 1. The three lists nest as piece, then line, then language, and
 * store references to the arrays declared above them. Static initialisers run in textual order, so
 * an array has to stay above the list that uses it; below it, the list would capture null. Line
 * counts differ between pieces, so use each inner Count.
 */
namespace Pellumar.Texts;

// Story C's shop. A piece has a name, a tag, a description and sometimes a note; the wording hints at the dream it suits.
public static partial class Language_Set
{
    /// <summary>
    /// The novelist drawer is declared first but sits third in DrawerLines: its place in the list,
    /// not the declaration order, decides which code it answers to. DrawerLines[2][0][1] gives
    /// "Wood cabinet".
    /// </summary>
    public static readonly string[] Player3_Novelist_Drawer_Info_1 = ["원목 장식장", "Wood cabinet"];
    public static readonly string[] Player3_Novelist_Drawer_Info_2 = ["넉넉한 수납 공간", "Ample storage space"];
    /// <summary>
    /// Descriptions carry their own line break, one in the Korean string and one in the English, so
    /// a reworded text has to bring its break with it.
    /// </summary>
    public static readonly string[] Player3_Novelist_Drawer_Info_3 =
    [
        "집안의 분위기를 더욱 돋보이게 하는 장식장\n책을 좋아하는 분들에게 인기 만점.",
        "Wood cabinet that beautifies the atmosphere of the house.\nWe recommend it to people who like books.",
    ];
    public static readonly string[] Player3_Musician_Drawer_Info_1 = ["통나무 수납장", "Log Drawer"];
    public static readonly string[] Player3_Musician_Drawer_Info_2 = ["울림이 좋은 통나무", "Solid log with a warm ring to it"];
    public static readonly string[] Player3_Musician_Drawer_Info_3 =
    [
        "음반과 악보가 딱 맞게 들어가는 수납장\n스피커를 올려도 흔들리지 않아요.",
        "Records and sheet music fit just right.\nStays steady under your loudest speaker.",
    ];
    /// <summary>
    /// A note is a fourth line, which the other three drawers don't have. Korean names pitches by
    /// solfège, so '도' and C are the same note and have to change together.
    /// </summary>
    public static readonly string[] Player3_Musician_Drawer_Info_4 = ["* 두드리면 '도' 소리가 나요", "* Knock on it for a perfect C"];
    public static readonly string[] Player3_Movie_Drawer_Info_1 = ["유리 장식장", "Glass cabinet"];
    /// <summary>
    /// This drawer's second line is already the two-line description, with no short tag before it.
    /// DrawerLines[0] therefore has a Count of 2, and its index 1 yields text with a line break
    /// where the other drawers give a tag.
    /// </summary>
    public static readonly string[] Player3_Movie_Drawer_Info_2 =
    [
        "필름과 카메라를 먼지 없이 보관해요.\n트로피 자리는 비워 두세요.",
        "Keeps reels and cameras free of dust.\nSave a shelf for the trophy.",
    ];
    public static readonly string[] Player3_Normal_Drawer_Info_1 = ["흰 수납장", "white drawer"];
    public static readonly string[] Player3_Normal_Drawer_Info_2 = ["어느 방에나 무난하게", "At home in any room"];
    public static readonly string[] Player3_Normal_Drawer_Info_3 =
    [
        "양말도 영수증도 말없이 받아 주는 수납장\n고르기 어려울 땐 역시 흰색이죠.",
        "Takes socks and receipts, no questions asked.\nWhen in doubt, go with white.",
    ];

    /// <summary>The lines of each drawer, its name first, in the order of the codes: movie, musician, novelist, normal.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string[]>> DrawerLines =
    [
        [Player3_Movie_Drawer_Info_1, Player3_Movie_Drawer_Info_2],
        [Player3_Musician_Drawer_Info_1, Player3_Musician_Drawer_Info_2, Player3_Musician_Drawer_Info_3, Player3_Musician_Drawer_Info_4],
        [Player3_Novelist_Drawer_Info_1, Player3_Novelist_Drawer_Info_2, Player3_Novelist_Drawer_Info_3],
        [Player3_Normal_Drawer_Info_1, Player3_Normal_Drawer_Info_2, Player3_Normal_Drawer_Info_3],
    ];

    public static readonly string[] Player3_Novelist_Chair_Info_1 = ["흔들의자", "rocking chair"];
    public static readonly string[] Player3_Novelist_Chair_Info_2 = ["생각이 술술 풀리는 자리", "Where plots untangle"];
    public static readonly string[] Player3_Novelist_Chair_Info_3 =
    [
        "앞뒤로 흔들다 보면 다음 문장이 떠올라요.\n긴 소설을 읽는 밤에도 좋아요.",
        "Rock a while and the next sentence will come.\nMade for long nights with long novels.",
    ];
    /// <summary>
    /// The other chairs stop at three lines, so ChairLines[2] has a Count of 4 and index 3 would be
    /// out of range on the rest.
    /// </summary>
    public static readonly string[] Player3_Novelist_Chair_Info_4 = ["* 마감 전 낮잠 주의", "* May cause naps before deadlines"];
    public static readonly string[] Player3_Musician_Chair_Info_1 = ["게이밍 의자", "Gaming chair"];
    public static readonly string[] Player3_Musician_Chair_Info_2 = ["밤샘 작업에도 편안하게", "Comfy through an all-night session"];
    public static readonly string[] Player3_Musician_Chair_Info_3 =
    [
        "팔걸이를 내리면 기타 치기에 딱 좋아요.\n녹음 중에도 삐걱거리지 않아요.",
        "The armrests fold away for your guitar.\nNever squeaks while you're recording.",
    ];
    public static readonly string[] Player3_Movie_Chair_Info_1 = ["빈티지 체어", "vintage chair"];
    public static readonly string[] Player3_Movie_Chair_Info_2 = ["촬영장에서 온 의자", "Straight from the set"];
    /// <summary>
    /// The escaped quotes are shown to the player in both languages: the sitter calls out as a film
    /// director would.
    /// </summary>
    public static readonly string[] Player3_Movie_Chair_Info_3 =
    [
        "앉기만 해도 \"컷!\" 소리가 절로 나와요.\n영화 세 편쯤은 거뜬히 볼 수 있어요.",
        "Sit down and you'll want to shout \"Cut!\"\nGood for three films in a row.",
    ];
    /// <summary>
    /// The normal piece closes each of the three lists at index 3, which makes it furniture code 4
    /// when code 1 is at index 0.
    /// </summary>
    public static readonly string[] Player3_Normal_Chair_Info_1 = ["심플 체어", "simple chair"];
    public static readonly string[] Player3_Normal_Chair_Info_2 = ["기본에 충실한 의자", "Just a good chair"];
    public static readonly string[] Player3_Normal_Chair_Info_3 =
    [
        "다리 넷에 등받이 하나, 있을 건 다 있어요.\n옷걸이로도 많이들 쓰세요.",
        "Four legs, one back, nothing missing.\nAlso popular as a place to pile clothes.",
    ];

    /// <summary>The lines of each chair, its name first; furniture code 1 (movie, then musician, novelist, normal) is at index 0.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string[]>> ChairLines =
    [
        [Player3_Movie_Chair_Info_1, Player3_Movie_Chair_Info_2, Player3_Movie_Chair_Info_3],
        [Player3_Musician_Chair_Info_1, Player3_Musician_Chair_Info_2, Player3_Musician_Chair_Info_3],
        [Player3_Novelist_Chair_Info_1, Player3_Novelist_Chair_Info_2, Player3_Novelist_Chair_Info_3, Player3_Novelist_Chair_Info_4],
        [Player3_Normal_Chair_Info_1, Player3_Normal_Chair_Info_2, Player3_Normal_Chair_Info_3],
    ];

    public static readonly string[] Player3_Novelist_Table_Info_1 = ["블럭형 책상", "Block table"];
    public static readonly string[] Player3_Novelist_Table_Info_2 = ["한 칸 한 칸 쌓는 재미", "Built up chapter by chapter"];
    public static readonly string[] Player3_Novelist_Table_Info_3 =
    [
        "칸마다 사전과 원고를 꽂아 둘 수 있어요.\n만년필이 잘 어울리는 책상.",
        "A nook for every dictionary and draft.\nLooks its best with a fountain pen.",
    ];
    public static readonly string[] Player3_Musician_Table_Info_1 = ["미디 데스크", "midi desk"];
    public static readonly string[] Player3_Musician_Table_Info_2 = ["내 방이 곧 작업실", "A studio in your room"];
    public static readonly string[] Player3_Musician_Table_Info_3 =
    [
        "건반이 서랍처럼 쏙 들어가는 책상\n멜로디가 떠오르면 바로 꺼내세요.",
        "The keyboard slides away like a drawer.\nPull it out the moment a melody strikes.",
    ];
    public static readonly string[] Player3_Musician_Table_Info_4 = ["* 밤에는 헤드폰을 써 주세요", "* Headphones after ten, please"];
    public static readonly string[] Player3_Movie_Table_Info_1 = ["원형 테이블", "circle table"];
    public static readonly string[] Player3_Movie_Table_Info_2 = ["어느 각도에서도 명장면", "Good from every camera angle"];
    public static readonly string[] Player3_Movie_Table_Info_3 =
    [
        "배우들과 둘러앉아 대본 읽기 좋은 테이블\n콘티를 다 펼쳐도 넉넉해요.",
        "Gather your cast for a read-through.\nThere's room for the whole storyboard.",
    ];
    /// <summary>
    /// TableLines[0][3][1] reaches the English note: movie is code 1 and so index 0, the note is
    /// the fourth line and so index 3, and English is index 1.
    /// </summary>
    public static readonly string[] Player3_Movie_Table_Info_4 =
        ["* 달무리 감독 영화 '둥근 밤' 협찬", "* Lent to Dalmuri's film 'Round Night'"];
    /// <summary>
    /// To give this table a note like the movie and musician ones, declare a fourth array above
    /// TableLines and add it to the last inner list; the declaration alone doesn't put it in the
    /// list.
    /// </summary>
    public static readonly string[] Player3_Normal_Table_Info_1 = ["철제형 책상", "iron desk"];
    public static readonly string[] Player3_Normal_Table_Info_2 = ["튼튼하고 실용적인", "Sturdy and sensible"];
    public static readonly string[] Player3_Normal_Table_Info_3 =
    [
        "밥상도 되고 책상도 되는 만능 가구\n조립은 십 분이면 끝나요.",
        "A desk by day, a dinner table by night.\nGoes together in ten minutes.",
    ];

    /// <summary>The lines of each table, its name first; furniture code 1 (movie, then musician, novelist, normal) is at index 0.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string[]>> TableLines =
    [
        [Player3_Movie_Table_Info_1, Player3_Movie_Table_Info_2, Player3_Movie_Table_Info_3, Player3_Movie_Table_Info_4],
        [Player3_Musician_Table_Info_1, Player3_Musician_Table_Info_2, Player3_Musician_Table_Info_3, Player3_Musician_Table_Info_4],
        [Player3_Novelist_Table_Info_1, Player3_Novelist_Table_Info_2, Player3_Novelist_Table_Info_3],
        [Player3_Normal_Table_Info_1, Player3_Normal_Table_Info_2, Player3_Normal_Table_Info_3],
    ];
}
