namespace Pellumar.Core;

/// <summary>A shutter that rattles up when someone comes near, and sinks slowly when they have gone.</summary>
public sealed class Cloth_Store_Animation : Behaviour
{
    const float SinkingSlowness = 6;

    public required SceneObject Player;

    /// <summary>How near is near, to either side.</summary>
    public float Detect_X;
    public float Aim_Y, Speed;
    public SoundClip? Open, Close;

    /// <summary>It is raised.</summary>
    bool Earthquake_Switch;
    float Original_Y;

    protected override void OnFirstEnabled() => Original_Y = Owner.Y;

    protected override void OnFrame()
    {
        var near = MathF.Abs(Player.X - Owner.X) < Detect_X;
        if (near != Earthquake_Switch) GameManager_.audiosource.PlayOnce(near ? Open : Close);
        Earthquake_Switch = near;
        if (near && Owner.Y < Aim_Y) Owner.Y = Owner.Y.EaseTo(Aim_Y, Speed);
        if (!near && Owner.Y > Original_Y) Owner.Y = Owner.Y.EaseTo(Original_Y, Speed / SinkingSlowness);
    }
}
