namespace Pellumar.StoryB;

/// <summary>The answer that the three lamps show.</summary>
public sealed class O_X_QUIZ
{
    public static bool Quiz1, Quiz2, Quiz3, Quiz_Confirmed;
}
