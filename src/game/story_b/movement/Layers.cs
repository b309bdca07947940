namespace Pellumar.StoryB;

/// <summary>The collision layers of the village.</summary>
public static class Layers
{
    public const string Player = "Player", Car = "Car", UnoccupiedCar = "UnOccupied_Car", Wheel = "Wheel";

    /// <summary>The figure that leaves the parents' car.</summary>
    public const string Passer = "Passer";
}
