namespace Pellumar.Core;

/// <summary>A speech bubble: it picks a picture, floats up and is gone in two seconds.</summary>
public sealed class Talk_Box_Image_Changer : Behaviour
{
    const float Lift = 900 * Clock.Delta, Fading = 0.5f;

    public required Picture TalkBox_1, TalkBox_2, TalkBox_3, TalkBox_4, TalkBox_5, TalkBox_6;

    /// <summary>Both ends count. A number that has no picture leaves the bubble its own.</summary>
    public int Min, Max;

    Sprite spriterender = null!;
    float Alpha = 1;

    protected override void OnFirstEnabled()
    {
        spriterender = Owner.Get<Sprite>();
        Picture[] pictures = [TalkBox_1, TalkBox_2, TalkBox_3, TalkBox_4, TalkBox_5, TalkBox_6];
        spriterender.Picture = pictures.ElementAtOrDefault(Chance.Integer(Min, Max + 1) - 1) ?? spriterender.Picture;
        Owner.Get<Body>().Push(new Vec2(0, Lift));
    }

    protected override void OnFrame()
    {
        Alpha -= Fading * Clock.Delta;
        spriterender.Colour = Colour.White.WithAlpha(Alpha);
        if (Alpha <= 0) Owner.Destroy();
    }
}
