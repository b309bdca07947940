/*
 * Holds the titles and texts of forty story cards as pairs, Korean at index 0 and English at 1,
 * and arranges them in CardSets for lookup by set and card. The two numbers in a field's name give
 * its place, less one each: Player3_Card9 is CardSets[2][8]. The first number follows the set and
 * not the story's letter, since set 1 is story B and set 2 is story A. CardSets wraps the arrays
 * without copying them, and it stands below them because static fields are set in the order they
 * are written; moved above, it would wrap nulls.
 */
namespace Pellumar.Texts;

// The story cards: ten memories for each story.
public static partial class Language_Set
{
    // Story B
    public static readonly string[] Player1_Card1_Title = ["허수아비 괴물", "Scarecrow"];
    /// <summary>
    /// Each Content array has exactly two elements, and the comma between them is all that parts
    /// the languages. A third element would not be a second paragraph: it would sit at an index
    /// that belongs to no language.
    /// </summary>
    public static readonly string[] Player1_Card1_Content =
    [
        "어쩜 그렇게 무섭게 생겼을까. 밭 한가운데에 서서는 날 쳐다보고 있는 것 같았다니까.",
        "There was a scary-looking scarecrow near my grandma's house. used to turn my head away because didn't want to see it.",
    ];
    public static readonly string[] Player1_Card2_Title = ["파란 자동차", "The Blue Car"];
    /// <summary>
    /// The English has Grandma waving at the gate, which the Korean does not. The tenth card picks
    /// this up when the flowers wave there, so the two English texts should be changed together.
    /// </summary>
    public static readonly string[] Player1_Card2_Content =
    [
        "아침마다 파란 차를 타고 할머니 댁에 갔다. 아무리 일찍 가도 할머니는 벌써 대문 앞에 나와 계셨다.",
        "Every morning the blue car took me to Grandma's. However early we came, she was already at the gate, waving.",
    ];
    public static readonly string[] Player1_Card3_Title = ["빗질 백 번", "A Hundred Strokes"];
    /// <summary>
    /// The hundred stands in the title and the text of both languages, so another number means four
    /// edits over two fields.
    /// </summary>
    public static readonly string[] Player1_Card3_Content =
    [
        "할머니는 백 번을 빗어야 머릿결이 고와진댔다. 나는 늘 서른 번쯤에서 꾸벅꾸벅 졸았다.",
        "Grandma said it took a hundred strokes to make hair shine. On that sunny porch I never stayed awake past thirty.",
    ];
    public static readonly string[] Player1_Card4_Title = ["곶감 도둑", "The Persimmon Thief"];
    /// <summary>
    /// Lowering the strings is what shows that Grandma knows the thief; neither language says so
    /// outright, and a shorter text has to keep that detail.
    /// </summary>
    public static readonly string[] Player1_Card4_Content =
    [
        "처마 밑 곶감이 날마다 하나씩 없어졌다. 할머니는 까치 탓을 하시면서, 줄을 슬쩍 더 낮게 달아 두셨다.",
        "Each day one persimmon vanished from under the eave. Grandma blamed the magpies, and quietly hung the strings a little lower.",
    ];
    public static readonly string[] Player1_Card5_Title = ["할머니의 분", "Grandma's Powder"];
    public static readonly string[] Player1_Card5_Content =
    [
        "할머니 분을 몰래 발랐다가 찹쌀떡이 됐다. 혼날 줄 알았는데, 할머니는 눈물이 나도록 웃으셨다.",
        "I tried her powder in secret and came out white as a rice cake. I waited for a scolding, but she laughed until she cried.",
    ];
    public static readonly string[] Player1_Card6_Title = ["수수팥단지", "Red Bean Birthday"];
    /// <summary>
    /// The plus joins the two literals at compile time, so this is still one element at index 1.
    /// The space before the first closing quote is needed, or the text would run together as
    /// "cake.Now". The Korean gives the age of ten as the reason for the custom, which the English
    /// leaves out.
    /// </summary>
    public static readonly string[] Player1_Card6_Content =
    [
        "열 살까지 먹어야 안 아프다며 생일마다 수수팥단지를 빚어 주셨다. 케이크 타령만 했던 게 지금도 미안하다.",
        "Every birthday she rolled red bean rice cakes to keep me from harm. I always whined for a real cake. "
            + "Now I can't find that taste anywhere.",
    ];
    public static readonly string[] Player1_Card7_Title = ["소나기", "Sudden Shower"];
    /// <summary>
    /// The last English sentence, about Grandma's shoes, has no match in the Korean, so the two
    /// halves can't be checked against each other sentence by sentence.
    /// </summary>
    public static readonly string[] Player1_Card7_Content =
    [
        "소나기가 오면 할머니 등에 업혀 우산을 들었다. 내 빨간 구두는 한 번도 젖은 적이 없다.",
        "When it poured, I rode home on Grandma's back and held the umbrella. My red shoes never once got wet. Hers always did.",
    ];
    public static readonly string[] Player1_Card8_Title = ["옥상의 별", "Stars on the Roof"];
    /// <summary>
    /// Only the English says that she lost count on purpose; the Korean just has her forgetting the
    /// number and leaves the reason to the reader.
    /// </summary>
    public static readonly string[] Player1_Card8_Content =
    [
        "엄마가 늦는 밤이면 옥상에서 별을 셌다. 백 개만 세면 온다던 할머니는 자꾸만 숫자를 까먹으셨다.",
        "When Mom was late, we counted stars on the roof. She'd be here by a hundred, Grandma said, and kept losing count on purpose.",
    ];
    public static readonly string[] Player1_Card9_Title = ["하트 반지", "The Heart Ring"];
    public static readonly string[] Player1_Card9_Content =
    [
        "수술 전날, 제일 아끼던 장난감 반지를 끼워 드렸다. 새끼손가락에 겨우 들어간 그 반지를 끝까지 빼지 않으셨다.",
        "The day before her surgery I gave her my best toy ring. It only fit her little finger. She never took it off again.",
    ];
    public static readonly string[] Player1_Card10_Title = ["다시, 코스모스", "Cosmos Again"];
    public static readonly string[] Player1_Card10_Content =
    [
        "아무도 심지 않았는데 올해도 코스모스가 피었다. 꽃이 흔들리길래 나도 손을 흔들었다. 할머니, 나 왔어.",
        "Nobody planted them, but the cosmos came up again this year. They were waving at the gate, so I waved back. I'm here, Grandma.",
    ];

    // Story A
    public static readonly string[] Player2_Card1_Title = ["새끼손가락 약속", "Pinky Promise"];
    /// <summary>
    /// Story A begins here under the prefix Player2 and so lands in CardSets[1]. The promise
    /// between three friends prepares the cards that follow: the third shares an egg in three, and
    /// in the fourth nobody answers a greeting.
    /// </summary>
    public static readonly string[] Player2_Card1_Content =
    [
        "초등학교 졸업식 날, 벚나무 아래에서 셋이 약속했다. 중학교에 가서도 꼭 붙어 다니자고.",
        "On our last day of elementary school, the three of us made a promise under the blossom. Middle school would never split us up.",
    ];
    public static readonly string[] Player2_Card2_Title = ["헐렁한 교복", "Room to Grow"];
    public static readonly string[] Player2_Card2_Content =
    [
        "금방 큰다며 엄마는 두 치수나 큰 교복을 골랐다. 소매에 손이 다 숨어도 거울 앞을 떠날 수가 없었다.",
        "Mom picked a uniform two sizes too big. The sleeves swallowed my hands, and still I couldn't stop looking in the mirror.",
    ];
    public static readonly string[] Player2_Card3_Title = ["떡볶이 한 접시", "One Plate, Three Forks"];
    /// <summary>
    /// The number of friends is in both texts, where the egg is cut in three, and in the English
    /// title as three forks. The Korean title names just the dish.
    /// </summary>
    public static readonly string[] Player2_Card3_Content =
    [
        "동전을 다 모으면 딱 떡볶이 한 접시였다. 하나뿐인 달걀은 늘 똑같이 셋으로 나눴다.",
        "All our coins together bought one plate of spicy rice cakes. There was only one egg, and we always cut it in three.",
    ];
    public static readonly string[] Player2_Card4_Title = ["속닥속닥", "Whispers"];
    public static readonly string[] Player2_Card4_Content =
    [
        "어느 월요일, 인사를 했는데 아무도 대답하지 않았다. 작은 소리가 그렇게 크게 들릴 줄은 몰랐다.",
        "One Monday I said good morning and nobody answered. I never knew such small voices could fill a whole classroom.",
    ];
    public static readonly string[] Player2_Card5_Title = ["점심 친구", "Lunch Date"];
    public static readonly string[] Player2_Card5_Content =
    [
        "점심은 학교 뒤 계단에서 먹었다. 어느 날부터 고양이가 옆에 앉았다. 재채기가 나도 자리를 옮기지 않았다.",
        "I ate lunch on the steps behind the school. One day a cat sat down beside me. I sneezed all autumn and never moved an inch.",
    ];
    public static readonly string[] Player2_Card6_Title = ["빈 음악실", "Half a Duet"];
    /// <summary>
    /// The English title speaks of the missing half of the duet and the Korean one of the empty
    /// room. Titles are written afresh for each language, so one can't be derived from the other.
    /// </summary>
    public static readonly string[] Player2_Card6_Content =
    [
        "둘이 치던 곡을 빈 음악실에서 혼자 쳤다. 의자 반쪽은 나도 모르게 비워 두고 있었다.",
        "After school I played my half of our duet in the empty music room. Without thinking, I still left room on the bench.",
    ];
    public static readonly string[] Player2_Card7_Title = ["하늘을 나는 꿈", "Night Flight"];
    /// <summary>
    /// The eraser is in both languages, but the balloons are in the English alone.
    /// </summary>
    public static readonly string[] Player2_Card7_Content =
    [
        "그 무렵엔 밤마다 하늘을 나는 꿈을 꿨다. 위에서 보면 학교도 지우개만큼 작았다.",
        "That year I flew in my dreams every night. From up among the balloons, the school was no bigger than an eraser.",
    ];
    public static readonly string[] Player2_Card8_Title = ["눈사람의 목도리", "The Snowman's Muffler"];
    public static readonly string[] Player2_Card8_Content =
    [
        "운동장 구석에 눈사람이 혼자 서 있었다. 혼자가 얼마나 추운지 아니까, 내 목도리를 둘러 줬다.",
        "A snowman stood all alone at the edge of the schoolyard. I knew how cold that gets, so I gave him my muffler.",
    ];
    public static readonly string[] Player2_Card9_Title = ["느린 시계", "The Slowest Clock"];
    /// <summary>
    /// One string in two pieces again: the space at the end of the first gives "longest.
    /// Pretending". The wish to wind the clock on to graduation leads to the next card, the
    /// graduation photo, so these two depend on their order.
    /// </summary>
    public static readonly string[] Player2_Card9_Content =
    [
        "쉬는 시간 십 분이 제일 길었다. 자는 척 엎드려서, 시곗바늘에 매달려 졸업식까지 돌리는 상상을 했다.",
        "The ten-minute breaks were the longest. "
            + "Pretending to sleep, I'd imagine hauling the clock's hand all the way round to graduation.",
    ];
    public static readonly string[] Player2_Card10_Title = ["졸업 사진", "Graduation Photo"];
    public static readonly string[] Player2_Card10_Content =
    [
        "오랫동안 엎어 두었던 사진을 다시 걸었다. 맨 끝에 선 아이가 웃고 있었다. 잘 버텼어, 정말로.",
        "For years I kept this photo face down. Today I hung it up, and the girl at the end of the row was smiling. You made it, kid.",
    ];

    // Story C
    public static readonly string[] Player3_Card1_Title = ["열두 계단", "Twelve Steps Down"];
    /// <summary>
    /// The twelve steps are counted in the title and the text of both languages, so they have to
    /// agree in four places. The Korean names Seoul, where the English says just "the city".
    /// </summary>
    public static readonly string[] Player3_Card1_Content =
    [
        "서울에서 구한 첫 방은 계단 열두 개 아래에 있었다. 이제 올라갈 일만 남았다고 생각하기로 했다.",
        "My first room in the city was twelve steps below the street. I decided that meant there was nowhere to go but up.",
    ];
    public static readonly string[] Player3_Card2_Title = ["발목만 보이는 창", "A View of Ankles"];
    public static readonly string[] Player3_Card2_Content =
    [
        "창밖으로는 지나가는 발목만 보였다. 나와 눈을 맞춰 주는 이웃은 옆집 강아지뿐이었다.",
        "All my window showed was passing ankles. The only neighbor who ever looked me in the eye was the dog from next door.",
    ];
    public static readonly string[] Player3_Card3_Title = ["햇빛 이십 분", "Twenty Minutes of Sun"];
    /// <summary>
    /// The plant first appears here and comes back in cards 4, 7 and 10, where it is rescued from
    /// the water, watches a film and finally flowers. Taking it out of this card would leave the
    /// later ones without their beginning.
    /// </summary>
    public static readonly string[] Player3_Card3_Content =
    [
        "해는 하루에 딱 이십 분 들었다. 주워 온 화분을 들고 방바닥의 햇빛을 졸졸 따라다녔다.",
        "The sun came in for twenty minutes a day. I followed it across the floor on my knees with a seedling someone had thrown out.",
    ];
    public static readonly string[] Player3_Card4_Title = ["장마", "The Rainy Season"];
    /// <summary>
    /// The Korean title is the usual word for the summer rains, which already tells the season; the
    /// English text adds July to say the same.
    /// </summary>
    public static readonly string[] Player3_Card4_Content =
    [
        "자다 깨 보니 슬리퍼가 둥둥 떠다녔다. 정신을 차리니 공책과 화분부터 머리 위로 들고 있었다.",
        "One July night my slippers sailed past the bed. Before I was even awake, I had my notebooks and the plant up over my head.",
    ];
    public static readonly string[] Player3_Card5_Title = ["냄비 받침", "Good for Something"];
    /// <summary>
    /// The seven rejections are in both texts. In the English the first piece ends with a space, so
    /// the join reads "on. Halfway", and the array still has two elements.
    /// </summary>
    public static readonly string[] Player3_Card5_Content =
    [
        "일곱 번 떨어진 소설은 냄비 받침으로 딱이었다. 라면을 먹으며 읽다 보니 또 고치고 싶어졌다.",
        "Rejected seven times, my novel was just thick enough to stand a pot on. "
            + "Halfway through the noodles, I thought of a better ending.",
    ];
    public static readonly string[] Player3_Card6_Title = ["이불 속 콘서트", "Blanket Concert"];
    /// <summary>
    /// The backslashes keep the quotation marks inside the literal; without them the string would
    /// end before "One" and the code would not compile. The Korean has no such marks and lets the
    /// spoken words follow the verb.
    /// </summary>
    public static readonly string[] Player3_Card6_Content =
    [
        "벽이 얇아서 이불을 쓰고 기타를 쳤다. 어느 밤 옆방에서 벽을 두드리더니 말했다. 한 곡만 더요.",
        "The walls were thin, so I played guitar under a blanket. One night my neighbor knocked and called out, \"One more, please.\"",
    ];
    public static readonly string[] Player3_Card7_Title = ["지하 극장", "Basement Cinema"];
    public static readonly string[] Player3_Card7_Content =
    [
        "대낮에도 캄캄한 방은 극장으로는 최고였다. 홑이불을 걸고 내 첫 영화를 틀었다. 관객은 나와 화분, 매진이었다.",
        "A room that's dark at noon makes a fine cinema. I showed my first film on a bedsheet, to me and the plant. Sold out.",
    ];
    public static readonly string[] Player3_Card8_Title = ["엄마의 택배", "A Box from Home"];
    /// <summary>
    /// The lie works because of card 3, where the room gets twenty minutes of sun a day, and the
    /// lamp in the box is Mom's answer to it. A change to the sunlight there has to be carried over
    /// here.
    /// </summary>
    public static readonly string[] Player3_Card8_Content =
    [
        "해 잘 드는 방이라고 거짓말을 했다. 그런데 엄마가 보낸 귤 상자 속에 스탠드가 들어 있었다.",
        "I told Mom my room got plenty of sun. Her next box came full of tangerines, and tucked in among them was a lamp.",
    ];
    public static readonly string[] Player3_Card9_Title = ["3월 18일", "March Eighteenth"];
    public static readonly string[] Player3_Card9_Content =
    [
        "일 년 치 살림이 작은 트럭 하나를 못 채웠다. 그렇게 떠나고 싶었는데 자꾸 뒤를 돌아보게 됐다.",
        "A whole year of my life didn't fill one small truck. "
            + "I had counted the days until I could leave, so why did I keep looking back?",
    ];
    public static readonly string[] Player3_Card10_Title = ["눈부신 아침", "Too Bright to Sleep"];
    /// <summary>
    /// Ends story C at CardSets[2][9] by settling what the earlier cards set up: the dark room
    /// gives way to a sun that wakes him, and the plant from card 3 is in flower.
    /// </summary>
    public static readonly string[] Player3_Card10_Content =
    [
        "새 집에서의 첫 아침, 눈이 부셔서 잠이 깼다. 창가의 화분에 꽃이 피어 있었다. 커튼은 천천히 사야지.",
        "On my first morning here, the sun woke me up. On the sill, the plant had flowered. I'm in no hurry to buy curtains.",
    ];

    // Story D is not written yet.
    public static readonly string[] Player4_Card1_Title = ["", ""];
    /// <summary>
    /// CardSets already wraps the Player4 arrays, so story D can be written by filling in these
    /// strings, with no change to the list.
    /// </summary>
    public static readonly string[] Player4_Card1_Content = ["", ""];
    public static readonly string[] Player4_Card2_Title = ["", ""];
    /// <summary>
    /// Title and Content have the same type, so the compiler would accept them the wrong way round
    /// in CardSets. The order there is title first, as CardText declares it.
    /// </summary>
    public static readonly string[] Player4_Card2_Content = ["", ""];
    public static readonly string[] Player4_Card3_Title = ["", ""];
    public static readonly string[] Player4_Card3_Content = ["", ""];
    public static readonly string[] Player4_Card4_Title = ["", ""];
    public static readonly string[] Player4_Card4_Content = ["", ""];
    public static readonly string[] Player4_Card5_Title = ["", ""];
    public static readonly string[] Player4_Card5_Content = ["", ""];
    public static readonly string[] Player4_Card6_Title = ["", ""];
    public static readonly string[] Player4_Card6_Content = ["", ""];
    public static readonly string[] Player4_Card7_Title = ["", ""];
    public static readonly string[] Player4_Card7_Content = ["", ""];
    public static readonly string[] Player4_Card8_Title = ["", ""];
    public static readonly string[] Player4_Card8_Content = ["", ""];
    public static readonly string[] Player4_Card9_Title = ["", ""];
    public static readonly string[] Player4_Card9_Content = ["", ""];
    public static readonly string[] Player4_Card10_Title = ["", ""];
    /// <summary>
    /// The last card, at CardSets[3][9]. An eleventh card would need two fields of its own above
    /// CardSets and an entry at the end of its set, or it would be left out of the lookup without
    /// an error. CardText is a record, but arrays compare by reference, so two cards with the same
    /// words in separate arrays are not equal.
    /// </summary>
    public static readonly string[] Player4_Card10_Content = ["", ""];

    /// <summary>The four card sets (stories B, A, C, D), ten cards each; set 1 and card 1 are at index 0.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<CardText>> CardSets =
    [
        [
            new(Player1_Card1_Title, Player1_Card1_Content), new(Player1_Card2_Title, Player1_Card2_Content),
            new(Player1_Card3_Title, Player1_Card3_Content), new(Player1_Card4_Title, Player1_Card4_Content),
            new(Player1_Card5_Title, Player1_Card5_Content), new(Player1_Card6_Title, Player1_Card6_Content),
            new(Player1_Card7_Title, Player1_Card7_Content), new(Player1_Card8_Title, Player1_Card8_Content),
            new(Player1_Card9_Title, Player1_Card9_Content), new(Player1_Card10_Title, Player1_Card10_Content),
        ],
        [
            new(Player2_Card1_Title, Player2_Card1_Content), new(Player2_Card2_Title, Player2_Card2_Content),
            new(Player2_Card3_Title, Player2_Card3_Content), new(Player2_Card4_Title, Player2_Card4_Content),
            new(Player2_Card5_Title, Player2_Card5_Content), new(Player2_Card6_Title, Player2_Card6_Content),
            new(Player2_Card7_Title, Player2_Card7_Content), new(Player2_Card8_Title, Player2_Card8_Content),
            new(Player2_Card9_Title, Player2_Card9_Content), new(Player2_Card10_Title, Player2_Card10_Content),
        ],
        [
            new(Player3_Card1_Title, Player3_Card1_Content), new(Player3_Card2_Title, Player3_Card2_Content),
            new(Player3_Card3_Title, Player3_Card3_Content), new(Player3_Card4_Title, Player3_Card4_Content),
            new(Player3_Card5_Title, Player3_Card5_Content), new(Player3_Card6_Title, Player3_Card6_Content),
            new(Player3_Card7_Title, Player3_Card7_Content), new(Player3_Card8_Title, Player3_Card8_Content),
            new(Player3_Card9_Title, Player3_Card9_Content), new(Player3_Card10_Title, Player3_Card10_Content),
        ],
        [
            new(Player4_Card1_Title, Player4_Card1_Content), new(Player4_Card2_Title, Player4_Card2_Content),
            new(Player4_Card3_Title, Player4_Card3_Content), new(Player4_Card4_Title, Player4_Card4_Content),
            new(Player4_Card5_Title, Player4_Card5_Content), new(Player4_Card6_Title, Player4_Card6_Content),
            new(Player4_Card7_Title, Player4_Card7_Content), new(Player4_Card8_Title, Player4_Card8_Content),
            new(Player4_Card9_Title, Player4_Card9_Content), new(Player4_Card10_Title, Player4_Card10_Content),
        ],
    ];
}
