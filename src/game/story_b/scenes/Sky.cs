namespace Pellumar.StoryB;

/// <summary>The sky over both the village and the town: day, dusk and night, and the rain that the machine makes.</summary>
public static class Sky
{
    const float Top = 58;

    static readonly Key[] AfterDark = [(0.3, 1), (0.55, 0)];

    public static ByDaylight AtNight => new(AfterDark);

    public static SceneObject Build(out SceneObject overcast, out SceneObject rain) => new("Sky")
    {
        // Each colour is dropped as soon as the next one covers it.
        Wash("day", -104, new ByDaylight((0.7, 0), (0.701, 1))),
        Wash("dusk", -103, new ByDaylight((0.3, 0), (0.301, 1), (0.7, 1), (0.85, 0))),
        Wash("night", -102, new ByDaylight((0.301, 1), (0.65, 0))),
        new SceneObject("Stars") { new Parallax(0.96f), Enumerable.Range(0, 7).Select(StarRow) },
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
            Make.Sprite("story_b/sky/geese", at: (-24, 3.6), order: -95).With(IdleMotion.Drift((48, 1), 110).From(0.42f)),
        },
        (overcast = new SceneObject("Overcast", active: false)
        {
            Wash("overcast", -98, new ByDaylight((0.4, 0), (0.85, 0.9)) { Gathers = true }),
            new SceneObject("Rain clouds", at: (0, 3.7))
            {
                new Backdrop("story_b/sky/rain_clouds", order: -94), new Parallax(0.75f), new BeyondLamplight(),
                new ByDaylight((0, 1)) { Gathers = true },
            },
        }),
        (rain = new SceneObject("Rain", at: (0, 2), active: false)
        {
            new Parallax(1, 1) { Home = Vec2.Zero },
            new Particles("story_b/sky/raindrop", order: -45)
            {
                Rate = 520, Area = (22, 13), Life = (0.3f, 0.5f), Speed = (9, 12), Direction = (268, 270), Size = (0.6f, 1.1f),
                Material = Material.Unlit, Alpha = 0.7f,
            },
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
