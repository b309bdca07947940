/*
 * Lays out the spots that can be tapped, from left to right along the dream. Area is the core: a
 * trigger that only touches meet, a Touch_Text carrying the spot's type and first sound, and a
 * twinkle near its upper right corner. Figure puts an Area over a standing picture, and the
 * smaller factories add moving limbs, notes or extra behaviour to a Figure. Type strings are
 * handed on to components as they are, and several spots share one, so renaming a type here alone
 * would break that match.
 */
namespace Pellumar.StoryA;

/// <summary>Everything in the dream that answers a tap, from her room to the graduation. A twinkle marks each one.</summary>
static class DreamTaps
{
    /// <summary>
    /// Tails are drawn one below this, limbs one above, notes and added eyes two above, and the
    /// twinkle ten above, so that nothing in a figure covers it.
    /// </summary>
    const int Order = 60;
    /// <summary>
    /// The height of the feet for figures on the ground; those given another Y, such as 0 or -1,
    /// stand higher up.
    /// </summary>
    const float Ground = -4;
    /// <summary>
    /// The tap size shared by friends and whistlers. Figure raises the area by half its height, so
    /// 2.2 puts the centre 1.1 above the feet.
    /// </summary>
    static readonly Vec2 Person = (1.2, 2.2);

    public static SceneObject Build() => new("Taps")
    {
        Area("My_room", (0.2, -2.1), (8.4, 3.4)),
        Friend(33, "friend_1", "friend_1_arm"),
        Area("Elementary_school_graduation", (68, -1.2), (7, 4)),
        Figure("Graduation_cong", "mother", (75, Ground), (1.6, 2.3), "effects/applause", mirrored: true).With(
            Limb("mother_bouquet", (0.16, 1.45), 4, 2.6f, mirrored: true)),
        Area("Uniform", (108, -2.2), (5, 3.4)),
        Area("Snack", (115, -2.4), (4.4, 3)),
        Goldfish((129.6, Ground)),
        Friend(140.5f, "friend_2", "friend_2_arm").With(RoundEyes),
        Figure("Teacher", "teacher", (165, Ground), (3, 2.7)).With(
            Limb("teacher_arm", (-0.8, 1.45), 9, 2.4f), DreamProps.Eyes((-0.84, 1.82), look: "turned_eyes", order: Order + 2)),
        Area("Classroom", (169, -2.4), (3.5, 2.4)),
        Studying((167.5, 0)),
        Friend(179.3f, "friend_3", "friend_3_arm"),
        Figure("Whispering", "whisperers", (193.5, Ground), (2.6, 2.2), "effects/whisper").With(
            Limb("whisperer_arm", (-0.15, 1.34), 4, 2.1f)),
        Figure("Whispering", "gossips", (194, 0), (1.8, 2.2), "effects/whisper").With(Limb("whispering_arm", (-0.46, 1.34), 4, 1.8f)),
        Figure("Anxious", "anxious", (203, Ground), (1.8, 2)).With(
            Piece("worry", (-0.25, 2.3)).With(new Camera_Moving_Effect { Speed = 0.7f, X_Restriction = 0.12f, Y_Restriction = 0.05f })),
        Area("Classroom", (203, 2), (6, 3)),
        Cat((233, -3.45)),
        Figure("Dog", "dog", (259, Ground), (1.6, 1.4), "effects/dog").With(Limb("dog_tail", (-0.4, 0.14), 18, 0.4f, Order - 1)),
        Whistler("whistler", (270, Ground)),
        Figure("Piano", "pianist", (294, Ground), (3.4, 2.4)).With(Limb("pianist_arm", (-1.1, 1.26), 6, 0.5f), Notes((0.6, 2.2))),
        Piece("singer", (315.75, 3.2)).With(IdleMotion.Sway(2, 3), Limb("singer_arm", (-0.2, 1.46), 16, 3, Order - 1), Notes((0.4, 2))),
        Whistler("roof_whistler", (373, -1)).With(Piece("pinwheel", (0.55, 1.97), Order + 1).With(IdleMotion.Spin(-1.5f))),
        Television((419.5, -0.6)),
        Television((440, Ground)),
        Studying((457.5, 0)),
        Changing("Muffler", "muffler", (497, Ground), (1.8, 1.2), "effects/cloth"),
        Changing("SnowMan", "snowman", (526, Ground), (1.8, 2.4), after: "story_a/figures/snowman_wrapped"),
        Friend(697, "friend_4", "friend_3_arm").With(RoundEyes),
        Area("Middle_school", (716, 0), (12, 6)),
        Area("Middle_school_graduation", (758, -1.5), (3.5, 4.5)),
        Figure("Graduation_cong", "father", (762, Ground), (1.6, 2.4), "effects/applause", mirrored: true).With(
            Limb("father_bouquet", (0.17, 1.51), 4, 2.9f, mirrored: true)),
    };

    /// <summary>Hearts come out of its middle, so that is where the object stands.</summary>
    static SceneObject Area(string type, Vec2 centre, Vec2 size, SoundClip? sound = null) => new(type, centre)
    {
        new BoxCollider(size) { IsTrigger = true, Only = ["Touch"] },
        new Touch_Text { Type = type, Sound1 = sound },
        Make.Sprite("story_a/things/twinkle", new Vec2(MathF.Min(size.X / 2, 1.5f), MathF.Min(size.Y / 2, 1.2f)), Order + 10, lit: false)
            .With(IdleMotion.Breathe((0.3, 0.3), 1.6f)),
    };

    /// <summary>A picture standing on its feet, with a tap area over it.</summary>
    static SceneObject Figure(string type, string picture, Vec2 feet, Vec2 size, SoundClip? sound = null, bool mirrored = false) =>
        Make.Sprite($"story_a/figures/{picture}", feet, Order, flip: mirrored).With(Area(type, (0, size.Y / 2), size, sound));

    /// <summary>
    /// A picture without a tap area, for parts of a figure and for scenery such as the singer, who
    /// therefore does not answer taps herself.
    /// </summary>
    static SceneObject Piece(string picture, Vec2 at, int order = Order, bool mirrored = false) =>
        Make.Sprite($"story_a/figures/{picture}", at, order, flip: mirrored);

    /// <param name="mirrored">Whether its figure is mirrored; a sprite mirrors only its own picture, so give the joint mirrored.</param>
    static SceneObject Limb(string picture, Vec2 joint, float swing, float period, int order = Order + 1, bool mirrored = false) =>
        Piece(picture, joint, order, mirrored).With(IdleMotion.Sway(swing, period));

    /// <summary>
    /// The position is relative to the figure the notes are added to, so they follow wherever its
    /// feet are placed.
    /// </summary>
    static SceneObject Notes(Vec2 at) => new("Notes", at)
    {
        new Particles("story_a/figures/note", Order + 2)
        {
            Rate = 1.2f, Life = (2, 3), Speed = (0.4f, 0.6f), Direction = (40, 90), Size = (0.8f, 1.2f), Flutter = 0.3f,
            Tints = ["#ffffff", "#ffe6b8", "#f7cdd3"], Material = Material.Unlit,
        },
    };

    /// <summary>The eyes of a friend who looks straight out, with her head tilted as she waves.</summary>
    static SceneObject RoundEyes => DreamProps.Eyes((-0.01, 1.68), 0.92f, -5, "round_eyes", Order + 2);

    /// <summary>
    /// The arm is named separately from the picture because one can serve two friends: friend_4
    /// waves with friend_3_arm.
    /// </summary>
    static SceneObject Friend(float x, string picture, string arm) =>
        Figure("Hello", picture, (x, Ground), Person).With(Limb(arm, (-0.15, 1.33), 16, 0.8f));

    static SceneObject Whistler(string picture, Vec2 feet) =>
        Figure("Whistling", picture, feet, Person, "effects/whistle").With(Notes((0.4, 1.6)));

    /// <summary>
    /// Used twice with feet at Y = 0; both figures share the type "Studying" and have no sound of
    /// their own.
    /// </summary>
    static SceneObject Studying(Vec2 feet) =>
        Figure("Studying", "studying", feet, (1.8, 2)).With(Limb("studying_arm", (-0.44, 1.06), 3, 0.45f));

    /// <summary>
    /// The breath hangs from the fish and not from the tank, so the bubbles start wherever its
    /// bobbing has taken it.
    /// </summary>
    static SceneObject Goldfish(Vec2 feet) => Figure("Puff", "fish_tank", feet, (1.6, 2)).With(
        Piece("goldfish", (0, 1.24), Order + 1).With(IdleMotion.Bob((0.14, 0.05), 4), new SceneObject("Breath", at: (0.22, 0))
        {
            new Particles("story_a/figures/air_bubble", Order + 2) { Rate = 1.5f, Speed = (0.3f, 0.4f), Direction = (80, 100), Trails = true },
        }));

    /// <summary>
    /// Figure can pass on only one sound, so the other three are set afterwards on the Touch_Text
    /// it created.
    /// </summary>
    static SceneObject Cat(Vec2 feet)
    {
        var cat = Figure("Cat", "cat", feet, (1.5, 1.2), "effects/cat_1")
            .With(new Cat_Detection(), Limb("cat_tail", (-0.34, 0.08), 14, 2.2f, Order - 1));
        // Single throws unless there is exactly one Touch_Text, so giving the cat a second tap
        // area would stop the scene from being built.
        var tap = cat.All<Touch_Text>().Single();
        (tap.Sound2, tap.Sound3, tap.Sound4) = ("effects/cat_2", "effects/cat_3", "effects/cat_4");
        return cat;
    }

    /// <summary>
    /// The picture on the screen runs through three channels by itself, in a loop that does not
    /// wait for a tap.
    /// </summary>
    static SceneObject Television(Vec2 feet)
    {
        const float SecondsAChannel = 1.5f;
        var screen = new Sprite("story_a/figures/channel_1", Order + 1) { Material = Material.Unlit };
        // Three channels of 1.5 s make a loop of 4.5 s, with changes at 0, 1.5 and 3 s. A fourth
        // channel needs this factor and the range below raised together.
        var channels = new AnimationState("On", 3 * SecondsAChannel, loops: true);
        foreach (var channel in Enumerable.Range(0, 3))
        {
            // Converted to a picture here, while the scene is built, and declared inside the loop
            // so that each callback keeps its own channel.
            Picture programme = $"story_a/figures/channel_{channel + 1}";
            channels.At(channel * SecondsAChannel, () => screen.Picture = programme);
        }

        var set = Figure("Tv", "television", feet, (1.5, 1.9), "Music/Change_Channel").With(
            new SceneObject("Screen", at: (-0.1, 1.04)) { screen, new AnimationMachine { channels }, new Light(3.5f, 1.5f), new Tv_Light() });
        // Figure has already set Sound1 to the channel change. Sound2 is left unset, so this is
        // deliberately the third slot and not the next free one.
        set.All<Touch_Text>().Single().Sound3 = "Music/noise";
        return set;
    }

    /// <summary>
    /// The same type goes to both the tap area and the transformation, which keeps the two in
    /// agreement. The second picture is optional: the snowman has one, the muffler passes null.
    /// </summary>
    static SceneObject Changing(string type, string picture, Vec2 feet, Vec2 size, SoundClip? sound = null, Picture? after = null) =>
        Figure(type, picture, feet, size, sound).With(new Transformation_sprite { Type = type, snowman_wear = after });
}
