namespace Pellumar.StoryC;

/// <summary>The young man, put together from his limbs: he breathes, blinks and waves now and then.</summary>
public static class YoungManRig
{
    /// <summary>Makes one part at a place given in the pixels of his pictures; without a picture it is a joint.</summary>
    delegate SceneObject PartMaker(string? picture, Vec2 at);

    /// <summary>As a figure in the street, standing on its position.</summary>
    public static SceneObject InStreet(Vec2 at, int order) => Dress(
        new SceneObject("Young man", at, tag: "Player") { new Figure(order: order) },
        (picture, place) => picture is null
            ? new SceneObject("Joint", place / Picture.PixelsPerUnit)
            : Make.Sprite($"story_c/lead/{picture}", place / Picture.PixelsPerUnit));

    /// <summary>As a widget on a page; he faces left if the scale's x is negative.</summary>
    public static SceneObject OnPage(Vec2 at, Vec2 scale) => Dress(
        new Widget("Young man's picture", at) { Scale = scale }.With(Make.Image("story_c/street/shadow", scale: 0.7f)),
        (picture, place) => picture is null ? new Widget("Joint", place) : Make.Image($"story_c/lead/{picture}", place));

    static SceneObject Dress(SceneObject man, PartMaker part) => man.With(
        part("leg", (9, 66)),
        part("leg", (-8, 66)),
        part(null, (0, 64)).With(
            part("arm", (12, 47)).As(out var farArm),
            part("torso", default),
            part("head", (0, 52)).As(out var head).With(part("eyes", (11, 23)).With(IdleMotion.Blink())),
            part("arm", (-10, 46)).With(IdleMotion.Sway(3)),
            IdleMotion.Breathe((0.008, 0.016))),
        new AnimationMachine
        {
            new AnimationState("Stand", 8, loops: true)
                .Turn(farArm, (0, 12), (5, 12), (5.4, 125), (5.7, 100), (6, 125), (6.3, 100), (6.6, 125), (7.2, 12))
                .Turn(head, (0, 0), (1.5, -3), (3.5, -3), (5.2, 5), (7, 5), (8, 0)),
        });
}
