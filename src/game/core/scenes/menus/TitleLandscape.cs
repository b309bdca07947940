/*
 * Builds the title's landscape as five layers, from the sky to the flowers in front, and hands
 * them to a Panorama together with the sprites it has to reach: skies, stars, sun and the daylit
 * pictures. Build assembles the sky itself, since its sprites must be collected at a certain
 * moment, and leaves the rest to one method per layer or landmark. Landmarks are objects with an
 * origin of their own, so each can be moved whole. Depth comes from the order constants and not
 * from the place in the tree.
 */
using static Pellumar.Core.MenuPieces;

namespace Pellumar.Core;

/// <summary>The lakeside behind the title's menu: a keepsake stall, the bench under the tree, a picture show and a clock tower.</summary>
static class TitleLandscape
{
    /// <summary>
    /// Draw orders, with higher ones in front. The gaps leave room for offsets: the four skies take
    /// -100 to -97 and still lie behind the heavens at -90.
    /// </summary>
    const int Sky = -100, Heavens = -90, Lake = -80, Shore = -70, Meadow = -50, Things = -40, People = -30, Front = -10;

    public static SceneObject Build()
    {
        // The order counts twice: it is the order of the Skies array, and each later hour is drawn
        // over the ones before it.
        string[] hours = ["morning", "evening", "dusk", "night"];
        var sky = new SceneObject("Sky")
        {
            hours.Select((hour, i) => Make.Sprite($"title/sky_{hour}", (0, 1.8), Sky + i, scale: 1.01f)),
        };
        // Must run before the stars and the sun are added, or All would gather them as skies too.
        Sprite[] skies = [.. sky.All<Sprite>()];
        sky.Add(Make.Sprite("title/stars", (0, 2.6), Heavens).As(out var stars));
        sky.Add(Make.Sprite("title/sun", (0.9, 0), Heavens).As(out var sun));

        var (far, shores, front) = (Distance(), Shores(), Foreground());
        // The four meadow pictures stand 17.7 apart, at -17.85, -0.15, 17.55 and 35.25.
        var near = new SceneObject("Lakeside")
        {
            Enumerable.Range(0, 4).Select(i => Make.Sprite($"title/meadow_{i + 1}", (-17.85 + 17.7 * i, 0), Meadow)),
            KeepsakeStall(),
            Tree(),
            PictureShow(),
            ClockTower(),
        };
        // Starts at the stop of the wheel's current entry, so the landscape already matches the
        // menu when the scene opens. Current_Ui_Count has to be a valid index into Stops.
        var start = Center_Ui_Brain.Stops[Center_Ui_Brain.Current_Ui_Count].BackgroundX;
        // Each layer is paired with a factor that grows with nearness, from 0 for the sky to 1.2
        // for the front. A new layer needs an entry in Layers as well as its place among the
        // children. The lakeside is not part of Daylit.
        return new SceneObject("Background", at: (start, Center_Ui_Brain.BackgroundY))
        {
            sky, far, shores, near, front,
            new Panorama
            {
                Layers = [(sky, 0), (far, 0.2f), (shores, 0.45f), (near, 1), (front, 1.2f)],
                Skies = skies,
                Daylit = [.. far.All<Sprite>(), .. shores.All<Sprite>(), .. front.All<Sprite>()],
                Stars = stars.Get<Sprite>(),
                Sun = sun,
            },
        };
    }

    /// <summary>
    /// Clouds at -89 pass before the sun and stars, and birds at -88 before the clouds. The lake is
    /// repeated every 19.2 units, the width of the camera's view.
    /// </summary>
    static SceneObject Distance() => new("Distance")
    {
        Cloud("long", (-10.5, 3.3), Heavens + 1), Cloud("small", (-5.8, 2.2), Heavens + 1, 0.8f), Cloud("small", (1.6, 1.2), Heavens + 1),
        Cloud("long", (8.4, 0.9), Heavens + 1, 0.9f), Cloud("small", (14, 1.7), Heavens + 1, 1.1f),
        new[] { -19.2f, 0, 19.2f }.Select(x => Make.Sprite("title/lake", (x, -1.7), Lake)),
        new Vec2[] { (1.1, 0.5), (1.7, 0.9), (1.9, 0.3) }.Select(at => Make.Sprite("title/bird", at, Heavens + 2, 0.7f)
            .With(IdleMotion.Breathe((0, 0.6), 0.9f), IdleMotion.Bob((0.5, 0.12), 11))),
    };

    /// <summary>
    /// One step above the shores, the boat drifts before them and still behind the meadow.
    /// </summary>
    static SceneObject Shores() => new("Shores")
    {
        Make.Sprite("title/shore_orchard", (-10.4, -2.5), Shore),
        Make.Sprite("title/shore_village", (9.2, -2.9), Shore),
        Make.Sprite("title/shore_town", (21.4, -3.1), Shore, 0.85f),
        Make.Sprite("title/boat", (0.9, -2.9), Shore + 1).With(IdleMotion.Sway(3, 3.5f), IdleMotion.Bob((0.5, 0), 40)),
    };

    /// <summary>
    /// Pictures alternate by twos and flips go by threes, so the pattern repeats only after six:
    /// the second, fifth and eighth clumps are flipped.
    /// </summary>
    static SceneObject Foreground() => new("Foreground")
    {
        new[] { -29, -19.6f, -9.1f, 0.4f, 11.6f, 21.4f, 31.6f, 41.8f }.Select((x, i) =>
            Make.Sprite(i % 2 == 0 ? "title/cosmos_a" : "title/cosmos_b", (x, -5.65), Front, 0.9f, flip: i % 3 == 1)
                .With(IdleMotion.Sway(2, 4.5f))),
    };

    static SceneObject KeepsakeStall() => new("Keepsake stall", at: (-21.2, -3.8))
    {
        Make.Sprite("title/keepsake_stall", order: Things, scale: 1.12f),
        Balloon((3.5, 4.6), Things - 1, 1, "#f4b6bd"),
        Balloon((4.0, 5.5), Things - 1, 0.8f, "#fbe3a8"),
        Motes((0, 3.4), (5, 4), People),
    };

    /// <summary>
    /// Photos and lantern hang one step behind the tree. The petals, at -11, fall before everything
    /// at the lakeside but behind the cosmos at -10.
    /// </summary>
    static SceneObject Tree() => new("Tree", at: (-4.1, -3.22))
    {
        Make.Sprite("title/tree", order: Things),
        new (string Name, Vec2 At)[]
        {
            ("photo_moon", (-3.2, 4.15)), ("lantern", (-2.2, 3.82)), ("photo_house", (2.3, 3.7)), ("photo_boxes", (3.4, 4.25)),
        }.Select(each => Make.Sprite($"title/{each.Name}", each.At, Things - 1).With(IdleMotion.Sway(4, 3.6f))),
        Bench(),
        new SceneObject("Petals", at: (0, 4.6))
        {
            new Particles("ui/petal", Front - 1)
            {
                Rate = 3, Prefilled = true, Area = (8, 1.5), Life = (7, 10), Speed = (0.6f, 1), Direction = (-70, -40),
                Size = (0.45f, 0.8f), Spin = (-90, 90), Flutter = 0.35f, Tints = ["#fbdde0", "#f3b7c2", "#fff3ee"],
            },
        },
    };

    /// <summary>
    /// The orders sandwich the bench: legs at -30 behind it, the bench at -29, heads and cat at
    /// -28, eyes at -27.
    /// </summary>
    static SceneObject Bench()
    {
        // The eyes are a child of the head, so they tilt and sway with it. A sleeper gets null in
        // their place.
        static SceneObject Head(string who, Vec2 neck, float tilt, bool awake = true) =>
            Make.Sprite($"title/head_{who}", neck, People + 2, rotation: tilt)
                .With(IdleMotion.Sway(2.5f, 5), awake ? Make.Sprite("title/eyes", (0, 0.31), People + 3).With(IdleMotion.Blink()) : null);
        static SceneObject Leg(float x, float phase) =>
            Make.Sprite("title/swinging_leg", (x, -0.1), People).With(IdleMotion.Breathe((0, 0.13), 1.3f).From(phase));

        // The scale also stretches the offsets within: the cat, at -2.6, sits 2.86 units left of
        // the tree's origin.
        return new SceneObject("Bench", at: (0, -0.14), scale: 1.1f)
        {
            Leg(-0.17f, 0),
            Leg(0.09f, 0.5f),
            Make.Sprite("title/bench", order: People + 1),
            Head("dreamer", (-1.1, 0.94), -7, awake: false),
            Head("granddaughter", (-0.04, 0.9), 0),
            Head("mover", (1.16, 1.02), 3),
            Make.Sprite("title/cat", (-2.6, -0.9), People + 2).With(IdleMotion.Breathe((0.01, 0.04))),
        };
    }

    static SceneObject PictureShow() => new("Picture show", at: (13.2, -3.72))
    {
        Make.Sprite("title/picture_show", order: Things),
        new Vec2[] { (3.96, 1.32), (4.5, 1.1) }.Select(at => Make.Sprite("title/reel", at, Things - 1).With(IdleMotion.Spin(3))),
        Motes((1, 1.5), (11, 3), People),
    };

    /// <summary>
    /// The moon is drawn among the heavens but belongs to the lakeside, so it moves with the tower
    /// and not with the sky. The gears spin with opposite signs, as meshing wheels do.
    /// </summary>
    static SceneObject ClockTower() => new("Clock tower", at: (30.2, -3.12))
    {
        Make.Sprite("title/moon", (3.2, 6.6), Heavens + 1),
        Whale((-3.3, 5.9), Things - 1, 0.8f),
        Make.Sprite("title/clock_tower", order: Things),
        Make.Sprite("title/clock_hand", (0, 3.84), Things + 1).With(IdleMotion.Spin(-24)),
        Make.Sprite("title/gear", (-0.13, 2.14), Things + 1, 0.9f).With(IdleMotion.Spin(9)),
        Make.Sprite("title/gear", (0.22, 1.89), Things + 1, 0.58f, tint: "#f0c0c0").With(IdleMotion.Spin(-9)),
        new SceneObject("Tune", at: (-3, 0.95))
        {
            new Particles("title/note", People)
            {
                Rate = 0.9f, Prefilled = true, Life = (3, 4), Speed = (0.4f, 0.6f), Direction = (115, 150),
                Size = (0.6f, 0.9f), Flutter = 0.2f,
            },
        },
        Motes((0, 0), (12, 3), People),
    };
}
