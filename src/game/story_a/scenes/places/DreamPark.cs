/*
 * Lays out the stretch from x 224 to 282, between the classrooms and the square. Backdrop and
 * distant landmarks come first, then trees, people and buildings by rising x, then the floating
 * pictures, and last the drifting seeds and the ducks that wander about the pond.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The park of her afternoons, in summer, just after the rain.</summary>
static class DreamPark
{
    /// <summary>
    /// The big wheel is two landmarks at x 271, so that the wheel can turn while its legs, placed
    /// 4.3 lower, stand still. Bridge and pond share x 245, and the ducks start close by at 244,
    /// 245.2 and 246.3, so they belong together if the pond is moved. The balloon's eyes are
    /// attached to it and drift with it, ordered one step above the floating pictures.
    /// </summary>
    public static SceneObject Build() => new("Park")
    {
        Horizon("park", 224, 282, heavens: [Heavenly("park/rainbow", (232, -3))],
            landmarks: [Landmark("park/wheel_legs", (271, -4)), Landmark("park/big_wheel", (271, 0.3)).With(Motions.Wheel)]),
        Clouds(224, 282, "#ffffff"),
        Ground("park", 224, 282),
        Daylight(224, 282),

        Behind("props/azalea", 224.6),
        Tree("park/poplar", 226.4),
        Prop("park/park_sign", 229),
        Prop("props/park_bench", 233),
        Tree("park/zelkova", 234),
        Behind("props/hedge", 236.4),
        Person("park/feeding_the_birds", 240.4).With(Limb("park/scattering_arm", (-0.3, 1.18), Motions.Busy)),
        Building("park/arched_bridge", 245),
        Prop("park/pond", 245),
        Tree("park/willow", 249),
        Building("park/pavilion", 253).With(Eyes((1.05, 1.41), 0.9f, order: DreamOrder.Buildings + 1)),
        Behind("props/flower_bed", 257.4),
        Person("park/dog_walker", 261).With(Limb("park/ball_arm", (-0.22, 1.46), Motions.Busy), Eyes((-0.06, 1.81))),
        Behind("props/hedge", 263),
        Person("park/balloon_seller", 265).With(Limb("park/reaching_child_arm", (1.22, 0.94), Motions.Wave), Eyes((1.34, 1.29))),
        Tree("park/apple_tree", 268.6),
        Behind("props/flower_bed", 271.6),
        Prop("park/fountain", 274.4),
        Person("park/picnic", 279.4).With(Limb("park/watermelon_arm", (1.02, 0.48), Motions.Busy), Eyes((1.14, 0.83))),

        Aloft("park/dragonflies", 230.6, 9.6, motion: Motions.Swim),
        Aloft("park/sky_whale", 240, 8.4, motion: Motions.Swim),
        Aloft("park/ladybird_on_clover", 250, 6.4),
        Aloft("park/hot_air_balloon", 258, 7.8).With(Eyes((0.04, -1.71), 0.7f, order: DreamOrder.Aloft + 1)),
        Aloft("park/dandelion_clock", 266, 10),
        Aloft("park/cloud_cat", 274, 8.4),
        Aloft("park/melon_boat", 282.6, 9.4, motion: Motions.Rock),

        Foreground("props/near_flowers", 228, 251, 266, 281),
        Seeds(224, 282),
        Wanderer("park/duck", (244, -4.45), reach: 1.6f),
        Wanderer("park/duckling", (245.2, -4.55), reach: 1.6f),
        Wanderer("park/duckling", (246.3, -4.4), reach: 1),
    };
}
