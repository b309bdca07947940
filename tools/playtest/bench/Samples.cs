namespace Pellumar.Playtest;

/// <summary>Two plain pictures for timing and testing the layer apart from the game.</summary>
public static class Samples
{
    /// <summary>A translucent gradient that fills the view of a camera at scale 1.</summary>
    public static Picture Wash { get; } = Load("wash");

    /// <summary>A white disc, 200 px across, whose top right quarter is red.</summary>
    public static Picture Disc { get; } = Load("disc");

    static Picture Load(string name) => Picture.FromFile(Path.Combine(AppContext.BaseDirectory, "bench", "samples", $"{name}.svg"));
}
