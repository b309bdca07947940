namespace Pellumar.Platform;

/// <summary>What is done to the picture of the world before the screen widgets go over it. A scene has at most one.</summary>
public sealed class PostProcessing : Component
{
    /// <summary>−100 is grey, 0 leaves the colours alone.</summary>
    public float Saturation { get; set; }

    /// <summary>In stops: each doubles the light.</summary>
    public float Exposure { get; set; }

    public bool DepthOfField { get; set; }

    /// <summary>With depth of field on: 5 and more is sharp, 1 soft, 0.1 as blurred as it gets.</summary>
    public float FocusDistance { get; set; } = 0.1f;

    /// <summary>The blur's spread in screen pixels.</summary>
    internal float Blur => DepthOfField ? 12 * MathF.Pow(Math.Clamp(1 - FocusDistance / 5, 0, 1), 4) : 0;

    private protected override void Created() => Scene.PostProcessing = this;
}
