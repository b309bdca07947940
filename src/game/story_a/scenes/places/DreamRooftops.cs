/*
 * Lays out the windy stretch from x 334 to 410, with buildings and trees but no separate figures
 * of people. Horizon, ground and daylight are followed by the roofs by rising x, then the many
 * floating pictures, then the gusts and leaves. The wind shows in the motions chosen: Gale for the
 * trees and grass, Flap for cloth and two of the kites.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>The low roofs of the old town, with the autumn wind blowing over them.</summary>
static class DreamRooftops
{
    /// <summary>
    /// The falling leaves are placed by hand at the crowns of the ginkgo, the maple and the
    /// persimmon: 338 goes with 337.6, 368.6 with 368.2, and 388.6 with 388.6. A tree that is moved
    /// leaves its leaves behind unless they are moved too. The washing is a prop apart from the
    /// laundry roof at the same x 383, so that it can flap while the roof keeps still.
    /// </summary>
    public static SceneObject Build() => new("Rooftops")
    {
        Horizon("rooftops", 334, 410,
            landmarks: [Landmark("rooftops/hill_tower", (372, -1.4))]),
        Clouds(334, 410, "#e9cfc4"),
        Ground("rooftops", 334, 410),
        Daylight(334, 410),

        Behind("rooftops/ginkgo", 337.6, motion: Motions.Gale),
        Building("rooftops/red_roof", 343),
        Building("rooftops/pepper_roof", 349.6).With(Eyes((0.24, 4.12), order: DreamOrder.Buildings + 1)),
        Building("rooftops/roof_terrace", 356),
        Behind("rooftops/roof_wires", 363.6),
        Building("rooftops/blue_tiles", 363.6),
        Behind("rooftops/maple", 368.2, motion: Motions.Gale),
        Building("rooftops/attic_room", 374.6),
        Building("rooftops/laundry_roof", 383).With(Eyes((-1.94, 4.12), order: DreamOrder.Buildings + 1)),
        Prop("rooftops/washing", 383, 0.9, motion: Motions.Flap),
        Behind("rooftops/persimmon", 388.6, motion: Motions.Gale),
        Building("rooftops/chapel", 394),
        Building("rooftops/pigeon_loft", 402).With(Eyes((0.12, 3.99), rotation: 6, order: DreamOrder.Buildings + 1)),
        Behind("rooftops/silver_grass", 407.6, motion: Motions.Gale),

        Aloft("rooftops/squirrel_on_a_leaf", 336.4, 9.6, motion: Motions.Swim),
        Aloft("rooftops/north_wind", 344, 7.8),
        Aloft("rooftops/diamond_kites", 352.4, 3.4, motion: Motions.Dance),
        Aloft("rooftops/wild_geese", 360, 8.6, motion: Motions.Swim),
        Aloft("rooftops/magpie", 368, 10, motion: Motions.Swim),
        Aloft("rooftops/carp_kite", 376, 7.6, motion: Motions.Flap),
        Aloft("rooftops/starlings", 384, 3.6, motion: Motions.Swim),
        Aloft("rooftops/runaway_washing", 391, 9),
        Aloft("rooftops/windmill_island", 399, 7),
        Aloft("rooftops/shield_kite", 406.4, 5, motion: Motions.Flap),

        Foreground("props/near_grass", 340, 367, 389, 405),
        Gusts(330, 408),
        Leaves(332, 406),
        FallingLeaves((338, 1.4)),
        FallingLeaves((368.6, 0)),
        FallingLeaves((388.6, 0.4)),
    };
}
