/*
 * Turns tables of places along her way into scene objects that react to her: Build walks each
 * table and hands its rows to the matching factory method. The factories assemble pictures, bodies
 * and colliders, then wire them to behaviour components through their fields. Components and
 * animations meet in the flags "Die" and "Flying", which are only read here, never raised.
 * Generators of balloons and talk receive a template rather than a finished object. Table
 * positions are scene coordinates, because the parent is given no position of its own.
 */
namespace Pellumar.StoryA;

/// <summary>The small things she can disturb along the way: balloons, birds, vases and other people's talk.</summary>
static class DreamPlaythings
{
    const int Order = 80;
    /// <summary>
    /// These must stay above BalloonSources: static fields are initialised in the order they are
    /// written, so a colour moved below that table would still hold its default when the rows read
    /// it.
    /// </summary>
    static readonly Colour Pink = "#f9b9c2", Yellow = "#fde3a7", Blue = "#bcd6f2", Mint = "#c4e6cf";

    static readonly (Vec2 At, Colour Colour)[] BalloonSources =
    [
        ((58, -2), Yellow), ((80, -2), Blue), ((96, 0), Pink), ((122, -2), Mint),
        ((265, -2), Pink), ((267, -1), Yellow), ((327, -1), Blue), ((750, -2), Pink), ((764, -2), Yellow),
    ];

    /// <summary>These are stronger in colour, because a balloon that no generator tints greys itself.</summary>
    static readonly (Vec2 At, Colour Colour)[] StillBalloons =
    [
        ((62.5, 0.8), "#ff8fa8"), ((73.5, 0.8), "#7fe6c8"), ((153, 2), "#ffb070"), ((276, 3), "#ff8fa8"),
        ((385, 6), "#ff8a80"), ((756, 1.5), "#8fc0ff"), ((760, 1.8), "#ff8fa8"),
    ];

    /// <summary>
    /// Each entry is where one bird's feet go. Its X also sets the length of that bird's idle loop,
    /// so keep X positive: a negative remainder would shorten the loop.
    /// </summary>
    static readonly Vec2[] Perches =
    [
        (12, -0.25), (27.5, 1), (28.6, 1), (30, 1), (50, -1.2), (54, -1.2), (85, -1.6), (146, 0.6), (147.2, 0.6),
        (237, -4), (238.1, -4), (239, -4), (245, -2.3), (253, 0.5), (256, -4), (287, -4), (288, -4), (308, -4),
        (343, -0.6), (362, 1.2), (363, 1.2), (364.4, 1.2), (365.2, 1.2), (394, -0.4), (488, -3), (489.5, -3),
        (704, -2.5), (705.2, -2.5), (741, -1.6),
    ];

    /// <summary>The tops of walls and flat roofs.</summary>
    static readonly (float Left, float Right, float Top)[] Ledges =
    [
        (20.2f, 23.8f, -1.2f), (112.9f, 117.1f, -0.4f), (133.8f, 138.2f, -0.5f), (183, 187, -1),
        (302.3f, 305.7f, -0.6f), (354, 358, -0.8f), (449, 453, -0.7f),
    ];

    /// <summary>Bubbles 1 to 3 are friendly, 4 is small talk, 5 and 6 are unkind.</summary>
    static readonly (Vec2 At, int Min, int Max)[] Talkers =
    [
        ((71, -1.6), 1, 3), ((143, -1.6), 1, 4), ((176, -1.9), 3, 4), ((193.5, -1.6), 4, 6), ((194, 2.4), 5, 6),
        ((298.5, -1.5), 1, 2), ((430, -1.7), 1, 4), ((511, -1.8), 1, 2), ((730, -1.8), 1, 4),
    ];

    /// <summary>
    /// Passes no tint, unlike the still balloons, and any type other than "Static" gets the picture
    /// turned by -90.
    /// </summary>
    static readonly Template DriftingBalloon = new(() => Balloon(default, "Drifting"));

    /// <summary>
    /// Without gravity a bubble does not fall. It starts with picture 4, and the changer holds all
    /// six pictures that the Min and Max in Talkers number.
    /// </summary>
    static readonly Template Bubble = new(() => new SceneObject("Bubble")
    {
        new Sprite("story_a/things/bubble_4", Order) { Material = Material.Unlit },
        new Body { Mass = 0.4f, GravityScale = 0 },
        new Talk_Box_Image_Changer
        {
            TalkBox_1 = "story_a/things/bubble_1", TalkBox_2 = "story_a/things/bubble_2", TalkBox_3 = "story_a/things/bubble_3",
            TalkBox_4 = "story_a/things/bubble_4", TalkBox_5 = "story_a/things/bubble_5", TalkBox_6 = "story_a/things/bubble_6",
        },
    });

    public static SceneObject Build() => new("Playthings")
    {
        BalloonSources.Select(source => BalloonSource(source.At, source.Colour)),
        StillBalloons.Select(still => Balloon(still.At, "Static", still.Colour)),
        Perches.Select(Bird),
        Ledges.Select(ledge => Ledge(ledge.Left, ledge.Right, ledge.Top)),
        Talkers.Select(talker => new SceneObject("Talk", talker.At)
        {
            new Talk_Box_Generator { Talk_Box = Bubble, Delay = 0.7f, Min = talker.Min, Max = talker.Max },
        }),
    };

    /// <summary>Its own sprite has no picture: it only holds the colour for the balloons.</summary>
    static SceneObject BalloonSource(Vec2 at, Colour colour)
    {
        // Kept in a variable because the generator added next needs a reference to the very object
        // it sits on, as its Tree.
        var source = new SceneObject("Balloons", at) { new Sprite { Colour = colour } };
        return source.With(new Balloon_Generate { Air_Balloon = DriftingBalloon, Delay = 2.2f, Random_Ability = true, Tree = source });
    }

    /// <summary>
    /// The two pictures share one object and take turns: the burst waits at scale 0 until the "Die"
    /// flag moves the machine to "Popping". No transition leads back, so a popped balloon stays
    /// popped.
    /// </summary>
    static SceneObject Balloon(Vec2 at, string type, Colour? tint = null)
    {
        // The moment the pictures change over. The skin swells to 1.3 by 0.28 s and is gone at 0.3
        // s, while the burst grows from 0 to 0.8 in the same 0.02 s, then spreads to 1.6 and fades
        // out by 0.7 s, inside the state's one second.
        const float PopTime = 0.3f;
        // A drifting balloon is turned to point along its way, which is up; the picture is turned back.
        var upright = type == "Static" ? 0 : -90;
        var skin = Make.Sprite("story_a/things/balloon", order: 0, rotation: upright, tint: tint).With(IdleMotion.Sway(6, 3));
        var burst = Make.Sprite("story_a/things/balloon_burst", scale: 0, tint: tint);
        return new SceneObject("Balloon", at, layer: "Balloon")
        {
            new Figure(order: Order).As(out var figure),
            skin,
            burst,
            new Body { GravityScale = 0 }.As(out var body),
            new CircleCollider(0.55f) { IsTrigger = true, Only = ["Touch"] },
            new AnimationMachine
            {
                new AnimationState("Floating").GoTo("Popping", m => m.Flag("Die")),
                new AnimationState("Popping", 1)
                    .Scale(skin, (0, 1), (0.1, 0.9), (PopTime - 0.02, 1.3), (PopTime, 0))
                    .Scale(burst, (PopTime - 0.02, 0), (PopTime, 0.8), (0.7, 1.6))
                    .Alpha(burst.Get<Sprite>(), (PopTime, 1), (0.7, 0)),
            },
            new Air_Bool { Type = type, Rotation_Min = 70, Rotation_Max = 105, Destroy_Sound = "effects/balloon", sp = figure, rigid = body },
        };
    }

    static SceneObject Bird(Vec2 feet)
    {
        var sprite = new Sprite("story_a/things/bird", Order);
        var bird = new SceneObject("Bird", feet) { sprite, new Body().As(out var body), new SoundSource() };
        // The perched loop lasts 2 s plus the remainder of X by 1.3, so neighbours do not nod
        // together: X = 12 gives 2.3 s and X = 30 gives 2.1 s. The nods end at 1.8 s, so the loop
        // must not become shorter than that. "Flying" first turns the bird level, in case it took
        // off in mid-nod.
        var animator = new AnimationMachine
        {
            new AnimationState("Perched", 2 + feet.X % 1.3f, loops: true)
                .Turn(bird, (1.2, 0), (1.35, -28), (1.5, 0), (1.65, -28), (1.8, 0))
                .GoTo("Flying", m => m.Flag("Flying")),
            new AnimationState("Flying", 0.2f, loops: true)
                .Turn(bird, (0, 0))
                .At(0, () => sprite.Picture = "story_a/things/bird_wings_up")
                .At(0.1f, () => sprite.Picture = "story_a/things/bird_wings_down"),
        };
        // Damping keeps its weight from ever outpulling its wings.
        body.Damping = 3;
        return bird.With(animator, new Bird_Run_Away { Bird_Flying = "effects/wings", rigid = body, animator = animator, sp = sprite });
    }

    /// <summary>A row of vases on a ledge that holds only them: she flies through it and sweeps them off.</summary>
    static SceneObject Ledge(float left, float right, float top)
    {
        // At least 2, because the spacing divides by Vases - 1.
        const int Vases = 5;
        const float Margin = 0.3f;
        // The vases spread evenly between the margins. On the ledge from 20.2 to 23.8 they stand
        // at 20.5, 21.25, 22, 22.75 and 23.5.
        return new SceneObject("Ledge")
        {
            Make.Block(left, top - 0.3f, right, top, layer: "Ledge"),
            Enumerable.Range(0, Vases).Select(i => Vase((left + Margin).Mix(right - Margin, i / (Vases - 1f)), top)),
        };
    }

    /// <summary>
    /// The collider is 0.5 high, so a centre 0.26 above the ledge leaves a gap of 0.01 and the vase
    /// does not start inside the block. Change the offset and the collider's height together.
    /// </summary>
    static SceneObject Vase(float x, float standingOn) => new("Vase", (x, standingOn + 0.26), layer: "Vase")
    {
        new Sprite(order: Order),
        new Body { Mass = 0.5f },
        new BoxCollider((0.34, 0.5)) { Only = ["Player", "Ledge", "Vase"], Friction = 0.2f },
        new Flower_Vase_Change
        {
            sprites = [.. Enumerable.Range(1, 14).Select(look => Picture.Load($"story_a/things/vase_{look}"))],
            Vase1 = "effects/vase_1", Vase2 = "effects/vase_2", Vase3 = "effects/vase_3", Vase4 = "effects/vase_4",
        },
    };
}
