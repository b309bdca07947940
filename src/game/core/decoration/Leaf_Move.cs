namespace Pellumar.Core;

/// <summary>A leaf that fades in and spins as it falls; a push along its own axis makes it flutter.</summary>
public sealed class Leaf_Move : Behaviour
{
    const float DegreesASecond = 100, LowestY = -9.5f;
    static readonly Colour[] Tints =
        [Colour.FromBytes(188, 161, 161, 0), Colour.FromBytes(150, 130, 130, 0), Colour.FromBytes(193, 174, 174, 0)];

    public required Picture SpriteA, SpriteB, SpriteC, SpriteD;
    public required Sprite spriterender;
    public required Body rigid;

    /// <summary>The strength of the push.</summary>
    public float Speed;

    /// <summary>1 for the small tinted leaves that trail the player; any other leaf is scattered around its source.</summary>
    public int Player_Leaf;

    float Rotation_Count, Random_Rotate, Alpha;

    protected override void OnFirstEnabled()
    {
        spriterender.Picture = Chance.Pick([SpriteA, SpriteB, SpriteC, SpriteD]);
        if (Player_Leaf == 1) (Owner.Scale, spriterender.Colour) = (Vec2.Both(Chance.Between(0.25f, 0.5f)), Chance.Pick(Tints));
        else Owner.Position += new Vec2(Chance.Between(-2, 2), Chance.Between(-1, 1));
        Random_Rotate = Chance.Integer(0, 360);
    }

    protected override void OnFrame()
    {
        spriterender.Alpha = Alpha = Alpha.StepTo(1, Clock.Delta);
        Rotation_Count += DegreesASecond * Clock.Delta;
        Owner.Rotation = Random_Rotate + Rotation_Count;
        rigid.Push(Owner.Up * Speed);
        if (Owner.Y < LowestY) Owner.Destroy();
    }
}
