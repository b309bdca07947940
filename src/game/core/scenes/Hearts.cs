/*
 * Builds the collectable heart and the heart counter as trees of parts, and leaves their behaviour
 * to In_Game_Heart and Heart_Point_Ui. Scenes place a heart through At, while Shell gives
 * Template, which wraps At, to the game manager. The bursts are handed to the heart's script as
 * templates, not added as children.
 */
namespace Pellumar.Core;

/// <summary>The collectable heart with its effects, and the counter.</summary>
public static class Hearts
{
    /// <summary>
    /// The solid collider excepts this layer too, so hearts pass through one another.
    /// </summary>
    public const string Layer = "Heart";

    /// <summary>Above the walkers of every story.</summary>
    const int Order = 110;

    public static Template Template => new(() => At(default));

    /// <summary>A heart for a scene to place. The layers "Player" and "Car" pick it up, and it lands on all other solids.</summary>
    public static SceneObject At(Vec2 at)
    {
        Colour blue = "#9eb8dd";
        // The box rests on solids but ignores the player and car, and the trigger circle notices
        // only those two, so a heart is collected without being bumped.
        var heart = new SceneObject("Heart", scale: 0.1f, layer: Layer)
        {
            new Body { Upright = true, Damping = 0.4f }.As(out var body),
            new BoxCollider((0.4, 0.6))
            {
                Unnoticed = true, Friction = 0.8f, Bounce = 0.3f, Except = ["Player", "Car", "UnOccupied_Car", "Wheel", Layer],
            },
            new CircleCollider(0.5f) { IsTrigger = true, Only = ["Player", "Car"] },
            Make.Sprite("ui/glow", order: Order - 1, scale: 0.55f, tint: "#ffffff80", lit: false),
            Make.Sprite("ui/heart_white", order: Order, scale: 0.58f, tint: Palette.Heart, lit: false)
                .With(IdleMotion.Sway(9, 2.2f)).As(out var look),
        };
        // Added after construction because the script needs the heart itself: its body is the
        // whole object, its rigid the physics Body.
        heart.Add(new In_Game_Heart
        {
            Square_Effect = Burst("ui/sparkle", Palette.Heart),
            Square_Effect2 = Burst("ui/petal", Palette.Heart),
            Square_Effect_blue = Burst("ui/sparkle", blue),
            Square_Effect_blue_2 = Burst("ui/petal", blue),
            Boink = "effects/heart",
            rigid = body,
            sp = look.Get<Sprite>(),
            body = heart,
        });
        // The holder takes the position, so the heart starts at its local origin.
        return new SceneObject("Heart holder", at) { heart };
    }

    /// <summary>
    /// Scale 0 hides it at first; at Original_Scale, Undoing brings the pill back to 270 by 112.
    /// </summary>
    internal static Widget Counter(Vec2 at) => new("Heart counter", at, scale: 0)
    {
        Paper.Undoing(Heart_Point_Ui.Original_Scale).With(
            Make.Image("ui/pill", size: (270, 112)).As(out var backing),
            Make.Image("ui/heart", (-72, 3), scale: 0.55f),
            Paper.Text("0", (34, 3), (130, 60), 46, Palette.Cream).Label(out var count)),
        new Heart_Point_Ui { Body = backing.Get<Image>(), Text = count, Coin = "effects/coins" },
    };

    static Template Burst(Picture spark, Colour colour) => new(() => new SceneObject("Heart burst")
    {
        new Particles(spark, Order)
        {
            Burst = 10, Life = (0.5f, 0.9f), Speed = (1.5f, 3), Drag = 3, Size = (0.4f, 0.8f), Spin = (-200, 200), Growth = 0.4f,
            Tints = [colour, colour, Palette.Cream], Material = Material.Unlit,
        },
    });
}
