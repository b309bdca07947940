namespace Pellumar.StoryA;

/// <summary>A vase that is there on about every other visit, in one of fourteen looks, and shatters when it falls.</summary>
public sealed class Flower_Vase_Change : Behaviour
{
    const float BreakingY = -5, BreakingSpeed = 2;

    public required IReadOnlyList<Picture> sprites;

    /// <summary>The sounds of breaking.</summary>
    public required SoundClip Vase1, Vase2, Vase3, Vase4;

    Body rigid = null!;

    protected override void OnFirstEnabled()
    {
        rigid = Owner.Get<Body>();
        if (Chance.Integer(1, 3) == 1) Owner.Destroy();
        else Owner.Get<Sprite>().Picture = Chance.Pick(sprites);
    }

    protected override void OnFrame()
    {
        if (Owner.Y >= BreakingY || rigid.Velocity.Y >= -BreakingSpeed) return;
        GameManager_.audiosource.PlayOnce(Chance.Pick([Vase1, Vase2, Vase3, Vase4]));
        GameManager_.Breaking_Vase++;
        Owner.Destroy();
    }
}
