/*
 * Keeps card ownership in one static table, shared by every scene, beside a count for each set
 * that lives in GameManager_. Card_Get and the named properties return references into the table,
 * so they serve for reading and for writing. Give is the way to add a card, because it changes the
 * table and the count together; Card_Brain.Buy calls it once the price is paid.
 */
namespace Pellumar.Progression;

/// <summary>Which story cards are owned.</summary>
public sealed class Card_Manager
{
    /// <summary>
    /// Card_Image_Database builds its illustrations by CardsInSet, while AchievementConditions 36
    /// to 39 compare the counts with a literal 10, so a change of size has to reach those too.
    /// </summary>
    public const int Sets = 4, CardsInSet = 10;

    /// <summary>
    /// Indexed from 0, unlike the methods: set 2, card 7 is Owned[1, 6]. Cells start at 0, not
    /// owned.
    /// </summary>
    static readonly int[,] Owned = new int[Sets, CardsInSet];

    /// <summary>
    /// These names are aliases of table cells, not copies. Assigning to one changes what Card_Get
    /// returns but leaves Card_Count as it was.
    /// </summary>
    public static ref int Player1_Card1_Get => ref Card_Get(1, 1);
    public static ref int Player1_Card2_Get => ref Card_Get(1, 2);
    public static ref int Player1_Card3_Get => ref Card_Get(1, 3);
    public static ref int Player1_Card4_Get => ref Card_Get(1, 4);
    public static ref int Player1_Card5_Get => ref Card_Get(1, 5);
    public static ref int Player1_Card6_Get => ref Card_Get(1, 6);
    public static ref int Player1_Card7_Get => ref Card_Get(1, 7);
    public static ref int Player1_Card8_Get => ref Card_Get(1, 8);
    public static ref int Player1_Card9_Get => ref Card_Get(1, 9);
    public static ref int Player1_Card10_Get => ref Card_Get(1, 10);
    /// <summary>
    /// Illustrations follow the letters "bacd" by set number, so set 2 shows the pictures of story
    /// a: card 7 here is "cards/a_07".
    /// </summary>
    public static ref int Player2_Card1_Get => ref Card_Get(2, 1);
    public static ref int Player2_Card2_Get => ref Card_Get(2, 2);
    public static ref int Player2_Card3_Get => ref Card_Get(2, 3);
    public static ref int Player2_Card4_Get => ref Card_Get(2, 4);
    public static ref int Player2_Card5_Get => ref Card_Get(2, 5);
    public static ref int Player2_Card6_Get => ref Card_Get(2, 6);
    public static ref int Player2_Card7_Get => ref Card_Get(2, 7);
    public static ref int Player2_Card8_Get => ref Card_Get(2, 8);
    public static ref int Player2_Card9_Get => ref Card_Get(2, 9);
    public static ref int Player2_Card10_Get => ref Card_Get(2, 10);
    public static ref int Player3_Card1_Get => ref Card_Get(3, 1);
    public static ref int Player3_Card2_Get => ref Card_Get(3, 2);
    public static ref int Player3_Card3_Get => ref Card_Get(3, 3);
    public static ref int Player3_Card4_Get => ref Card_Get(3, 4);
    public static ref int Player3_Card5_Get => ref Card_Get(3, 5);
    public static ref int Player3_Card6_Get => ref Card_Get(3, 6);
    public static ref int Player3_Card7_Get => ref Card_Get(3, 7);
    public static ref int Player3_Card8_Get => ref Card_Get(3, 8);
    public static ref int Player3_Card9_Get => ref Card_Get(3, 9);
    public static ref int Player3_Card10_Get => ref Card_Get(3, 10);
    public static ref int Player4_Card1_Get => ref Card_Get(4, 1);
    public static ref int Player4_Card2_Get => ref Card_Get(4, 2);
    public static ref int Player4_Card3_Get => ref Card_Get(4, 3);
    public static ref int Player4_Card4_Get => ref Card_Get(4, 4);
    public static ref int Player4_Card5_Get => ref Card_Get(4, 5);
    public static ref int Player4_Card6_Get => ref Card_Get(4, 6);
    public static ref int Player4_Card7_Get => ref Card_Get(4, 7);
    public static ref int Player4_Card8_Get => ref Card_Get(4, 8);
    public static ref int Player4_Card9_Get => ref Card_Get(4, 9);
    public static ref int Player4_Card10_Get => ref Card_Get(4, 10);

    /// <summary>1 once owned. Sets go by text number, and both count from 1.</summary>
    public static ref int Card_Get(int set, int card) => ref Owned[set - 1, card - 1];

    /// <summary>How many cards of a set are counted as owned.</summary>
    public static ref int Card_Count(int set)
    {
        if (set == 1) return ref GameManager_.Player1_Card_Count;
        if (set == 2) return ref GameManager_.Player2_Card_Count;
        // Any number other than 1 to 3 ends at the fourth count. Give does not get this far with a
        // set outside 1 to 4, since Card_Get throws on the array index first.
        return ref set == 3 ? ref GameManager_.Player3_Card_Count : ref GameManager_.Player4_Card_Count;
    }

    /// <summary>Owns a card and counts it in one step, so that the two cannot drift apart.</summary>
    public static void Give(int set, int card)
    {
        // The test must come before the write, or the card would already look owned and go
        // uncounted. Giving a card twice counts it once: the tenth different card takes a count
        // from 9 to 10, and repeating it leaves 10.
        if (Card_Get(set, card) != 1) Card_Count(set)++;
        Card_Get(set, card) = 1;
    }
}
