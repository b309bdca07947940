/*
 * Assembles the player's object: a damped body that gravity does not pull, a halo, a light, a
 * trail of sparkles and petals, and a jointed figure. Rig builds the limbs as nested parts, so
 * turning a joint carries along whatever hangs from it, and gives the figure three looping poses.
 * The number "Moving" is read here but set elsewhere; it takes the poses from "Hovering" through
 * "Rising" to "Flying", with no way back.
 */
namespace Pellumar.StoryA;

/// <summary>The girl as she flies through her dream: a rig of limbs that hovers, rises and flies by the parameter "Moving".</summary>
static class DreamSoul
{
    /// <summary>
    /// Petals and sparkles are drawn at 98 and the halo at 99, behind her; DreamTimeGate also
    /// counts from this value to draw its burst in front of her.
    /// </summary>
    public const int Order = 100;

    /// <summary>Just above the sleeper.</summary>
    static readonly Vec2 Birthplace = (0, -2.15);

    static readonly Template Petal = new(() => new SceneObject("Petal")
    {
        new Sprite(order: Order - 2) { Alpha = 0 }.As(out var sprite),
        new Body { GravityScale = 0.12f, Damping = 0.8f }.As(out var body),
        new Leaf_Move
        {
            spriterender = sprite, rigid = body, Speed = 1, Player_Leaf = 1,
            SpriteA = "story_a/things/petal_1", SpriteB = "story_a/things/petal_2",
            SpriteC = "story_a/things/petal_3", SpriteD = "story_a/things/petal_4",
        },
    });

    public static SceneObject Build() => new("Player", Birthplace, tag: "Player", layer: "Player")
    {
        new Figure(order: Order),
        // Heavy and well damped, so that what she knocks over does not knock her off course.
        new Body { Mass = 50, GravityScale = 0, Damping = 30, Upright = true },
        new CircleCollider(0.6f) { Friction = 0, Except = ["Ledge", "Perch"] },
        new SceneObject("Halo")
        {
            new Sprite("story_a/lead/halo", Order - 1) { Apart = true, Material = Material.Unlit },
            IdleMotion.Twinkle(0.7f, 3),
        },
        new SceneObject("Glow") { new Light(radius: 3.5f, intensity: 0.9f) },
        new SceneObject("Trail", at: (-0.6, -0.35))
        {
            new Particles("ui/sparkle", Order - 2)
            {
                Rate = 14, Trails = true, Area = (0.6, 0.4), Life = (1, 2), Speed = (0.05f, 0.25f), Size = (0.12f, 0.3f), Growth = 0.3f,
                Gravity = (0, -0.12), Tints = ["#ffffff", "#ffe6b8"], Material = Material.Unlit,
            },
            new Particle_Generate { Particle_Dust = Petal, Max_Delay = 0.15f },
        },
        Rig(),
    };

    /// <summary>
    /// Returns two items that Build adds side by side, so the pose machine belongs to the player
    /// object and not to the body it turns.
    /// </summary>
    static ISceneItem[] Rig()
    {
        // The hair tip hangs from the hair, and the hair from the head, so each swing adds to
        // those above it.
        var hair = Part("hair", (-0.1, 0.38), -5).With(Part("hair_tip", (0, -0.56), -6).As(out var hairTip));
        var head = Part("head", (0, 0.4), 3).With(
            hair, Part("eyes_closed", default, 4).As(out var closedEyes), Part("eyes_open", default, 4).As(out var openEyes));
        var body = new SceneObject("Body")
        {
            Part("arm", (0.08, 0.3), -3).As(out var farArm),
            Part("thigh", (0.08, -0.42), -2).As(out var farLeg).With(Part("shin", (0, -0.3), -2).As(out var farShin)),
            Part("thigh", (-0.08, -0.42), -1).As(out var nearLeg).With(Part("shin", (0, -0.3), -1).As(out var nearShin)),
            Part("skirt", (0, -0.04), 1).As(out var skirt),
            Part("bodice", (0, 0.4), 2),
            head,
            Part("arm", (-0.04, 0.3), 5).As(out var nearArm),
        };
        // The order is a contract with the angle lists below: the third pair in each pose is the
        // hair's, for instance. Moving a joint here means moving its pair in all three poses.
        SceneObject[] joints = [body, head, hair, hairTip, nearArm, farArm, nearLeg, nearShin, farLeg, farShin, skirt];

        // A pose swings each joint, in the order above, between two angles.
        AnimationState Pose(string name, float seconds, params (float From, float To)[] angles)
        {
            // Height and angles end the loop on the values they began with, which keeps the repeat
            // free of a jump.
            var state = new AnimationState(name, seconds, loops: true) { Blend = 1 }.Y(body, (0, -0.05), (seconds / 2, 0.05), (seconds, -0.05));
            // Zip stops at the shorter list, so a pose with fewer than eleven pairs would leave
            // the last joints unturned without any error.
            foreach (var (joint, (from, to)) in joints.Zip(angles)) state.Turn(joint, (0, from), (seconds / 2, to), (seconds, from));
            // Sets the eyes again at the start of each loop; only "Flying" opens them.
            return state.At(0, () => Eyes(open: name == "Flying"));
        }

        void Eyes(bool open) => (openEyes.Active, closedEyes.Active) = (open, !open);

        // The angles of nested joints add up. In "Flying" the body leans from -56 to -60 while the
        // head turns from 45 to 48, which leaves her face at only -11 to -12. Even if "Moving"
        // goes straight to 2, she passes through "Rising", as "Hovering" has no other exit.
        var poses = new AnimationMachine
        {
            Pose("Hovering", 3,
                    (-2, -5), (-6, -3), (-6, -12), (-4, -14), (-10, -16), (12, 20), (2, -4), (-14, -22), (8, 3), (-12, -6), (0, -3))
                .GoTo("Rising", m => m.Number("Moving") >= 1),
            Pose("Rising", 2,
                    (-18, -22), (22, 26), (-16, -26), (8, -14), (-30, -42), (130, 140), (-4, 4), (-36, -20), (10, 2), (-8, -22), (-2, -7))
                .GoTo("Flying", m => m.Number("Moving") == 2),
            Pose("Flying", 1.8f,
                    (-56, -60), (45, 48), (-58, -70), (-22, 10), (70, 82), (128, 118), (-10, 6), (-52, -22), (10, -6), (-10, -40), (2, -5))
                .At(1.2f, () => Eyes(open: false)).At(1.3f, () => Eyes(open: true)),
        };
        return [body, poses];
    }

    static SceneObject Part(string name, Vec2 at, int order) => Make.Sprite($"story_a/lead/{name}", at, order);
}
