/*
 * Loads the setting chosen by Type into the slider once, if Load_ is true, then writes the slider
 * back to it every frame.
 */
namespace Pellumar.Core;

/// <summary>Binds the slider of its object to one setting.</summary>
public sealed class Slider_Option : Behaviour
{
    /// <summary>"Vibrator", "Speed" or "BGM".</summary>
    public required string Type;

    Slider Slider = null!;

    ref float Setting =>
        ref Type == "Vibrator" ? ref GameManager_.Vibrator : ref Type == "Speed" ? ref Player_Move.Speed : ref GameManager_.BGM_Count;

    protected override void OnFirstEnabled()
    {
        Slider = Owner.Get<Slider>();
        if (GameManager_.Load_) Slider.Value = Setting;
    }

    protected override void OnFrame()
    {
        var steps = Type switch { "Vibrator" => 10, "Speed" => 20, _ => 0 };
        // For Speed, 0.52 * 20 = 10.4 rounds to 10, which gives 0.5.
        if (steps > 0) Slider.Value = MathF.Round(Slider.Value * steps) / steps;
        Setting = Slider.Value;
    }
}
