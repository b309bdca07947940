/*
 * Lays out the stretch from x 282 to 334, between the park and the rooftops. Backdrop comes first,
 * then the band, café, opera house and carousel by rising x, then the floating pictures, and last
 * the lantern posts, planters and twinkles. Musicians are bodies that dance, with an arm or
 * instrument attached that moves in its own way.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The square at sunset: a street band, the opera house and a carousel.</summary>
static class DreamSquare
{
    /// <summary>
    /// The carousel's horses stand 1.7 to either side of its centre at 328 and one on it, each a
    /// figure of its own so that it can ride up and down while the building stays. Two of them use
    /// the same rider's legs, and the phase of 0.5 keeps these from kicking in step. The balcony
    /// rail shares x 315.75 with the opera house but goes in front. The hat at 335 already floats
    /// past the end of this ground.
    /// </summary>
    public static SceneObject Build() => new("Square")
    {
        Horizon("square", 282, 334, heavens: [Heavenly("square/setting_sun", (296, 1.2))]),
        Clouds(282, 334, "#f9c9b4"),
        Ground("square", 282, 334),
        Daylight(282, 334),

        Building("square/clock_tower", 284.4),
        Person("square/cellist", 290.8, motion: Motions.Dance).With(Limb("square/bowing_arm", (-0.42, 1.46), Motions.Bow)),
        Behind("square/band_shell", 294.6),
        Person("square/accordionist", 297.3, motion: Motions.Dance).With(Limb("square/accordion", (0, 1.13), Motions.Squeeze)),
        Person("square/trumpeter", 298.8, motion: Motions.Dance).With(Limb("square/trumpet_arms", (-0.12, 1.66), Motions.Balance)),
        Person("square/dancing_child", 300.9, motion: Motions.Dance).With(
            Limb("square/dancing_left_arm", (0.18, 0.94), Motions.Cheer), Limb("square/dancing_right_arm", (-0.18, 0.94), Motions.Cheer)),
        Building("square/cafe", 304),
        Person("square/opera_goers", 310.6).With(
            Limb("square/waving_opera_goer_arm", (0.68, 1.46), Motions.Wave),
            Eyes((-0.33, 1.83), rotation: 10), Eyes((0.53, 1.83), rotation: 12)),
        Building("square/opera_house", 315.75),
        InFront("square/balcony_rail", 315.75, 3.2),
        Person("square/white_horse", 326.3, -2.8, motion: Motions.Ride).With(
            Limb("square/rider_legs", (-0.13, 0.25), Motions.Kick), Eyes((-0.03, 0.82), 0.78f)),
        Building("square/carousel", 328),
        Person("square/mint_horse", 328, -2.9, motion: Motions.Ride),
        Person("square/lilac_horse", 329.7, -2.8, motion: Motions.Ride).With(
            Limb("square/rider_legs", (-0.13, 0.25), Motions.Kick, phase: 0.5f)),
        Person("square/hat_in_the_wind", 333).With(
            Limb("square/reaching_arm", (0.42, 1.42), Motions.Wave), Eyes((0.31, 1.79), rotation: -8)),
        Person("square/flying_hat", 335, -0.9, motion: Motions.Float),

        Aloft("square/melody", 291, 7.4),
        Aloft("square/winged_drum", 298.4, 6, motion: Motions.Dance),
        Aloft("square/piano_key_stairs", 305, 8.6),
        Aloft("square/gramophone", 322.4, 10.2),
        Aloft("square/harp_cloud", 328, 8),

        LanternPosts(307.4, 323.2),
        Foreground("props/near_planter", 286, 304, 326),
        Twinkles(282, 334),
    };
}
