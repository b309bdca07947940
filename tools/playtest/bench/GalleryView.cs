/*
 * Opens the Love_Tree scene, sets Total_Point to the number of gallery pictures and gives the
 * scene two seconds to respond.
 */
namespace Pellumar.Playtest;

/// <summary>The gallery's wall and tree.</summary>
sealed class GalleryView : BenchView
{
    public override string Name => "gallery";

    public override Playthrough Open()
    {
        var game = Playthrough.OpenedAt("Love_Tree");
        Get_Effect.Total_Point = GalleryPicture.All.Count;
        game.Wait(2);
        return game;
    }
}
