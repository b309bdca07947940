using static Pellumar.StoryA.DreamProps;

namespace Pellumar.StoryA;

/// <summary>What lies behind a place of the dream: its sky, its two skylines and its clouds.</summary>
static class DreamDistance
{
    /// <summary>The share of the camera's travel that each depth goes along with.</summary>
    const float Heavens = 0.86f, Far = 0.8f, Landmarks = 0.68f, Middle = 0.55f;

    const float CloudSpacing = 5.5f;

    // Of different lengths, so that no two screens have the same clouds.
    static readonly string[] CloudShapes = ["long_cloud", "puff_cloud", "wisp_cloud", "tall_cloud", "puff_cloud"];
    static readonly float[] CloudHeights = [3.2f, 10.9f, 5.2f, 2.4f, 11.3f, 3.9f, 10.6f, 4.6f, 2.9f, 11.1f, 3.6f];
    static readonly float[] CloudSizes = [0.9f, 1.15f, 0.7f];

    /// <summary>From back to front: sky, heavens, far skyline, landmarks, middle skyline.</summary>
    public static SceneObject Horizon(string place, float from, float to, SceneObject[]? heavens = null, SceneObject[]? landmarks = null) =>
        new("Horizon")
        {
            new SceneObject("Sky", (from, 2)) { Strip($"{place}/sky"), new Parallax(0.96f, 0.45f) },
            heavens ?? [],
            Scrolling(new SceneObject("Far", (from, GroundY)) { Strip($"{place}/far") }, Far),
            landmarks ?? [],
            Scrolling(new SceneObject("Middle", (from, GroundY)) { Strip($"{place}/middle") }, Middle),
            new HorizonFade { From = from, To = to },
        };

    /// <summary>A sun or a moon. It keeps its height, so it sinks behind the skyline as she climbs.</summary>
    public static SceneObject Heavenly(string name, Vec2 at) =>
        Distant(name, at, Heavens).With(new Back_ground_Y_Restriction { Restrict_Y = at.Y });

    public static SceneObject Landmark(string name, Vec2 at) => Distant(name, at, Landmarks);

    public static IEnumerable<SceneObject> Clouds(float from, float to, Colour tint)
    {
        for (var i = (int)MathF.Ceiling(from / CloudSpacing); i * CloudSpacing < to; i++)
        {
            T Next<T>(T[] choices) => choices[Math.Abs(i) % choices.Length];
            yield return Make.Sprite(Art($"sky/{Next(CloudShapes)}"), (i * CloudSpacing, Next(CloudHeights)), DreamOrder.Clouds,
                Next(CloudSizes), flip: i % 2 == 0, tint: tint.WithAlpha(0.85f), lit: false).With(IdleMotion.Bob((0.9, 0), 26));
        }
    }

    /// <summary>A single far thing, which is seen at <paramref name="at"/> when the camera is level with it.</summary>
    static SceneObject Distant(string name, Vec2 at, float depth) =>
        Scrolling(Make.Sprite(Art(name), at, DreamOrder.Horizon, lit: false), depth);

    static Backdrop Strip(string name) => new(Art(name), DreamOrder.Horizon) { Material = Material.Unlit };

    static SceneObject Scrolling(SceneObject layer, float depth)
    {
        const float StillOnScreen = -50;
        return layer.With(new Scroll_Script { transform_ = layer, sprite = layer.Get<Sprite>(), Count = StillOnScreen / depth });
    }
}
