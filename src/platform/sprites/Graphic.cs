namespace Pellumar.Platform;

/// <summary>A component that is seen, in a colour.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture; is the colour of a text or of an image without a picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }
}
