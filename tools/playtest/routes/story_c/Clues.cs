namespace Pellumar.Playtest;

/// <summary>What the basement gives away, as the codes of the frame and of the furniture that suit him.</summary>
public readonly record struct Clues(int Frame, int Style)
{
    /// <summary>Reads them off the pictures that were seen, never off the game's hidden themes.</summary>
    public static Clues From(string calendar, IEnumerable<string> thingsOnTable) => new(
        Array.IndexOf(["red", "blue", "green", "yellow"], calendar) + 1,
        thingsOnTable.Max(thing => thing switch { "laptop" => 1, "piano" => 2, "manuscript" => 3, _ => 0 }));
}
