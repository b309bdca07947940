/*
 * Assembles the outdoor strip, from distant mountains to the grass nearest the viewer, as one
 * object with its origin at the village's zero. Tables hold what stands where, and Build turns
 * each row into a sprite, lamp or animal. Depth comes from the `order` numbers, which rise from
 * -92 at the peaks to 10 at the near grass, and not from the place in the list. Three invisible
 * blocks at the end of Build give the walkable ground and its two limits. Lamps, bulbs, wanderers
 * and leaves are public, so that other scenes can place them too.
 */
namespace Pellumar.StoryB;

/// <summary>The land that the village stands in: hills and fields, the road with what lines it, and its animals.</summary>
public static class Countryside
{
    /// <summary>
    /// Height of the walking surface: the ground block in Build has its top here. The girl's feet
    /// are 0.76 below her, so she stands at y -1.89. Verge is a separate number, 0.15 higher, and
    /// does not follow when this one changes.
    /// </summary>
    public const float Street = -2.65f;

    /// <summary>Things beside the road stand a little behind her feet.</summary>
    public const float Verge = -2.5f;
    /// <summary>
    /// The two ends are the inner faces of the side walls, which reach 3 units further out; the
    /// ground runs from -62.8 to 57.5 to meet their outer faces. Things placed beyond an end, such
    /// as the pine at 60.2, can be seen but not reached. Festoon is shared by the posts and the
    /// bulbs so that they move together.
    /// </summary>
    const float WestEnd = -59.8f, EastEnd = 54.5f, Festoon = 29.1f;

    /// <summary>
    /// A row's index decides its mirroring: the odd ones are flipped, so a row inserted in the
    /// middle flips all the later ones. The name completes the picture's path and also decides
    /// whether leaves fall, which they do from maple, ginkgo and zelkova.
    /// </summary>
    static readonly (string Name, float X, float Scale)[] Trees =
    [
        ("pine", -60.6f, 1.1f), ("persimmon", -45.5f, 0.85f), ("ginkgo", -37.7f, 0.9f), ("persimmon", -18.6f, 0.9f),
        ("zelkova", 0.6f, 1), ("persimmon", 12.6f, 1), ("maple", 28, 0.85f), ("ginkgo", 38.4f, 0.8f), ("maple", 49, 1.2f),
        ("pine", 60.2f, 1),
    ];

    /// <summary>From back to front.</summary>
    static readonly (string Picture, float X)[] Roadside =
    [
        ("roadside/pavilion", 5.2f), ("roadside/stone_wall", 0.2f), ("roadside/haystacks", 61.6f), ("roadside/fence", -57.9f),
        ("roadside/fence", 26.8f), ("roadside/washing_line", 10.9f), ("roadside/festoon_posts", Festoon), ("roadside/pump_shelter", 42),
        ("roadside/bus_shelter", 50.4f), ("roadside/cabbages", 26.9f), ("roadside/cart", 46.5f), ("roadside/guardian_posts", -55.3f),
        ("plants/bush_autumn", -39.6f), ("roadside/apple_crates", -39.68f), ("roadside/jars", -35.9f), ("roadside/mailbox", -0.9f),
        ("roadside/kennel", 1.5f), ("roadside/rockfall", WestEnd), ("roadside/barrier", 55.3f), ("plants/bush", 37.6f),
    ];

    static readonly (string Name, float X)[] Flowers =
    [
        ("silver_grass", -59.2f), ("wild_cosmos_a", 7.6f), ("sunflowers", 13.9f), ("silver_grass", 24.7f),
        ("wild_cosmos_b", 38.6f), ("wild_cosmos_a", 53.2f), ("silver_grass", 59.2f),
    ];

    /// <summary>
    /// Range is the distance to either side of X, so the cow at 26.6 keeps between 25.7 and 27.5.
    /// The index sets the pace in a cycle of 0.88, 0.96, 1.04 and 1.12, which gives the two
    /// neighbouring chicks, rows 4 and 5, different paces of 0.88 and 0.96.
    /// </summary>
    static readonly (string Name, float X, float Range)[] Animals =
    [
        ("cow", 26.6f, 0.9f), ("dog", 2.8f, 1.4f), ("white_hen", -37.6f, 1.3f), ("brown_hen", -44.4f, 0.9f), ("chick", -38, 1.2f),
        ("chick", -37.2f, 1.2f), ("brown_hen", 47, 1.5f), ("duck", 52.4f, 1.2f), ("duck", 51, 1.4f), ("white_hen", 39, 1),
    ];

    static readonly float[] Lamps = [-58.3f, -40.8f, -21.7f, -2.6f, 8.3f, 17.1f, 24.6f, 44.6f, 53.2f];

    public static SceneObject Build() => new("Countryside")
    {
        Range("peaks", y: -0.9f, order: -92, new Parallax(0.92f, 0.72f)),
        Range("mountains", y: -0.3f, order: -90, new Parallax(0.85f)),
        Distance("land/hills", y: -0.9f, order: -88, parallax: 0.7f),
        Distance("land/fields", y: -2, order: -80, parallax: 0.35f),
        Distance("roadside/power_line", y: -1.3f, order: -79, parallax: 0.35f),
        new SceneObject("Road", at: (0, -2.42)) { new Backdrop("story_b/land/road", order: -50) { From = -74, To = 74 } },
        Make.Sprite("story_b/roadside/stream", at: (55.9, Verge), order: -49),
        Trees.Select((tree, i) =>
            Make.Sprite($"story_b/trees/{tree.Name}", (tree.X, Verge), order: -58, tree.Scale, flip: i % 2 == 1)
                .With(IdleMotion.Sway(0.5f, 6))),
        Trees.Where(tree => tree.Name is "maple" or "ginkgo" or "zelkova").Select(tree => FallingLeaves((tree.X, Verge))),
        Roadside.Select(thing => Make.Sprite($"story_b/{thing.Picture}", (thing.X, Verge), order: -48)),
        Flowers.Select(plant => Make.Sprite($"story_b/plants/{plant.Name}", (plant.X, Verge), order: -47).With(IdleMotion.Sway(2))),
        Lamps.Select(x => StreetLamp((x, Verge), "Normal")),
        Bulbs(hook: (Festoon, 2.25), scale: 1.3f, order: -47),
        Indoors.Lamp((-49.6, -0.9), radius: 6, "Normal"),
        Indoors.Lamp((41.6, -0.6), radius: 4, "Normal"),
        Animals.Select((animal, i) => Wanderer(animal.Name, (animal.X, Verge), animal.Range, pace: 0.88f + 0.08f * (i % 4))),
        new[] { -43f, 5, 20, 50 }.Select(Insects),
        Enumerable.Range(0, 24).Select(NearGrass),
        new SceneObject("Birdsong", at: (6, 0))
        {
            new SoundSource("effects/birds") { Loops = true }, new Sound_dom { Detect_range = 12, Sound_Volume = 0.35f },
        },
        Make.Block(WestEnd - 3, Street - 2, EastEnd + 3, Street),
        Make.Block(WestEnd - 3, Street, WestEnd, 6),
        Make.Block(EastEnd, Street, EastEnd + 3, 6),
    };

    /// <summary>
    /// The glow hangs 3.28 above the foot and shows at night only, while the light is centred 1.98
    /// lower, so that its circle of radius 5 reaches the street and whoever walks there. Both are
    /// offset 0.86 to the right, where the lamp's arm ends, so a new picture needs both changed.
    /// </summary>
    public static SceneObject StreetLamp(Vec2 foot, string lightType) => Make.Sprite("story_b/roadside/street_lamp", foot, order: -46).With(
        Make.Sprite("story_b/roadside/lamp_glow", at: (0.86, 3.28), order: -44, lit: false).With(Sky.AtNight),
        Indoors.Lamp((0.86, 1.3), radius: 5, lightType));

    /// <summary>A strip that repeats for as far as it can be seen from the village, and no further.</summary>
    static SceneObject Distance(string picture, float y, int order, float parallax)
    {
        // A layer that follows the camera by `parallax` slips past it by only the remainder. Over
        // 60 units of walking to either side, the hills at 0.7 slip by 18, and the margin of 14
        // for the width of the view makes 32; the fields at 0.35 need 53.
        var reach = 60 * (1 - parallax) + 14;
        return new(picture, at: (0, y))
        {
            new Backdrop($"story_b/{picture}", order) { From = -reach, To = reach }, new Parallax(parallax), new BeyondLamplight(),
        };
    }

    /// <summary>Mountains are seen from the town too, so they have no ends.</summary>
    static SceneObject Range(string name, float y, int order, Parallax depth) =>
        new(name, at: (0, y)) { new Backdrop($"story_b/land/{name}", order), depth, new BeyondLamplight() };

    /// <summary>A string of bulbs that runs to the right from its hook, 6 units long at scale 1.</summary>
    public static SceneObject Bulbs(Vec2 hook, float scale, int order) => Make.Sprite("story_b/roadside/festoon", hook, order, scale).With(
        Make.Sprite("story_b/roadside/festoon_glow", order: order + 1, lit: false).With(Sky.AtNight),
        Indoors.Lamp((3, -2.1), radius: 6, "Normal"));

    /// <summary>
    /// The pasture stays where it is put and the animal moves inside it, which is why the limits
    /// are plain offsets and not village coordinates. The name must be one that Creatures.Build
    /// knows, or it throws an ArgumentException.
    /// </summary>
    public static SceneObject Wanderer(string name, Vec2 at, float range, float pace) => new("Pasture", at)
    {
        Creatures.Build(name, pace).With(new Random_Move_ { X_Left_Limit = -range, X_Right_Limit = range }),
    };

    /// <summary>Leaves drifting down from the crown of a tree that stands at the given foot.</summary>
    public static SceneObject FallingLeaves(Vec2 foot) => new("Leaves", at: foot + (0, 3.7))
    {
        new Particles("story_b/plants/falling_leaf", order: -57)
        {
            // About four leaves are in the air at a time, 0.7 a second living 5 to 6 seconds. They
            // fall between 2.5 and 3.9 units, which suits a crown 3.7 above the foot; with more
            // speed or life they would sink through the road.
            Rate = 0.7f, Area = (3, 1), Life = (5, 6), Speed = (0.5f, 0.65f), Direction = (250, 280), Spin = (-90, 90), Flutter = 0.5f,
            Size = (0.6f, 0.9f), Tints = ["#f0c15e", "#ec9553", "#d9705f"], Prefilled = true,
        },
    };

    /// <summary>A dragonfly by day and fireflies by night.</summary>
    static SceneObject Insects(float x) => new("Insects", at: (x, -0.9))
    {
        new SceneObject("Flight")
        {
            // The slow sideways drift belongs to the outer object and the quick bob to the sprite
            // inside it, so each motion has a position of its own to change and the two add up to
            // a wavering flight.
            IdleMotion.Bob((1.6, 0), 13),
            Make.Sprite("story_b/animals/dragonfly", at: (0, 0.8), order: -21, scale: 0.7f)
                .With(IdleMotion.Bob((0, 0.25), 2.3f), new ByDaylight((0.4, 0), (0.7, 1))),
        },
        new Particles("story_b/animals/firefly", order: -21)
        {
            Rate = 3, Area = (11, 2.4), Life = (2, 4), Speed = (0.1f, 0.35f), Fade = (0.4f, 0.4f), Material = Material.Unlit,
        },
        Sky.AtNight,
    };

    /// <summary>
    /// The remainder of i * i by 3 is 0, 1, 1 in turn, so the gaps run 6.3, 5.3, 4.3 and the row
    /// does not look ruled: the first tufts stand at -61, -54.7, -49.4 and -45.1, the last at 61.9.
    /// The negative parallax makes them pass faster than the road, as things close to the eye do.
    /// </summary>
    static SceneObject NearGrass(int i) =>
        Make.Sprite($"story_b/plants/near_grass_{"ab"[i % 2]}", at: (-61 + i * 5.3 + i * i % 3, -3.85), order: 10, scale: 0.8f, flip: i % 3 == 0)
            .With(new Parallax(-0.15f));
}
