namespace Pellumar.Platform;

/// <summary>What a routine yields: how long to pause before it goes on.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait NextFrame => default;
}
