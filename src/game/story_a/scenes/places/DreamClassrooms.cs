/*
 * Lays out the stretch from x 158 to 224, where the weather and the light change along the way.
 * The backdrop comes first, then the buildings and people by rising x, then the floating pictures,
 * and last the lamps, rain, gloom and indoor lights. The sun is passed in for the two indoor
 * lights alone.
 */
using static Pellumar.StoryA.DreamDistance;
using static Pellumar.StoryA.DreamLights;
using static Pellumar.StoryA.DreamProps;
using static Pellumar.StoryA.DreamWeather;

namespace Pellumar.StoryA;

/// <summary>Two school blocks cut open in the rain: the bright one from before the whispering, and the grey one from after.</summary>
static class DreamClassrooms
{
    /// <summary>
    /// The gloom from 189 to 207 is centred on the grey block at 198, and the indoor lights at
    /// 193.5 and 203 lie inside it, so these four entries have to move together. The lesson has two
    /// pairs of eyes for two faces, at about 169.24 and 167.74. The shared umbrella is marked as
    /// behind, so that its bearers aren't covered by it.
    /// </summary>
    public static SceneObject Build(Light sun) => new("Classrooms")
    {
        Horizon("classrooms", 158, 224),
        Clouds(158, 224, "#a9abc2"),
        Ground("classrooms", 158, 224),
        Daylight(158, 224),

        Prop("classrooms/hydrangea", 159.4),
        Person("classrooms/lesson", 169).With(
            Limb("classrooms/raised_hand", (0.12, 1.08), Motions.Wave), Eyes((0.24, 1.44)), Eyes((-1.26, 1.44))),
        Building("classrooms/bright_block", 172),
        Person("classrooms/lunch_for_three", 175.6).With(Limb("classrooms/spoon_arm", (1.12, 1.08), Motions.Busy), Eyes((1.24, 1.44))),
        Person("classrooms/young_chemist", 179, 0).With(Limb("classrooms/flask_arm", (-0.18, 1.28), Motions.Busy), Eyes((-0.06, 1.64))),
        Prop("classrooms/hydrangea", 182.2, scale: 0.8f),
        Building("classrooms/walkway", 185),
        Person("classrooms/sharing_an_umbrella", 185.8).With(
            Limb("classrooms/shared_umbrella", (0.15, 1.18), Motions.Shelter, behind: true), Eyes((0.36, 1.59))),
        Prop("classrooms/hydrangea", 187.8, scale: 0.7f, flip: true),
        Building("classrooms/grey_block", 198),
        Building("classrooms/tower_of_books", 211.4),
        Building("classrooms/test_papers", 217.6),
        Person("classrooms/puddle_jumper", 222).With(Limb("classrooms/jumping_arm", (0.18, 1), Motions.Cheer)),

        Aloft("classrooms/umbrella_flock", 163, 8),
        Aloft("classrooms/geometry_set", 171, 10),
        Aloft("classrooms/book_birds", 179, 8.4),
        Aloft("classrooms/paper_dolls", 186.6, 6.4),
        Aloft("classrooms/gossiping_clouds", 194, 8.2),
        Aloft("classrooms/passed_notes", 201.6, 10.2),
        Aloft("classrooms/weeping_cloud", 209, 8),
        Aloft("classrooms/frog_under_a_leaf", 216, 6.2),
        Aloft("classrooms/paper_boat", 223, 7.4),

        StreetLamps(161),
        Foreground("props/near_grass", 160, 185, 213),
        Rain(156, 222),
        Gloom(189, 207, sunlight: 0.6f),
        IndoorLight(sun, (193.5, -1.5)),
        IndoorLight(sun, (203, -2)),
    };
}
