namespace Pellumar.StoryB;

/// <summary>One flip board.</summary>
public sealed class O_X_Board
{
    public static bool Switch1, Switch2, Switch3;
}
