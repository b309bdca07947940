/*
 * Builds the screen layer that announces an achievement, and reports the area it covers while it
 * shows. Build lays out the banner, hands its labels and the animation machine to an
 * Achive_Pop_Up, then writes the timeline whose callbacks run that object's methods. The Hidden
 * state waits for the machine's Appear flag, and Appear leads back to Hidden when its time is up.
 * Covers reads a static flag of Achive_Pop_Up, so a caller needs no reference to the layer.
 */
namespace Pellumar.Progression;

/// <summary>The achievement pop-up: a banner that drops in from the top of any scene.</summary>
public static class AchievementBanner
{
    /// <summary>How far down the screen it reaches while it shows.</summary>
    public const float LowerEdge = ShownY - 115 * Scale;

    /// <summary>
    /// HalfWidth and LowerEdge come from half of the 960 by 230 panel at Scale: 480 * 0.85 = 408
    /// and 400 - 115 * 0.85 = 302.25. A change to the panel's size must be repeated in both.
    /// </summary>
    const float Seconds = 3.2f, HiddenY = 760, ShownY = 400, Scale = 0.85f, HalfWidth = 480 * Scale;

    /// <summary>Where it shows on the screen, from the moment it sets off until it has gone; null while it is away.</summary>
    public static Box? Covers() =>
        Achive_Pop_Up.Achievement_popup_animation_progressing ? new Box(-HalfWidth, LowerEdge, HalfWidth, Screen.Height / 2) : null;

    /// <summary>
    /// Reach is 9 here against the confetti's 620; Sparks derives speed and gravity from it, so
    /// both bursts keep the same proportions.
    /// </summary>
    static Template Firework => new(() => new SceneObject("Firework") { Sparks(order: 90, reach: 9, size: 2) });

    public static ScreenLayer Build()
    {
        var banner = new Widget("Achievement pop-up", at: (0, HiddenY), scale: Scale)
        {
            new Widget("Confetti", at: (-390, 0), active: false) { Sparks(order: 0, reach: 620, size: 1) }.As(out var confetti),
            Make.Image("ui/panel", size: (960, 230)),
            Make.Image("ui/ribbon", (40, 100), (440, 100))
                .With(Paper.Text("", (0, 8), (310, 52), 36, Palette.Cream).Label(out var heading)),
            Paper.Text("", (60, -10), (680, 110), 50).Label(out var title),
            Make.Image("achievements/rosette", (-390, 10), scale: 0).With(IdleMotion.Sway(5, 1.6f)).As(out var medal),
        };
        var machine = new AnimationMachine();
        var popUp = new Achive_Pop_Up
        {
            animator = machine,
            TM = title,
            Title = heading,
            Clear_Sound = "effects/achievement",
            Swoo = "effects/swoosh",
            Jingle = "effects/jingle",
            Fire = Firework,
        };
        machine.Add(new AnimationState("Hidden").At(0, () => confetti.Active = false).GoTo("Appear", m => m.Flag("Appear")));
        // The banner lands at 0.45, when the confetti starts, holds until 2.8 and is back at
        // HiddenY by 3.15, just ahead of Re_setting at 3.2. The closing times count back from
        // Seconds, so that constant alone lengthens the stay.
        machine.Add(new AnimationState("Appear", Seconds)
            .Y(banner, (0, HiddenY), (0.45, ShownY, Easing.Overshoot), (Seconds - 0.4, ShownY), (Seconds - 0.05, HiddenY, Easing.In))
            .Scale(medal, (0.3, 0), (0.7, 1.1, Easing.Overshoot))
            .At(0, popUp.Animation_Start).At(0, popUp.Whip)
            .At(0.45f, popUp.Clear).At(0.45f, popUp.Boom).At(0.45f, popUp.Light).At(0.45f, () => confetti.Active = true)
            .At(Seconds, popUp.Re_setting)
            .Then("Hidden"));
        return new ScreenLayer("Achievements", Stacking.Achievement) { banner, machine, popUp };
    }

    /// <summary>One burst of coloured sparks; <paramref name="reach"/> is their first speed.</summary>
    internal static Particles Sparks(int order, float reach, float size) => new("ui/sparkle", order)
    {
        Burst = 36,
        Life = (1, 1.8f),
        Speed = (reach * 0.35f, reach),
        Drag = 1.6f,
        Gravity = (0, -reach * 0.2),
        Size = (0.5f * size, 1.1f * size),
        Spin = (-180, 180),
        Tints = [Palette.Gold, Palette.Heart, Palette.Cream, Palette.Sage],
        Material = Material.Unlit,
    };
}
