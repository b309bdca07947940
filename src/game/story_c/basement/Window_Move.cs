namespace Pellumar.StoryC;

/// <summary>A sash of the basement's window.</summary>
public sealed class Window_Move
{
    public static int Left_Window_value, Right_Window_value;
}
