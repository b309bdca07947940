namespace Pellumar.StoryA;

/// <summary>Takes the "Muffler" out of the snow once it is picked up, and shows it on the "SnowMan" once it is given.</summary>
public sealed class Transformation_sprite : Behaviour
{
    public required string Type;
    public Picture? snowman_wear;

    Sprite spriterender = null!;

    protected override void OnFirstEnabled() => spriterender = Owner.Get<Sprite>();

    protected override void OnFrame()
    {
        if (Type == "Muffler" && GameManager_.Muffler >= 1) (spriterender.Picture, Enabled) = (null, false);
        if (Type == "SnowMan" && GameManager_.Muffler_Wear) (spriterender.Picture, Enabled) = (snowman_wear, false);
    }
}
