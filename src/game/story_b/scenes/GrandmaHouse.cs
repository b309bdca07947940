/*
 * Puts together a house of three levels, each with its shell, doors, furniture, vases and lamps,
 * in coordinates shared with the rest of the village. Build lists the parts from the ground up and
 * gives the caller the four searchable pieces of furniture. Two set pieces have builders of their
 * own: the television with the flying object it refers to, and the hidden room with its lodger,
 * wall and cover. They meet upstairs, where the flier's way home ends inside the hidden room.
 * Triggers and timing lie with the components attached here, which get their parts by reference.
 */
using static Pellumar.StoryB.Indoors;

namespace Pellumar.StoryB;

/// <summary>The house with the blue roof: kitchen and hall, the room upstairs with its lodger behind the wardrobe, and the roof.</summary>
public static class GrandmaHouse
{
    /// <summary>
    /// The ground floor lies 1.13 above the street at -2.65, so the terrace outside has a ramp.
    /// </summary>
    public const float Ground = -1.52f;
    /// <summary>
    /// HiddenWall is the right face of the block that closes the hidden room, so upstairs she can
    /// walk from -12.92 to -4.15 while it stands. The door at -12.2 has to stay to the right of it,
    /// or it could not be reached.
    /// </summary>
    const float Left = -16.5f, Right = -3.83f, Upstairs = 3.54f, Roof = 10.35f, HiddenWall = -12.92f;

    /// <param name="shelves">The cupboard, the bookcase, the drawer and the shoe rack: the doll is in one of them.</param>
    public static SceneObject Build(Light sun, out Object_Event[] shelves)
    {
        // The frame comes before the front because the front's Home_Manager takes it, and the lit
        // windows come after the front for the same reason. The four shelves are caught on the way
        // for the array below.
        var house = new SceneObject("Grandmother's house")
        {
            Part("terrace", Ground, ShellOrder),
            Terrace(Left, Right, Ground, ramp: 2.62f),
            Part("frame", Ground, order: -9).As(out var frame),
            Part("front", Ground, FrontOrder).With(new Home_Manager { Type = "Home1", Second_Line = frame }).As(out var front),
            Sky.LitWindows("story_b/grandma_house/lit_windows", front),
            Lamp((-6.5, 0), radius: 5, "Outdoor"),
            Lamp((-14.4, 0), radius: 4, "Outdoor"),

            Part("ground_floor", Ground, ShellOrder),
            Part("night_window", Ground, ShellOrder + 1).With(Sky.AtNight),
            Steam((-15.66, -0.1), size: 0.3f, ShellOrder + 2),
            Furniture("umbrella", "Umbrella", -4.55f, Ground),
            Furniture("shoe_rack", "Shoes_Shelve", -5.45f, Ground).As(out var shoeRack),
            Furniture("drawer", "Drawer", -6.9f, Ground).As(out var drawer),
            Vase("celadon", 1, -8.95f, Ground),
            Door("door_upstairs", "Home_First_Door", -10.21f, Ground),
            Furniture("table", "Table", -11.9f, Ground),
            PickUp("Spray", (-11.75, -0.36)),
            Furniture("cupboard", "Cup_Shelf", -13.55f, Ground).As(out var cupboard),
            Vase("moon", 2, -14.6f, Ground),
            Frame("grandma_and_me", 1, (-6.9, 1.15)),
            Frame("grandma", 2, (-5.45, 0.75)),
            Frame("indoor_scene", 3, (-11.9, 1.05)),
            Lamp((-12.6, 0.4), radius: 6.5f, "Home"),
            Lamp((-6.8, 0.4), radius: 6, "Home"),

            Part("upper_floor", Upstairs, ShellOrder),
            Room(-16.2f, -4.15f, Upstairs),
            Door("door_downstairs", "Home_Second_Door", -12.2f, Upstairs),
            Television(),
            Door("door_to_roof", "Home_Third_Door", -8.95f, Upstairs),
            Furniture("bookcase", "Book_Shelve", -7.45f, Upstairs).As(out var bookcase),
            Vase("blue", 3, -6.35f, Upstairs),
            Frame("check_pattern", 4, (-10.55, 6.35)),
            Frame("family", 5, (-5.3, 6.1)),
            Make.Sprite("story_b/animals/cat_cushion", (-5.75, Upstairs - 0.02f), PickUpOrder - 2).With(
                Make.Sprite("story_b/animals/cat_tail", (-0.3, 0.18), PickUpOrder + 1).With(IdleMotion.Sway(5, 5.5f)),
                Make.Sprite("story_b/animals/sleeping_cat", (0, 0.1), PickUpOrder).With(IdleMotion.Breathe((0, 0.04)))),
            Lamp((-8.2, 5.4), radius: 7, "Home"),
            HiddenRoom(sun),

            Part("roof", Roof, ShellOrder + 1),
            Make.Sprite("story_b/grandma_house/kite", (-4.82, Roof + 0.84f), ShellOrder).With(IdleMotion.Sway(5, 5)),
            Room(-15.4f, -4.9f, Roof),
            Door("roof_door", "Home_4th_Door", -12.3f, Roof),
            Vase("clay", 4, -6.75f, Roof),
            Countryside.Bulbs(hook: (-11.3, 12.66), scale: 0.635f, ShellOrder + 2),
            Lamp((-12.8, 11.6), radius: 5, "Normal"),
        };
        // The array keeps this order, cupboard, bookcase, drawer, shoe rack, and not the one in
        // which they were built, so code that picks a shelf by its index depends on this line.
        shelves = [.. new[] { cupboard, bookcase, drawer, shoeRack }.Select(shelf => shelf.Get<Object_Event>())];
        return house;
    }

    /// <summary>
    /// The pictures of the shell share the x of Left and differ only in their floor, so they fit
    /// together by how they are drawn. Moving Left would shift them away from the furniture, whose
    /// places are written out as numbers.
    /// </summary>
    static SceneObject Part(string name, float floor, int order) => Make.Sprite($"story_b/grandma_house/{name}", (Left, floor), order);

    static SceneObject[] Television()
    {
        var television = Furniture("television", "Tv", -10.55f, Upstairs)
            .With(new SceneObject("Screen light", at: (0, 0.9)) { new Light(1.8f), new Tv_Light() });
        // The assignment stores the flier in the television's event and also yields it for the
        // array. It becomes the television's neighbour and not its child, because its animation is
        // keyed in the house's coordinates.
        return [television, television.Get<Object_Event>().Ufo_ = FlyingObject()];
    }

    static SceneObject FlyingObject()
    {
        // It waits inactive at the television's x, 1.36 above the upper floor. The bob and sway
        // sit on the sprite inside, so they don't fight with the keys that move the flier itself.
        var flier = new SceneObject("Flying object", at: (-10.55, 4.9), active: false)
        {
            new CircleCollider(0.6f) { IsTrigger = true },
            new Ufo_ { Beep = "effects/ufo_beep", Whipping = "effects/ufo_whip", Widing = "effects/ufo_wide" }.As(out var voice),
            Make.Sprite("story_b/grandma_house/ufo", order: PickUpOrder, lit: false)
                .With(IdleMotion.Bob((0, 0.07), 1.4f), IdleMotion.Sway(6, 2)),
        };
        // The machine is added in a second step because its keys refer to the flier, which can't
        // be used within its own initialiser. It rises from 4.9 to 5.75 in 0.9 seconds and hovers
        // until the flag "Move" is set. The flight then starts from that same point, -10.55 and
        // 5.75, so the two states must be changed together, and ends at -14.6, behind the hidden
        // wall.
        return flier.With(
            new AnimationMachine
            {
                new AnimationState("Rise", 0.9f).Scale(flier, (0, 0), (0.9, 1, Easing.Overshoot)).Y(flier, (0, 4.9), (0.9, 5.75))
                    .At(0.2f, voice.peep).Then("Hover"),
                new AnimationState("Hover").GoTo("Fly home", machine => machine.Flag("Move")),
                new AnimationState("Fly home", 2.4f)
                    .X(flier, (0, -10.55), (0.7, -9.3), (2.4, -14.6)).Y(flier, (0, 5.75), (0.7, 6.3), (1.6, 5), (2.4, 5.8))
                    .Turn(flier, (0, 0), (0.7, -18), (1.4, 20), (2.4, 0))
                    .At(0.05f, voice.peep).At(0.8f, voice.Whip).At(1.8f, voice.Wide),
            });
    }

    /// <summary>The guest from the sky who lives behind the wardrobe: its feelers sway, it blinks, and it tilts its head at her.</summary>
    static SceneObject Lodger(Vec2 at) => new("Lodger", at)
    {
        new Figure(order: FurnitureOrder),
        Lodging("lodger_body", default).With(IdleMotion.Breathe((0.01, 0.015), 2.6f)),
        Lodging("lodger_head", (0, 60), 2).As(out var head).With(
            Lodging("lodger_antenna", (-14, 62), 1).With(IdleMotion.Sway(9, 1.9f)),
            Lodging("lodger_antenna", (14, 62), 1, flip: true).With(IdleMotion.Sway(9, 2.3f)),
            Lodging("lodger_eyes", (1, 34), 3).With(IdleMotion.Blink(3.1f))),
        new AnimationMachine
        {
            new AnimationState("Stand", 5.2f, loops: true)
                .Turn(head, (0, 0), (1.4, 7), (2.6, 7), (3.6, -4), (4.6, -4), (5.2, 0))
                .Y(head, (0, 0.6), (1.3, 0.612), (2.6, 0.6), (3.9, 0.612), (5.2, 0.6)),
        },
    };

    /// <summary>
    /// Joints are given in hundredths of a unit, but animation keys in whole units: the head's
    /// joint at 60 is the 0.6 in the keys of "Stand". Move one without the other and the head jumps
    /// when the state begins.
    /// </summary>
    static SceneObject Lodging(string picture, Vec2 joint, int order = 0, bool flip = false) =>
        Make.AtJoint($"story_b/grandma_house/{picture}", joint, order, flip);

    /// <summary>
    /// Secret_room comes last because it takes the wall's collider, the cover's sprite and the
    /// light, all made just above. The wall is 1 thick and 4 high from the upper floor. The sun is
    /// the caller's and lights more than this room, so what is done to it here shows elsewhere too.
    /// </summary>
    static SceneObject HiddenRoom(Light sun) => new("Hidden room")
    {
        Part("hidden_room", Upstairs, ShellOrder + 1),
        Lodger((-15.4, Upstairs + 0.08f)),
        Part("hidden_room_cover", Upstairs, CoverOrder).As(out var cover),
        Make.Block(HiddenWall - 1, Upstairs, HiddenWall, Upstairs + 4).As(out var wall),
        new SceneObject("Starlight", at: (-14.6, 5)) { new Light(4, 0) { Colour = "#c4ffd9" }.As(out var light) },
        new Secret_room
        {
            box_collider = wall.Get<Collider>(), sp = cover.Get<Sprite>(), Sun_Light = sun, Light_ = light, Appear = "effects/secret",
        },
    };
}
