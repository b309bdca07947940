/*
 * Builds the credits: a tall roll in a world layer before a night landscape, driven by
 * Credit_Manager. Build makes the roll, its text and the way back first, because Credit_Manager
 * must be handed the same instances that stand in the scene. Camera, scenery and the roll's layer
 * all take their height from ViewY, so they shift together when the length of the roll changes.
 */
using static Pellumar.Core.MenuPieces;

namespace Pellumar.Core;

/// <summary>The credits, rolling up the night sky while the three friends watch lanterns rise from a jetty.</summary>
public static class CreditScene
{
    /// <summary>The height of the roll in pixels; it hangs from its top.</summary>
    const float RollHeight = 2280;

    /// <summary>The view stands where the roll's last lines come to rest.</summary>
    const float ViewY = Credit_Manager.EndY - RollHeight / Picture.PixelsPerUnit + 0.6f;

    public static SceneObject Build()
    {
        var wayBack = Paper.Handler("Title");
        // With the pivot at the top edge, content runs downwards from 0: the logo stands 240
        // pixels above that edge, the sprig 70 below the roll's end. The disabled label is the
        // text source that CreditLines and Credit_Manager share.
        var roll = new Widget("Roll", size: (760, RollHeight), pivot: (0.5, 1))
        {
            new Label { Enabled = false }.As(out var text),
            new CreditLines { Source = text },
            Logo((0, 240), 0.8f),
            Make.Image("ui/sprig", (0, -RollHeight - 70)),
        };
        return new Shell { Music = "Music/Credit_Music" }.Around(
            MenuPieces.Camera(ViewY),
            Night(),
            new WorldLayer("Credits", (1.2, ViewY - 4), order: 10) { roll },
            wayBack,
            new Credit_Manager { rect = roll, button_script = wayBack, Text = text, Speed = 1.15f });
    }

    static SceneObject Night()
    {
        Colour moonlight = "#6b70b0";
        // Positions below are relative to the view's middle. The orders, -100 to -20, stay under
        // the roll's 10.
        return new SceneObject("Night", at: (0, ViewY))
        {
            Make.Sprite("title/sky_night", (0, 1.7), -100, 1.05f),
            Make.Sprite("title/stars", (0, 2.6), -90).With(IdleMotion.Twinkle(0.65f, 5)),
            Make.Sprite("title/moon", (7.4, 3.6), -90),
            Make.Sprite("title/lake", (0, -1.9), -80, tint: moonlight),
            Make.Sprite("title/shore_village", (8.6, -2.6), -70, 0.8f, tint: "#8588c0"),
            Whale((6.7, 1.1), -60, 0.6f),
            new SceneObject("Lanterns", at: (-6.2, -1.6))
            {
                new Particles("credits/sky_lantern", -50)
                {
                    // At 0.55 a second and 16 to 22 seconds of life, about ten lanterns are aloft
                    // at once.
                    Rate = 0.55f, Prefilled = true, Area = (6, 1), Life = (16, 22), Speed = (0.25f, 0.42f), Direction = (84, 98),
                    Size = (0.5f, 1.1f), Growth = 0.5f, Flutter = 0.08f,
                },
            },
            Make.Sprite("credits/jetty", (-5.9, -3), -40),
            Make.Sprite("credits/reeds", (8.1, -5.5), -30).With(IdleMotion.Sway(1.5f, 5)),
            Motes((6.5, -3.4), (6, 3), -20),
        };
    }
}
