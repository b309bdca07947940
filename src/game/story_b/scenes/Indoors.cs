namespace Pellumar.StoryB;

/// <summary>The pieces that the three houses are put together from.</summary>
public static class Indoors
{
    public const int ShellOrder = -40, FurnitureOrder = -30, PickUpOrder = -20, CoverOrder = -12, FrontOrder = -5;

    /// <summary>Furniture stands this far behind the line she walks on.</summary>
    const float Setback = 0.1f;

    /// <summary>High enough for the pictures on the wall, and short of the next floor.</summary>
    static readonly Vec2 Reach = (1.4, 2.2);

    public static SceneObject Furniture(string picture, string type, float x, float floor) =>
        Make.Sprite($"story_b/furniture/{picture}", (x, floor + Setback), FurnitureOrder).Examined(type, Reach);

    public static SceneObject Door(string picture, string type, float x, float floor) =>
        Make.Sprite($"story_b/furniture/{picture}", (x, floor + Setback), FurnitureOrder - 1).Examined(type, Reach, kind: "Door");

    public static SceneObject Frame(string picture, int number, Vec2 at) =>
        Make.Sprite($"story_b/frames/{picture}", at, FurnitureOrder - 1).Examined($"Frame{number}", Reach);

    /// <summary>The opening finds the vases by name, to hide the rice cake in one of them.</summary>
    public static SceneObject Vase(string picture, int number, float x, float floor)
    {
        var vase = Furniture($"vase_{picture}", "Vase", x, floor);
        vase.Name = $"Vase{number}";
        return vase;
    }

    /// <summary>An item lying about, with a glint that draws the eye and a tap area larger than itself.</summary>
    /// <remarks>The glints are golden rather than white, to show on sunlit ground as well as in the dark.</remarks>
    public static SceneObject PickUp(string item, Vec2 at = default) => Make.Sprite(Item.Named(item)!.Picture, at, PickUpOrder, scale: 0.5f)
        .Examined(item, Reach, area: Box.Around(Vec2.Zero, (1.5, 1.5)))
        .With(
            new OnTheRoad(),
            Make.Sprite("story_b/hints/pick_up_glow", at: (0, 0.05), PickUpOrder - 1, scale: 3.2f, lit: false)
                .With(IdleMotion.Breathe((0.12, 0.12), 1.6f), IdleMotion.Twinkle(0.7f, 1.6f)),
            Glint((0.36, 0.4), 3, from: 0),
            Glint((-0.34, -0.1), 2.2f, from: 0.5f));

    static SceneObject Glint(Vec2 at, float scale, float from) =>
        Make.Sprite("story_b/ending/spark", at, PickUpOrder, scale, tint: "#ffcf4d", lit: false).With(IdleMotion.Twinkle(0, 1.6f).From(from));

    public static SceneObject Lamp(Vec2 at, float radius, string type) =>
        new("Lamp", at) { new Light(radius, 0) { Colour = "#ffd9a0" }, new Home_Light { type = type } };

    public static SceneObject Steam(Vec2 at, float size, int order) => new("Steam", at)
    {
        new Particles("story_b/puzzles/steam", order)
        {
            Rate = 1.4f, Life = (1.8f, 2.4f), Speed = (size, 1.4f * size), Direction = (75, 100), Size = (0.7f * size, size), Growth = 2.2f,
            Fade = (0.2f, 0.7f), Alpha = 0.7f, Prefilled = true,
        },
    };

    /// <summary>A house's stone base with a ramp at each end. She walks over it; the car drives past in front.</summary>
    public static SceneObject Terrace(float left, float right, float floor, float ramp) => new("Terrace")
    {
        // It reaches deep under the road, so that getting out of the car beside it puts her on top.
        new PolygonCollider(
            (left - ramp, -7), (right + ramp, -7), (right + ramp, Countryside.Street),
            (right, floor), (left, floor), (left - ramp, Countryside.Street))
        {
            Except = [Layers.Car, Layers.UnoccupiedCar, Layers.Wheel, Layers.Passer],
        },
        new Stair_Rigid { Type = "Player" },
    };

    /// <summary>A floor with a wall at each end.</summary>
    public static SceneObject Room(float left, float right, float floor) => new("Room")
    {
        Make.Block(left - 1, floor - 0.9f, right + 1, floor),
        Walls(left, right, floor),
    };

    public static SceneObject[] Walls(float left, float right, float floor) =>
        [Make.Block(left - 1, floor, left, floor + 4), Make.Block(right, floor, right + 1, floor + 4)];
}
