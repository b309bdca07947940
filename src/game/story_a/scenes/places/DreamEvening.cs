/*
 * Lays out the night stretch from x 410 to 478, with its lights listed apart from the things that
 * seem to shed them. Sky, ground and a dimmed daylight come first, then the houses and people by
 * rising x, then the floating pictures, and the lamps and window lights at the end. The sun's
 * light is needed here for the moonlight, which is attached to the full moon in the sky.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>A night street, where everybody else's windows look warm.</summary>
static class DreamEvening
{
    /// <summary>
    /// Window and tree lights hold absolute positions and don't follow their buildings: the light
    /// at 458.6 belongs with the study rooms at 458.6, and the one at 475.6 with the lit tree. Move
    /// both when moving either. The bus carries three pairs of eyes, at about 468.35, 469.65 and
    /// 471.14, and they are ordered one step above the buildings so that the picture doesn't hide
    /// them.
    /// </summary>
    public static SceneObject Build(Light sun) => new("Evening")
    {
        Horizon("evening", 410, 478, heavens: [Heavenly("evening/full_moon", (432, 3.4)).With(Moonlight(sun))]),
        Clouds(410, 478, "#5a5488"),
        Ground("evening", 410, 478),
        Daylight(410, 478, sunlight: 0.45f),

        Glowing("evening/vending_machines", 412.6),
        Building("evening/family_flats", 421),
        Person("evening/family_on_sofa", 422.2, -0.6).With(
            Limb("evening/sofa_child_left_arm", (0.26, 0.92), Motions.Cheer), Limb("evening/sofa_child_right_arm", (-0.06, 0.92), Motions.Cheer),
            Eyes((0.05, 1.24), 0.9f)),
        Glowing("evening/food_tent", 430),
        Person("evening/late_diners", 430).With(Limb("evening/cup_arm", (-1.08, 1.18), Motions.Busy)),
        Tree("evening/night_tree", 435.2),
        Building("evening/grandparents_house", 441.6),
        Person("evening/dozing_grandparents", 442.2).With(
            Limb("evening/nodding_head", (0.7, 0.93), Motions.Nod), Limb("evening/orange_arm", (-0.46, 0.76), Motions.Busy)),
        Person("evening/going_home", 447).With(Limb("evening/waving_child_arm", (0.82, 0.94), Motions.Wave), Eyes((0.58, 1.29))),
        Glowing("evening/night_store", 451),
        Glowing("evening/study_rooms", 458.6),
        Glowing("evening/last_bus", 468.6).With(
            Eyes((-0.25, 1.89), 0.74f, order: DreamOrder.Buildings + 1), Eyes((1.05, 1.92), 0.74f, order: DreamOrder.Buildings + 1),
            Eyes((3.14, 1.79), 0.72f, order: DreamOrder.Buildings + 1)),
        Glowing("evening/lit_tree", 475.6),

        Aloft("evening/great_bear", 416, 8.6),
        Aloft("evening/window_in_the_sky", 424.4, 9.8),
        Aloft("evening/sky_lanterns", 432, 8.4),
        Aloft("evening/comet", 440, 6.2, motion: Motions.Swim),
        Aloft("evening/star_fisher", 448, 8),
        Aloft("evening/lampshade_jellyfish", 457.6, 8.6),
        Aloft("evening/night_train", 468, 8, motion: Motions.Swim),
        Aloft("evening/cocoa", 477, 9.6),

        StreetLamps(415, 425.6, 436.4, 463),
        Foreground("props/near_bollards", 414, 433, 455, 472),
        Twinkles(410, 478),
        WindowLight((422, 0.8), radius: 5),
        WindowLight((421, -2.4), radius: 4.5f),
        WindowLight((430, -2.4), radius: 5),
        WindowLight((442.6, -2.6), radius: 4.5f),
        WindowLight((447, -2.6), radius: 3.5f),
        WindowLight((458.6, 1.2), radius: 5),
        TreeLight((475.6, 0.4)),
    };
}
