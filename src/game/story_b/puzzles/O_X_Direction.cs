namespace Pellumar.StoryB;

/// <summary>The faces that the three boards show.</summary>
public sealed class O_X_Direction
{
    public static bool Quiz1, Quiz2, Quiz3, Quiz_Confirmed;
}
