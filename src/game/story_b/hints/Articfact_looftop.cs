/*
 * Shows a card as locked or found from the pair of flags that State picks by Type. Each frame
 * Resize then sets its size by the ending or the floor she is on, and Hop throws it up by physics
 * and catches it at its starting height.
 */
namespace Pellumar.StoryB;

/// <summary>An artifact's card over the roof: locked until it is found, then hopping now and then, and bowing out in the ending.</summary>
public sealed class Articfact_looftop : Behaviour
{
    const float SecondsToGrow = 1;

    /// <summary>"Surgery", "Ring", "Comb" or "Powder".</summary>
    public required string Type;

    /// <summary>The impulse of a hop.</summary>
    public required float Speed;
    public required SceneObject Image, Lock;
    public required Label Text;

    Body rigid = null!;
    float Timer, Timer2, Original_Y, Delay = 4;
    bool Hide;

    (bool Found, bool BowedOut) State => Type switch
    {
        "Surgery" => (GameManager_.Artifacts_Surgery, GameManager_.Artifact1),
        "Ring" => (GameManager_.Artifacts_Ring, GameManager_.Artifact2),
        "Comb" => (GameManager_.Artifacts_Comb, GameManager_.Artifact3),
        "Powder" => (GameManager_.Artifacts_Powder, GameManager_.Artifact4),
        _ => default,
    };

    protected override void OnFirstEnabled() => (rigid, Original_Y) = (Owner.Get<Body>(), Owner.Y);

    protected override void OnFrame()
    {
        Text.Text = Item.Named(Type)?.Description.Localised() ?? "";
        (Lock.Active, Image.Active) = (Hide, !Hide);
        // Starting the count again each frame keeps a locked card from reaching Delay, so it
        // doesn't hop.
        if (Hide) Timer = 0;
        Hide = !State.Found;
        Resize();
        Hop();
    }

    void Resize()
    {
        // The ending is tested before the floor, so cards show then wherever she is.
        if (GameManager_.Player2_Finish) Owner.Scale = State.BowedOut ? Owner.Scale.EaseTo(Vec2.Zero, 15) : Owner.Scale.EaseTo(Vec2.One, 10);
        else if (!GameManager_.Top_Floor) (Owner.Scale, Timer, Timer2) = (Owner.Scale.EaseTo(Vec2.Zero, 10), 0, 0);
        else if ((Timer2 += Clock.Delta) > SecondsToGrow) Owner.Scale = Owner.Scale.EaseTo(Vec2.One, 10);
    }

    void Hop()
    {
        Timer += Clock.Delta;
        if (Timer >= Delay)
        {
            rigid.Kind = BodyKind.Dynamic;
            rigid.Kick((0, Speed));
            (Delay, Timer) = (4 + Chance.Integer(1, 3), 0);
        }
        // The body is dynamic only in flight. The comparison is strict, so at the kick, with the
        // card still at Original_Y, the hop isn't stopped before it begins.
        if (Owner.Y < Original_Y) (rigid.Kind, Owner.Y) = (BodyKind.Static, Original_Y);
    }
}
