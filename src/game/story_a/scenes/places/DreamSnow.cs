/*
 * Lays out the stretch from x 478 to the tunnel's mouth at 571. Backdrop and daylight come first,
 * then woods, cabin, pond and people by rising x, then the floating pictures, and last the lantern
 * posts, snowfall, tree light and wandering hares. The same few tree pictures return at other
 * scales or flipped, which varies the woods without new art.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The long winter: pine woods, a frozen pond and the last halt before the mountain.</summary>
static class DreamSnow
{
    /// <summary>
    /// The far end is fitted to the tunnel: the ground stops at 571, where the rock begins, and the
    /// daylight at 566, where the tunnel's own takes over, while the horizon runs on to 580 so that
    /// the view doesn't break off before the mouth. The skaters have heights of their own, -4.3 and
    /// -4.2, to set them on the pond at 510. The tree light at 521 goes with the festive tree.
    /// </summary>
    public static SceneObject Build() => new("Snow")
    {
        Horizon("snow", 478, 580, heavens: [Heavenly("snow/aurora", (524, 3.9))]),
        Clouds(478, 562, "#93a2d0"),
        Ground("snow", 478, 571),
        Daylight(478, 566, sunlight: 0.85f),

        Behind("snow/pine_pair", 480.6),
        Behind("snow/tall_pine", 484.6),
        Prop("snow/snowy_fence", 488.8),
        Building("snow/log_cabin", 493),
        Behind("snow/birches", 499.6),
        Person("snow/sledging", 502.6).With(Limb("snow/sledging_arm", (-0.97, 0.72), Motions.Cheer), Eyes((1.15, 1.8), rotation: -6)),
        Person("snow/skating_girl", 508, -4.3, motion: Motions.Glide).With(
            Limb("snow/skater_left_arm", (0.04, 1.31), Motions.Balance), Limb("snow/skater_right_arm", (0.39, 1.25), Motions.Balance)),
        Prop("snow/frozen_pond", 510),
        Behind("snow/rink_lights", 510),
        Person("snow/skating_pair", 511.8, -4.2, motion: Motions.Glide).With(
            Limb("snow/waving_skater_arm", (-0.75, 0.97), Motions.Wave), Limb("snow/partner_arm", (0.72, 1.52), Motions.Balance),
            Eyes((-0.56, 1.35), rotation: 8)),
        Behind("snow/tall_pine", 516.4, scale: 0.8f, flip: true),
        Building("snow/festive_tree", 521),
        Behind("snow/pine_pair", 529.6, scale: 1.1f, flip: true),
        Person("snow/sweet_potato_seller", 534.6).With(Limb("snow/turning_arm", (-0.88, 1.2), Motions.Busy), Eyes((1.94, 1.29))),
        Person("snow/snowball_fight", 541).With(
            Limb("snow/throwing_arm", (-2.28, 0.94), Motions.Busy), Limb("snow/cheering_arm", (1.72, 0.94), Motions.Cheer),
            Eyes((-2.04, 1.29))),
        Behind("snow/deer", 544.6),
        Behind("snow/birches", 547, scale: 0.9f, flip: true),
        Building("snow/country_halt", 552.6),
        Behind("snow/tall_pine", 558.6, scale: 1.1f),

        Aloft("snow/great_snowflakes", 485, 8),
        Aloft("snow/ice_skates", 493.6, 10),
        Aloft("snow/polar_bears", 502, 8),
        Aloft("snow/penguins", 511.4, 7.6, motion: Motions.Swim),
        Aloft("snow/mittens", 520, 9.2),
        Aloft("snow/knitting", 529, 10.2),
        Aloft("snow/snow_globe", 537, 8),
        Aloft("snow/igloo", 545, 7.2),
        Aloft("snow/snowy_owl", 553, 8.2, motion: Motions.Swim),
        Aloft("snow/storm_lantern", 562, 9.8, motion: Motions.Swing),

        LanternPosts(486.4, 505, 531.6),
        Foreground("props/near_berries", 483, 503, 519, 538, 556),
        Snowfall(476, 570),
        TreeLight((521, -0.5)),
        Wanderer("snow/hare", (482.6, -4.3), reach: 1.5f, hops: true),
        Wanderer("snow/hare", (548.4, -4.4), reach: 2, hops: true),
    };
}
