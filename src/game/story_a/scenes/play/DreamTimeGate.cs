/*
 * Builds the stretch of the dream from the pocket watch to the school morning, and hands the
 * manager the wall, scenery and clock faces it works on. Watch makes the hopping watch that
 * carries the burst template, and Flotsam fills the tunnel by arithmetic on an index. The students
 * wait in an inactive group until TimeTravel_manager's static volume_on reads 2. That value is the
 * only link between the tunnel and the morning, so the students need no reference to the manager.
 */
namespace Pellumar.StoryA;

/// <summary>The watch in the tunnel, the gate it leads to, and the school morning on the other side.</summary>
static class DreamTimeGate
{
    const int Order = 70;
    /// <summary>
    /// Scene X positions, in the order she meets them except that the wall comes before the end.
    /// The watch's perch is built around WatchX with its top at -0.6, exactly where a circle of
    /// radius 0.5 centred at -0.1 rests; move one height and the other must follow.
    /// </summary>
    const float WatchX = 596, GateX = 612, EndX = 700, WallX = 679;

    /// <summary>
    /// Drawn one above the girl, so the sparkles pass in front of her.
    /// </summary>
    static readonly Template Burst = new(() => new SceneObject("Burst")
    {
        new Particles("ui/sparkle", DreamSoul.Order + 1)
        {
            Burst = 60, Life = (0.9f, 1.8f), Speed = (1, 6), Drag = 1.6f, Size = (0.3f, 0.8f), Growth = 0.2f, Spin = (-200, 200),
            Tints = ["#ffffff", "#ffe6b8", "#f0c15e"], Material = Material.Unlit,
        },
    });

    public static SceneObject Build()
    {
        // Fills X 675 to 679, past the last drifting piece at 671.6 and short of the first student
        // at 681.
        var wall = DreamZones.Wall(new Box(WallX - 4, -4, WallX, 12));
        // The wall starts out passable, since she has to come through here; the manager receives
        // it as Rigid_Wall.
        wall.Get<BoxCollider>().Enabled = false;
        return new SceneObject("Time gate")
        {
            Watch(),
            new SceneObject("Scenery")
            {
                new SceneObject("Time_Travel", (GateX, 0.2))
                {
                    // Lights what is near the gate rather than the gate itself, whose pieces and
                    // clock faces are unlit.
                    new Light(radius: 7, intensity: 0.9f) { Colour = "#ffe6c8" },
                    Piece("whirl", default).With(IdleMotion.Spin(-9)),
                    Piece("gate", default).With(IdleMotion.Spin(40)),
                    ClockFace("big_face", default, handSize: 1).As(out var bigFace),
                    ClockFace("small_face", (3.1, 1.4), handSize: 0.36f).As(out var smallFace),
                },
                Enumerable.Range(0, 22).Select(Flotsam),
            }.As(out var scenery),
            new SceneObject("Time_Travel_End_Position", (EndX, 0)),
            wall,
            new TimeTravel_manager
            {
                Rigid_Wall = wall, Scenery = scenery, Big_Watch = bigFace, Small_Watch = smallFace, Tictok = "effects/tick",
            },
            SchoolMorning(),
        };
    }

    static SceneObject Piece(string name, Vec2 at, float scale = 1, bool flip = false) =>
        Make.Sprite($"story_a/time/{name}", at, Order, scale, flip: flip, lit: false);

    /// <summary>It hops on a perch that only it can feel, so that its pushes and its weight need not balance.</summary>
    static ISceneItem[] Watch() =>
    [
        Make.Block(WatchX - 1, -1.6f, WatchX + 1, -0.6f, layer: "Perch"),
        new SceneObject("Pocket watch", (WatchX, -0.1), layer: "Watch")
        {
            new Body { GravityScale = 0.22f, Upright = true },
            new CircleCollider(0.5f) { Only = ["Perch"] },
            new Light(radius: 3) { Colour = "#ffe6b8" },
            Piece("wing", (-0.42, 0.05)).With(IdleMotion.Sway(22, 1).From(0)),
            Piece("wing", (0.42, 0.05), flip: true).With(IdleMotion.Sway(22, 1).From(0.5f)),
            Piece("watch", default),
            Piece("watch_hand", default).With(IdleMotion.Spin(-4)),
            new SoundSource("effects/watch"),
            new Sound_dom { Type = "Watch", Detect_range = 24, Sound_Volume = 0.9f },
            new Watch_Script { Power = 62, Particle = Burst, Dreaming = "effects/time_travel" },
        },
    ];

    /// <summary>
    /// Only the hands are scaled by handSize; the face keeps the size of its own picture, so a
    /// smaller face needs a smaller value here.
    /// </summary>
    static SceneObject ClockFace(string face, Vec2 at, float handSize) => new(face, at)
    {
        new Figure($"story_a/time/{face}", Order + 1) { Material = Material.Unlit },
        Piece("short_hand", default, handSize).With(IdleMotion.Spin(-6)),
        Piece("long_hand", default, handSize).With(IdleMotion.Spin(-1.2f)),
    };

    /// <summary>Calendar leaves and cogs adrift from the gate to the tunnel's end, above and below her way.</summary>
    static SceneObject Flotsam(int index)
    {
        // Pieces stand 2.6 apart, even ones above the middle and odd ones below, at a height of
        // 1.4, 1.7 or 2. Index 4 lands at X = 627.4 and Y = 1.7. Using the index instead of chance
        // gives the same layout each time, and 1.4 is the least distance from her way.
        var at = new Vec2(GateX + 5 + 2.6f * index, (index % 2 == 0 ? 1 : -1) * (1.4f + 0.3f * (index * 7 % 3)));
        // Runs through 0.6, 0.75, 0.9 and 1.05, then starts over.
        var size = 0.6f + 0.15f * (index * 5 % 4);
        // Every third piece is a gear, the rest calendar leaves a little larger. Index 4 becomes
        // calendar_3 at size 0.8.
        return index % 3 == 0
            ? Piece("gear", at, size).With(IdleMotion.Spin(index % 2 == 0 ? 7 : -9))
            : Piece($"calendar_{index / 2 % 3 + 1}", at, size + 0.2f).With(IdleMotion.Sway(25, 3), IdleMotion.Bob((0.2, 0.15), 4));
    }

    /// <summary>The students set out as she leaves the gate; had they left with the dream's start, they would be long gone.</summary>
    static SceneObject SchoolMorning()
    {
        const float SchoolDoor = 716, Field = 746;
        // The nine who start left of 716 walk to the school door, and the four beyond it go on to
        // the field at 746. No one starts past their own aim.
        float[] starts = [681, 682.2f, 685, 688.5f, 689.6f, 693, 699, 700.1f, 704, 718, 721.5f, 722.6f, 727];
        // Built with the scene but inactive. The machine that wakes the group sits on the parent,
        // so it does not depend on the group being active.
        var students = new SceneObject("Students", active: false) { starts.Select(x => Student(x, x < SchoolDoor ? SchoolDoor : Field)) };
        return new SceneObject("School morning")
        {
            students,
            new AnimationMachine
            {
                new AnimationState("Before").GoTo("Morning", _ => TimeTravel_manager.volume_on == 2),
                new AnimationState("Morning").At(0, () => students.Active = true),
            },
            DreamZones.Curtain(691, 693).With(new School_Melody { Melody = "themes/school_melody" }),
        };
    }

    static SceneObject Student(float x, float aim)
    {
        // The start comes from the fraction of X, so students do not march in step, and the two
        // legs stay half a cycle apart: X = 682.2 gives about 0.2 and 0.7.
        SceneObject Leg(float phase) =>
            Make.Sprite("story_a/school/leg", (0, 0.77), order: -1).With(IdleMotion.Sway(20, 0.9f).From((x + phase) % 1));
        return new SceneObject("Student", (x, -4))
        {
            new Figure(order: Order).As(out var figure),
            Leg(0),
            Leg(0.5f),
            new Middle_Student_Move
            {
                Aim_X = aim, sp = figure,
                Sprite1 = "story_a/school/student_1", Sprite2 = "story_a/school/student_2",
                Sprite3 = "story_a/school/student_3", Sprite4 = "story_a/school/student_4",
            },
        };
    }
}
