/*
 * Lays out the last stretch of the dream, from x 756 on, where the middle school ends. Backdrop,
 * standing figures by rising x, floating pictures and confetti follow one another in the list. The
 * scenery puts the result into one object with the middle school, so that the ending can handle
 * the two together.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The graduation, and the arch of flowers under which the photograph is taken.</summary>
static class DreamGraduation
{
    /// <summary>
    /// Horizon and ground run on to 830, though clouds and daylight stop at 800 and the last tree
    /// stands at 798.6, which leaves scenery beyond the final props. The graduates' three arms are
    /// attached to the hopping body, so they are carried along with it while they cheer and wave;
    /// their shoulders lie at about 768.72, 769.08 and 770.14.
    /// </summary>
    public static SceneObject Build() => new("Graduation")
    {
        Horizon("graduation", 756, 830, heavens: [Heavenly("graduation/spring_sun", (772, 3.6))]),
        Clouds(756, 800, "#fff3f0"),
        Ground("graduation", 756, 830),
        Daylight(756, 800),

        Building("graduation/welcome_arch", 758),
        Behind("props/azalea", 760.6),
        Tree("graduation/festival_cherry", 764),
        Person("graduation/proud_family", 765.6).With(Limb("graduation/tearful_arm", (0.74, 1.2), Motions.Busy), Eyes((0, 1.59))),
        Person("graduation/cheering_graduates", 769.4, motion: Motions.Hop).With(
            Limb("graduation/cheering_left_arm", (-0.68, 1.24), Motions.Cheer),
            Limb("graduation/cheering_right_arm", (-0.32, 1.24), Motions.Cheer),
            Limb("graduation/diploma_arm", (0.74, 1.24), Motions.Wave), Eyes((0.53, 1.59))),
        Behind("props/flower_bed", 771.2),
        Person("graduation/photographer", 773).With(Limb("graduation/photographer_arm", (-0.08, 1.46), Motions.Wave), Eyes((-0.24, 1.81))),
        Behind("graduation/photo_backdrop", 780),
        Behind("props/azalea", 785.8, flip: true),
        Person("graduation/waving_teachers", 787.4).With(Limb("graduation/waving_teacher_arm", (-0.68, 1.46), Motions.Wave)),
        Tree("graduation/last_cherry", 789.6),
        Prop("graduation/open_fence", 795.6),
        Behind("blossom/young_cherry", 798.6),

        Aloft("graduation/diploma", 758, 9.4),
        Aloft("graduation/tossed_caps", 766, 7.6),
        Aloft("graduation/thrown_bouquet", 773.6, 10),
        Aloft("graduation/doves", 781, 7.6),
        Aloft("graduation/photographs", 790, 8.6),

        Foreground("props/near_flowers", 760, 792),
        Confetti(754, 796),
    };
}
