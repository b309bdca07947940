namespace Pellumar.StoryA;

/// <summary>A student on the way to school.</summary>
public sealed class Middle_Student_Move
{
    public static float Speed = 0.3f;
}
