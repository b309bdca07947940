namespace Pellumar.Playtest;

/// <summary>What this machine takes for three blended pictures over the whole screen and nothing else.</summary>
sealed class FloorView : BenchView
{
    public override string Name => "floor";

    public override Playthrough Open() => Playthrough.Fixture(() =>
    {
        Picture picture = "cards/back";
        var covering = Screen.Width / new Camera().PixelsPerUnit * Picture.PixelsPerUnit / picture.Size.X;
        return new SceneObject { Enumerable.Range(0, 3).Select(layer => Make.Sprite(picture, order: layer, scale: covering, tint: "#ffffffc0")) };
    });
}
