namespace Pellumar.Progression;

/// <summary>The button that closes the watering pop-up. It grows in while it is offered.</summary>
public sealed class Get_Picture_button : Behaviour
{
    public const float ShownScale = 0.6f;
    const float Rate = 10;

    public required Image image_;

    public void Button_Click()
    {
        // It can still be hit while it shrinks, and a second request would close the next pop-up unasked.
        if (Get_Effect.Button_on) (Get_Effect.Effect_off, Get_Effect.Button_on) = (true, false);
    }

    protected override void OnFirstEnabled() => Owner.Scale = Vec2.Zero;

    protected override void OnFrame()
    {
        Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(Get_Effect.Button_on ? ShownScale : 0), Rate);
        image_.TakesHits = Get_Effect.Button_on;
    }
}
