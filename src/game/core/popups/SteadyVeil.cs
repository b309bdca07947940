namespace Pellumar.Core;

/// <summary>Keeps the veil of a window that grows and shrinks over the whole screen, and fades it by the window's size instead.</summary>
public sealed class SteadyVeil : Behaviour
{
    const float Gone = 0.05f;

    Image veil = null!;
    float fullAlpha;

    protected override void OnCreated()
    {
        veil = Owner.Get<Image>();
        fullAlpha = veil.Alpha;
    }

    protected override void OnLateFrame()
    {
        var size = Owner.Parent!.WorldScale.X;
        Owner.Scale = size > Gone ? Vec2.Both(1 / size) : Vec2.Zero;
        veil.Alpha = fullAlpha * size;
    }
}
