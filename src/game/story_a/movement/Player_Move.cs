namespace Pellumar.StoryA;

/// <summary>Walks the dreaming girl toward the pointer.</summary>
public sealed class Player_Move
{
    public static float Speed = 0.2f;
    public static float Plus_Speed;
    public static bool Speed_up;
    public static Vec2 Mouse_position;
}
