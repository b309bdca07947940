namespace Pellumar.StoryB;

/// <summary>The sky over both the village and the town: day, dusk and night, and the rain that the machine makes.</summary>
public static class Sky
{
    const float Top = 58;

    static readonly Key[] AfterDark = [(0.3, 1), (0.55, 0)];

    /// <summary>Rain falls in front of her only here, away from the houses, whose rooms lie open to view.</summary>
    static readonly (float From, float To)[] OpenGround = [(-66, -35), (-1.5f, 62)];

    public static ByDaylight AtNight => new(AfterDark);

    public static SceneObject Build(out SceneObject overcast, out SceneObject rain) => new("Sky")
    {
        // Each colour is dropped as soon as the next one covers it.
        Wash("day", -104, new ByDaylight((0.7, 0), (0.701, 1))),
        Wash("dusk", -103, new ByDaylight((0.3, 0), (0.301, 1), (0.7, 1), (0.85, 0))),
        Wash("night", -102, new ByDaylight((0.301, 1), (0.65, 0))),
        new SceneObject("Stars") { new Parallax(0.96f), Enumerable.Range(0, 7).Select(StarRow) },
        HighNight(),
        new SceneObject("Sun and moon")
        {
            new Parallax(1, 0.85f),
            Make.Sprite("story_b/sky/sun", order: -99, lit: false).With(new SunDisc(), new ByDaylight((0.35, 0), (0.6, 1))),
            Make.Sprite("story_b/sky/moon", at: (-4.4, 3.3), order: -99, lit: false).With(AtNight),
        },
        new SceneObject("Clouds")
        {
            new Parallax(0.8f),
            Enumerable.Range(0, 64).Select(Cloud),
            Make.Sprite("story_b/sky/geese", at: (-24, 3.6), order: -96).With(IdleMotion.Drift((48, 1), 110).From(0.42f)),
        },
        (overcast = new SceneObject("Overcast", active: false)
        {
            Wash("overcast", -95, new ByDaylight((0.4, 0), (0.85, 0.9)) { Gathers = true }),
            new SceneObject("Rain clouds", at: (0, 3.7))
            {
                new Backdrop("story_b/sky/rain_clouds", order: -94), new Parallax(0.75f), new BeyondLamplight(),
                new ByDaylight((0, 1)) { Gathers = true },
            },
        }),
        (rain = new SceneObject("Rain", active: false)
        {
            new SceneObject("Far rain", at: (0, 2))
            {
                new Parallax(1, 1) { Home = Vec2.Zero }, Drops(order: -45, area: (22, 13), density: 1, size: 0.8f),
            },
            OpenGround.Select(stretch => new SceneObject("Near rain", at: ((stretch.From + stretch.To) / 2, 2))
            {
                Drops(order: 9, area: (stretch.To - stretch.From, 9), density: 0.55f, size: 1.3f),
            }),
            new SoundSource("effects/rain") { Loops = true, PlaysAtOnce = true, Volume = 0 },
            new Rain_Sound(),
        }),
    };

    /// <summary>The windows of a house front as they shine after dark. They go when the front does.</summary>
    public static SceneObject LitWindows(Picture windows, SceneObject front) =>
        Make.Sprite(windows, front.Position, Indoors.FrontOrder + 1, lit: false)
            .With(new ByDaylight(AfterDark) { Over = front.Get<Sprite>() });

    /// <summary>A narrow strip of colours, stretched over all that the camera can see.</summary>
    static SceneObject Wash(string name, int order, ByDaylight fading)
    {
        var wash = Make.Sprite($"story_b/sky/{name}", at: (-12, Top), order, lit: false).With(new Parallax(1) { Home = Vec2.Zero }, fading);
        wash.Scale = (60, 5);
        return wash;
    }

    /// <param name="density">Drops a second in each square unit.</param>
    static Particles Drops(int order, Vec2 area, float density, float size) => new("story_b/sky/raindrop", order)
    {
        Rate = density * area.X * area.Y, Area = area, Life = (0.3f, 0.5f), Speed = (9, 12), Direction = (268, 270),
        Size = (0.75f * size, 1.25f * size), Material = Material.Unlit, Alpha = 0.7f,
    };

    /// <summary>What the camera finds when it rises at night. All of it is above the view from the street.</summary>
    static SceneObject HighNight() => new("High night")
    {
        new Parallax(1),
        Make.Sprite("story_b/sky/milky_way", at: (0, 20.2), order: -101, scale: 1.4f, lit: false).With(AtNight),
        Make.Sprite("story_b/sky/rabbit_stars", at: (-6.5, 23.6), order: -100, lit: false).With(AtNight),
        Make.Sprite("story_b/sky/heart_stars", at: (7.6, 17.6), order: -100, scale: 0.8f, lit: false).With(AtNight),
        new SceneObject("Lanterns", at: (0, 22))
        {
            new Particles("story_b/sky/lantern", order: -93)
            {
                Rate = 1.6f, Area = (26, 20), Life = (16, 22), Speed = (0.15f, 0.35f), Direction = (75, 95), Size = (0.4f, 1.15f),
                Flutter = 0.1f, Material = Material.Unlit, Prefilled = true,
            },
            AtNight,
        },
    };

    static SceneObject StarRow(int row) => new("Stars", at: (row * 2.7, 9.5 + 8 * row))
    {
        new Backdrop($"story_b/sky/stars_{"ab"[row % 2]}", order: -100) { Material = Material.Unlit }, AtNight,
    };

    /// <summary>One in four hangs low, where it is seen from the street; the others line the camera's flights.</summary>
    static SceneObject Cloud(int i)
    {
        var scatter = i * 0.618f % 1;
        var height = i % 4 == 0 ? 3 + 2 * scatter : 7 + 24 * scatter;
        var x = i < 44 ? -22 + i : 64 + (i - 44);
        return Make.Sprite($"story_b/sky/cloud_{"abc"[i % 3]}", at: (x, height), order: -96, scale: height < 6 ? 0.55f : 1, flip: i % 2 == 0)
            .With(IdleMotion.Bob((0.8, 0), 40), new BeyondLamplight());
    }
}
