namespace Pellumar.Core;

/// <summary>A zone in which the music ducks.</summary>
public sealed class Volume_Dom
{
    public static float Audio_Minus;
}
