namespace Pellumar.StoryB;

/// <summary>
/// The animals of the village and of the town, each put together from its parts: they breathe, blink, look about or peck, and walk on their legs
/// while they wander. They face right and stand on their position.
/// </summary>
public static class Creatures
{
    const int Order = -44;

    /// <summary>The far side of a creature is a shade darker than the near one.</summary>
    static readonly Colour FarSide = "#e6e4ec";

    /// <param name="pace">How much faster than the others of its kind it lives, so that neighbours fall out of step.</param>
    public static SceneObject Build(string name, float pace = 1)
    {
        var creature = name switch
        {
            "dog" => Dog(),
            "cow" => Cow(),
            "white_hen" or "brown_hen" => Hen(name),
            "chick" => Chick(),
            "duck" => Duck(),
            "pigeon" => Pigeon(),
            _ => throw new ArgumentException($"No animal is called \"{name}\".", nameof(name)),
        };
        creature.Get<AnimationMachine>().Speed = pace;
        return creature;
    }

    static SceneObject Part(string picture, Vec2 joint, int order = 0, Colour? tint = null) =>
        Make.AtJoint($"story_b/animals/{picture}", joint, order, tint: tint);

    static SceneObject Shadow(float size) => Make.Sprite("story_b/animals/shadow", order: -10, scale: size);

    static SceneObject Dog() => FourLegs("dog", shadow: 0.88f, hinds: (-22, -31), fores: (30, 20), hips: 30, tail: (-34, 48),
        wag: IdleMotion.Sway(16, 0.55f), body: (0, 40), head: (30, 56), eyes: (16, 18), stride: 0.5f, swing: 24,
        stand: head => state => state.Turn(head, (0, 0), (1.2, 5), (1.6, 5), (2.8, -3), (3.4, 0)), standSeconds: 3.4f);

    static SceneObject Cow() => FourLegs("cow", shadow: 1.9f, hinds: (-48, -66), fores: (56, 36), hips: 64, tail: (-84, 112),
        wag: IdleMotion.Sway(9, 2.6f), body: (0, 91), head: (72, 108), eyes: (19.5, 20), stride: 1.1f, swing: 13,
        stand: head => state => state.Turn(head, (0, 0), (1.5, 0), (2.5, -9), (4.2, -9), (5.2, 2), (6, 0)), standSeconds: 6);

    /// <param name="hinds">The far and the near hind leg's x; <paramref name="fores"/> likewise. All hang from the height of the hips.</param>
    static SceneObject FourLegs(string name, float shadow, (float Far, float Near) hinds, (float Far, float Near) fores, float hips,
        Vec2 tail, IdleMotion wag, Vec2 body, Vec2 head, Vec2 eyes, float stride, float swing,
        Func<SceneObject, Func<AnimationState, AnimationState>> stand, float standSeconds) => new(name)
    {
        new Figure(order: Order),
        Shadow(shadow),
        Part($"{name}_leg", (hinds.Far, hips), -3, FarSide).As(out var farHind),
        Part($"{name}_leg", (fores.Far, hips), -3, FarSide).As(out var farFore),
        Part($"{name}_tail", tail, -2).With(wag),
        Part($"{name}_body", body).As(out var trunk),
        Part($"{name}_leg", (hinds.Near, hips), 1).As(out var nearHind),
        Part($"{name}_leg", (fores.Near, hips), 1).As(out var nearFore),
        Part($"{name}_head", head, 2).As(out var face).With(Part($"{name}_eyes", eyes, 3).With(IdleMotion.Blink(4.2f))),
        Gait(trunk, face, [farHind, nearFore], [farFore, nearHind], stride, swing, stand(face), standSeconds),
    };

    static SceneObject Hen(string coat) => TwoLegs(coat, "hen_leg", "bird_eye", shadow: 0.48f, legs: (7, -4), hips: 16, body: (0, 28),
        head: (18, 42), eye: (6, 11), stride: 0.46f, swing: 30, Pecking, standSeconds: 4);

    static SceneObject Chick() => TwoLegs("chick", "chick_leg", "chick_eye", shadow: 0.22f, legs: (3, -2), hips: 7, body: (0, 14),
        head: (5, 19), eye: (4, 6), stride: 0.3f, swing: 34, Pecking, standSeconds: 3);

    static SceneObject Duck() => TwoLegs("duck", "duck_leg", "bird_eye", shadow: 0.48f, legs: (8, -2), hips: 12, body: (0, 24),
        head: (16, 36), eye: (8, 21), stride: 0.6f, swing: 26,
        head => state => state.Turn(head, (0, 0), (1.6, 0), (2, 12), (2.6, 12), (3, -4), (3.4, 0), (4.4, 0)), standSeconds: 4.4f);

    static SceneObject Pigeon() => TwoLegs("pigeon", "pigeon_leg", "chick_eye", shadow: 0.3f, legs: (4, -2), hips: 6, body: (0, 14),
        head: (12, 24), eye: (6, 10), stride: 0.28f, swing: 32, Pecking, standSeconds: 3.2f);

    /// <param name="name">Names the pictures of its body and its head.</param>
    static SceneObject TwoLegs(string name, string legPicture, string eyePicture, float shadow, (float Far, float Near) legs, float hips,
        Vec2 body, Vec2 head, Vec2 eye, float stride, float swing, Func<SceneObject, Func<AnimationState, AnimationState>> stand, float standSeconds) =>
        new(name)
        {
            new Figure(order: Order),
            Shadow(shadow),
            Part(legPicture, (legs.Far, hips), -1, FarSide).As(out var farLeg),
            Part($"{name}_body", body).As(out var trunk),
            Part(legPicture, (legs.Near, hips), 1).As(out var nearLeg),
            Part($"{name}_head", head, 2).As(out var face).With(Part(eyePicture, eye, 3).With(IdleMotion.Blink(3.6f))),
            Gait(trunk, face, [farLeg], [nearLeg], stride, swing, stand(face), standSeconds),
        };

    /// <summary>Head down to the ground twice, and up again.</summary>
    static Func<AnimationState, AnimationState> Pecking(SceneObject head) =>
        state => state.Turn(head, (0, 0), (2.2, 0), (2.45, -42), (2.6, -30), (2.75, -42), (3, 0));

    /// <summary>
    /// Standing, it breathes and does what <paramref name="stand"/> keys; walking, its legs swing in two sets that take turns,
    /// its body bobs and its head nods with each step.
    /// </summary>
    static AnimationMachine Gait(SceneObject body, SceneObject head, SceneObject[] oneSet, SceneObject[] otherSet, float stride, float swing,
        Func<AnimationState, AnimationState> stand, float standSeconds)
    {
        var (rest, bob) = (body.LocalY, body.LocalY * 0.04f);
        var standing = new AnimationState("Stand", standSeconds, loops: true) { Blend = 0.15f }
            .Y(body, (0, rest), (standSeconds / 2, rest + bob / 2), (standSeconds, rest))
            .GoTo("Walk", machine => machine.Flag("Walk"));
        var walking = new AnimationState("Walk", stride, loops: true) { Blend = 0.1f }
            .Y(body, (0, rest), (stride / 4, rest + bob), (stride / 2, rest), (stride * 3 / 4, rest + bob), (stride, rest))
            .Turn(head, (0, 0), (stride / 4, -4), (stride / 2, 0), (stride * 3 / 4, -4), (stride, 0))
            .GoTo("Stand", machine => !machine.Flag("Walk"));
        foreach (var (set, forward) in new[] { (oneSet, swing), (otherSet, -swing) })
            foreach (var leg in set)
            {
                standing.Turn(leg, (0, 0));
                walking.Turn(leg, (0, forward), (stride / 2, -forward), (stride, forward));
            }
        return new AnimationMachine { stand(standing), walking };
    }
}
