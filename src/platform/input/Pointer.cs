namespace Pellumar.Platform;

/// <summary>The mouse's primary button, or the first finger, in this frame. It is reported whatever widget lies under it.</summary>
public static class Pointer
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vec2 Position => Stage.Current.Input.Position;
    public static bool Pressed => Stage.Current.Input.Pressed;
    public static bool Released => Stage.Current.Input.Released;

    /// <summary>From the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool Held => Stage.Current.Input.Held;

    internal static float Wheel => Stage.Current.Input.Wheel;
}
