namespace Pellumar.Core;

/// <summary>
/// Follows the title's sliding background and gives it depth and a time of day: each menu entry has a picture
/// a little later in the same day, from morning to night.
/// </summary>
public sealed class Panorama : Behaviour
{
    /// <summary>World units between two pictures. The wheel's stops lie unevenly; the pictures do not.</summary>
    const float Spacing = 16.9f;
    const int PlayEntry = 1;

    /// <summary>For each entry: the light on the distance, the sun's height and the stars' strength.</summary>
    static readonly (Colour Light, float SunY, float Stars)[] Hours =
        [("#f4fcff", 3.2f, 0), ("#ffffff", -0.7f, 0), ("#c4a9d2", -3.4f, 0.7f), ("#6b70b0", -6, 1)];

    /// <summary>Each layer with the share of the travel that it makes.</summary>
    public required (SceneObject Layer, float Share)[] Layers;

    /// <summary>One for each entry, back to front.</summary>
    public required Sprite[] Skies;
    public required Sprite[] Daylit;
    public required Sprite Stars;
    public required SceneObject Sun;

    protected override void OnLateFrame()
    {
        var stops = Center_Ui_Brain.Stops;
        var entry = 0;
        while (entry < stops.Length - 2 && Owner.X < stops[entry + 1].BackgroundX) entry++;
        var share = (Owner.X - stops[entry].BackgroundX) / (stops[entry + 1].BackgroundX - stops[entry].BackgroundX);

        foreach (var (layer, rate) in Layers) layer.X = (PlayEntry - entry - share) * Spacing * rate;
        ShowHour(entry, share);
    }

    void ShowHour(int entry, float share)
    {
        const float Unseen = 0.01f;
        for (var i = 0; i < Skies.Length; i++)
        {
            Skies[i].Enabled = i == entry ? share < 1 - Unseen : i == entry + 1 && share > Unseen;
            Skies[i].Alpha = i == entry || share >= 1 - Unseen ? 1 : share;
        }

        var (from, to) = (Hours[entry], Hours[entry + 1]);
        foreach (var sprite in Daylit) sprite.Colour = from.Light.Mix(to.Light, share);
        Stars.Alpha = from.Stars.Mix(to.Stars, share);
        Stars.Enabled = Stars.Alpha > Unseen;
        Sun.LocalY = from.SunY.Mix(to.SunY, share);
    }
}
