namespace Pellumar.StoryB;

/// <summary>What lies over the village on the screen: the clock, where she is, what she carries and what she has just found.</summary>
public sealed class Hud
{
    const float SlotPitch = 104, VillageWest = -60, VillageEast = 55, BarHalfWidth = 400;

    /// <summary>The item bar's middle and half its height, from the middle of the screen.</summary>
    const float BarY = -482, BarHalfHeight = 56;

    /// <summary>Where the item bar lies on the screen, in pixels from its middle.</summary>
    public static readonly Box ItemBarArea = Box.Around((0, BarY), (2 * 480, 2 * BarHalfHeight));

    static readonly Vec2 ClockAt = (-830, 420);

    public readonly ScreenLayer Screen;
    public readonly SceneObject Clock, Location, Belongings, ItemBar, OptionButton;

    /// <summary>The item panel's place among the pop-ups.</summary>
    public readonly PopUpPlace Finds;

    /// <summary>Where the clock, the row of days left and the settings button are on the screen while they show.</summary>
    public readonly Func<Box?>[] Displays;

    /// <summary>Where the map bar is on the screen while it shows.</summary>
    public readonly Func<Box?> MapBar;

    public Hud(SceneObject girl, SceneObject car, SceneObject camera, Light sun)
    {
        Screen = new ScreenLayer("Hud", Stacking.Controls)
        {
            DayClock(girl, car, camera, sun, out Clock, out var face, out var daysLeft),
            (Location = LocationBar(out var bar)),
            (Belongings = new Widget("Belongings") { (ItemBar = Slots()) }),
            (OptionButton = OptionWindow.Gear()),
            new Widget("Finds", at: (690, 56), scale: FindsScale) { ItemPanel(out var panel), (Finds = new PopUpPlace(FindsExtent, () => panel.Scale.X > 0.01f)) },
        };
        Displays = [WhileShown(face), WhileShown(daysLeft), WhileShown((Widget)OptionButton)];
        MapBar = WhileShown(bar);
    }

    /// <summary>Where a display is on the screen while it shows, as it stands at rest, so that nothing hops as the clock rings.</summary>
    static Func<Box?> WhileShown(Widget display) => () => display.IsActiveInScene && display.Parent is Widget holder
        ? PopUpLayout.InView(holder, Box.Around(display.LocalPosition + display.Bounds.Centre, display.Bounds.Size))
        : null;

    const float FindsScale = 0.8f;

    /// <summary>The item panel at the size it opens to, about its place.</summary>
    static Box FindsExtent => Box.Around(new Vec2(0, 3) * FindsScale * Inventory_Ui.OpenScale, new Vec2(500, 206) * FindsScale * Inventory_Ui.OpenScale);

    /// <summary>The clock, with the behaviour that runs the three days beside it, so that hiding the one does not stop the other.</summary>
    static Widget DayClock(SceneObject girl, SceneObject car, SceneObject camera, Light sun, out SceneObject clock, out Widget face, out Widget daysLeft) =>
        new("Days", ClockAt)
    {
        (clock = new Widget("Clock")
        {
            Make.Image("story_b/hud/clock").As(out face).With(
                Make.Image("story_b/hud/hour_hand").As(out var hourHand),
                Make.Image("story_b/hud/minute_hand").As(out var minuteHand)),
            Make.Image("story_b/hud/days_left_3", at: (0, -138)).As(out daysLeft),
            new AnimationMachine().As(out var ringing),
            new Animate_Controller { animator = ringing }.As(out var controller),
        }),
        new Player2_Time_Manager
        {
            Hour_point = hourHand, Minute_point = minuteHand, animator = Ring(ringing, face, controller),
            Timer_Image = daysLeft.Get<Image>(), Remaining_2 = "story_b/hud/days_left_2", Remaining_1 = "story_b/hud/days_left_1",
            tictok = "effects/clock", cuckoo = "effects/cuckoo", Sun = sun, Camera_ = camera, Player = girl, Car = car,
        },
    };

    /// <summary>The marker's behaviour holds it at a fixed height, so the whole bar hangs that far below its parent.</summary>
    static Widget LocationBar(out Widget bar)
    {
        const float MarkerY = Current_position_ui.MarkerY, PixelsPerUnit = 2 * BarHalfWidth / (VillageEast - VillageWest);
        return new("Location", at: (0, 482 - MarkerY))
        {
            Make.Image("story_b/hud/village_bar", at: (0, MarkerY)).Explained("Current_Position", 0, 270).As(out bar),
            new Widget("Marker", at: (BarHalfWidth, MarkerY))
            {
                Make.Image("story_b/lead/head", at: (0, -16), scale: 0.7f).With(Make.Image("story_b/lead/eyes", at: (13, 21))),
            }.As(out var marker),
            new Current_position_ui
            {
                rect = marker, Player_Min_X = VillageWest, Player_Max_X = 400, Min_X_Ui = -BarHalfWidth, Max_X_Ui = BarHalfWidth,
                Max_X = BarHalfWidth / PixelsPerUnit, Minus = -PixelsPerUnit * (VillageWest + VillageEast) / 2,
            },
        };
    }

    static Widget Slots() => new("Item bar", at: (0, BarY))
    {
        new Image("story_b/hud/item_tray"),
        Enumerable.Range(1, Player2_Inventory_Manager.SlotCount).Select(Slot),
    };

    static Widget ItemPanel(out Widget panel) => panel = new("Item panel")
    {
        new Image("story_b/hud/item_panel"),
        new Widget(at: (-146, 0), size: (128, 128)) { new Image().As(out var picture), IdleMotion.Sway(5, 2) },
        new Widget(at: (72, 48), size: (270, 36)) { new Label("", 28, Hints.Heading).As(out var title) },
        new Widget(at: (72, -12), size: (270, 80)) { new Label("", 36, Palette.Cocoa) { LineHeight = 1.1f }.As(out var description) },
        new Inventory_Ui { Item_Image = picture, Title = title, Item_Info = description, Achieve = "effects/artifact" },
    };

    public static Widget Tip(string name, Vec2 at, Vec2 size, out Label label) => new(name, at, size, scale: 0)
    {
        new Image("story_b/hints/note"),
        new PopUpPlace(Box.Around(Vec2.Zero, size)),
        new Widget(size: size - (80, 50)) { (label = new Label("", 36, Palette.Cocoa)) },
    };

    static Widget Slot(int number) => new($"Slot {number}", at: (SlotPitch * (number - 5), 0))
    {
        Make.Image("story_b/hud/slot", scale: 0).With(
            new Inventory_Slot_Update { Type = number, Type_ = "Back" }.As(out var backing),
            new Button { Click = backing.Info }),
        new Widget("Item", size: (84, 84), scale: 0) { new Image(), new Inventory_Slot_Update { Type = number } },
    };

    static AnimationMachine Ring(AnimationMachine machine, Widget face, Animate_Controller controller)
    {
        machine.Add(new AnimationState("Still").GoTo("Ring", _ => machine.Flag("Move")));
        machine.Add(new AnimationState("Ring", 0.9f)
            .Turn(face, (0, 0), (0.1, 12), (0.25, -11), (0.4, 8), (0.55, -6), (0.7, 3), (0.9, 0))
            .Scale(face, (0, 1), (0.2, 1.1), (0.9, 1))
            .At(0.9f, controller.End)
            .Then("Still"));
        return machine;
    }
}
