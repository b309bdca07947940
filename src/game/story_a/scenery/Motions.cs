/*
 * Gathers the settings of the scenery's idle movements under names, each a call to one of four
 * IdleMotion makers. As they are getters and not fields, two objects that ask for the same
 * movement do not share one instance. DreamProps falls back on Breathe for people and Float for
 * things aloft, and gives Sway to its trees, so a change to those reaches much of the scenery.
 */
namespace Pellumar.StoryA;

/// <summary>The small endless movements of the dream's scenery. Each read makes a new one.</summary>
static class Motions
{
    /// <summary>
    /// The two parts have opposite signs, so one shrinks while the other grows.
    /// </summary>
    public static IdleMotion Breathe => IdleMotion.Breathe((-0.004, 0.014), 2.8f);
    public static IdleMotion Hop => IdleMotion.Breathe((-0.02, 0.045), 0.8f);
    public static IdleMotion Dance => IdleMotion.Sway(3, 1.5f);
    public static IdleMotion Wave => IdleMotion.Sway(14, 1.2f);
    public static IdleMotion Cheer => IdleMotion.Sway(10, 0.7f);
    public static IdleMotion Busy => IdleMotion.Sway(7, 1.9f);
    public static IdleMotion Balance => IdleMotion.Sway(6, 2.4f);
    public static IdleMotion Kick => IdleMotion.Sway(18, 1.1f);
    public static IdleMotion Bow => IdleMotion.Sway(5, 1.6f);
    public static IdleMotion Squeeze => IdleMotion.Breathe((0.08, 0), 1.4f);
    public static IdleMotion Nod => IdleMotion.Sway(4, 3.6f);
    public static IdleMotion Shelter => IdleMotion.Sway(3, 3.2f);
    public static IdleMotion Rock => IdleMotion.Sway(10, 2.6f);
    public static IdleMotion Swing => IdleMotion.Sway(9, 3);
    public static IdleMotion Ride => IdleMotion.Bob((0, 0.18), 2.4f);
    public static IdleMotion Glide => IdleMotion.Bob((1, 0), 7);
    public static IdleMotion Sway => IdleMotion.Sway(0.6f, 6);
    public static IdleMotion Gale => IdleMotion.Sway(1.8f, 2.2f);
    public static IdleMotion Flap => IdleMotion.Breathe((0, 0.08), 0.9f);
    public static IdleMotion Float => IdleMotion.Bob((0.06, 0.2), 5);
    public static IdleMotion Swim => IdleMotion.Bob((1.1, 0.25), 13);
    public static IdleMotion Spin => IdleMotion.Spin(14);
    /// <summary>
    /// The sign is opposite to Spin's, so the two turn against each other.
    /// </summary>
    public static IdleMotion SpinBack => IdleMotion.Spin(-9);
    public static IdleMotion Wheel => IdleMotion.Spin(-70);
}
