namespace Pellumar.StoryB;

/// <summary>Her mother and father, who drive her to the village: put together from their parts, they breathe and blink, and he waves.</summary>
public static class Parents
{
    const int Order = 1;

    public static SceneObject Father(Vec2 at) => new("father", at)
    {
        new Figure(order: Order),
        Part("father_body", default),
        Part("father_arm", (22, 41), 1).As(out var arm),
        Part("father_head", (0, 58), 2).As(out var head).With(Part("parent_eyes", (3, 19), 3).With(IdleMotion.Blink(3.9f))),
        new AnimationMachine
        {
            Breathing(head, 2.4f)
                .Turn(arm, (0, -6), (0.3, 12), (0.6, -6), (0.9, 12), (1.2, -6), (2.4, -6))
                .Turn(head, (0, 0), (0.6, 4), (1.8, 4), (2.4, 0)),
        },
    };

    public static SceneObject Mother(Vec2 at) => new("mother", at)
    {
        new Figure(order: Order),
        Part("mother_body", default),
        Part("mother_head", (0, 40), 2).As(out var head).With(Part("parent_eyes", (-3, 19), 3).With(IdleMotion.Blink(4.6f))),
        new AnimationMachine { Breathing(head, 3.4f).Turn(head, (0, 0), (1.2, -5), (2.2, -5), (3.4, 0)) },
    };

    static SceneObject Part(string picture, Vec2 joint, int order = 0) => Make.AtJoint($"story_b/family/{picture}", joint, order);

    /// <summary>The head rises a little with each breath.</summary>
    static AnimationState Breathing(SceneObject head, float seconds)
    {
        var rest = head.LocalY;
        return new AnimationState("Stand", seconds, loops: true).Y(head, (0, rest), (seconds / 2, rest + 0.012), (seconds, rest));
    }
}
