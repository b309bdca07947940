namespace Pellumar.StoryC;

/// <summary>The summary of the room: each chosen thing with its name, or an invitation to go shopping.</summary>
public sealed class Furniture_image_change : Behaviour
{
    public required IReadOnlyList<Row> Rows;

    protected override void OnFrame()
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            var (thing, text, thumbnail, vacancy) = Rows[i];
            text.Text = thing.Title.Localised();
            thumbnail.Picture = thing.ChosenPicture;
            thumbnail.Owner.Active = thumbnail.Picture is not null;
            vacancy.Active = thumbnail.Picture is null;
        }
    }

    /// <param name="Vacancy">What stands in for the thumbnail while nothing is chosen.</param>
    public sealed record Row(Furnishing Thing, Label Text, Image Thumbnail, SceneObject Vacancy);
}
