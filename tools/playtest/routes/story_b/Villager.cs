namespace Pellumar.Playtest;

/// <summary>Gets about the village of story B by pointer: walks, drives, takes the stairs and taps things.</summary>
public sealed class Villager(Playthrough game)
{
    /// <summary>Far out on the direction controls, where a release taps nothing within her reach.</summary>
    static readonly Vec2 LeftControl = (40, 640), RightControl = (1880, 640);

    enum Floor { LockedRoom, Ground, Upstairs, Roof }

    public static SceneObject Girl => GameManager_.Player;

    public Object_Event Thing(string type) => game.The<Object_Event>(thing => thing.Object_Type == type);

    public void WalkTo(float x) => Steer(Girl, x, tolerance: 0.25f, stoppingWay: speed => speed * MathF.Abs(speed) / 12);

    /// <param name="within">How near is near enough; the nearer, the more often she brakes and goes again.</param>
    public void DriveTo(float x, float within = 0.6f)
    {
        if (!GameManager_.Car) Tap("Car");
        game.Until("her to sit in the car", () => GameManager_.Car, 1);
        Steer(GameManager_.Car_, x, tolerance: within, stoppingWay: speed => speed);
    }

    public void ParkAt(float x, float within = 0.6f)
    {
        DriveTo(x, within);
        var button = game.Find("Get off");
        game.Until("the get-off button", () => button.Scale.X > 0.45f);
        game.ClickWorld(button.Position);
        game.Until("her to get out", () => !GameManager_.Car, 1);
        game.Wait(0.4);
        game.Until("the tank to be full", () => !Car_Status.Charging);
    }

    /// <summary>Holds a direction control, −1 for left, until something holds.</summary>
    public void Hold(int heading, string what, Func<bool> condition, double timeoutSeconds = 60)
    {
        game.Press(heading < 0 ? LeftControl : RightControl);
        game.Until(what, condition, timeoutSeconds);
        game.Release();
    }

    public void Tap(string type) => Tap(Thing(type));

    /// <summary>Goes to a thing, on whichever floor it is, taps it, and closes whatever it has to say.</summary>
    public void Tap(Object_Event thing)
    {
        Approach(thing);
        game.ClickWorld(OpenSpot(thing));
        game.Wait(0.3);
        CloseMessage();
    }

    /// <summary>Shares of a tap area, nearest the middle first, where a player might touch it.</summary>
    static readonly Vec2[] Spots =
        [.. (from x in Enumerable.Range(1, 19) from y in new[] { 0.5f, 0.3f, 0.7f } select new Vec2(x / 20f, y)).OrderBy(spot => spot.DistanceTo((0.5, 0.5)))];

    /// <summary>A spot of a thing where nothing else that she could tap lies too: the car where it does not stand before the well.</summary>
    Vec2 OpenSpot(Object_Event thing)
    {
        var others = game.All<Object_Event>().Where(other => other != thing && other.IsOutlined).Select(other => other.TapArea).ToList();
        return Spots.Select(thing.TapArea.At).FirstOrDefault(spot => !others.Any(area => area.Contains(spot)), thing.TapArea.Centre);
    }

    public void Approach(Object_Event thing)
    {
        var place = thing.Owner.Position;
        if (!Start_Manager.prolog && !GameManager_.Home3) GoTo(FloorOf(place));
        if (MathF.Abs(place.X - Girl.X) > 1) WalkTo(place.X + MathF.CopySign(0.6f, Girl.X - place.X));
        game.Until($"\"{thing.Object_Type}\" to be outlined and in view",
            () => thing.spriteoutline.Enabled && Screen.Bounds.Grown(-100, -112).Contains(game.OnScreen(thing.spriterender.Bounds.Centre)), 5);
    }

    public void CloseMessage()
    {
        if (Requests.PopUpIsIdle) return;
        game.Click("Close message");
        game.Wait(0.2);
        game.Expect(Requests.PopUpIsIdle, "one click to close the message");
    }

    static Floor FloorOf(Vec2 place) => place switch
    {
        { Y: < 2.5f } => Floor.Ground,
        { X: < -20 } => Floor.LockedRoom,
        { Y: < 9.5f } => Floor.Upstairs,
        _ => Floor.Roof,
    };

    void GoTo(Floor wanted)
    {
        for (var floor = FloorOf(Girl.Position); floor != wanted; floor = FloorOf(Girl.Position))
        {
            Tap((floor, wanted > floor) switch
            {
                (Floor.LockedRoom, _) => "Secret_Door_2",
                (Floor.Ground, var up) => up ? "Home_First_Door" : "Secret_Room",
                (Floor.Upstairs, var up) => up ? "Home_Third_Door" : "Home_Second_Door",
                _ => "Home_4th_Door",
            });
            game.Expect(FloorOf(Girl.Position) != floor, $"the door to take her off the floor {floor}");
        }
    }

    /// <summary>Holds a control until what is left of the way can be coasted, and again if that falls short.</summary>
    void Steer(SceneObject mover, float x, float tolerance, Func<float, float> stoppingWay)
    {
        var body = mover.Get<Body>();
        float Left() => x - mover.X - stoppingWay(body.Velocity.X);
        game.Until($"her to stand at {x}", () => MathF.Abs(Left()) <= tolerance && MathF.Abs(body.Velocity.X) < 0.5f, 120, meanwhile: () =>
        {
            var heading = MathF.Sign(Left());
            if (MathF.Abs(Left()) > tolerance) Hold(heading, $"her to get from {mover.X} to {x}", () => Left() * heading < tolerance / 2);
        });
    }
}
