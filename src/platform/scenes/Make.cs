namespace Pellumar.Platform;

/// <summary>Short forms for the objects that scenes are mostly made of. Add more to one with <c>.With(...)</c>.</summary>
public static class Make
{
    /// <summary>A picture standing in the world, named after its file.</summary>
    public static SceneObject Sprite(Picture picture, Vec2 at = default, int order = 0, float scale = 1, float rotation = 0,
        bool flip = false, Colour? tint = null, bool lit = true) => new(picture.ShortName, at, scale, rotation)
    {
        new Sprite(picture, order) { FlipX = flip, Colour = tint ?? Colour.White, Material = lit ? Material.Lit : Material.Unlit },
    };

    /// <summary>One part of a figure put together from pieces, hung at its joint, which is given in the pixels of the picture with y up.</summary>
    public static SceneObject AtJoint(Picture picture, Vec2 joint, int order = 0, bool flip = false, Colour? tint = null) =>
        Sprite(picture, joint / Picture.PixelsPerUnit, order, flip: flip, tint: tint);

    /// <summary>A picture as a widget, named after its file, at its own size unless given one.</summary>
    public static Widget Image(Picture picture, Vec2 at = default, Vec2 size = default, float scale = 1, float rotation = 0,
        Colour? tint = null) => new(picture.ShortName, at, size, scale, rotation)
    {
        new Image(picture) { Colour = tint ?? Colour.White },
    };

    /// <summary>An unseen solid block: a floor or a wall.</summary>
    public static SceneObject Block(float left, float bottom, float right, float top, string layer = "")
    {
        var box = new Box(left, bottom, right, top);
        return new("Block", box.Centre, layer: layer) { new BoxCollider(box.Size) };
    }
}
