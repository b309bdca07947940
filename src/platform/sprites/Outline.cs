namespace Pellumar.Platform;

/// <summary>
/// A rim that follows the shape of the image, label or sprite on the same object; switch it with <see cref="Component.Enabled"/>.
/// A sprite shows it only while its material is <see cref="Material.Outlined"/>.
/// </summary>
public sealed class Outline(Colour colour, int width = 5) : Component
{
    public Colour Colour { get; set; } = colour;

    /// <summary>In the pixels of the picture or text.</summary>
    public int Width { get; } = width;
}
