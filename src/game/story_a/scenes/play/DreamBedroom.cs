/*
 * Builds the sleeper's room as scenery and, apart from it, a touch button to lay over her bed; the
 * two share no state. In the button's 1.4-second loop the ring grows from 0.9 to 1.8 and has faded
 * out by the end, so its jump back to the small size is not seen. Sleeper and quilt both move with
 * period 4 from start 0; change one alone and they fall out of step.
 */
namespace Pellumar.StoryA;

/// <summary>Her house, cut open, where she sleeps through the whole dream.</summary>
static class DreamBedroom
{
    const int Order = 50;

    public static SceneObject Build() => new("Bedroom", (0, -4))
    {
        Make.Sprite("story_a/bedroom/house", order: Order),
        Make.Sprite("story_a/bedroom/sleeper", (-1.08, 1.42), Order + 1).With(IdleMotion.Sway(1, 4).From(0)),
        Make.Sprite("story_a/bedroom/quilt", (-0.78, 0.8), Order + 2).With(IdleMotion.Breathe((0, 0.025), 4).From(0)),
        new SceneObject("Snores", (-1.2, 1.9))
        {
            new Particles("story_a/bedroom/snore", Order + 3)
            {
                // At speed 0.3 for a life of 3, each snore drifts about 0.9 units before it goes.
                Rate = 0.8f, Prefilled = true, Life = (3, 3), Speed = (0.3f, 0.3f), Direction = (100, 112), Size = (0.5f, 0.5f), Growth = 2.4f,
            },
        },
        new SceneObject("Night light", (1, 2)) { new Light(radius: 6.5f, intensity: 0.8f) { Colour = "#ffe6c8" } },
    };

    /// <summary>Covers the bed, with a ring that keeps widening over the sleeper.</summary>
    public static Widget WakingSpot() => new("Touch_Button", at: (-60, 0), size: (300, 190))
    {
        Make.Image("story_a/things/ripple", at: (-40, 20)).As(out var ring),
        Make.Image("story_a/things/finger", at: (-8, -8), scale: 0.5f, rotation: 25).With(IdleMotion.Bob((3, -5), 1.4f)),
        new AnimationMachine
        {
            new AnimationState("Calling", 1.4f, loops: true)
                .Scale(ring, (0, 0.9), (1.4, 1.8))
                .Alpha(ring.Get<Image>(), (0, 0), (0.3, 1), (1.4, 0)),
        },
    };
}
