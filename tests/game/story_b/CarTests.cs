/*
 * Plays the village story's car in the running game and checks its fuel, where she may get out,
 * its horn, its buttons and its fading. The tests act through the inherited Game and Villager and
 * read the result from static game state such as GameManager_.Car. Two of them need more than the
 * end state. One compares photographs of the screen, where Photograph records the picture size
 * that DrawnBy and the click need, so it has to run first. The other records every frame through
 * Game.Stepped and judges the whole history afterwards.
 */
using SkiaSharp;

namespace Pellumar.Tests.StoryB;

public class CarTests : VillageTest
{
    void DriveFor(int heading, double seconds)
    {
        // The end is fixed as a frame number before the key goes down, so the drive is measured in
        // game time from this call.
        var end = Game.Frames + Clock.Frames((float)seconds);
        Villager.Hold(heading, "the drive", () => Game.Frames >= end);
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(1, 95)]
    public void DrivingBurnsFuel(int perk, double left)
    {
        // Both rows drive for the same five seconds. The perk leaves 95 instead of 90, so it saves
        // one unit of fuel a second.
        GameManager_.A_Frame_2 = perk;
        Villager.Tap("Car");
        DriveFor(1, 5);

        Assert.Equal(left, Player2_Move_Manager.Heart_Energy, 0.1);
        Assert.InRange(GameManager_.Car_.Get<Body>().Velocity.X, 5, 6);
        Assert.NotEmpty(Game.Named("Heart puff"));
    }

    [Fact]
    public void BeforeAHouseSheBurnsNothingAndMayNotGetOut()
    {
        Villager.DriveTo(-6);
        // Both -6 and -12 lie in the no-parking zone from -17.2 to -3.54. Reading the fuel only at
        // -6 leaves out what the road up to the zone cost.
        var fuel = Player2_Move_Manager.Heart_Energy;
        Villager.DriveTo(-12);
        Game.Wait(1);
        Game.ClickWorld(Game.Find("Get off").Position);
        Game.Wait(0.2);

        Assert.True(GameManager_.Car);
        Assert.False(GameManager_.Home);
        Assert.Equal(fuel, Player2_Move_Manager.Heart_Energy);
        Assert.Equal("No-parking", Game.The<Car_Status>().Take_off_Text.Text);
    }

    [Fact]
    public void RunningDryWarnsFourTimesAndOnlySlowsTheCar()
    {
        new StoryBSteps(Game).RunDryAndRefuel();

        Assert.Equal((4, 1), (Heard("effects/fuel_low"), Heard("effects/power_off")));
        Assert.Equal(1, Queued(Language_Set.Player1_Car_Lack_Enegy));
        Assert.InRange(Player2_Move_Manager.Heart_Energy, 100, 100.5);
    }

    [Fact]
    public void TheHornAnswersOnlyInTheCar()
    {
        // Three clicks may give one sound: the click beside the car must stay silent, and the two
        // in the car have no wait between them, so together they sound once.
        var horn = Game.The<Siren_Script>().Owner;
        Villager.Approach(Villager.Thing("Car"));
        Game.ClickWorld(horn.Position);
        Villager.Tap("Car");
        Game.Wait(0.3);
        Game.ClickWorld(horn.Position);
        Game.ClickWorld(horn.Position);
        Game.Wait(0.1);

        Assert.Equal(1, Heard("effects/horn"));
    }

    /// <summary>A picture of the screen as it stands, with some pictures and widgets left out of it.</summary>
    SKColor[] Photograph(IEnumerable<Sprite> withoutSprites, IEnumerable<WidgetLayer> withoutLayers)
    {
        // Only what is showing now is switched off, so that the restoring below does not turn on
        // something that was hidden before. The lists must be built here: a lazy query would run
        // again after the hiding and find nothing to restore.
        var (sprites, layers) = (withoutSprites.Where(each => each.Enabled).ToList(), withoutLayers.Where(each => each.Active).ToList());
        sprites.ForEach(each => each.Enabled = false);
        layers.ForEach(each => each.Active = false);
        using var picture = Game.Photograph();
        sprites.ForEach(each => each.Enabled = true);
        layers.ForEach(each => each.Active = true);
        using var bitmap = SKBitmap.FromImage(picture);
        (pictureWidth, pictureHeight) = (bitmap.Width, bitmap.Height);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Set by Photograph and read wherever a pixel index is split into row and column, index = y *
    /// width + x. The pictures compared must therefore share one size.
    /// </summary>
    int pictureWidth, pictureHeight;

    /// <summary>
    /// Sums the differences of the three colour channels and ignores alpha. A change of 8 in each
    /// gives 24 and counts as equal; 9, 8 and 8 give 25 and differ.
    /// </summary>
    static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;

    /// <summary>How far in from its soft edge a picture is fully itself, in pixels of a photograph. A baked shadow reaches further.</summary>
    const int SoftEdge = 3;

    /// <summary>The pixels where one picture differs from another, but for the soft edges of what differs.</summary>
    HashSet<int> DrawnBy(SKColor[] with, SKColor[] without)
    {
        var (w, h) = (pictureWidth, pictureHeight);
        var differs = with.Select((colour, i) => Differ(colour, without[i])).ToArray();
        for (var step = 0; step < SoftEdge; step++)
        {
            // Each pass keeps a pixel only if its four neighbours differ too, which wears one
            // pixel off every side: a band 7 wide shrinks to 5, 3 and then 1, and one 6 wide
            // vanishes. The result goes into a new array so that pixels already worn off in this
            // pass do not affect their neighbours. The outermost rows and columns stay false,
            // which also keeps the neighbour indexes in range.
            var inner = new bool[differs.Length];
            for (var y = 1; y < h - 1; y++)
                for (var x = 1; x < w - 1; x++)
                {
                    var i = y * w + x;
                    inner[i] = differs[i] && differs[i - 1] && differs[i + 1] && differs[i - w] && differs[i + w];
                }
            differs = inner;
        }
        return [.. Enumerable.Range(0, differs.Length).Where(i => differs[i])];
    }

    [Fact]
    public void AtTheBedsInTheRainTheCarsButtonsStandInFrontOfTheBubblesAndTakeTheirClicks()
    {
        Carry("Battery", "Battery", "Battery");
        new StoryBSteps(Game).MakeRain();
        Villager.DriveTo((Garden.Beds[0].X + Garden.Beds[1].X) / 2, within: 0.3f);
        var getOff = Game.Find("Get off");
        var watering = new[] { "Spray_Water_A", "Spray_Water_B" }.Select(Game.Find).ToList();
        // The photographs are compared with each other, so the button and bubbles must have
        // finished growing before the first is taken.
        Game.Until("the car to stand with its button and the two watering bubbles out",
            () => getOff.Scale.X > 0.49f && watering.All(bubble => bubble.Scale.X > 0.99f));

        var bubbles = Game.Find("Hints").Tree().OfType<WorldLayer>().ToList();
        var horn = Game.Find("Horn").Tree().SelectMany(each => each.Components.OfType<Sprite>()).ToList();
        // The horn comes first because it answers only in the car, and the click on the get-off
        // button ends the ride.
        var buttons = new (string Name, Sprite[] Sprites, WidgetLayer[] Layers, Func<bool> Answered)[]
        {
            ("horn", [.. horn], [], () => Heard("effects/horn") == 1),
            ("get-off button", [], [(WidgetLayer)getOff.Parent!], () => !GameManager_.Car),
        };
        var (allSprites, allLayers) = (buttons.SelectMany(button => button.Sprites).ToList(), buttons.SelectMany(button => button.Layers).ToList());
        foreach (var (name, sprites, layers, answered) in buttons)
        {
            // Where the button is drawn that a bubble would cover: the button must look there as it does without the bubbles.
            var (seen, withoutBubbles) = (Photograph([], []), Photograph([], bubbles));
            // The button's own pixels, found with the bubbles away so that they cannot hide any of
            // it. The next line keeps those where a bubble would be drawn, found with both buttons
            // away.
            var under = DrawnBy(withoutBubbles, Photograph(sprites, [.. bubbles, .. layers]));
            under.IntersectWith(DrawnBy(Photograph(allSprites, allLayers), Photograph(allSprites, [.. bubbles, .. allLayers])));
            // With hardly any overlap the checks below would pass without proving anything.
            Assert.True(under.Count > 100, $"The {name} meets the bubbles in only {under.Count} pixels.");
            // Up to two per cent may differ, so an overlap of 500 pixels allows 10.
            var covered = under.Count(i => Differ(seen[i], withoutBubbles[i]));
            Assert.True(covered <= under.Count / 50, $"A bubble is drawn over {covered} of the {under.Count} pixels where the {name} meets them.");

            // A click where it meets them.
            var (x, y) = (under.Average(i => i % pictureWidth), under.Average(i => i / pictureWidth));
            // The average point can fall in a hole or between two pieces of the overlap, so the
            // overlap pixel nearest to it is clicked.
            var spot = under.MinBy(i => Math.Pow(i % pictureWidth - x, 2) + Math.Pow(i / pictureWidth - y, 2));
            // The inverse mapping turns a photograph pixel back into screen coordinates, and the
            // added half aims at the middle of the pixel.
            Game.ClickAt(Screen.ToWindow(pictureWidth, pictureHeight).Inverse().Apply((spot % pictureWidth + 0.5f, spot / pictureWidth + 0.5f)));
            Game.Wait(0.3);
            Assert.True(answered(), $"A click on the {name} where it meets the bubbles did not reach it.");
        }
    }

    /// <summary>Of alpha in a frame, as the parked car fades and comes back.</summary>
    const float FadeStep = 4f / 60;

    [Theory]
    [InlineData(3)] // Ten o'clock lifts her home.
    [InlineData(1)] // The last night ends the story.
    public void TheFadedCarStepsBackWhenPlayFreezesBesideItYetIsWholeAtOnceWhenSheBoards(int daysLeft)
    {
        var car = GameManager_.Car_.Get<Sprite>();
        var frames = new List<(bool InCar, bool Frozen, float Alpha)>();
        // Recording starts before the first parking, so both fades and the boarding are in the
        // list.
        Game.Stepped += () => frames.Add((GameManager_.Car, Player2_Start_Manager.Moving_Stop, car.ShownAlpha));
        Villager.ParkAt(Garden.WellX);
        Game.Wait(0.5);
        Assert.True(car.ShownAlpha < 0.5f, "The car parked before the well did not fade.");
        Villager.Tap("Car");
        Assert.True(GameManager_.Car, "A click on the faded car away from the well did not board it.");
        Villager.ParkAt(Garden.WellX);
        Game.Wait(0.5);

        (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour) = (daysLeft, 22);
        Game.Until("play to freeze", () => Player2_Start_Manager.Moving_Stop, 10);
        Game.Wait(1);

        var frozen = frames.FindIndex(frame => frame.Frozen);
        // The last frame before the freeze must be faded, or there would be no stepping back to
        // check.
        Assert.True(frames[frozen - 1].Alpha < 0.5f, "The car was not faded as play froze.");
        Assert.Equal(1, frames[^1].Alpha);
        // Alpha may fall freely but rise by at most 4/60, about 0.067, a frame: 0.40 to 0.46
        // passes and 0.40 to 0.50 fails. The frame in which she boards is the exception and must
        // be at 1 already.
        for (var i = 1; i < frames.Count; i++)
        {
            var (before, now) = (frames[i - 1], frames[i]);
            if (now.InCar && !before.InCar) Assert.True(now.Alpha == 1, $"Boarding left the car at {now.Alpha:0.00}.");
            else Assert.True(now.Alpha - before.Alpha <= FadeStep + 1e-3f,
                $"The car went from {before.Alpha:0.00} to {now.Alpha:0.00} in one frame{(now.Frozen ? " as play stood still" : "")}.");
        }
    }
}
