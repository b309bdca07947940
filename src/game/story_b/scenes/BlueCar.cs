namespace Pellumar.StoryB;

/// <summary>Her own little car, which runs on hearts. Its pivot is her seat, one unit above the road.</summary>
public static class BlueCar
{
    const float WheelRadius = 0.35f;

    /// <summary>The order of the parts drawn over its body: the wheels and the fuel gauge.</summary>
    public const int FrontOrder = 1;

    /// <summary>Its get-off button and its horn answer clicks, so they stand in front of every hint bubble.</summary>
    public const int ButtonOrder = Hints.Order + 1;

    static Template HeartPuff => new(() => new SceneObject("Heart puff")
    {
        new Particles("story_b/car/heart_puff", order: 1)
        {
            Burst = 1, Life = (1.4f, 2), Speed = (0.7f, 1.3f), Direction = (70, 110), Size = (0.5f, 1), Growth = 1.3f, Flutter = 0.5f,
            Material = Material.Unlit,
        },
    });

    static Template Dust => new(() => new SceneObject("Dust")
    {
        new Particles("story_b/car/dust", order: 3)
        {
            Burst = 4, Area = (0.4, 0.1), Life = (0.5f, 0.9f), Speed = (0.3f, 0.8f), Direction = (30, 150), Size = (0.4f, 0.8f), Growth = 1.8f,
        },
    });

    /// <summary>
    /// The car with its wheels, its two buttons, and the walker that moves both it and the girl. Parked before something that
    /// she could tap, it fades as one.
    /// </summary>
    public static SceneObject Build(Vec2 at, SceneObject girl, Camera camera, SceneObject pump, out SceneObject car) => new("Blue car")
    {
        Chassis(at, out var gauge, out var exhaust).As(out car),
        Wheel(car, -0.92f).As(out var left),
        Wheel(car, 0.92f).As(out var right),
        GetOffButton(car, pump),
        new Opacity(),
        new SeeThrough { Front = car.Get<Object_Event>() },
        new Player2_Move_Manager
        {
            camera_ = camera, Touch = TouchMarker.Template, animator = girl.Get<AnimationMachine>(),
            walk = "effects/footstep", Walk_Sound_Delay = 0.28f,
            Car = car, Left_Wheel_ = left, Right_Wheel_ = right, Left_Wheel = left.Get<Body>(), Right_Wheel = right.Get<Body>(),
            Outputer = exhaust, Heart = HeartPuff, Dust = Dust, Power_Off = "effects/power_off", Oil_Low = "effects/fuel_low",
            Car_Gauge = gauge, Gague_100 = Gauge(100), Gague_80 = Gauge(80), Gague_60 = Gauge(60),
            Gague_40 = Gauge(40), Gague_20 = Gauge(20), Gague_0 = Gauge(0),
        },
    };

    static Picture Gauge(int percent) => $"story_b/car/gauge_{percent}";

    static SceneObject Chassis(Vec2 at, out SceneObject gauge, out SceneObject exhaust) => new SceneObject("Car", at, layer: Layers.UnoccupiedCar)
    {
        new Sprite("story_b/car/body"),
        new Body { Damping = 1, Upright = true },
        new BoxCollider((3.2, 1.4)),
        new SoundSource("effects/engine_drive") { Loops = true, PlaysAtOnce = true, Volume = 0 },
        Make.Sprite("story_b/car/shadow", at: (-0.05, -1), order: -2),
        Make.Sprite("story_b/car/cabin", order: -2),
        (gauge = Make.Sprite(Gauge(100), at: (0, -0.31), order: FrontOrder, scale: 0.7f, lit: false)),
        (exhaust = new SceneObject("Exhaust", at: (-2, -0.7))),
        new SceneObject("Cabin light", at: (0, 0.2)) { new Light(2.4f, 0) { Colour = "#ffe6b8" }, new Home_Light { type = "Car" } },
        new SceneObject("Headlight", at: (3.4, -0.5)) { new Light(3.6f, 0) { Colour = "#fff0c4" }, new Home_Light { type = "Car" } },
        new SceneObject("Tail light", at: (-1.8, -0.3)) { new Light(1.2f, 0) { Colour = "#ff7a6a" }, new Home_Light { type = "Car_behind" } },
        new SceneObject("Horn", at: (-1.6, 1.5))
        {
            new BoxCollider((0.8, 0.8)) { IsTrigger = true },
            new Siren_Script { Siren = "effects/horn" },
            Make.Sprite("story_b/car/horn", order: ButtonOrder, scale: 0.8f, lit: false).With(new ShownWhile(() => GameManager_.Car)),
        },
    }.Examined("Car", reach: (2.4, 1.5), kind: "Car", area: new Box(-1.7f, -0.95f, 1.55f, 0.95f));

    /// <summary>The wheels slide rather than grip: the walker pushes them, and the damping is the road's resistance.</summary>
    static SceneObject Wheel(SceneObject car, float x) => new("Wheel", car.LocalPosition + (x, -0.65), layer: Layers.Wheel)
    {
        new Body { Damping = 1 },
        new CircleCollider(WheelRadius) { Friction = 0 },
        new WheelJoint(car.Get<Body>()),
        Make.Sprite("story_b/car/wheel", order: FrontOrder).With(new RollingWheel(WheelRadius)),
    };

    /// <summary>Drawn at twice the size, because it is shown at a scale of one half.</summary>
    static WorldLayer GetOffButton(SceneObject car, SceneObject pump)
    {
        var button = new Widget("Get off", size: (230, 84), scale: 0)
        {
            new Image("ui/button_cream"),
            new BoxCollider((230, 84)) { IsTrigger = true }.As(out var area),
            new Widget(size: (190, 56)) { new Label("", 32, Palette.Cocoa).As(out var caption) },
        };
        car.Add(new Car_Status
        {
            Body = car, Gas_Machine = pump, Heart = HeartPuff,
            Take_Off_Button = button, Take_Off_Rect = button, Take_Off_Box = area, Take_off_Text = caption,
        });
        button.Add(new Take_Off_Box { car_status = car.Get<Car_Status>() });
        return new("Car button", order: ButtonOrder, scale: 1.7f / Picture.PixelsPerUnit) { button };
    }
}
