namespace Pellumar.Progression;

/// <summary>Hands the cards' illustrations to every later scene. The first one to be created does so for good.</summary>
public sealed class Card_Image_Database : Behaviour
{
    public static bool Card_Add;

    static Picture[][]? illustrations;

    /// <summary>By set and card, from 0. Story D's cards all show the card back.</summary>
    public Picture[][] Images { get; init; } =
        [.. "bacd".Select(story => Enumerable.Range(1, Card_Manager.CardsInSet)
            .Select(card => Picture.Load(story == 'd' ? "cards/back" : $"cards/{story}_{card:00}")).ToArray())];

    public static Picture? Illustration(int set, int card) => illustrations?[set - 1][card - 1];

    protected override void OnCreated()
    {
        if (!Card_Add) (illustrations, Card_Add) = (Images, true);
    }
}
