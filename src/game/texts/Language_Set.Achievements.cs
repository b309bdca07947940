/*
 * Holds the achievement and shelf titles as pairs, Korean at index 0 and English at 1, and gathers
 * the achievement titles into AchievementTitles. An id is a position there: Type23 is found at
 * AchievementTitles[22]. The shelves are not in that list and are reached by their own fields. The
 * list keeps the very arrays of the fields, not copies, so a change to an element of Type1 would
 * also show in AchievementTitles[0].
 */
namespace Pellumar.Texts;

// The achievements and their shelves.
public static partial class Language_Set
{
    /// <summary>
    /// Readonly fixes which array the field holds, not its elements: writing to Shelf1[0] would
    /// compile and rename the shelf for later readers.
    /// </summary>
    public static readonly string[] Shelf1 = ["선반1", "Shelf 1"];
    public static readonly string[] Shelf2 = ["선반2", "Shelf 2"];
    public static readonly string[] Shelf3 = ["선반3", "Shelf 3"];

    /// <summary>
    /// Nothing in a string[] tells the languages apart, so the order alone decides; swapped, this
    /// one title would come out in the other language.
    /// </summary>
    public static readonly string[] Type1 = ["풍선을 타고..", "On a balloon.."];
    public static readonly string[] Type2 = ["풍선 가게의 천적", "The balloon seller's nightmare"];
    public static readonly string[] Type3 = ["훠이 훠이!", "Shoo, shoo!"];
    public static readonly string[] Type4 = ["간지러워요!", "That tickles!"];
    public static readonly string[] Type5 = ["고양이다!", "Look, a cat!"];
    public static readonly string[] Type6 = ["꿈속으로", "Into the dream"];
    public static readonly string[] Type7 = ["잠든 소녀의 초대", "A sleeper's invitation"];
    public static readonly string[] Type8 = ["할머니, 저 왔어요!", "Grandma, I'm here!"];
    public static readonly string[] Type9 = ["짐 쌀 시간", "Time to pack"];
    /// <summary>
    /// Its number must stay 10 although the text looks ahead: a title inserted before it would
    /// shift the later ids, and their saved records would be shown under other titles.
    /// </summary>
    public static readonly string[] Type10 = ["다음 업데이트를 기대해!", "Look forward to the next update!"];
    public static readonly string[] Type11 = ["멍 때리기 선수", "Champion daydreamer"];
    /// <summary>
    /// The Korean speaks of passing as a butler, a common joke about people who keep cats, so the
    /// English carries the sense and not the words.
    /// </summary>
    public static readonly string[] Type12 = ["집사 합격", "Approved by the cat"];
    public static readonly string[] Type13 = ["하나, 둘, 셋, 찰칵!", "Say cheese!"];
    public static readonly string[] Type14 = ["네 개의 추억", "Four things to remember"];
    public static readonly string[] Type15 = ["이사 끝!", "All moved in!"];
    public static readonly string[] Type16 = ["네 번째 이야기 끝", "END OF THE FOURTH STORY"];
    public static readonly string[] Type17 = ["오스트락의 후원자", "Sponsor of Ostrak"];
    public static readonly string[] Type18 = ["오스트락의 친구", "Friends of Ostrak"];
    public static readonly string[] Type19 = ["오스트락의 가족", "One of the Ostrak family"];
    public static readonly string[] Type20 = ["와장창!", "It was the wind, honest"];
    public static readonly string[] Type21 = ["이제 안 춥지?", "Warmer now?"];
    public static readonly string[] Type22 = ["그 얘긴 들었어요", "Heard that one before"];
    public static readonly string[] Type23 = ["끝까지 봐 줘서 고마워", "Last one in the cinema"];
    public static readonly string[] Type24 = ["잠긴 문 너머", "Behind the locked door"];
    public static readonly string[] Type25 = ["하루면 충분해", "All in a day's work"];
    public static readonly string[] Type26 = ["하룻밤만 자고", "Just one more sleep"];
    public static readonly string[] Type27 = ["마음만은 달리는 중", "Running on wishes"];
    public static readonly string[] Type28 = ["가득 넣어 주세요", "Fill it up, please"];
    public static readonly string[] Type29 = ["첫 시작을 축하해", "To celebrate your first start"];
    public static readonly string[] Type30 = ["조금만 더 있을걸", "If only I'd stayed longer"];
    public static readonly string[] Type31 = ["옥상에 올라서", "Up on the roof"];
    public static readonly string[] Type32 = ["오페라 특등석", "Best seat at the opera"];
    public static readonly string[] Type33 = ["이야기 단골손님", "A regular listener"];
    public static readonly string[] Type34 = ["열 번 들어도 좋아", "Tell it again!"];
    public static readonly string[] Type35 = ["펠루마르", "Pellumar"];
    public static readonly string[] Type36 = ["이별 일기장", "Farewell Diary"];
    public static readonly string[] Type37 = ["이해 일기장", "Erasement Diary"];
    public static readonly string[] Type38 = ["추억 일기장", "Memory Diary"];
    public static readonly string[] Type39 = ["일기장", "Diary"];
    public static readonly string[] Type40 = ["돌아가고 싶어", "One look back"];
    public static readonly string[] Type41 = ["텔레비전 속 손님", "Visitor from channel nowhere"];
    public static readonly string[] Type42 = ["꿈이 세 개나", "Three dreams, three stamps"];
    public static readonly string[] Type43 = ["환기는 중요해", "A breath of fresh air"];
    /// <summary>
    /// Types 44 to 46 follow one dream from sprout to bud to full bloom, so their wording has to
    /// keep the order of the ids.
    /// </summary>
    public static readonly string[] Type44 = ["꿈의 새싹", "A dream sprouts"];
    public static readonly string[] Type45 = ["꿈의 꽃봉오리", "A dream in bud"];
    public static readonly string[] Type46 = ["활짝 핀 꿈", "A dream in full bloom"];
    public static readonly string[] Type47 = ["덜컹덜컹", "Rattle, rattle"];
    public static readonly string[] Type48 = ["변덕쟁이 손님", "On second thought.."];
    public static readonly string[] Type49 = ["무소유", "The true minimalist"];
    /// <summary>
    /// The Korean is the same as in Player3_Card9_Title, but the arrays are separate and the
    /// English differs, so new wording has to be entered in both places.
    /// </summary>
    public static readonly string[] Type50 = ["3월 18일", "Save the date"];
    public static readonly string[] Type51 = ["지퍼 연주가", "Zipper virtuoso"];
    /// <summary>
    /// The last id with a title, at index 51. The next achievement can fill in Type53, which the
    /// list already contains.
    /// </summary>
    public static readonly string[] Type52 = ["파란 고래", "Blue Whale"];

    // These ids have a saved record but no achievement yet.
    public static readonly string[] Type53 = ["", ""];
    /// <summary>
    /// Ids 53 to 75 have an array each, so filling in one leaves the others as they are.
    /// </summary>
    public static readonly string[] Type54 = ["", ""];
    public static readonly string[] Type55 = ["", ""];
    public static readonly string[] Type56 = ["", ""];
    public static readonly string[] Type57 = ["", ""];
    public static readonly string[] Type58 = ["", ""];
    public static readonly string[] Type59 = ["", ""];
    public static readonly string[] Type60 = ["", ""];
    public static readonly string[] Type61 = ["", ""];
    public static readonly string[] Type62 = ["", ""];
    public static readonly string[] Type63 = ["", ""];
    public static readonly string[] Type64 = ["", ""];
    public static readonly string[] Type65 = ["", ""];
    public static readonly string[] Type66 = ["", ""];
    public static readonly string[] Type67 = ["", ""];
    public static readonly string[] Type68 = ["", ""];
    public static readonly string[] Type69 = ["", ""];
    public static readonly string[] Type70 = ["", ""];
    public static readonly string[] Type71 = ["", ""];
    public static readonly string[] Type72 = ["", ""];
    public static readonly string[] Type73 = ["", ""];
    public static readonly string[] Type74 = ["", ""];
    /// <summary>
    /// AchievementTitles has to stay below this field and in the same file. Static fields are set
    /// in the order they are written, so a list placed higher would store null for the titles not
    /// yet made, and between the files of a partial class that order is not defined. A Type76 would
    /// go here and at the end of the list, at index 75.
    /// </summary>
    public static readonly string[] Type75 = ["", ""];

    /// <summary>The achievement titles; id 1 is at index 0.</summary>
    public static readonly IReadOnlyList<string[]> AchievementTitles =
    [
        Type1, Type2, Type3, Type4, Type5, Type6, Type7, Type8, Type9, Type10, Type11, Type12, Type13, Type14, Type15, Type16,
        Type17, Type18, Type19, Type20, Type21, Type22, Type23, Type24, Type25, Type26, Type27, Type28, Type29, Type30, Type31,
        Type32, Type33, Type34, Type35, Type36, Type37, Type38, Type39, Type40, Type41, Type42, Type43, Type44, Type45, Type46,
        Type47, Type48, Type49, Type50, Type51, Type52, Type53, Type54, Type55, Type56, Type57, Type58, Type59, Type60, Type61,
        Type62, Type63, Type64, Type65, Type66, Type67, Type68, Type69, Type70, Type71, Type72, Type73, Type74, Type75,
    ];
}
