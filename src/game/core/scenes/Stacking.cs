namespace Pellumar.Core;

/// <summary>The orders of the screen layers, back to front.</summary>
public static class Stacking
{
    public const int Controls = 10, PopUps = 100, HeartCounter = 150, Options = 200, Achievement = 300, Version = 350, Cover = 400;

    /// <summary>The narration and its skip control are used while the cover is down.</summary>
    public const int Narration = 500;

    /// <summary>The info panel also explains the skip control.</summary>
    public const int Info = 600;
}
