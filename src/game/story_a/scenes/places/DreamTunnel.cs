using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;

namespace Pellumar.StoryA;

/// <summary>The tunnel. Its niches show the lonely winter before the time gate, and the seasons passing after it.</summary>
static class DreamTunnel
{
    const float Mouth = 571, Exit = 677, FloorY = -2.4f, RockY = 3.15f;

    /// <summary>The vault's picture has a pillar every bay, and a niche stands between each two.</summary>
    const float Bay = 6, FirstPillar = 578, LampY = 2.3f, NicheY = -1.55f;

    /// <summary>By bay; the time gate and its wheels take the two that are empty.</summary>
    static readonly string?[] Niches =
    [
        "empty_swing", "lunch_alone", "silent_telephone", "calendar", "hourglass", null, null, "spring_reading", "summer_rain",
        "summer_sea", "autumn_walk", "winter_desk", "growing_taller", "borrowed_pencil", "first_shoot", "open_door",
    ];

    /// <summary>The open eyes of those in the niches who look out, and the size of their faces.</summary>
    static readonly Dictionary<string, (Vec2 At, float Scale)> Faces = new()
    {
        ["borrowed_pencil"] = ((-0.58, 1.52), 0.95f), ["growing_taller"] = ((-0.2, 1.6), 1), ["summer_rain"] = ((-0.31, 1.48), 0.85f),
        ["autumn_walk"] = ((0.55, 1.48), 0.85f), ["winter_desk"] = ((-0.54, 1.44), 1),
    };

    /// <summary>The niches that she reaches by herself chime as they light up; she is carried past the others.</summary>
    const int ChimingNiches = 3;

    public static SceneObject Build() => new("Tunnel")
    {
        Wall("tunnel/rock", RockY),
        Wall("tunnel/vault", FloorY),
        Prop("tunnel/winter_mouth", Mouth),
        Prop("tunnel/spring_mouth", Exit),
        Daylight(566, 670, sunlight: 0.3f),

        Niches.Select((name, bay) => name is null ? null : Niche(name, bay)),
        Lamp(Mouth + 3.2f),
        Enumerable.Range(0, Niches.Length).Select(bay => Lamp(FirstPillar + bay * Bay)),
        Prop("tunnel/brass_wheel", 609.4, 1.1, motion: Motions.Spin),
        Prop("tunnel/iron_wheel", 610.1, -0.4, motion: Motions.SpinBack),
        Prop("tunnel/brass_wheel", 615.4, -0.7, scale: 1.1f, motion: Motions.Spin),
        Prop("tunnel/iron_wheel", 616.6, 0.6, motion: Motions.SpinBack),
        Prop("tunnel/brass_wheel", 618, 1.1, scale: 0.75f, motion: Motions.Spin),
    };

    static SceneObject Wall(string name, float y) => new("Wall", (FirstPillar, y))
    {
        new Backdrop(Art(name), DreamOrder.Ground) { From = Mouth - FirstPillar, To = Exit - FirstPillar },
    };

    static SceneObject Lamp(float x) => Prop("tunnel/tunnel_lamp", x, LampY).With(Bulb((0, -0.5), radius: 4.5f, halo: 0.6f));

    static SceneObject Niche(string name, int bay) => Prop($"tunnel/{name}", FirstPillar + (bay + 0.5f) * Bay, NicheY).With(
        new SceneObject("Memory", (0, 1.5))
        {
            new Light(radius: 3.2f, intensity: 0.7f) { Colour = "#fff0d8" },
            new Remind_Alpha { Sound = bay < ChimingNiches ? "effects/memory" : (SoundClip?)null },
        },
        Faces.TryGetValue(name, out var face) ? Eyes(face.At, face.Scale, order: DreamOrder.Props + 1) : null);
}
