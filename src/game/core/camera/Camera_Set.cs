namespace Pellumar.Core;

/// <summary>Fits the camera to the screen, so that it shows about 35 units across at a whole, even number of pixels each.</summary>
public sealed class Camera_Set : Behaviour
{
    public required Camera pixelperfect;

    protected override void OnCreated() => pixelperfect.PixelsPerUnit = Screen.Width / 70 * 2;
}
