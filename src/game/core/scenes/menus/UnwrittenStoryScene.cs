/*
 * Puts together a scene that only announces a story: a morning sky, drifting clouds and balloons,
 * an easel, and a notice with one button back to the title. The UnwrittenStory behaviour and the
 * update notice supply what is not fixed here.
 */
using static Pellumar.Core.MenuPieces;

namespace Pellumar.Core;

/// <summary>Story D, which is still to come: its hero is a pencil sketch on an easel among the clouds.</summary>
public static class UnwrittenStoryScene
{
    /// <summary>
    /// Draw orders make the depth: balloons at -60 float behind the cloud bank, whose tinted,
    /// flipped row at -52 shows behind the drifting one at -50. The easel at -40 stands before
    /// both, and the motes at -30 before the easel.
    /// </summary>
    public static SceneObject Build() => new Shell { Music = "themes/menu" }.Around(
        MenuPieces.Camera(),
        new UnwrittenStory(),
        Make.Sprite("title/sky_morning", order: -100, scale: 1.51f),
        Make.Sprite("title/sun", (-7.6, 3.6), -90),
        Cloud("long", (-8, 0.6), -80), Cloud("small", (0.4, 3.4), -80), Cloud("small", (8.2, 1.6), -80, 0.9f),
        Whale((5, 3.4), -70, 0.85f),
        Balloon((-7.6, -0.6), -60, 0.9f, "#f4b6bd"), Balloon((0.7, 1.2), -60, 0.7f, "#fbe3a8"), Balloon((9.05, -3.3), -60, 0.8f, "#b9cfe8"),
        new SceneObject("Cloud bank")
        {
            new Vec2[] { (-8.4, -5.5), (-2.6, -5.6), (2.6, -5.5), (7.6, -5.6) }
                .Select(at => Make.Sprite("title/cloud_long", at, -52, 1.9f, flip: true, tint: "#d6d4f2")),
            new Vec2[] { (-7, -6.1), (-1, -6.3), (4.2, -6.1), (9.4, -6.2) }.Select(at => Cloud("long", at, -50, 1.7f)),
        },
        Make.Sprite("story_d/easel", (-3.7, -2.8), -40).With(IdleMotion.Bob((0, 0.08), 6)),
        Motes((-3.7, 0.6), (7, 6), -30),
        new ScreenLayer("Notice", Stacking.Controls)
        {
            Paper.Panel("Sheet", (480, -70), (740, 440)).With(
                Make.Image("ui/sprig", (0, 126)),
                UpdateNotice((0, 26), (620, 90), 62),
                Paper.Pill("TO_TITLE2", (0, -106), 420).Does("Title")),
        });
}
