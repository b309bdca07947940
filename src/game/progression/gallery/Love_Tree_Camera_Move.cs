namespace Pellumar.Progression;

/// <summary>Lets the player look round the gallery: the camera glides toward the point under a held pointer, within bounds.</summary>
public sealed class Love_Tree_Camera_Move : Behaviour
{
    public static readonly Vec2 Home = (-0.5, -2.3);
    const float Side = 3.2f, Lowest = -5.3f, Highest = 0.1f;

    /// <summary>Raises the lower bound on a screen wider than 16:9.</summary>
    const float Resoultion_Response = (Screen.Width - Screen.Height / 9 * 16) / 100 * 0.2f;

    /// <summary>While this image takes hits, the pointer does not steer.</summary>
    public required Image sp;
    public required Camera main_camera;
    public required SceneObject camera_position;
    public required float Speed;

    Vec2 Mouse_Position = Home;

    protected override void OnFrame()
    {
        if (!sp.TakesHits && Pointer.Held) Mouse_Position = main_camera.ScreenToWorld(Pointer.Position);
        var destination = new Vec2(
            Math.Clamp(Mouse_Position.X, -Side, Side), Math.Clamp(Mouse_Position.Y, Resoultion_Response + Lowest, Highest));
        camera_position.Position = camera_position.Position.EaseTo(destination, Speed);
    }
}
