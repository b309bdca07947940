/*
 * Checks in the running game that things to be seen or tapped are not lost behind the item bar,
 * the parked car or another pop-up. World boxes and widget boxes are both turned into screen boxes
 * by OnScreen and compared with Covers. For the car, NoParking and MayPark give the places where
 * she may leave it, MostCovered works out what it could stand before, and BehindTheCar holds how
 * each such thing answers. Each test starts its own game, while the player, the car and the bag
 * are reached through static state.
 */
namespace Pellumar.Tests.StoryB;

/// <summary>What she must see or tap is never hidden behind the item bar, the parked car or a pile of pop-ups.</summary>
public class InPlainSightTests
{
    static SceneObject Girl => GameManager_.Player;

    /// <summary>The item bar on the screen, in pixels from its lower left corner.</summary>
    static Box Bar(Playthrough game) => OnScreen((Widget)game.Find("Item bar"));

    /// <summary>
    /// Converts two opposite corners and sorts them by minimum and maximum, so the box is valid
    /// even if the conversion flips an axis.
    /// </summary>
    static Box OnScreen(Widget widget)
    {
        var (a, b) = (widget.ToScreen((widget.Bounds.Left, widget.Bounds.Bottom)), widget.ToScreen((widget.Bounds.Right, widget.Bounds.Top)));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    static Box OnScreen(Playthrough game, Box world)
    {
        var (a, b) = (game.OnScreen((world.Left, world.Bottom)), game.OnScreen((world.Right, world.Top)));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>
    /// An overlap counts only if it is more than one pixel both wide and high, so boxes that touch
    /// or share a sliver of 0.5 by 40 pass.
    /// </summary>
    static bool Covers(Box over, Box under) => over.Intersection(under) is { Width: > 1, Height: > 1 };

    /// <summary>The middle, the corners and the edges of a picture, one for each battery tapped.</summary>
    static readonly Vec2[] Spots = [.. from y in new[] { 0.5f, 0.15f, 0.85f } from x in new[] { 0.5f, 0.15f, 0.85f } select new Vec2(x, y)];

    /// <summary>
    /// Starts game after game with rising seeds until 4 battery layouts, 6 vases and 4 shelves have
    /// turned up. HashSet.Add returns true only for something new, so a seed that repeats a layout
    /// costs a start but no taps.
    /// </summary>
    [Fact]
    public void ATapOnEveryPickupOfEveryLayoutTakesItEvenUnderTheParkedCar()
    {
        var (batteryLayouts, vases, shelves, tapped) = (new HashSet<string>(), new HashSet<string>(), new HashSet<string>(), 0);
        for (var seed = 1; batteryLayouts.Count < 4 || vases.Count < 6 || shelves.Count < 4; seed++)
        {
            // Stops an endless search if the game no longer deals that many variants. The message
            // tells which kind fell short.
            Assert.True(seed < 80, $"Eighty seeds gave {batteryLayouts.Count} battery layouts, {vases.Count} vases and {shelves.Count} shelves.");
            using var game = StoryBShortcut.InTheVillage(new PlayOptions { Seed = seed });
            var villager = new Villager(game);

            // Goes to it as a player would, and taps one spot of what is seen of it.
            void Tap(Object_Event thing, string what)
            {
                villager.Approach(thing);
                // The camera follows her, so the screen boxes are taken only after it has had time
                // to settle.
                game.Wait(1.5);
                var (picture, bar) = (OnScreen(game, thing.spriterender.Bounds), Bar(game));
                Assert.False(Covers(bar, picture), $"The bar covers {what}.");
                if (GameManager_.Car_.Get<Sprite>().Bounds.Overlaps(thing.spriterender.Bounds))
                    Assert.True(OnScreen(game, GameManager_.Car_.Get<Sprite>().Bounds).Bottom > bar.Top, $"The car parked over {what} is behind the bar.");
                // The counter runs on through all seeds, so successive taps go through the nine
                // spots in turn and then start again.
                game.ClickWorld(thing.spriterender.Bounds.At(Spots[tapped++ % Spots.Length]));
                game.Wait(0.3);
                villager.CloseMessage();
                Assert.False(GameManager_.Car, $"A tap on {what} boarded the car.");
            }

            var things = game.All<Object_Event>().ToList();
            var batteries = things.Where(thing => thing.Object_Type == "Battery").OrderBy(thing => thing.Owner.X).ToList();
            // The layout's key is the row of battery positions, sorted by X so that the order in
            // which the game lists them does not matter. Batteries below the house's ground level
            // are then taken first, since true sorts before false when descending, and the rest
            // follow from left to right.
            if (batteryLayouts.Add(string.Join(' ', batteries.Select(battery => battery.Owner.Position))))
                foreach (var battery in batteries.OrderByDescending(battery => battery.Owner.Y < GrandmaHouse.Ground).ThenBy(battery => battery.Owner.X))
                {
                    var held = Player2_Inventory_Manager.Inventory.Count(item => item == "Battery");
                    // Puts the car right at the battery, so the tap has to reach past it.
                    if (battery.Owner.Y < GrandmaHouse.Ground) villager.ParkAt(battery.Owner.X);
                    Tap(battery, $"the battery at {battery.Owner.Position} of layout {batteryLayouts.Count}");
                    Assert.Equal(held + 1, Player2_Inventory_Manager.Inventory.Count(item => item == "Battery"));
                }

            var shelf = things.First(thing => thing.Object_Type.StartsWith("P_"));
            if (shelves.Add(shelf.Object_Type))
            {
                Tap(shelf, $"the shelf {shelf.Object_Type}");
                Assert.True(Player2_Inventory_Manager.Has("Bird"), $"The shelf {shelf.Object_Type} kept its doll.");
            }

            var vase = things.First(thing => thing.Object_Type == "Vase_");
            if (vases.Add(vase.Owner.Name))
            {
                // The first tap does not have to yield the cake, so it is looked for only after
                // the second.
                Tap(vase, vase.Owner.Name);
                Tap(vase, vase.Owner.Name);
                Assert.True(Player2_Inventory_Manager.Has("Fruit"), $"{vase.Owner.Name} kept its rice cake.");
            }
        }
        // The least that full coverage needs: 12 for batteries, three in each of four layouts, 4
        // for shelves and 12 for six vases tapped twice.
        Assert.True(tapped >= 12 + 4 + 12, $"Only {tapped} taps were made.");
    }

    /// <summary>
    /// How each thing that the parked car can stand before answers a tap in a fresh village: taken before the tap, it gives the
    /// check of what the tap must have done. The vase at the end of the second house is named by its object.
    /// </summary>
    static readonly Dictionary<string, Func<Func<bool>>> BehindTheCar = new()
    {
        ["Direction1"] = Turns(() => O_X_Direction.Quiz1),
        ["Direction2"] = Turns(() => O_X_Direction.Quiz2),
        ["Direction3"] = Turns(() => O_X_Direction.Quiz3),
        ["Locker"] = Either(Says(Language_Set.Object_Locked_Vault, Language_Set.Object_Opened_Vault), Gives("Key", () => Player2_Inventory_Manager.Key_Count)),
        ["Crow"] = Says(Language_Set.Object_Scarecrow_What),
        ["Vase5"] = Either(Says(Language_Set.Object_Vase), Gives("Fruit", () => Player2_Inventory_Manager.Fruit_Count)),
        ["Shoes_Shelve"] = Either(Says(Language_Set.Object_Shoes_Shelve), Gives("Bird", () => Player2_Inventory_Manager.Bird_Count)),
        ["Umbrella"] = Says(Language_Set.Object_Umbrella),
        ["Well"] = Says(Language_Set.Object_Well),
        ["GrassA"] = Says(Language_Set.Object_flower_garden),
        ["GrassB"] = Says(Language_Set.Object_flower_garden),
        ["GrassC"] = Says(Language_Set.Object_flower_garden),
        ["Cloud"] = Says(Language_Set.Object_Cloud_Generator),
        ["Cloud_Launcher"] = Says(Language_Set.Object_Lack_Charge),
    };

    /// <summary>
    /// The outer call stands for the moment before the tap and has nothing to remember. The inner
    /// one reads the pop-up afterwards and accepts any of the texts.
    /// </summary>
    static Func<Func<bool>> Says(params string[][] texts) => () => () => texts.Any(text => Achi_Ui.Text_Popup == text.Localised());

    /// <summary>
    /// Both parts are prepared before the tap. If they were called inside the returned check, they
    /// would take their starting values after the tap and see no change.
    /// </summary>
    static Func<Func<bool>> Either(Func<Func<bool>> one, Func<Func<bool>> other) => () =>
    {
        var (first, second) = (one(), other());
        return () => first() || second();
    };

    static Func<Func<bool>> Turns(Func<bool> face) => () =>
    {
        var before = face();
        return () => face() != before;
    };

    /// <summary>
    /// Adds what is pending to what is in the bag, so the check holds whether or not the item has
    /// arrived yet. From 0 pending and 0 held, a taken key gives 1 either way.
    /// </summary>
    static Func<Func<bool>> Gives(string item, Func<int> pending) => () =>
    {
        int Count() => pending() + Player2_Inventory_Manager.Inventory.Count(each => each == item);
        var before = Count();
        return () => Count() > before;
    };

    /// <summary>
    /// World X ranges in which she may not leave the car. MayPark compares strictly, so the ends
    /// themselves are allowed: -22 may be parked on, -25 may not.
    /// </summary>
    static readonly (float From, float To)[] NoParking = [(-33.5f, -22), (-17.2f, -3.54f)];

    static bool MayPark(float x) => !NoParking.Any(zone => x > zone.From && x < zone.To);

    /// <summary>
    /// Matches the object's name or its type, because one type can belong to several objects.
    /// Things that are not running are passed over.
    /// </summary>
    static Object_Event Named(Playthrough game, string name) =>
        game.The<Object_Event>(thing => thing.IsRunning && (thing.Owner.Name == name || thing.Object_Type == name));

    /// <summary>All that is drawn of the car and its wheels.</summary>
    static Box Car => Drawn(GameManager_.Car_.Parent!);

    /// <summary>The most of a thing's tap area, in width, that the car can stand before anywhere that she may leave it.</summary>
    static Func<Object_Event, float> MostCovered()
    {
        // Measures how far the car reaches to each side of its own position, in the way it faces
        // now. The lookup returned below keeps these measurements, so the car's later moves do not
        // alter it.
        var (drawn, x) = (Car, GameManager_.Car_.X);
        var (back, front) = (drawn.Left - x, drawn.Right - x);
        // Places 0.05 apart from -57.5 to 52.45, without those in a no-parking zone.
        var road = Enumerable.Range(0, 2200).Select(step => -57.5f + step * 0.05f).Where(MayPark).ToList();
        // Each place gives two boxes, one facing as now and one turned round. With reaches of -2
        // and 3, a car at 10 covers 8 to 13, or 7 to 12 when turned.
        var places = road.SelectMany(at => new[] { drawn with { Left = at + back, Right = at + front }, drawn with { Left = at - front, Right = at - back } }).ToList();
        return thing => places.Max(car => car.Intersection(thing.TapArea) is { Width: > 0, Height: > 0 } part ? part.Width : 0);
    }

    [Fact]
    public void TheParkedCarCanStandBeforeNothingElseThatSheCouldTap()
    {
        using var game = StoryBShortcut.InTheVillage(new PlayOptions { Seed = 1 });
        var (car, mostCovered) = (GameManager_.Car_, MostCovered());
        // Candidates are running things drawn before the car, meaning with a lower order, since
        // only those can end up behind it.
        var behind = game.All<Object_Event>().Where(thing => thing.IsRunning && thing.Owner != car && thing.spriterender.Order < car.Get<Sprite>().Order);
        // Both sides are sorted by X, so they are compared as sets. A thing placed within the
        // car's reach fails here until BehindTheCar says how it answers, and so does an entry the
        // car can no longer cover.
        Assert.Equal(
            BehindTheCar.Keys.Select(name => Named(game, name)).OrderBy(thing => thing.Owner.X),
            behind.Where(thing => mostCovered(thing) > 0).OrderBy(thing => thing.Owner.X));
    }

    /// <summary>
    /// Each row is a game of its own, and its things share that game. Earlier taps therefore count:
    /// turning the boards may match them to their lamps before the locker is tapped, which is why
    /// the locker may answer with words or with the key.
    /// </summary>
    [Theory]
    [InlineData("Direction1 Direction2 Direction3 Locker Crow")]
    [InlineData("Vase5 Shoes_Shelve Umbrella")]
    [InlineData("Well GrassA GrassB GrassC")]
    [InlineData("Cloud Cloud_Launcher")]
    public void WhereverTheCarIsParkedWhatItStandsBeforeIsSeenAndTakesItsTap(string names)
    {
        using var game = StoryBShortcut.InTheVillage(new PlayOptions { Seed = 1 });
        var (villager, car, mostCovered) = (new Villager(game), GameManager_.Car_, MostCovered());
        var (covered, tapped, fadedWithHerInside) = (new Dictionary<string, int>(), 0, 0);
        // Counts frames in which the car is faded with her in it. It has to listen before the
        // first parking to catch the drives as well.
        game.Stepped += () => fadedWithHerInside += GameManager_.Car && car.Get<Sprite>().ShownAlpha < 1 ? 1 : 0;
        foreach (var name in names.Split(' '))
        {
            var (thing, answer) = (Named(game, name), BehindTheCar[name]);
            // The zero is entered up front, so a thing the car never stood before still shows up
            // in the check at the end.
            covered[name] = 0;
            foreach (var x in ParkingBeside(thing.Owner.X))
            {
                villager.ParkAt(x, within: 0.3f);
                var where = $"{name} with the car at {car.X:0.00} facing {(car.Scale.X < 0 ? "left" : "right")}";
                // A room is seen once she is in it and its house's front has gone.
                var inARoom = thing.Owner.Y >= GrandmaHouse.Ground;
                // An outlined thing outside a room is already within reach, so she stays where she
                // got out. Walking is needed for the others, and for rooms, which show only once
                // she is inside.
                if (!thing.IsOutlined || inARoom) villager.Approach(thing);
                game.Wait(inARoom ? 1 : 0.3);

                // What is seen of it, its tap area where it has pictures: where the car stands before it, if it does, and one spot more.
                var seen = thing.TapArea.Intersection(Drawn(thing.Owner));
                var hidden = seen.Intersection(Car);
                // The middle of the hidden part is sure to lie behind the car. The second spot
                // moves on with the counter and may fall inside or outside it; with nothing hidden
                // it is the only one.
                Vec2[] spots = hidden is { Width: > 0, Height: > 0 } ? [hidden.Centre, seen.At(Spots[tapped % Spots.Length])] : [seen.At(Spots[tapped % Spots.Length])];
                foreach (var spot in spots)
                {
                    tapped++;
                    // Only a spot within the car's box proves anything about fading, so only those
                    // are counted and checked for a see-through car.
                    if (Car.Contains(spot))
                    {
                        covered[name]++;
                        Assert.True(car.Get<Sprite>().ShownAlpha < 0.5f, $"The car hides {where}.");
                    }
                    // Must come before the click, because it takes the starting value that the
                    // check compares with.
                    var answered = answer();
                    game.ClickWorld(spot);
                    game.Wait(0.4);
                    Assert.False(GameManager_.Car, $"A tap on {where} at {spot} boarded the car.");
                    Assert.True(answered(), $"{where} did not answer a tap at {spot}.");
                    // A message left open would let the next tap pass on the old text.
                    villager.CloseMessage();
                }
            }
        }
        // Before the vase at the end of the second house the car can stand by a sliver at most, as near to the house as she may leave it.
        const float Sliver = 0.4f;
        // Guards against a loop that never put the car before a thing. Those it could cover by 0.4
        // or less are excused.
        Assert.DoesNotContain(covered, each => each.Value == 0 && mostCovered(Named(game, each.Key)) > Sliver);

        // She sits between its seats and its body, which a car faded as one would not show.
        Assert.Equal(0, fadedWithHerInside);
    }

    [Fact]
    public void TheParkedCarStaysWholeBeforeARoomThatItsHouseFrontHides()
    {
        using var game = StoryBShortcut.InTheVillage(new PlayOptions { Seed = 1 });
        var (villager, car, umbrella) = (new Villager(game), GameManager_.Car_, Named(game, "Umbrella"));
        // Aims at -3.14, and the tolerance of 0.2 keeps the car outside the zone that ends at
        // -3.54. She then walks to that edge, which brings her within reach of the umbrella but
        // not into the house.
        villager.ParkAt(NoParking[1].To + 0.4f, within: 0.2f);
        villager.WalkTo(NoParking[1].To);
        game.Wait(1);
        Assert.True(umbrella.IsOutlined && !GameManager_.Home, "She does not stand outside the house within reach of the umbrella.");
        // The part of the umbrella's tap area behind the car. It must not be empty, or the car
        // would stay whole simply for having nothing behind it.
        var before = umbrella.TapArea.Intersection(Car);
        Assert.True(before is { Width: > 0, Height: > 0 }, "The car does not stand before the umbrella behind the front.");

        Assert.Equal(1, car.Get<Sprite>().ShownAlpha);
        // Clicks where both could answer. While the front hides the room, the car has to take the
        // tap.
        game.ClickWorld(before.Centre);
        game.Wait(0.4);
        Assert.True(GameManager_.Car, "A tap on the car before the house front did not board it.");
    }

    /// <summary>Steps either side of a thing, each moved out of a no-parking zone to where she may get out nearest to it.</summary>
    static IEnumerable<float> ParkingBeside(float x)
    {
        const float Margin = 0.5f;
        // Nine steps of 0.75, from 3 left of the thing to 3 right of it. Several can be pushed to
        // the same end of a zone, so duplicates are dropped.
        return Enumerable.Range(-4, 9).Select(step => x + 0.75f * step).Select(at =>
        {
            // Both sides of the place must be free, which leaves room for the car to stop a little
            // off its mark.
            if (MayPark(at - Margin) && MayPark(at + Margin)) return at;
            var zone = NoParking.First(zone => at + Margin > zone.From && at - Margin < zone.To);
            // Goes to the nearer end and half a unit beyond. At -5 the zone's ends are 12.2 and
            // 1.46 away, so the car goes to -3.54 + 0.5 = -3.04.
            return at - zone.From < zone.To - at ? zone.From - Margin : zone.To + Margin;
        }).Distinct();
    }

    /// <summary>Her figure, or the car while she drives it.</summary>
    static Box Player => GameManager_.Car ? GameManager_.Car_.Get<Sprite>().Bounds : Girl.Get<Figure>().Bounds;

    /// <summary>All that is drawn of a thing and its parts.</summary>
    static Box Drawn(SceneObject thing) => thing.Tree().SelectMany(each => each.Components.OfType<Sprite>())
        .Where(sprite => sprite is { IsRunning: true, Bounds: { Width: > 0, Height: > 0 } }).Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Union(b));

    /// <summary>
    /// Plays the story through a night and all the finds while a frame listener looks for the bar
    /// covering her or the parked car. Offences are gathered rather than thrown at once, so one run
    /// reports all the places.
    /// </summary>
    [Fact]
    public void SheAndTheParkedCarStandClearOfTheBarWhereverSheIsPlayed()
    {
        using var game = StoryBShortcut.InTheVillage();
        var camera = game.Find("Main_Camera").Get<Camera_Move>();
        var (looked, hidden, where, landings) = (0, new List<string>(), Girl.Position, 0);
        // Frames before the number in settled are not judged. Starting with frozen as true makes
        // the first frame of play count as a landing.
        var (settled, frozen, zoom) = (0L, true, 0f);
        game.Stepped += () =>
        {
            // A door puts her out of view for as long as the camera takes to follow.
            if (Girl.Position.DistanceTo(where) > 1) settled = game.Frames + Clock.Frames(1.5f);
            where = Girl.Position;
            // Compares with the zoom of the frame before, so it has to be worked out before zoom
            // is overwritten.
            var zooming = MathF.Abs(GameManager_.Camera.Scale.X - zoom) > 1e-4f;
            zoom = GameManager_.Camera.Scale.X;
            var playing = game.SceneName == "Player_B" && !Player2_Start_Manager.Moving_Stop && camera.Enabled;
            // A landing is the first playable frame after play stood still.
            if (playing && frozen) landings++;
            frozen = !playing;
            // Leaves only after the tracking above, so position, zoom and freeze stay up to date
            // through the frames that are not judged.
            if (!playing || game.Frames < settled) return;
            looked++;
            var bar = Bar(game);
            var (her, car) = (OnScreen(game, GameManager_.Car ? Drawn(GameManager_.Car_) : Player), OnScreen(game, Drawn(GameManager_.Car_)));
            // Coordinates are rounded so that neighbouring frames give the same text, which the
            // grouping at the end folds into one line with a count.
            if (Covers(bar, her)) hidden.Add($"her at {Girl.X:0}, {Girl.Y:0} with the camera at {GameManager_.Camera.Scale.X:0.0}");
            // The parked car may pass the end of the bar as the camera zooms into a house, but not in the view it settles on.
            var standing = !GameManager_.Car && MathF.Abs(Girl.Get<Body>().Velocity.X) < 0.5f && !zooming;
            if (standing && Covers(bar, car)) hidden.Add($"the car at {GameManager_.Car_.X:0} with her at {Girl.X:0} and the camera at {GameManager_.Camera.Scale.X:0.0}");
        };

        var story = new StoryBSteps(game);
        story.SleepUntilMorning();
        story.FindAllArtifacts();

        Assert.Empty(hidden.GroupBy(each => each).Select(each => $"{each.Count()} x {each.Key}").Take(30));
        // An empty list means little if few frames were judged, so over 200 seconds of them and
        // more than three landings are required.
        Assert.True(looked > Clock.Frames(200) && landings > 3, $"Only {looked} frames were looked at, after {landings} landings.");
    }

    [Fact]
    public void AnAchievementAnArtifactAndAMessageAtOnceCoverNeitherEachOtherNorHer()
    {
        using var game = StoryBShortcut.InTheVillage();
        var villager = new Villager(game);
        // Moves her and the camera together, so the view need not travel. The freeze outlasts the
        // call, and a later place where she must walk has to lift it first.
        void StandAt(Vec2 place, bool frozen = false)
        {
            (Girl.Position, GameManager_.Camera.Position, Player2_Start_Manager.Moving_Stop) = (place, place, frozen);
            game.Wait(2.5);
        }

        (string Place, Action GoThere, Action Achieve)[] places =
        [
            ("on the road", () => game.Wait(1), () => GameManager_.Ufo_Room_Find = 1),
            ("in the kitchen", () => StandAt((-8, -0.76)), () => Player2_Move_Manager.Empty_Oil_Timer = 5),
            ("before the portrait as the ending begins", () => StandAt((-27.25, 3.47), frozen: true), () => GameManager_.Skip_Count = 5),
            ("on the top floor", () => { Player2_Start_Manager.Moving_Stop = false; villager.Tap("Home_Third_Door"); }, () => GameManager_.Credit_End = "true"),
            ("in the car", () => { villager.Tap("Car"); game.Wait(1.5); }, () => Car_Status.Charged_quantity = 100),
        ];
        var popUps = new[] { "Achievement pop-up/panel", "Close message", "Item panel" }.Select(name => (Widget)game.Find(name)).ToList();
        foreach (var (place, goThere, achieve) in places)
        {
            goThere();
            // A banner still running from the place before would be taken for the new one.
            game.Until("the last banner to go", () => !Achive_Pop_Up.Achievement_popup_animation_progressing);
            (Achi_Ui.Text_Popup, Inventory_Ui.Item_Name) = (Language_Set.Object_Pick_Cosmos.Localised(), "Powder");
            achieve();
            game.Until("the banner", () => Achive_Pop_Up.Achievement_popup_animation_progressing, 1);
            game.Wait(1);
            // Fifteen looks 0.1 s apart, so the pop-ups are watched for 1.5 s while they may still
            // be moving. Her box is taken anew each time.
            for (var i = 0; i < 15; i++, game.Wait(0.1))
            {
                var her = OnScreen(game, Player);
                var shown = popUps.Select(OnScreen).ToList();
                for (var a = 0; a < shown.Count; a++)
                {
                    game.Expect(Screen.Bounds.Contains(shown[a]) && !Covers(shown[a], her), $"\"{popUps[a].Name}\" to be on the screen and clear of her {place}");
                    // Starting at a + 1 compares each pair once and no pop-up with itself.
                    for (var b = a + 1; b < shown.Count; b++)
                        game.Expect(!Covers(shown[a], shown[b]), $"\"{popUps[a].Name}\" to be clear of \"{popUps[b].Name}\" {place}");
                }
            }
            game.The<Achi_Ui>().Re_setting();
        }
    }

    /// <summary>Whatever of a hint or a board can draw: its pictures and its texts.</summary>
    static List<Widget> Readable(Playthrough game, string name) =>
        [.. game.Find(name).Tree().OfType<Widget>().Where(widget => widget.Components.Any(each => each is Image or Label))];

    /// <summary>For a second and a half, as the pop-up settles: it is on the screen, clear of her and of what shows beside it.</summary>
    static void ExpectApart(Playthrough game, string popUpName, List<Widget> readable, string where)
    {
        var popUp = (Widget)game.Find(popUpName);
        // A pop-up that is not showing would pass the checks below, so it must have grown past
        // half size first.
        game.Expect(popUp.WorldScale.X > 0.5f, $"\"{popUpName}\" to show {where}");
        for (var i = 0; i < 15; i++, game.Wait(0.1))
        {
            var shown = OnScreen(popUp);
            game.Expect(Screen.Bounds.Contains(shown) && !Covers(shown, OnScreen(game, Player)), $"\"{popUpName}\" to be on the screen and clear of her {where}");
            // Widgets switched off at this moment cannot be covered, so they are left out. The
            // first one that is covered fails with its path.
            foreach (var widget in readable.Where(widget => widget.IsActiveInScene && Covers(shown, OnScreen(widget))))
                game.Expect(false, $"\"{popUpName}\" to be clear of \"{widget.Path}\" {where}");
        }
    }

    [Fact]
    public void TheSheetThatSendsHerToBedSparesTheTipThatComesBackInTheMorning()
    {
        using var game = StoryBShortcut.InTheVillage();
        var (villager, tip) = (new Villager(game), Readable(game, "Using_Bed"));
        // Two nights in one game, which shows that the sheet and the tip get along again after a
        // first round. The days left start at 3, so the morning of day 2 has 4 - 2 = 2 and that of
        // day 3 has 1.
        foreach (var day in new[] { 2, 3 })
        {
            Player2_Time_Manager.Hour = Player2_Time_Manager.LastHour;
            game.Until("her to be carried home", () => GameManager_.Home3 && !Player2_Start_Manager.Moving_Stop, 30);
            var bed = villager.Thing("Bed");
            villager.Approach(bed);
            // Aims at the bed's trigger area instead of the middle of its picture.
            game.ClickWorld(bed.Owner.Components.OfType<Collider>().First(area => area.IsTrigger).Bounds.Centre);
            game.Until($"the morning of day {day}", () => Player2_Time_Manager.Remain_Days == 4 - day && !Player2_Start_Manager.Moving_Stop, 40);
            game.Wait(1);
            // The sheet from the evening must still be open. Without it there would be nothing for
            // the tip to be clear of.
            game.ExpectEqual(Language_Set.Object_Click_Bed.Localised(), game.The<Achi_Ui>().TM.Text, "the sheet of the night before");
            game.Expect(game.Find("Using_Bed").Scale.X > 0.95f, $"the tip to be back on the morning of day {day}");
            ExpectApart(game, "Close message", tip, $"on the morning of day {day}");
            villager.CloseMessage();
        }
    }

    [Fact]
    public void TheItemPanelSparesTheArtifactsBoardOnTheRoof()
    {
        // Where the batteries lie depends on the seed, so seeds are tried until one puts a battery
        // above 9.5. Games without one are disposed on the way, and the first that fits ends the
        // test.
        for (var seed = 1; ; seed++)
        {
            Assert.True(seed < 40, "No seed put a battery on the roof.");
            using var game = StoryBShortcut.InTheVillage(new PlayOptions { Seed = seed });
            if (game.All<Object_Event>().FirstOrDefault(thing => thing.Object_Type == "Battery" && thing.Owner.Y > 9.5f) is not { } battery) continue;
            var villager = new Villager(game);
            villager.Approach(battery);
            game.Wait(1.5);
            game.ClickWorld(battery.spriterender.Bounds.Centre);
            game.Until("the item panel", () => game.Find("Item panel").Scale.X > 1);
            game.Expect(Player2_Inventory_Manager.Has("Battery"), "the battery to be taken");
            // The board has to be at full size before the comparison, since a board still growing
            // takes up less room.
            game.Expect(game.Find("Board").Scale.X > 0.95f && game.Find("Powder card").Scale.X > 0.95f, "the board and its cards to have grown in");
            ExpectApart(game, "Item panel", Readable(game, "Artifacts"), "on the roof");
            return;
        }
    }

    [Fact]
    public void TheTipOnBedAndDoorGoesWhenTheBedCarriesHerOffAndComesBackInTheMorning()
    {
        using var game = StoryBShortcut.InTheVillage();
        var tip = game.Find("Using_Bed");
        Player2_Time_Manager.Hour = Player2_Time_Manager.LastHour;
        game.Until("her to be carried home", () => GameManager_.Home3 && !Player2_Start_Manager.Moving_Stop, 30);
        game.Wait(1);
        Assert.True(tip.Scale.X > 0.95f, "The tip is not there when she comes home at night.");

        new Villager(game).Tap("Bed");
        // The tip gets half a second after the tap to shrink away. From then until morning, each
        // frame in which it is larger than 0.05 counts against it.
        var (gone, lingering) = (game.Frames + Clock.Frames(0.5f), 0);
        game.Until("the morning", () => !Player2_Time_Manager.Next_Day && !Player2_Start_Manager.Moving_Stop, 40,
            meanwhile: () => lingering += game.Frames > gone && tip.Scale.X > 0.05f ? 1 : 0);
        Assert.Equal(0, lingering);

        // Gives the tip a second to grow back before its size is read.
        game.Wait(1);
        Assert.True(tip.Scale.X > 0.95f, "The tip does not come back in the morning, when the door is of use.");
    }
}
