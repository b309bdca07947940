namespace Pellumar.Core;

/// <summary>Brings the sun to the level that the last light zone asked for.</summary>
public sealed class Light_Manager : Behaviour
{
    public required Light Sun_Object;

    /// <summary>Intensity a second.</summary>
    public float Speed;
    public float Aim_Count;

    protected override void OnFrame()
    {
        // A step past the aim is taken back at once, so the level rests just below it without flickering.
        var level = Sun_Object.Intensity;
        var step = Speed * Clock.Delta;
        if (Aim_Count < level) Sun_Object.Intensity = level - step;
        else if (Aim_Count >= level + step) Sun_Object.Intensity = level + step;
    }
}
