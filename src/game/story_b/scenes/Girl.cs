/*
 * Makes the walking figure that the player and the running child share, and the two touch zones
 * that steer the player. Figure adds the body, collider, sprites and a machine of two states to
 * the object it is given, and returns it. The machine goes between standing and walking by the
 * flag "Walk", which is only read here, so whatever moves the figure has to set it. Controls joins
 * both zones to a single Player2_Move.
 */
namespace Pellumar.StoryB;

/// <summary>The girl in the yellow dress, and the controls that she walks by. She faces right, and her feet are 0.76 below her.</summary>
public static class Girl
{
    /// <summary>
    /// Stride is the seconds for a whole cycle of two steps. The legs are furthest apart at 0, 0.28
    /// and 0.56, where the body is lowest, and pass each other at 0.14 and 0.42, where it is
    /// highest. Each arm swings against the leg of its own side.
    /// </summary>
    const float Stride = 0.56f, LegSwing = 30, ArmSwing = 34, Breath = 3.2f;
    const float Neck = 0.18f;

    /// <summary>The player: her figure, her body and the source of her footsteps.</summary>
    public static SceneObject Player(Vec2 at) =>
        Figure(new SceneObject("Player", at, tag: "Player", layer: Layers.Player)).With(new SoundSource());

    /// <summary>The child she once was, who runs ahead from the parents' car.</summary>
    public static SceneObject RunningAhead()
    {
        // The collider in Figure excepts the Passer layer, so the child can run through the player
        // without pushing her.
        var child = Figure(new SceneObject("Child", layer: Layers.Passer));
        child.Get<Sprite>().FlipX = true;
        return child;
    }

    /// <summary>The outer thirds of the screen. The middle one stays free for tapping what is beside her.</summary>
    /// <param name="arrows">Where the arrow of each is on the screen while it shows, as far as it sways.</param>
    public static ScreenLayer Controls(out SceneObject left, out SceneObject right, out Func<Box?>[] arrows)
    {
        // Both zones share this mover, and it must go into the layer with them. Letting go on
        // either side calls the same Stop.
        var move = new Player2_Move();
        left = Control("Left_Button", -1, move.Left_Button, move.Stop, out var leftArrow);
        right = Control("Right_Button", 1, move.Right_Button, move.Stop, out var rightArrow);
        arrows = [leftArrow, rightArrow];
        return new("Direction controls", Stacking.Controls - 1) { move, left, right };
    }

    static Widget Control(string name, int side, Action hold, Action release, out Func<Box?> shown)
    {
        // The arrow's place is measured from the centre of its zone. On a screen 1920 wide the
        // right zone covers 320 to 960 from the middle, and its arrow stands at 870, near the
        // edge.
        var (at, sway) = (new Vec2(side * 230, -110), new Vec2(side * 8, 0));
        var control = new Widget(name, at: (side * Screen.Size.X / 3, 0), size: (Screen.Size.X / 3, Screen.Size.Y))
        {
            new PointerTarget { Down = hold, Up = release },
            Make.Image("story_b/hud/walk_arrow", at, rotation: side < 0 ? 180 : 0, tint: Colour.White.WithAlpha(0.6f))
                .With(new ShownWhile(() => !Player2_Start_Manager.Moving_Stop), IdleMotion.Bob(sway, 1.6f).From(0)).As(out var arrow),
        };
        // Worked out anew at each call, since the arrow shrinks away while moving is stopped;
        // below a scale of 0.01 there is no box. The box is centred on the resting place and
        // widened by the sway, 8 on either side, so it holds still while the arrow moves.
        shown = () => arrow.Scale.X < 0.01f ? null
            : PopUpLayout.InView(control, Box.Around(at, arrow.Bounds.Size * arrow.Scale.X).Grown(MathF.Abs(sway.X), 0));
        return control;
    }

    /// <summary>
    /// Arms and head hang from the body and follow its bob and lean, while legs and shadow hang
    /// from the girl herself and keep to the ground. Half the collider's height of 1.52 is the 0.76
    /// down to her feet, so a change of size must alter both.
    /// </summary>
    static SceneObject Figure(SceneObject girl) => girl.With(
        new Figure(order: 2),
        new Body { Mass = 0.6f, Upright = true },
        new CapsuleCollider((0.56, 1.52)) { Friction = 0.6f, Except = [Layers.Car, Layers.UnoccupiedCar, Layers.Wheel, Layers.Passer] },
        Make.Sprite("story_b/lead/shadow", at: (0, -0.75), order: -4),
        Make.Sprite("story_b/lead/leg", at: (0.05, -0.34), order: -2, tint: "#ecdcd8").As(out var farLeg),
        Make.Sprite("story_b/lead/leg", at: (-0.04, -0.34), order: -1).As(out var nearLeg),
        Make.Sprite("story_b/lead/body").As(out var body).With(
            Make.Sprite("story_b/lead/arm", at: (0.04, 0.08), order: -3, tint: "#ecdcd8").As(out var farArm),
            Make.Sprite("story_b/lead/arm", at: (-0.03, 0.06), order: 1).As(out var nearArm),
            Make.Sprite("story_b/lead/head", at: (0, Neck), order: 2).As(out var head).With(
                Make.Sprite("story_b/lead/eyes", at: (0.13, 0.21), order: 3).With(IdleMotion.Blink()))),
        new AnimationMachine
        {
            new AnimationState("Stand", Breath, loops: true) { Blend = 0.15f }
                .Turn(farLeg, (0, 0)).Turn(nearLeg, (0, 0)).Turn(body, (0, 0))
                .Turn(farArm, Swing(Breath, 6, 10)).Turn(nearArm, Swing(Breath, -2, -6))
                .Turn(head, Swing(Breath, -1, 2)).Y(body, Swing(Breath, 0, -0.015f))
                .GoTo("Walk", machine => machine.Flag("Walk")),
            new AnimationState("Walk", Stride, loops: true) { Blend = 0.1f }
                .Turn(farLeg, Swing(Stride, LegSwing, -LegSwing)).Turn(nearLeg, Swing(Stride, -LegSwing, LegSwing))
                .Turn(farArm, Swing(Stride, -ArmSwing, ArmSwing)).Turn(nearArm, Swing(Stride, ArmSwing, -ArmSwing))
                .Turn(body, (0, -3)).Turn(head, Swing(Stride, 4, 0))
                .Y(body, (0, -0.025), (Stride / 4, 0.02), (Stride / 2, -0.025), (Stride * 3 / 4, 0.02), (Stride, -0.025))
                .GoTo("Stand", machine => !machine.Flag("Walk")),
        });

    /// <summary>
    /// The last key repeats the first, so a looping state closes without a jump: Swing(0.56, 30,
    /// -30) gives 30 at 0, -30 at 0.28 and 30 again at 0.56.
    /// </summary>
    static Key[] Swing(float seconds, float from, float to) => [(0, from), (seconds / 2, to), (seconds, from)];
}
