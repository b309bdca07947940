namespace Pellumar.StoryC;

/// <summary>The street behind the pages, from the half-basement past the truck to the new home.</summary>
sealed class Street
{
    const float Ground = -3.7f, Pavement = Ground - 0.1f, TreeX = 2.25f, CrownY = Ground + 1.8f;
    const int Sky = -100, Far = -50, Houses = -20, Kerb = -10, Things = 0;

    static readonly Template TouchMarker = new(() => new SceneObject("Touch", tag: "Mouse", layer: "Touch")
    {
        new CircleCollider(0.05f) { IsTrigger = true },
    });

    readonly SceneObject crown = new("Crown", (TreeX, CrownY))
    {
        Stand("tree_crown", 0, Kerb + 1, y: 0).With(IdleMotion.Sway(1.2f, 5)),
    };

    readonly Particles petals = new("ui/petal", Things + 5)
    {
        Rate = 2.5f, Prefilled = true, Area = (2.6, 1.2), Life = (3, 4.5f), Speed = (0.4f, 0.8f), Direction = (215, 275),
        Size = (0.3f, 0.5f), Spin = (-120, 120), Flutter = 0.25f, Tints = ["#fadfdc", "#f1c0c8"],
    };

    public Street(Camera camera)
    {
        YoungMan = YoungManRig.InStreet(Player3_Object_Info.ByTheTruck, Things + 1).With(new Body { Kind = BodyKind.Kinematic }.As(out var body));
        var walker = new Player3_move
        {
            camera_ = camera, Touch = TouchMarker, rigid = body, transform_ = YoungMan.Get<Sprite>(),
            animator = YoungMan.Get<AnimationMachine>(), walk = "effects/step_soft",
        };
        Scenery = new SceneObject("Street")
        {
            View,
            crown,
            new SceneObject("Petals", (TreeX, CrownY + 0.6)) { petals },
            YoungMan.With(walker, new StreetTaps(walker)),
            Stand("shadow", YoungMan.X, Kerb + 2, Pavement),
            Stand("box", 4.45f, Things - 1, Pavement),
            Tappable(Stand("table", 3.35f, Things, Pavement), "Table_Player3", 3),
            Tappable(Make.Sprite("story_c/calendars/red", (4.45, Pavement + 1.06), Things, 0.1f, 4), "Calendar", 30).As(out var calendar),
            Tappable(Make.Sprite("story_c/lead/backpack", (6.08, Pavement), Things, 1.2f), "Back_Pack", 3),
            // His things stand on either side of his door: only the door itself, between them, takes him down.
            Tappable(Stand("basement_door", Player3_Object_Info.ByTheTruck.X - 0.05f, Houses - 1, Pavement), "Basement_Door", 4, "Door",
                (1.2f, 1.5f), touched: new(-42, 0, 42, 206)),
            BasementHome().As(out var home),
            new ShownDownstairs(home),
        };
        Calendar = calendar.Get<Sprite>();
    }

    public SceneObject Scenery { get; }

    /// <summary>The sky, the ground and the buildings: the part of the scenery that is only looked at.</summary>
    public SceneObject View { get; } = new("View") { Distance(), Buildings() };
    public SceneObject YoungMan { get; }
    public Sprite Calendar { get; }

    /// <summary>The opening: the tree shakes itself, and a note flutters out of it to where the instructions unfold.</summary>
    public SceneObject FallingNote(SceneObject optionButton, out AnimationMachine animator)
    {
        const float Lands = 2.6f;
        var note = Make.Sprite("story_c/street/note", (TreeX, CrownY + 0.5), Things + 6, scale: 0);
        var instruction = new Player3_Instruction { Option = optionButton, Tree = "effects/grow_3" };
        animator = new AnimationMachine
        {
            new AnimationState("Shake", Lands)
                .At(0.05f, instruction.Tree_Sound).At(0.2f, () => petals.Emit(45)).At(Lands, instruction.instruction_start)
                .Turn(crown, (0, 0), (0.15, 6), (0.35, -6), (0.55, 4), (0.8, -2), (1.1, 0))
                .Scale(crown, (0, 1), (0.2, 1.1), (0.9, 1))
                .Scale(note, (0.3, 0), (0.6, 1), (Lands, 1.8))
                .X(note, (0.3, TreeX), (1.2, 0.5), (1.6, 0.7), (Lands, -1.3))
                .Y(note, (0.3, CrownY + 0.5), (0.8, -0.9), (1.3, -1.7), (1.7, -1.6), (Lands, -2.8))
                .Turn(note, (0.3, 0), (1.1, -35), (1.7, 30), (2.2, -15), (Lands, 0)),
        };
        animator.Enabled = false;
        return new SceneObject("Falling note") { note, instruction, animator };
    }

    static SceneObject Distance() => new("Distance")
    {
        new SceneObject("Sky", (0, 3.6)) { new Backdrop("story_c/street/sky", Sky) },
        Stand("sun", 10.6f, Sky + 1, 0.5f).With(new Parallax(0.8f) { Home = (7.69, 0) }),
        new Vec2[] { (-7, 1), (3, -0.5), (5.4, 0.55), (9.6, 2.3), (21, 2.2) }.Select((at, i) => new SceneObject("Cloud", at)
        {
            Stand(i % 2 == 0 ? "cloud" : "cloud_long", 0, Sky + 2, y: 0).With(IdleMotion.Bob((0.5, 0.03), 24 + 3 * i)),
            new Parallax(0.3f),
        }),
        new SceneObject("Skyline", (0, Ground)) { new Backdrop("story_c/street/skyline", Far), new Parallax(0.55f) },
        new SceneObject("Roofs", (0, Ground)) { new Backdrop("story_c/street/roofs", Far + 1), new Parallax(0.25f) },
        new SceneObject("Ground", (0, Ground)) { new Backdrop("story_c/street/ground", Far + 2) },
        new SceneObject("Earth", (0, Ground - 3.3)) { new Backdrop("story_c/street/earth", Far + 1) },
    };

    static SceneObject Buildings() => new("Buildings")
    {
        Stand("wall", 5.7f, Houses - 3),
        Stand("wall", 11.4f, Houses - 4),
        Stand("pole", 4.7f, Houses - 2),
        Stand("grocery", -6.4f, Houses),
        Stand("old_house", -1.2f, Houses + 1),
        Stand("cat", 0.2f, Houses + 2, Ground + 0.5f).With(IdleMotion.Breathe((0.01, 0.03))),
        Stand("new_home", 15.9f, Houses),
        Stand("park_tree", 21.2f, Houses),
        Stand("tree_trunk", TreeX, Kerb),
        Stand("truck", 8.75f, Kerb, Pavement - 0.12f).With(DriversHead(Make.Sprite("story_c/street/driver_head", DriverAt, Kerb))),
        new[] { 7.2f, 7.6f, 10.4f }.Select(x => Stand("sparrow", x, Kerb - 1, Ground + 3.6f).With(IdleMotion.Sway(7, 1.5f + x % 1))),
    };

    /// <summary>Where the driver's neck is in the truck's picture, in world units.</summary>
    public static readonly Vec2 DriverAt = (2.73, 1.76);

    /// <summary>The driver nods along to his radio.</summary>
    public static SceneObject DriversHead(SceneObject head) => head.With(IdleMotion.Sway(6, 2.4f));

    static SceneObject Stand(string picture, float x, int order, float y = Ground) =>
        Make.Sprite($"story_c/street/{picture}", (x, y), order);

    /// <summary>
    /// His room below the street, drawn as the basement page shows it: the door at the top of its steps leads back up, and he
    /// comes in at their foot. It lies so near the street that the basement page's wide view would show its top under the street.
    /// </summary>
    static SceneObject BasementHome()
    {
        const float Scale = 0.5f;
        const int Behind = Houses - 12;
        var room = HomeView.Focus;
        SceneObject Part(string picture, Vec2 inRoom, int order)
        {
            var part = Make.Sprite($"story_c/{picture}", room + inRoom * Scale / Picture.PixelsPerUnit, order, Scale);
            part.Name = $"Downstairs {part.Name}"; // Apart from the pictures of the same name on the pages.
            return part;
        }

        return new SceneObject("Basement home")
        {
            Part("basement/window_view", (-60, 250), Behind - 2),
            Part("basement/window_bars", (-60, 250), Behind - 1),
            Part("basement/room", default, Behind),
            Part("basement/bulb", (290, 398), Behind + 1).With(IdleMotion.Sway(2.5f)),
            Part("basement/desk", (490, -100), Behind + 1),
            Part("street/box", (40, -300), Behind + 1),
            Part("street/box", (640, -330), Behind + 1),
            Make.Sprite("story_c/street/shadow", Player3_Object_Info.InBasementHome, Behind + 3, 0.8f),
            Tappable(Part("basement/home_door", (-630, -110), Behind + 2), "Basement_Home_Door", 4, "Door", (2, 2)),
        };
    }

    /// <summary>The middle of his basement home, and the camera's scale that shows it whole in the earth around it.</summary>
    public static readonly (Vec2 Focus, float Zoom) HomeView = ((0.632, -8.325), 0.25f);

    /// <param name="touched">Where a tap counts, in the picture's pixels; all of the picture if not given.</param>
    static SceneObject Tappable(SceneObject thing, string type, int outlineWidth, string kind = "Object", Vec2? near = null, Box? touched = null)
    {
        var bounds = touched ?? thing.Get<Sprite>().Picture!.Bounds;
        var (size, centre) = (bounds.Size / Picture.PixelsPerUnit, bounds.Centre / Picture.PixelsPerUnit);
        thing.Name = type;
        return thing.With(
            new Outline(Colour.White, outlineWidth) { Enabled = false },
            new BoxCollider(size) { Offset = centre, IsTrigger = true, Only = ["Touch"] },
            new Player3_Object_Info { Type = kind, Object_Type = type, Detect_X = near?.X ?? 3, Detect_Y = near?.Y ?? 2 });
    }
}
