/*
 * Gives each of nine gallery pictures four texts, title, material, caption and effect, as pairs
 * with Korean at index 0 and English at index 1, then hands each set of four to one PictureText in
 * the Pictures list. The constructor arguments are positional and the arrays share one type, so
 * two swapped arguments would still compile and put a text in the wrong place. List position
 * follows the letters, A, B, then C with three each, so index 5 is B_Frame_3. The arrays stand
 * above the list because static fields initialise in textual order.
 */
namespace Pellumar.Texts;

// The gallery's nine pictures.
public static partial class Language_Set
{
    public static readonly string[] A_Frame_1_Display_Title = ["할머니와 둘이", "Grandma with me"];
    public static readonly string[] A_Frame_1_Display_Material = ["종이에 크레파스", "crayons on paper"];
    public static readonly string[] A_Frame_1_Display_Contents = ["둘이 있어도 얼마나 행복한데요.", "I'm so happy to be with you."];
    /// <summary>
    /// The label before the colon belongs to the string in both languages, so code that shows an
    /// effect doesn't need to add one. The text describes the slower time; it doesn't cause it.
    /// </summary>
    public static readonly string[] A_Frame_1_Effect =
        ["효과 : 할머니 집에서 시간이 더\n천천히 흘러가요.", "effect : Time goes by at Grandma's house more slowly."];

    /// <summary>
    /// The blue roof is also the mark of the grandmother's house in Player1_Narration_5, so the
    /// colour has to stay the same in both.
    /// </summary>
    public static readonly string[] A_Frame_2_Display_Title = ["파란 지붕이 보이는 풍경", "scenery of the blue roof"];
    public static readonly string[] A_Frame_2_Display_Material = ["종이에 수채", "watercolor on paper"];
    public static readonly string[] A_Frame_2_Display_Contents =
        ["저 지붕이 보이면 거의 다 온 거예요.", "Once you can see that roof, you're nearly there."];
    public static readonly string[] A_Frame_2_Effect =
        ["효과 : 자동차 연료 소모가 절반으로\n줄어들어요.", "effect : Car fuel consumption is halved."];

    public static readonly string[] A_Frame_3_Display_Title = ["나의 작은 방", "my little room"];
    public static readonly string[] A_Frame_3_Display_Material = ["종이에 색연필", "colored pencil"];
    /// <summary>
    /// The caption follows the routine told in Player1_Narration_4 and Player1_Narration_7: nights
    /// at home, mornings back at the grandmother's house.
    /// </summary>
    public static readonly string[] A_Frame_3_Display_Contents =
        ["얼른 자야 얼른 할머니 집에 가죠.", "The sooner I fall asleep, the sooner I'm back at Grandma's."];
    public static readonly string[] A_Frame_3_Effect =
        ["효과 : 분홍색 하트가\n가끔 하늘색 하트로 변해요.", "effect : Pink hearts sometimes turn into sky blue hearts."];

    public static readonly string[] B_Frame_1_Display_Title = ["바다 위의 풍선", "balloon on the sea"];
    public static readonly string[] B_Frame_1_Display_Material = ["캔버스에 아크릴", "acrylic on canvas"];
    public static readonly string[] B_Frame_1_Display_Contents =
        ["놓친 게 아니에요. 여행을 보낸 거죠.", "I didn't lose it. I sent it traveling."];
    /// <summary>
    /// As worded, the bonus comes with each achievement, so three of them would bring 3 x 50 = 150
    /// extra points. The figure is plain text and has to match what the game grants.
    /// </summary>
    public static readonly string[] B_Frame_1_Effect =
        ["효과 : 업적을 달성하면 50 포인트를 추가로 줘요.", "Effect: If you get an achievement, you get an extra 50 points."];

    /// <summary>
    /// '계란꽃' is a folk name for a small white flower with a yellow centre, like a fried egg. The
    /// caption about hunger plays on the egg, so title and caption have to change together.
    /// </summary>
    public static readonly string[] B_Frame_2_Display_Title = ["계란꽃", "egg flowers"];
    public static readonly string[] B_Frame_2_Display_Material = ["천에 자수", "embroidery on linen"];
    public static readonly string[] B_Frame_2_Display_Contents =
        ["창문 앞에 피던 꽃. 배고픈 날엔 더 예뻤어요.", "They grew outside my window. Prettiest on days I skipped breakfast."];
    public static readonly string[] B_Frame_2_Effect =
        ["효과 : 하트 오브젝트가\n자석처럼 끌려와요.", "effect : Heart objects are dragged like magnet."];

    public static readonly string[] B_Frame_3_Display_Title = ["모하비 사막", "mohave desert"];
    public static readonly string[] B_Frame_3_Display_Material = ["종이에 파스텔", "pastel on paper"];
    public static readonly string[] B_Frame_3_Display_Contents =
        ["장마철에 그렸어요. 가 본 적은 없고요.", "Drawn in the rainy season. No, I've never been."];
    /// <summary>
    /// A fixed grant of 500, unlike the 50 per achievement described in B_Frame_1_Effect.
    /// </summary>
    public static readonly string[] B_Frame_3_Effect =
        ["효과 : 500 하트 포인트를 얻어요.", "Effect: You get 500 heart points right away."];

    public static readonly string[] C_Frame_1_Display_Title = ["주황", "Orange"];
    public static readonly string[] C_Frame_1_Display_Material = ["캔버스에 유채", "oil on canvas"];
    public static readonly string[] C_Frame_1_Display_Contents =
        ["그해에도 따뜻한 색은 있었어요.", "Even that year had one warm color in it."];
    public static readonly string[] C_Frame_1_Effect =
        ["효과 : 새를 놀라게 하면 \n하트를 떨어뜨려요.", "Effect: If you scare birds,\nthey may drops a heart point."];

    public static readonly string[] C_Frame_2_Display_Title = ["아기 코끼리", "baby elephant"];
    public static readonly string[] C_Frame_2_Display_Material = ["색종이 콜라주", "torn paper collage"];
    public static readonly string[] C_Frame_2_Display_Contents =
        ["귀가 커도 좋은 말만 들으렴.", "With ears that big, may you only hear kind things."];
    /// <summary>
    /// Both languages say the reward comes sometimes and give no rate, so the text doesn't depend
    /// on the exact odds.
    /// </summary>
    public static readonly string[] C_Frame_2_Effect =
        ["효과 : 풍선을 터뜨리면 가끔씩\n하트 포인트를 줘요.", "Effect: when you pop a balloon, it sometimes gives you a heart point."];

    public static readonly string[] C_Frame_3_Display_Title = ["바다의 물결", "the waves of the sea"];
    public static readonly string[] C_Frame_3_Display_Material = ["목판화", "woodblock print"];
    public static readonly string[] C_Frame_3_Display_Contents =
        ["물결 아래 어딘가, 내 노래를 듣는 고래가 있어요.", "Somewhere under the waves, a whale can hear my song."];
    /// <summary>
    /// Names a result without a condition or an amount. This is the effect of Pictures[8], the last
    /// entry; a tenth picture needs its four arrays declared above the list and its own PictureText
    /// appended to it.
    /// </summary>
    public static readonly string[] C_Frame_3_Effect = ["효과 : 업적 달성!", "Effect: Achievement!"];

    /// <summary>The pictures in wall order; picture 1 is at index 0.</summary>
    public static readonly IReadOnlyList<PictureText> Pictures =
    [
        new(A_Frame_1_Display_Title, A_Frame_1_Display_Material, A_Frame_1_Display_Contents, A_Frame_1_Effect),
        new(A_Frame_2_Display_Title, A_Frame_2_Display_Material, A_Frame_2_Display_Contents, A_Frame_2_Effect),
        new(A_Frame_3_Display_Title, A_Frame_3_Display_Material, A_Frame_3_Display_Contents, A_Frame_3_Effect),
        new(B_Frame_1_Display_Title, B_Frame_1_Display_Material, B_Frame_1_Display_Contents, B_Frame_1_Effect),
        new(B_Frame_2_Display_Title, B_Frame_2_Display_Material, B_Frame_2_Display_Contents, B_Frame_2_Effect),
        new(B_Frame_3_Display_Title, B_Frame_3_Display_Material, B_Frame_3_Display_Contents, B_Frame_3_Effect),
        new(C_Frame_1_Display_Title, C_Frame_1_Display_Material, C_Frame_1_Display_Contents, C_Frame_1_Effect),
        new(C_Frame_2_Display_Title, C_Frame_2_Display_Material, C_Frame_2_Display_Contents, C_Frame_2_Effect),
        new(C_Frame_3_Display_Title, C_Frame_3_Display_Material, C_Frame_3_Display_Contents, C_Frame_3_Effect),
    ];
}
