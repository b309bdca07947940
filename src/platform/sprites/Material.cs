namespace Pellumar.Platform;

/// <summary>How a sprite takes the scene's lights.</summary>
public enum Material
{
    Lit,

    /// <summary>Never darkened: lamps, windows, the moon.</summary>
    Unlit,

    /// <summary>Unlit, and the only material on which a sprite's <see cref="Outline"/> shows.</summary>
    Outlined,
}
