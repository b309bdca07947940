namespace Pellumar.Progression;

/// <summary>Shows how many achievements a character has, as "x07".</summary>
public sealed class Love_tree_character_count_text : Behaviour
{
    public required Label text_;

    /// <summary>The character number, 1 to 3.</summary>
    public required int Type;

    int? shown;

    protected override void OnFrame()
    {
        if (GalleryPicture.AchievementsOf(Type) is { } count && count != shown) (shown, text_.Text) = (count, $"x{count:00}");
    }
}
