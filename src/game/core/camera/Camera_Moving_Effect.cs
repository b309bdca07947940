namespace Pellumar.Core;

/// <summary>Lets its object drift at random inside a box around where it started.</summary>
public sealed class Camera_Moving_Effect : Behaviour
{
    public float Speed;

    /// <summary>Half the width and half the height of the box.</summary>
    public float X_Restriction, Y_Restriction;

    float Original_X, Original_Y;

    protected override void OnFirstEnabled() => (Original_X, Original_Y) = Owner.Position;

    protected override void OnPhysicsStep()
    {
        Owner.MoveAlongOwnAxes(new Vec2(Chance.Between(-Speed, Speed), Chance.Between(-Speed, Speed)) * Clock.Delta);
        Owner.Position = new Vec2(
            Math.Clamp(Owner.X, Original_X - X_Restriction, Original_X + X_Restriction),
            Math.Clamp(Owner.Y, Original_Y - Y_Restriction, Original_Y + Y_Restriction));
    }
}
