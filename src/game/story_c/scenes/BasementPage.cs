/*
 * Builds the basement page as one tree of widgets, from the pavement behind the window to the
 * marks over the things to look at. The constructor lays out the room and calls the helpers for
 * the parts that move: the passer-by, the two sashes and the desk. Room carries the whole page,
 * and Calendar hands out the small calendar's image so that its picture can be reached later.
 */
namespace Pellumar.StoryC;

/// <summary>The second page: the half-basement, with its window on the pavement and the three things worth a closer look.</summary>
sealed class BasementPage
{
    static readonly Vec2 WindowAt = (-60, 250);

    public BasementPage()
    {
        Room = new Widget("Basement", (0, -44))
        {
            new Widget("Pavement", WindowAt, (510, 260))
            {
                new Image("story_c/basement/window_view"),
                new Clipping(),
                PasserBy(),
                Art("window_bars", default),
            },
            new Widget("Room") { new Image("story_c/basement/room") { TakesHits = true } },
            Sash(1, -125),
            Sash(2, 125),
            Art("bulb", (290, 398)).With(IdleMotion.Sway(2.5f)),
            Make.Image("story_c/calendars/red", (560, 196), scale: 0.3f, rotation: -2).As(out var calendar).Does("Player3_Calendar"),
            Desk(),
            YoungManRig.OnPage((185, -372), (2.3, 2.3)),
            Make.Image("story_c/lead/backpack", (-330, -378), scale: 3.4f).Does("Player3_Bag"),
            Look("Player3_Calendar", (655, 92)),
            Look("Player3_Table", (490, -28)),
            Look("Player3_Bag", (-236, -200)),
        };
        Calendar = calendar.Get<Image>();
    }

    public Widget Room { get; }
    public Image Calendar { get; }

    static Widget Art(string picture, Vec2 at) => Make.Image($"story_c/basement/{picture}", at);

    /// <summary>
    /// Takes the same button name as the thing it marks, so pressing either does the same.
    /// </summary>
    static Widget Look(string button, Vec2 at) => Art("look", at).Does(button).With(IdleMotion.Bob((0, 6), 2));

    /// <summary>All that he ever sees of his neighbours.</summary>
    static Widget PasserBy() => new("Passer-by", (-420, 330))
    {
        IdleMotion.Drift((2000, 0), 11),
        new[] { 0, 0.5f }.Select(step => new Widget("Hip") { Art("ankle", (0, -175)), IdleMotion.Sway(13, 1.5f).From(step) }),
    };

    /// <summary>The runner is enlarged so that the sash's short way opens the window wide.</summary>
    static Widget Sash(int type, float x)
    {
        // Runner and sash scales cancel out, 1.5 x 1/1.5 = 1, so the sash keeps its drawn size
        // while a move of 100 inside the runner covers 150 on the page.
        const float Enlarged = 1.5f;
        var sash = Make.Image("story_c/basement/sash", scale: 1 / Enlarged);
        var move = new Window_Move { rect = sash, type = type, Max_Window_Sound = 18, Window = "effects/sash" };
        return new Widget("Runner", WindowAt + (x, -50), scale: Enlarged)
        {
            sash.With(move, new PointerTarget { Down = move.Mouse_Down, Up = move.Mouse_Up }),
        };
    }

    static Widget Desk()
    {
        // The desk rests at 0 inside a holder that carries its real place, because the rattle's X
        // keys start and end at 0.
        var desk = new Widget("Desk")
        {
            Art("desk", default).Does("Player3_Table"),
            Art("drawer", (101, -108)).Does("Lock_Drawer").As(out var drawer),
            new AnimationMachine().As(out var machine),
            new Table_vibration { animator = machine }.As(out var rattle),
        };
        // Still leaves for Rattle whenever vib is set, so a flag left standing would set the desk
        // rattling again.
        machine.Add(new AnimationState("Still").GoTo("Rattle", m => m.Flag("vib")));
        // The drawer is a child of the desk: it shares the sideways shake and adds its own
        // turning.
        machine.Add(new AnimationState("Rattle", 0.3f)
            .X(desk, (0, 0), (0.05, -7), (0.11, 7), (0.17, -5), (0.23, 3), (0.3, 0))
            .Turn(drawer, (0, 0), (0.05, 4), (0.11, -4), (0.17, 3), (0.3, 0))
            .At(0.3f, rattle.Cancel).Then("Still"));
        return new Widget("Desk's place", (490, -100)) { desk };
    }
}
