/*
 * Lays out the stretch from x 100 to 158, between the blossom and the classrooms. The backdrop is
 * followed by the shops and shoppers by rising x, then the floating pictures, and last the lamps,
 * planters and a shutter. The player is passed in for that shutter alone.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The shopping street where the three friends were fitted for their uniforms.</summary>
static class DreamStreet
{
    /// <summary>
    /// The shutter has an absolute position, 107.3, just left of the uniform shop's centre at 108,
    /// so the shop, its upstairs and the shutter must be moved together. At the cart, the eyes at
    /// 1.64 and the skewer arm at 1.52 are offsets from 119.6, and so come to about 121.24 and
    /// 121.12.
    /// </summary>
    public static SceneObject Build(SceneObject player) => new("Street")
    {
        Horizon("street", 100, 158, heavens: [Heavenly("street/day_moon", (150, 3.3))]),
        Clouds(100, 158, "#d9b9d0"),
        Ground("street", 100, 158),
        Daylight(100, 158),

        Building("street/post_box", 103),
        Building("street/uniform_shop", 108),
        Prop("street/uniform_shop_upstairs", 108),
        Behind("street/street_bunting", 111, 1.9),
        Building("street/snack_shop", 115),
        Person("street/rice_cake_cart", 119.6).With(
            Limb("street/vendor_arm", (-0.12, 1.56), Motions.Busy), Limb("street/skewer_arm", (1.52, 1.24), Motions.Busy),
            Eyes((1.64, 1.59))),
        Building("street/fish_shop", 126.6),
        Tree("street/plane_tree", 131.4),
        Building("street/florist", 136),
        Person("street/window_shoppers", 143).With(Limb("street/pointing_arm", (-0.22, 1.24), Motions.Busy), Eyes((-0.34, 1.59))),
        Building("street/bakery", 146.8),
        Building("street/stationery_shop", 153.4),
        Prop("props/flower_bed", 157.2, scale: 0.8f),

        Aloft("street/needle_and_thread", 106.6, 9.6),
        Aloft("street/sweet_shower", 114, 7.6),
        Aloft("street/ice_cream_cloud", 122, 6.2),
        Aloft("street/sky_goldfish", 130, 8, motion: Motions.Swim),
        Aloft("street/watering_can", 138.4, 9.8),
        Aloft("street/loaf_airship", 146, 7.6).With(Eyes((0.04, -1.17), 0.56f, order: DreamOrder.Aloft + 1)),
        Aloft("street/paint_palette", 154.6, 6.2),

        StreetLamps(123, 150),
        Foreground("props/near_planter", 104, 126, 150),
        Shutter((107.3, -3.54), player),
    };
}
