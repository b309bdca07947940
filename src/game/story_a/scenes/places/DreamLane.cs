/*
 * Lays out the first stretch of the dream, up to x 44, where the blossom begins. Backdrop comes
 * first, then the houses and props by rising x, the floating pictures, and last the lamps, near
 * grass and fireflies.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The lane she lives in, from its dead end to the bus stop, in the hour before dawn.</summary>
static class DreamLane
{
    /// <summary>
    /// Ground and horizon reach back to -30, well past the dead end at -10.6, while clouds and
    /// daylight begin at -14. The ground is told not to blend in, as no other place lies before
    /// this one.
    /// </summary>
    public static SceneObject Build() => new("Lane")
    {
        Horizon("lane", -30, 44, heavens: [Heavenly("lane/crescent", (14, 3.2))]),
        Clouds(-14, 44, "#a9a0cc"),
        Ground("lane", -30, 44, blendsIn: false),
        Daylight(-14, 44),

        Building("lane/dead_end", -10.6),
        Prop("lane/jar_terrace", 7.4),
        Building("lane/tiled_house", 12),
        Person("lane/milkman", 17.4).With(Limb("lane/milkman_arm", (1.48, 1.46), Motions.Busy)),
        Building("lane/garden_wall", 22),
        Prop("props/hedge", 25.4, scale: 0.7f),
        Building("lane/bath_house", 28.6),
        Behind("lane/lane_wires", 29),
        Building("lane/bus_stop", 35.6),
        Tree("lane/magnolia", 41),
        Prop("props/azalea", 43.4),

        Aloft("lane/hanging_stars", -8, 9.4),
        Aloft("lane/counting_sheep", 3, 7.4),
        Aloft("lane/flying_bed", 11.6, 5.9, motion: Motions.Swim),
        Aloft("lane/moon_rabbit", 20, 8.2),
        Aloft("lane/dream_catcher", 28.6, 9.8, motion: Motions.Dance),
        Aloft("lane/flying_pillows", 36, 7.2),
        Aloft("lane/dawn_rooster", 44, 9.4),

        StreetLamps(-7, 38.9),
        Foreground("props/near_grass", -9, 16, 38),
        Fireflies(-12, 40),
    };
}
