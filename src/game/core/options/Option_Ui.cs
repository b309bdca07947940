namespace Pellumar.Core;

/// <summary>Pops the option window up and down. It is closed by scaling, so its sliders run all the time.</summary>
public sealed class Option_Ui : Behaviour
{
    public const float Max_Scale = 0.77f;

    const float Speed = 15;

    public required Image Background;

    protected override void OnFirstEnabled() => Background.Owner.Scale = Vec2.Zero;

    protected override void OnFrame() =>
        Background.Owner.Scale = Background.Owner.Scale.EaseTo(Vec2.Both(Button_Script.Option_Window ? Max_Scale : 0), Speed);
}
