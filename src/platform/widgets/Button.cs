namespace Pellumar.Platform;

/// <summary>A pointer target that swells a little under the pointer and dips when pressed.</summary>
public sealed class Button : PointerTarget
{
    const float Pressed = 0.93f, Hovered = 1.03f, Rate = 25;

    protected override void OnFrame()
    {
        var target = IsPressed ? Pressed : IsHovered ? Hovered : 1;
        Widget.Dip = Widget.Dip.EaseTo(target, Rate).StepTo(target, 0.001f);
    }
}
