namespace Pellumar.StoryB;

/// <summary>
/// Brings a pickup that lies on the road in front of the car, which may be parked over it. Indoors it stays behind the
/// house fronts, which hide the rooms while she is outside; the road runs below every floor of the houses.
/// </summary>
public sealed class OnTheRoad : Behaviour
{
    /// <summary>Lower than the lowest floor of a house.</summary>
    const float Below = GrandmaHouse.Ground;

    /// <summary>In front of the car and all its parts.</summary>
    public const int Order = BlueCar.FrontOrder + 2;

    // Its place is drawn at random when the scene is made, which is done before anything is first enabled.
    protected override void OnFirstEnabled()
    {
        if (Owner.Y >= Below) return;
        foreach (var sprite in Owner.Tree().SelectMany(each => each.Components.OfType<Sprite>())) sprite.Order += Order - Indoors.PickUpOrder;
    }
}
