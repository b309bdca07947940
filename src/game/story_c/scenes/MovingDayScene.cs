/*
 * Assembles the whole moving day scene and wires its parts together. Build makes the camera and
 * controls first, then the street and the pages, since these take references to them, and then one
 * layer that holds the pages side by side. Player3_Ui_Manager receives the panels, close-ups, shop
 * strips and arrows it works on, and Shell wraps everything with the music, the pop-ups and the
 * opening.
 */
namespace Pellumar.StoryC;

/// <summary>Scene "Player_C": five pages that slide past in front of one street.</summary>
public static class MovingDayScene
{
    const float ArrowX = 868;

    public static SceneObject Build()
    {
        var sun = new SceneObject("Sun") { new Light().As(out var sunlight) };
        var camera = new SceneObject("Main_Camera", (-0.52, -2.68), scale: 0.25f)
        {
            new Camera().As(out var lens),
            new Camera_Set { pixelperfect = lens },
            new PostProcessing(),
            new Volume_Access { Sun = sunlight },
        };
        var controls = new ScreenLayer("Controls", Stacking.Controls)
        {
            Make.Image("ui/pill", (0, 474), (440, 104)).As(out var place).Explained("Current_Position", 0, 250)
                .With(Paper.Text("", (0, 3), (360, 60), 44).Label(out var placeName), new Opacity().As(out var placeShown),
                    new GivingWay(placeShown, () => !Achi_Ui.Appear_Ok)),
            new PlaceExplanation(place.Get<Info_Ui_Trigger>()),
            Arrow("left", (-ArrowX, 0), "Player3_Left_Arrow").As(out var left),
            Arrow("right", (ArrowX, 0), "Player3_Right_Arrow").As(out var right),
            Arrow("down", (ArrowX, -440), "Player3_Down_Arrow").As(out var down),
            OptionWindow.Gear().As(out var options),
        };

        var (street, basement, closeUps) = (new Street(lens), new BasementPage(), new CloseUps());
        var (truck, house) = (new TruckPage(), new NewHousePage());
        // The tree page borrows the new house's finishing panel and the place pill from the
        // controls, so both must be built before it.
        var (note, tree, shop) = (InstructionPage.Build(), new DreamTreePage(house.FinishingPanel, place), new ShopPage());
        // The initialiser runs from top to bottom, so the panels must be listed before the manager
        // that uses their out variables. The manager gets both the panel that holds a page (Ui_A)
        // and the content inside it (Ui_1). The close-ups, the shop and the finishing panel are
        // added straight to the layer, outside the numbered panels.
        var pages = new ScreenLayer("Pages", blurredWithWorld: true)
        {
            tree.Dusk,
            Panel(Page.Instruction, note).As(out var panelA),
            Panel(Page.Basement, basement.Room).As(out var panelB),
            Panel(Page.Truck, truck.Load).As(out var panelC),
            Panel(Page.NewHouse, house.Room).As(out var panelD),
            Panel(Page.DreamTree, tree.Content).As(out var panelE),
            closeUps.Panel,
            shop.Panel,
            house.FinishingPanel,
            tree.Ending,
            new CoveredView(street.View, closeUps.Panel, shop.Panel),
            new CounterPlace(NewHousePage.CounterAt, DreamTreePage.CounterAt),
            new Basement_Item_Creator
            {
                Table = closeUps.TableTop, Bag_In = closeUps.BagFloor, StreetCalendar = street.Calendar,
                Calendar = [basement.Calendar, closeUps.Calendar, truck.Calendar],
            },
            new Player3_Ui_Manager
            {
                Ui_A = panelA, Ui_B = panelB, Ui_C = panelC, Ui_D = panelD, Ui_E = panelE,
                Ui_1 = note, Ui_2 = basement.Room, Ui_3 = truck.Load, Ui_4 = house.Room,
                Ui_B_Item = closeUps.Panel, Bag = closeUps.BagView, Table = closeUps.TableView, Calendar = closeUps.CalendarView,
                Ui_D_furniture = shop.Panel, Drawers = shop.Drawers, Chairs = shop.Chairs, Tables = shop.Tables,
                option = options, Current_Position_Ui = place, Current_Place = placeName, Selecting_button = truck.SelectingButton,
                Left_Arrow = left, Right_Arrow = right, Down_Arrow = down,
                Change_Speed = 7, Zoom_Speed = 3, Move_Speed = 5,
            },
        };

        // EndingRuns is a delegate, so it compares the current page each time it is asked and not
        // once at building.
        return new Shell
        {
            Music = "themes/moving_day", Player = street.YoungMan, Camera = camera, Sun = sun,
            EndingRuns = static () => Player3_Ui_Manager.Current_Position == Page.DreamTree,
        }.Around(
            camera, sun, street.Scenery, pages, controls, truck.PopUps, DeliveryPopUp.Build(),
            street.FallingNote(options, out var treeAnimator),
            NarrationScreen.Build("moving", out var narrative, out var text),
            new SceneObject("Opening")
            {
                new Player3_Start_Manager
                {
                    // The tree's animator is created disabled, so the shaking tree and its falling
                    // note wait until it is enabled. FallingNote and NarrationScreen.Build must
                    // stay earlier in the argument list, as their out variables are used here.
                    Narrative = narrative, Narration_Tm_Text = text, typing = "effects/typing", Tree_Animator = treeAnimator,
                },
            });
    }

    /// <summary>
    /// The type string names the action that a press triggers. Each arrow has an Opacity of its
    /// own, which GivingWay controls by the pop-up flag.
    /// </summary>
    static Widget Arrow(string picture, Vec2 at, string type) => Paper.Round(picture, at).Does(type)
        .With(new Opacity().As(out var shown), new GivingWay(shown, () => Player3_Popup_manager.Item_Pop_Up));

    /// <summary>
    /// Pages stand one screen width apart: number 0 is at x 0 and number 2 at twice Screen_X, so
    /// the page number alone decides the place.
    /// </summary>
    static Widget Panel(int page, Widget content) => new($"Page {page}", (page * Player3_Ui_Manager.Screen_X, 0)) { content };
}
