/*
 * Checks the game's text table by reflection, so that a new row is covered without being listed
 * here. Rows maps each field name to its texts, Korean at index 0 and English at index 1, and the
 * tests draw on it to check completeness, glyphs, lengths and the order of the derived tables.
 */
using System.Text.RegularExpressions;

namespace Pellumar.Tests.Texts;

public class LanguageSetTests
{
    /// <summary>
    /// Only fields of type string[] are taken, so tables built out of rows stay out. The null
    /// target works because the rows are static.
    /// </summary>
    static readonly Dictionary<string, string[]> Rows = typeof(Language_Set).GetFields()
        .Where(field => field.FieldType == typeof(string[]))
        .ToDictionary(field => field.Name, field => (string[])field.GetValue(null)!);

    /// <summary>
    /// A number without a row throws here, so a gap fails the test and is not passed over.
    /// </summary>
    static IEnumerable<string[]> Numbered(int count, Func<int, string> name) => Enumerable.Range(1, count).Select(n => Rows[name(n)]);

    [Fact]
    public void EveryRowIsAPairAndOnlyTheUnwrittenOnesAreEmpty()
    {
        Assert.Equal(525, Rows.Count);
        Assert.All(Rows, row =>
        {
            // The numbered part covers Type53 to Type79.
            var unwritten = Regex.IsMatch(row.Key, @"^(Player4_Info|Player4_Card.*|Type(5[3-9]|[67]\d))$");
            // Comparing two flags with the row's own also checks its length: one text or three
            // would fail, as would a row written in one language only.
            Assert.Equal([unwritten, unwritten], row.Value.Select(text => text.Length == 0));
        });
    }

    [Fact]
    public void TheFontHasEveryCharacter() =>
        Assert.DoesNotContain(Rows.Values.SelectMany(pair => pair[0] + pair[1]).Distinct(), character => !GameFont.Has(character));

    [Theory]
    [InlineData(@"^Type\d+$", 13, 32)]
    [InlineData(@"_Card\d+_Content$", 76, 159)]
    [InlineData(@"_Narration_\d+$", 32, 80)]
    [InlineData("_Info_2$", 41, 78)]
    [InlineData("_Info_3$", 58, 137)]
    [InlineData("_Info_4$", 23, 42)]
    [InlineData("_Display_Material$", 8, 22)]
    [InlineData("_Display_Contents$", 35, 78)]
    public void TextsAreShortEnoughForTheirLabels(string family, int longestKorean, int longestEnglish)
    {
        var rows = Rows.Where(row => Regex.IsMatch(row.Key, family)).ToList();
        // Without this, a pattern that matched no row would let the length check pass on nothing.
        Assert.NotEmpty(rows);
        Assert.DoesNotContain(rows, row => row.Value[0].Length > longestKorean || row.Value[1].Length > longestEnglish);
    }

    /// <summary>A table that is initialised before its rows holds nulls, which the compiler does not notice.</summary>
    [Fact]
    public void TheTablesHoldTheirRowsInNumberOrder()
    {
        Assert.Equal(Numbered(75, id => $"Type{id}"), Language_Set.AchievementTitles);
        Assert.Equal(Numbered(15, line => $"Player1_Narration_{line}"), Language_Set.StoryBNarration);
        Assert.Equal(Numbered(18, line => $"Player2_Narration_{line}"), Language_Set.StoryANarration);
        Assert.Equal(Numbered(13, line => $"Player3_Narration_{line}"), Language_Set.StoryCNarration);
        // Sets run outermost, so the eleventh card expected is the first of Player2.
        Assert.Equal(
            from set in Enumerable.Range(1, 4)
            from card in Enumerable.Range(1, 10)
            select new CardText(Rows[$"Player{set}_Card{card}_Title"], Rows[$"Player{set}_Card{card}_Content"]),
            Language_Set.CardSets.SelectMany(set => set));
        // Letters run outermost: A1, A2, A3, then B1, which makes nine pictures.
        Assert.Equal(
            from row in "ABC"
            from column in "123"
            let name = $"{row}_Frame_{column}_"
            select new PictureText(
                Rows[name + "Display_Title"], Rows[name + "Display_Material"], Rows[name + "Display_Contents"], Rows[name + "Effect"]),
            Language_Set.Pictures);
    }
}
