/*
 * Lays out the note that opens the story, with its title, three stamps to press and four rules. It
 * is built at scale 0, so it stays unseen until other code scales "Ui_Instruction" up.
 */
namespace Pellumar.StoryC;

/// <summary>The first page: his note, with a stamp for each of his three dreams.</summary>
static class InstructionPage
{
    public static Widget Build() => new("Instruction", (-170, -36))
    {
        new Widget("Ui_Instruction", scale: 0)
        {
            Paper.Undoing(Player3_Instruction.OpenScale).With(
                new Widget("Note") { new Image("story_c/note/paper") { TakesHits = true } },
                Paper.Text(Language_Set.Player3_How_to_game_title, (0, 312), (660, 100), 80),
                Paper.Text(Language_Set.Player3_How_to_game_title_small, (0, 228), (800, 56), 42, "#c4707f"),
                Stamp("Movie", -250, 6),
                Stamp("Music", 0, -3),
                Stamp("Novel", 250, 4),
                Rule(Language_Set.Player3_How_to_game_A, -62),
                Rule(Language_Set.Player3_How_to_game_B, -154),
                Rule(Language_Set.Player3_How_to_game_C, -246),
                Rule(Language_Set.Player3_How_to_game_D, -338)),
        },
    };

    /// <summary>
    /// The dream's name makes both the picture and the action: "Movie" gives stamp_movie and
    /// "Player3_Movie_Stamp", so a renamed dream needs both to follow.
    /// </summary>
    static Widget Stamp(string dream, float x, float tilt) =>
        Make.Image($"story_c/note/stamp_{dream.ToLowerInvariant()}", (x, 86), rotation: tilt)
            .Does($"Player3_{dream}_Stamp").With(IdleMotion.Sway(2, 3));

    static Widget Rule(string[] text, float y) => Paper.Text(text, (0, y), (860, 96), 35, align: Align.Left);
}
