namespace Pellumar.StoryB;

/// <summary>Makes things that she can examine.</summary>
public static class Examinable
{
    /// <summary>Gives an object that has a sprite its outline, its handler and a tap area: by default, the sprite's picture.</summary>
    /// <param name="reach">How far to the side, and how far above or below, she may stand from its pivot.</param>
    /// <param name="area">In the object's own space.</param>
    public static SceneObject Examined(this SceneObject thing, string objectType, Vec2 reach, string kind = "Object", Box? area = null)
    {
        var sprite = thing.Get<Sprite>();
        var tapArea = area ?? Box.Around(
            sprite.Picture!.Bounds.Centre / Picture.PixelsPerUnit, sprite.Picture.Size / Picture.PixelsPerUnit);
        return thing.With(
            new Outline(Colour.White),
            new BoxCollider(tapArea.Size) { Offset = tapArea.Centre, IsTrigger = true },
            new Object_Event { Type = kind, Object_Type = objectType, Detect_X = reach.X, Detect_Y = reach.Y, spriterender = sprite });
    }
}
