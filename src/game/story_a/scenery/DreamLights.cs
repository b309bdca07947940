using static Pellumar.StoryA.DreamProps;

namespace Pellumar.StoryA;

/// <summary>The lamps of the dream, and the zones that set how bright the day is in each of its places.</summary>
static class DreamLights
{
    const float ZoneWidth = 1, ZoneHeight = 30;

    public static readonly Colour Warm = "#ffd9a0";

    /// <summary>A zone just inside each end of a stretch, so that it has its light from whichever side the girl comes.</summary>
    public static IEnumerable<SceneObject> Daylight(float from, float to, float sunlight = 1) =>
        [Zone(from + ZoneWidth * 2, sunlight), Zone(to - ZoneWidth * 2, sunlight)];

    /// <summary>A darker stretch within a place that is in full daylight.</summary>
    public static IEnumerable<SceneObject> Gloom(float from, float to, float sunlight) =>
        [Zone(from - ZoneWidth * 2, 1), .. Daylight(from, to, sunlight), Zone(to + ZoneWidth * 2, 1)];

    public static IEnumerable<SceneObject> StreetLamps(params double[] places) =>
        places.Select(x => Prop("props/street_lamp", x).With(Bulb((0.64, 2.8))));

    public static IEnumerable<SceneObject> LanternPosts(params double[] places) =>
        places.Select(x => Prop("props/lantern_post", x).With(Bulb((0, 3))));

    /// <summary>A halo, and a light that burns and flickers after dark.</summary>
    public static SceneObject Bulb(Vec2 at, float radius = 4, float halo = 1) =>
        Make.Sprite(Art("sky/halo"), at, DreamOrder.Glow, halo, lit: false).With(
            IdleMotion.Twinkle(0.8f, 3),
            new Light(radius, 0.6f) { Colour = Warm }.As(out var light),
            new Lamp_Off { Lighting = light });

    public static SceneObject WindowLight(Vec2 at, float radius) => new("Window light", at) { new Light(radius, 0.85f) { Colour = Warm } };

    public static SceneObject IndoorLight(Light sun, Vec2 at) => new("Indoor light", at)
    {
        new Light(radius: 3.5f).As(out var light),
        new Structure_Light { Sun = sun, Light_ = light },
    };

    public static SceneObject TreeLight(Vec2 at) => new("Tree light", at)
    {
        new Light(radius: 5, intensity: 0) { Colour = Warm }.As(out var light),
        new Light_Tree { light_ = light, Speed = 0.15f },
    };

    public static ISceneItem[] Moonlight(Light sun) => [new Light(radius: 9) { Colour = "#7078a0" }, new Moon_Brain { Sun = sun.Owner }];

    static SceneObject Zone(float x, float sunlight) => new("Light zone", (x, 4))
    {
        new BoxCollider((ZoneWidth, ZoneHeight)) { IsTrigger = true },
        sunlight < 1 ? new Darkness_Effect { Aim_Count = sunlight } : new Whiteness_Effect { Aim_Count = sunlight },
    };
}
