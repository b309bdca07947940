namespace Pellumar.Platform;

/// <summary>Game time, which advances in whole frames whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame and every physics step, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The whole frames that cover a time: at least one.</summary>
    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));
}
