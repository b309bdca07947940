/*
 * Lays out the stretch from x 44 to 100, which begins where the lane stops and ends where the
 * street starts. The list runs from the sky, clouds, ground and daylight to what stands along the
 * ground, then to what floats above, and closes with the foreground and the petals. Within the
 * ground and the air the entries go by rising x, so a new one is best slotted in by its position.
 * People are put together from a body picture with arms, legs and eyes attached to it, each with a
 * motion or a place of its own.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The elementary school on the morning of its graduation, and its playground under the cherry trees.</summary>
static class DreamBlossom
{
    /// <summary>
    /// Limbs and eyes are placed relative to their owner: the seesaw's legs at -1.49 and 1.49 come
    /// to about 88.51 and 91.49 around its centre at 90. The stand is a separate prop at the same
    /// x, so that it keeps still while the seat rocks. The swing is placed by a high point, -0.6,
    /// with the legs 2.56 below it.
    /// </summary>
    public static SceneObject Build() => new("Blossom")
    {
        Horizon("blossom", 44, 100, heavens: [Heavenly("blossom/morning_sun", (84, 3))]),
        Clouds(44, 100, "#fff0f2"),
        Ground("blossom", 44, 100),
        Daylight(44, 100),

        Tree("blossom/young_cherry", 46.4),
        Building("blossom/school_gate", 52),
        Person("blossom/mother_and_son", 52.2).With(Limb("blossom/waving_son_arm", (0.64, 0.94), Motions.Wave), Eyes((0.52, 1.29))),
        Person("blossom/flower_seller", 57.4).With(Limb("blossom/bouquet_arm", (-0.74, 1.2), Motions.Busy)),
        Prop("props/azalea", 59.8),
        Person("blossom/father_with_camera", 62.4).With(Limb("blossom/camera_arms", (0.3, 1.46), Motions.Balance), Eyes((0.36, 1.81))),
        Person("blossom/head_teacher", 66.8, -3.24).With(
            Limb("blossom/diploma_arm", (-0.18, 1.2), Motions.Busy), Eyes((0.73, 1.28), rotation: 5)),
        Building("blossom/elementary_school", 68),
        Prop("blossom/small_stage", 68),
        Person("blossom/small_graduates", 69.6, -3.24, motion: Motions.Hop).With(
            Limb("blossom/cheering_graduate_arm", (0.7, 0.94), Motions.Cheer), Eyes((0.49, 1.29))),
        Person("blossom/best_friends", 72.6).With(
            Limb("blossom/best_friend_arm", (-0.54, 0.94), Motions.Wave), Eyes((0.41, 1.29), rotation: 8)),
        Prop("props/flower_bed", 76.9),
        Tree("blossom/white_cherry", 78.6),
        Prop("blossom/elephant_slide", 81),
        Prop("blossom/climbing_frame", 85.6).With(Eyes((0.81, 2.32), 0.9f, order: DreamOrder.Props + 1)),
        Prop("blossom/seesaw_stand", 90),
        Person("blossom/seesaw", 90, -3.35, motion: Motions.Rock).With(
            Limb("blossom/seesaw_left_legs", (-1.49, 0.1), Motions.Kick), Limb("blossom/seesaw_right_legs", (1.49, 0.1), Motions.Kick),
            Eyes((-1.39, 0.76), 0.9f)),
        Prop("props/azalea", 93.3),
        Behind("blossom/great_cherry", 96),
        Person("blossom/swing", 97.9, -0.6, motion: Motions.Swing).With(
            Limb("blossom/swinging_legs", (-0.05, -2.56), Motions.Kick, phase: 0.9f)),
        Prop("props/flower_bed", 100.4),

        Aloft("blossom/paper_planes", 53, 7.6),
        Aloft("blossom/toy_blocks", 61, 10),
        Aloft("blossom/crayon_drawing", 69, 8.6),
        Aloft("blossom/rocking_horse", 77.4, 6.4, motion: Motions.Rock),
        Aloft("blossom/blossom_island", 85, 7.2),
        Aloft("blossom/bumblebees", 92.4, 9.6, motion: Motions.Swim),
        Aloft("blossom/butterflies", 99, 8.6),

        Foreground("props/near_flowers", 47, 60, 82, 94),
        Petals(44, 104),
    };
}
