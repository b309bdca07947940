namespace Pellumar.Tests.StoryB;

/// <summary>
/// A pop-up that steps aside, for a hint bubble or for her, keeps off the clock, the row of days left and the settings
/// button, and moves no further onto the map bar than its own place already lies.
/// </summary>
public class AsideOfTheDisplaysTests
{
    /// <summary>The objects that the layout moves: the message sheet and the item panel.</summary>
    static readonly string[] PopUps = ["Message pop-up", "Finds"];

    static float Size(Box box) => box is { Width: > 0, Height: > 0 } ? box.Width * box.Height : 0;

    static Box Moved(Box box, Vec2 by) => new(box.Left + by.X, box.Bottom + by.Y, box.Right + by.X, box.Top + by.Y);

    /// <summary>
    /// More than the margin that the layout keeps round what it keeps clear of, by which what is drawn is still apart: pictures
    /// are measured by their rectangles, and a round button or a sheet's corner does not fill its own.
    /// </summary>
    static bool Deep(Box part) => part is { Width: > PopUpLayout.Gap, Height: > PopUpLayout.Gap };

    /// <summary>What a pop-up that shows covers and should not: the displays, and the map bar beyond where its own place lies.</summary>
    static IEnumerable<string> Trespasses(Playthrough game, string popUpName)
    {
        var popUp = game.Find(popUpName);
        if (popUp.WorldScale.X < 0.5f)
        {
            yield return "does not show";
            yield break;
        }
        var shift = popUp.Get<PopUpPlace>().Home - popUp.LocalPosition;
        var hud = game.Find("Hud").Tree().ToList();
        var displays = new[] { "clock", "days_left_3", "Option" }.Select(name => (name, OnScreen.Box((Widget)hud.First(each => each.Name == name))));
        var bar = OnScreen.Box((Widget)game.Find("village_bar"));
        foreach (var picture in popUp.Tree().OfType<Widget>().Where(widget => widget.Components.Any(each => each is Image)))
        {
            var drawn = OnScreen.Box(picture);
            foreach (var (name, display) in displays)
                if (Deep(drawn.Intersection(display))) yield return $"\"{picture.Name}\" covers \"{name}\"";
            var onBar = drawn.Intersection(bar);
            if (Size(onBar) == 0) continue;
            var further = Size(onBar) - Size(onBar.Intersection(Moved(drawn, shift)));
            if (further > PopUpLayout.Gap * MathF.Max(onBar.Width, onBar.Height))
                yield return $"\"{picture.Name}\" covers {further:0} px² more of the map bar than at its own place";
        }
    }

    [Theory]
    [InlineData("Locker", "Locked vault")]
    [InlineData("Secret_Room", "Locked!")]
    public void TheSheetOfALockedThingSparesTheClockTheDaysAndTheGear(string type, string says)
    {
        using var game = StoryBShortcut.InTheVillage();
        var villager = new Villager(game);
        var thing = villager.Thing(type);
        villager.Approach(thing);
        game.ClickWorld(thing.TapArea.Centre);
        game.Wait(1.5);
        Assert.Equal(says, game.The<Achi_Ui>().TM.Text);
        Assert.Empty(Trespasses(game, "Message pop-up"));
    }

    /// <summary>
    /// Wherever she stands, on the road, in every house and on the roof, with the bubbles that show there on the first
    /// morning and with those of the rainy days, a sheet and an item panel that open beside her spare the displays.
    /// </summary>
    [Fact]
    public void WhereverSheStandsTheSheetAndTheItemPanelSpareTheDisplays()
    {
        using var game = StoryBShortcut.InTheVillage();
        var villager = new Villager(game);
        Player2_Inventory_Manager.Inventory[0] = "Key";
        var (found, looked) = (new List<string>(), 0);
        void Along(string floor, float y, float from, float to)
        {
            for (var x = from; x <= to; x += 1.5f, looked++)
            {
                (GameManager_.Player.Position, GameManager_.Player.Get<Body>().Velocity) = ((x, y), Vec2.Zero);
                (Achi_Ui.Text_Popup, Inventory_Ui.Item_Name) = (Language_Set.Object_Locked_Vault.Localised(), "Battery");
                game.Wait(1);
                foreach (var popUp in PopUps)
                    found.AddRange(Trespasses(game, popUp).Select(fault => $"\"{popUp}\" {fault} {floor} at {x:0.0}"));
            }
        }
        void EveryFloor(string when)
        {
            Along($"on the road {when}", -0.4f, -57, 54);
            Along($"before her own house {when}", 1.2f, 352, 376);
            Along($"in grandmother's house {when}", -0.4f, -16, -4.5f);
            villager.Approach(villager.Thing("Home_Third_Door"));
            Along($"upstairs {when}", 4.3f, -12.5f, -4.5f);
            villager.Approach(villager.Thing("Home_4th_Door"));
            Along($"on the roof {when}", 11.11f, -12.5f, -8);
            villager.Approach(villager.Thing("Secret_Door_2"));
            Along($"in the locked room {when}", 3.47f, -31, -24);
            villager.Tap("Secret_Door_2");
        }

        GameManager_.Artifacts_Ring = true;
        villager.Tap("Secret_Room");
        game.Until("the locked room to open", () => GameManager_.Secret_Room_Ready);
        EveryFloor("on the first morning");
        (GameManager_.Artifacts_Ring, GameManager_.Rain, GameManager_.Crow_Wake_Up) = (false, true, true);
        Cloud_Generator_Manager.Battery = Cloud_Generator_Manager.FullCharge;
        EveryFloor("on a rainy day");

        Assert.Empty(found.Take(20));
        Assert.True(looked > 150, $"Only {looked} places were looked at.");
    }

    /// <summary>
    /// By the flower beds in the rain the bubbles send the item panel to the left edge of the screen, where it still keeps
    /// clear of the walking arrow.
    /// </summary>
    [Fact]
    public void AnItemPanelThatStepsAsideSparesTheWalkingArrows()
    {
        using var game = StoryBShortcut.InTheVillage();
        GameManager_.Rain = true;
        new Villager(game).WalkTo(16.5f);
        (Achi_Ui.Text_Popup, Inventory_Ui.Item_Name) = (Language_Set.Object_Locked_Vault.Localised(), "Battery");
        game.Wait(1);

        var arrows = game.Named("walk_arrow").Cast<Widget>().ToList();
        Assert.All(arrows, arrow => Assert.True(arrow.WorldScale.X > 0.5f, "An arrow does not show."));
        foreach (var popUp in PopUps)
        {
            Assert.True(game.Find(popUp).WorldScale.X > 0.5f, $"\"{popUp}\" does not show.");
            var pictures = game.Find(popUp).Tree().OfType<Widget>().Where(widget => widget.Components.Any(each => each is Image));
            Assert.DoesNotContain(pictures, picture => arrows.Any(arrow => Size(OnScreen.Box(picture).Intersection(OnScreen.Box(arrow))) > 0));
        }
    }
}
