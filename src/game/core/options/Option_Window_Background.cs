namespace Pellumar.Core;

/// <summary>Dims the screen behind the option window, and keeps the pointer off it meanwhile.</summary>
public sealed class Option_Window_Background : Behaviour
{
    const float Dimmest = 0.75f;

    Image Image = null!;
    float Alpha;

    protected override void OnFirstEnabled() => Image = Owner.Get<Image>();

    protected override void OnFrame()
    {
        var open = Image.TakesHits = Button_Script.Option_Window;
        Image.Alpha = Alpha = open ? Alpha : 0;
        if (open && Alpha <= Dimmest) Alpha += 2 * Clock.Delta;
    }
}
