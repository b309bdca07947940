namespace Pellumar.Core;

/// <summary>Pins its object to one height.</summary>
public sealed class Back_ground_Y_Restriction : Behaviour
{
    public float Restrict_Y;

    protected override void OnFrame() => Owner.Y = Restrict_Y;
}
