/*
 * Assembles the scene as one tree of objects and hands it to Shell, which returns the finished
 * root. Build makes the shared objects first (sun, girl, camera, village, hud, finale) and then
 * wires references to them into the opening, the ending and the shell, so the order of its
 * statements follows what each one needs. Opening and OpeningParts build the first act and give
 * back its tips for the shell's layout. Driven is handed over inside a lambda, so it measures the
 * car each time that the lambda is called, not once while the scene is built.
 */
namespace Pellumar.StoryB;

/// <summary>Scene "Player_B": three days at grandmother's house.</summary>
public static class StoryBScene
{
    /// <summary>The camera stops here, short of the rocks that close the road.</summary>
    const float WesternmostView = -56.5f;

    public static SceneObject Build()
    {
        // The Light is caught as daylight because the camera's Volume_Access, the village and the
        // hud work on that component, while the shell takes the whole object.
        var sun = new SceneObject("Sun") { new Light().As(out var daylight), new Twilight() };
        var girl = Girl.Player(OwnHouse.Start);
        // The camera begins at the same point as the girl. Both the object and its Camera
        // component are needed later: hud, ending and shell take the object; village, item bar
        // lens and opening take view.
        var camera = new SceneObject("Main_Camera", OwnHouse.Start, scale: 0.45f)
        {
            new Camera().As(out var view),
            new PostProcessing { Saturation = -100 },
            new Volume_Access { Sun = daylight },
            new Camera_Move { Restrict_X = WesternmostView, Speed = 1 },
        };
        // The constructor also adds the guide arrow to girl, so she must exist before the village
        // and is changed by it.
        var village = new Village(girl, view, daylight);
        var hud = new Hud(girl, village.Car, camera, daylight);
        // Added only now because the two depend on each other: the hud is built with the camera,
        // and this component needs the hud's item bar.
        camera.Add(new AboveTheItemBar { Lens = view, Bar = hud.ItemBar });
        var finale = new Finale();
        var controls = Girl.Controls(out var left, out var right, out var arrows);
        var opening = Opening(village, hud, view, out var tips);

        // The four Secret_ members are separate components of the one SecretMusic object, so that
        // object must carry a SoundSource, a Secret_Room_sound, a Volume_Dom and a Sound_dom.
        var ending = new Clear_Manager
        {
            Player = girl, Camera_ = camera, Left_Button = left, Right_Button = right, Board = village.Board, Rain = village.Rain,
            Time_ = hud.Clock, Inventory = hud.Belongings, Option = hud.OptionButton, Current_Postion_Ui = hud.Location,
            Black = finale.Shade.Owner, Fade_ = finale.Shade, Logo_G = finale.Photograph.Owner, Logo = finale.Photograph,
            Ending_G = finale.Panel, Ending = finale.Panel, Text = finale.Caption,
            Secret_Music = village.SecretMusic.Get<SoundSource>(), Secret_Room = village.SecretMusic.Get<Secret_Room_sound>(),
            Secret_Music_Volume = village.SecretMusic.Get<Volume_Dom>(), Secret_Sound_dom = village.SecretMusic.Get<Sound_dom>(),
            Bbong = "effects/artifact_shown", Mission = "effects/mission",
        };
        // The car and EndingRuns are passed as functions because their answers change during play;
        // EndingRuns reads the static flag anew at each call.
        var shell = new Shell
        {
            Music = "themes/village", Player = girl, Camera = camera, Sun = sun, Car = village.Car, MessageAt = (0, 268),
            PopUps = [hud.Finds, .. tips.Select(tip => tip.Get<PopUpPlace>())],
            KeepClear = [() => Driven(village.Car)], Others = [.. village.HintAreas, .. hud.Displays], NoFurther = [hud.MapBar],
            RatherClear = [() => Hud.ItemBarArea, .. arrows],

            // For the player the ending begins as the clock and the bars go, some seconds before it moves her or the camera.
            EndingRuns = static () => GameManager_.Player2_Finish,
        };
        return shell.Around(
            sun, camera, village.Root, girl, controls, hud.Screen, finale.Screen, Finale.Fireworks(),
            new SceneObject("Inventory") { new Player2_Inventory_Manager { Pick = "effects/pick_up" } },
            opening,
            new SceneObject("Ending") { ending });
    }

    /// <summary>While she drives, the car is the player: with its horn, and with its get-off button while that is offered.</summary>
    static Box? Driven(SceneObject car)
    {
        // Null means that there is no car area to keep clear while she is on foot.
        if (!GameManager_.Car) return null;
        // Joins the screen boxes of the running sprites in the car's whole tree, so a hidden part
        // does not widen the area. Aggregate has no seed and throws on an empty sequence: at least
        // one sprite must be running while GameManager_.Car is set.
        var drawn = car.Tree().SelectMany(each => each.Components.OfType<Sprite>()).Where(sprite => sprite.IsRunning)
            .Select(sprite => PopUpLayout.OnScreen(sprite.Bounds)).Aggregate((a, b) => a.Union(b));
        // The button counts as offered by its width scale alone: at 0.01 or less the result is
        // just the drawn car, above that the button's box is joined to it.
        var button = car.Get<Car_Status>().Take_Off_Rect;
        return button.Scale.X > 0.01f ? drawn.Union(PopUpLayout.OnScreen(button)) : drawn;
    }

    static SceneObject Opening(Village village, Hud hud, Camera camera, out SceneObject[] tips)
    {
        // The layer's children are copied only after OpeningParts has returned, when the tips are
        // in it. Build asks each of them for its PopUpPlace, so a child added to the layer also
        // becomes one of the shell's pop-ups.
        var opening = OpeningParts(village, hud, camera, out var tipLayer);
        tips = [.. tipLayer.Children];
        return opening;
    }

    /// <summary>
    /// The initializer runs from top to bottom, and the order matters: the engine's sound takes
    /// car.Position, and Player2_Start_Manager at the end takes the car, parents, engine, tips and
    /// narration that the earlier elements assign. It also indexes three batteries and four
    /// shelves, so the village must supply at least that many.
    /// </summary>
    static SceneObject OpeningParts(Village village, Hud hud, Camera camera, out ScreenLayer tipLayer) => new("Opening")
    {
        Make.Sprite("story_b/family/car", (364.59, OwnHouse.Street + 0.99))
            .Examined("Player2_Parents_Car", reach: (3, 1.5), kind: "Car").As(out var car),
        Parents.Father((366.3, OwnHouse.Street + 1.05)).As(out var father),
        Parents.Mother((367.25, OwnHouse.Street + 1.11)).As(out var mother),
        new SceneObject("Idling engine", car.Position)
        {
            new SoundSource("effects/engine_idle") { Loops = true }, new Sound_dom { Detect_range = 12, Sound_Volume = 0.5f },
        }.As(out var engine),
        new ScreenLayer("Tips", Stacking.Controls + 1)
        {
            Hud.Tip("Approach tip", at: (0, 340), size: (520, 120), out var approachText).As(out var approach),
            Hud.Tip("Moving tip", at: (0, -320), size: (700, 170), out var movingText).As(out var moving),
            Hud.Tip("House tip", at: (0, 320), size: (620, 170), out var houseText).As(out var house),
        }.As(out tipLayer),
        NarrationScreen.Build("village", out var narration, out var line),
        new SoundSource(),
        new Player2_Start_Manager
        {
            Narrative = narration, Narration_Tm_Text = line, typing = "effects/typing", Max_Timer = 1, Max_Timer2 = 1,
            Time_Ui = hud.Clock, Option_Ui = hud.OptionButton, Current_position_Ui = hud.Location, Item_Slot = hud.ItemBar,
            Approach_click_button = approach, Moving_click_button = moving, House_click_button = house,
            Approach_click_button_text = approachText, Moving_click_button_text = movingText, House_click_button_text = houseText,
            Tip_Sound = "effects/tip", Tip_Sound2 = "effects/notification", stair = "Music/Stair", ground = village.BedroomFloor,
            Battery1 = village.Batteries[0], Battery2 = village.Batteries[1], Battery3 = village.Batteries[2],
            Drawer1 = village.Shelves[0], Drawer2 = village.Shelves[1], Drawer3 = village.Shelves[2], Drawer4 = village.Shelves[3],
            Papa = father, Mama = mother, Car = car, Engine_Sound_Zone = engine, main_camera = camera, Clone = new(Girl.RunningAhead),
            Door = "Music/Car_Door1", Horn = "effects/horn", Turn_Off = "effects/engine_off",
        },
    };
}
