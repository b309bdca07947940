/*
 * Lays out the stretch from the tunnel's exit to x 756, where the graduation takes over. The
 * backdrop is followed by the buildings and people in order of rising x, then the floating
 * pictures, then flowers, petals and pennants. The object returned shares its name with the one
 * that the scenery wraps around it and the graduation, so a search by name could meet either.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The middle school on a clear morning in early spring, from the crossing to the gymnasium.</summary>
static class DreamMiddleSchool
{
    /// <summary>
    /// The ground starts at 677, exactly at the tunnel's exit, and doesn't blend in, having no open
    /// ground before it. Daylight starts at 670, where the tunnel's own ends, and the horizon
    /// already at 660, so that a view is there behind the mouth. Keep these in step with the
    /// tunnel. The goal is separate from the goalkeeper, so it stands still while he hops.
    /// </summary>
    public static SceneObject Build() => new("MiddleSchool")
    {
        Horizon("middle_school", 660, 756),
        Clouds(680, 756, "#ffffff"),
        Ground("middle_school", 677, 756, blendsIn: false),
        Daylight(670, 756),

        Prop("middle_school/forsythia", 684.6),
        Tree("middle_school/budding_tree", 687.6),
        Building("middle_school/crossing", 692.6),
        Tree("middle_school/plum_tree", 699),
        Building("middle_school/middle_gate", 703.6),
        Building("middle_school/main_building", 716).With(Eyes((-5.86, 3.23), 0.72f, order: DreamOrder.Buildings + 1)),
        Prop("middle_school/forsythia", 726, scale: 1.1f, flip: true),
        Person("middle_school/chatting_on_the_steps", 730).With(
            Limb("middle_school/waving_arm", (0.18, 1.8), Motions.Wave), Eyes((-0.94, 1.44))),
        Behind("middle_school/wisteria_arbour", 731),
        Prop("middle_school/bicycle_rack", 735.6),
        Person("middle_school/goalkeeper", 740.6, motion: Motions.Hop).With(
            Limb("middle_school/keeper_left_arm", (-0.35, 1.2), Motions.Cheer), Limb("middle_school/keeper_right_arm", (0.01, 1.25), Motions.Cheer),
            Eyes((-0.16, 1.59), rotation: 8)),
        Building("middle_school/goal", 741),
        Person("middle_school/striker", 745.4).With(
            Limb("middle_school/kicking_leg", (0.06, 0.72), Motions.Kick, behind: true), Eyes((-0.06, 1.59))),
        Building("middle_school/gymnasium", 751.6),

        Aloft("middle_school/swallows", 688, 8, motion: Motions.Swim),
        Aloft("middle_school/nest", 695.6, 6),
        Aloft("middle_school/soap_bubbles", 703, 8.2),
        Aloft("middle_school/pencil_rocket", 711, 9.8, motion: Motions.Swim),
        Aloft("middle_school/school_bell", 719, 8.8),
        Aloft("middle_school/winged_plimsoll", 727.4, 6),
        Aloft("middle_school/ringed_football", 735, 8),
        Aloft("middle_school/little_aeroplane", 741.6, 3.2, motion: Motions.Swim),
        Aloft("middle_school/report_card", 743, 10),
        Aloft("middle_school/paper_cranes", 750, 8, motion: Motions.Swim),

        Foreground("props/near_flowers", 686, 708, 748),
        Petals(682, 704),
        Pennants(718, 753, y: -0.9f),
    };
}
