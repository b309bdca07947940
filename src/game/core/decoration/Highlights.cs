namespace Pellumar.Core;

/// <summary>The outline colours of the things that can be tapped in a story's world.</summary>
public static class Highlights
{
    /// <summary>Null for a kind that keeps its own colour.</summary>
    public static Colour? Of(string kind) => kind switch
    {
        "Car" => Colour.FromBytes(232, 255, 121),
        "Door" => Colour.FromBytes(142, 229, 167),
        "Object" => Colour.FromBytes(181, 148, 229),
        _ => (Colour?)null,
    };
}
