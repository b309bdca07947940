namespace Pellumar.Platform;

/// <summary>
/// Lights add up and multiply the lit sprites, up to full brightness. A light with no radius reaches everywhere: the sun.
/// A scene without such a light is fully lit.
/// </summary>
public sealed class Light(float radius = 0, float intensity = 1) : Component
{
    /// <summary>In world units, whatever the object's scale; the light falls off smoothly to nothing there.</summary>
    public float Radius { get; set; } = radius;
    public float Intensity { get; set; } = intensity;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>For the sun: the colour that is left as its intensity goes to 0, so that night is blue rather than black.</summary>
    public Colour Night { get; set; } = Colour.Black;

    private protected override void Created() => Scene.Lights.Add(this);
}
