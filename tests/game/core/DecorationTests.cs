/*
 * Places one scenery or interface script at a time in a bare story, moves the player or lets time
 * pass, and compares positions, alpha, sounds or lifetimes with worked values. Objects are built
 * first and handed to BareStory.With or game.Put, and game.Visit then takes the player to an x
 * position. Checks that must hold on each frame hang on game.Stepped, so they cover only the
 * frames stepped after they are attached.
 */
namespace Pellumar.Tests.Core;

public class DecorationTests
{
    static readonly Picture Heart = "ui/heart", Petal = "ui/petal";

    /// <summary>
    /// The shift is inverse to Count: 100 gives (-0.5, -1), -50 gives twice that with the sign
    /// turned, and 0 leaves the layer still instead of dividing by zero. Order 100 is already
    /// thinned to 0.13, while order 0 stays opaque.
    /// </summary>
    [Theory]
    [InlineData(100, 120, -0.5, -1, 0.13)]
    [InlineData(-50, 0, 1, 2, 1)]
    [InlineData(0, 100, 0, 0, 0.13)]
    public void ALayerMovesAgainstTheCameraAndThinsOnlyInFrontOfHer(float count, int order, double x, double y, double alpha)
    {
        var layer = Make.Sprite(Heart, order: order);
        using var game = BareStory.With(layer.With(new Scroll_Script { transform_ = layer, sprite = layer.Get<Sprite>(), Count = count }));
        BareStory.Camera.Position = (1, 3);
        game.Wait(1);
        Assert.True(layer.Position.DistanceTo((x, y)) < 0.001);
        Assert.Equal(alpha, layer.Get<Sprite>().Alpha, 0.001);
    }

    [Fact]
    public void AWandererTurnsBackAtItsLimits()
    {
        // The duck starts 0.1 beyond its right limit, so it has to face left at once, which shows
        // as the mirrored scale (-2, 2).
        var duck = new SceneObject(at: (1.1, 0), scale: 2) { new Random_Move_ { X_Left_Limit = -1, X_Right_Limit = 1 } };
        using var game = BareStory.With(duck);
        Assert.Equal((-2, 2), duck.Scale);
        game.Wait(1);
        // Attached only after a second, when the duck has had time to come back inside. The extra
        // 0.01 allows for the last step past a limit.
        game.Stepped += () => Assert.InRange(duck.X, -1.01, 1.01);
        game.Wait(300);
    }

    [Fact]
    public void AWanderingHenSwingsHerLegsOnlyWhileSheWalks()
    {
        var hen = Pellumar.StoryB.Creatures.Build("white_hen").With(new Random_Move_ { X_Left_Limit = -1, X_Right_Limit = 1 });
        using var game = BareStory.With(hen);
        var leg = hen.Children.First(part => part.Name == "hen_leg");
        var (lastX, stillFor, widestStride, widestAtRest) = (hen.X, 0f, 0f, 0f);
        game.Stepped += () =>
        {
            // Seconds for which X has not changed at all. Any movement sets it back to 0, which is
            // also how the next lines recognise walking.
            stillFor = hen.X == lastX ? stillFor + Clock.Delta : 0;
            lastX = hen.X;
            if (stillFor == 0) widestStride = MathF.Max(widestStride, MathF.Abs(leg.LocalRotation));
            // The first half second of a rest is left out, because the leg needs it to swing back.
            if (stillFor > 0.5f) widestAtRest = MathF.Max(widestAtRest, MathF.Abs(leg.LocalRotation));
        };
        game.Wait(300);
        Assert.InRange(widestStride, 25, 31);
        Assert.InRange(widestAtRest, 0, 0.5);
    }

    [Fact]
    public void AShutterSoundsOnceEachWayAndSinksMoreSlowlyThanItRose()
    {
        using var game = BareStory.With();
        var shutter = game.Put(new SceneObject(at: (10, 0))
        {
            new Cloth_Store_Animation
            {
                Player = BareStory.Player, Detect_X = 2, Aim_Y = 2, Speed = 3, Open = "effects/shutter_open", Close = "effects/shutter_close",
            },
        });
        // At 9 she is 1 away, inside Detect_X, and the shutter rises fully to Aim_Y. At 12 she is
        // exactly 2 away, which already counts as gone.
        game.Visit(9, seconds: 2);
        Assert.Equal(2, shutter.Y, 0.01);
        game.Visit(12, seconds: 2);
        // Two seconds of rising reach the aim within 0.01, but two seconds of sinking still leave
        // 2/e, about 0.74, of the height.
        Assert.Equal(2 / Math.E, shutter.Y, 0.02);
        Assert.Equal(["effects/shutter_open", "effects/shutter_close"], game.Sounds);
    }

    [Fact]
    public void TheLocationMarkerFollowsHerOnlyWithinItsStretch()
    {
        var marker = new Widget();
        using var game = BareStory.With(new Current_position_ui
        {
            rect = marker, Player_Min_X = -50, Player_Max_X = 100, Max_X = 50, Min_X_Ui = -200, Max_X_Ui = 200, Minus = -200,
        });
        // The order matters. 25 gives -100, then 150 lies past Player_Max_X and must leave the
        // marker at that same -100, and -20 is back inside the stretch and lands on Min_X_Ui.
        foreach (var (x, onBar) in new[] { (25, -100), (150, -100), (-20, -200) })
        {
            game.Visit(x);
            Assert.Equal((onBar, -355), marker.AnchoredPosition);
        }
    }

    [Fact]
    public void ALeafFadesInAndIsGoneBelowTheGround()
    {
        // The sprite and body are captured while the object is built, since Leaf_Move takes them
        // as fields.
        var leaf = new SceneObject { new Sprite().As(out var sprite), new Body { GravityScale = 0.1f }.As(out var body) };
        using var game = BareStory.With(leaf.With(new Leaf_Move
        {
            SpriteA = Petal, SpriteB = Petal, SpriteC = Petal, SpriteD = Petal, spriterender = sprite, rigid = body, Player_Leaf = 1,
        }));
        game.Wait(0.5);
        // Alpha 0.5 after half a second means that the fade-in takes about one second.
        Assert.Equal(0.5, sprite.Alpha, 0.03);
        Assert.InRange(leaf.Scale.X, 0.25, 0.5);
        game.Until("the leaf to go", () => leaf.IsDestroyed);
        // The leaf is removed on the first frame below about -9.5. The lower bound allows for how
        // far it falls in that frame.
        Assert.InRange(leaf.Y, -9.7, -9.5);
    }

    [Theory]
    [InlineData(6, "petal")]
    [InlineData(7, "heart")]
    public void BubblesRiseOnlyWhileSheIsNearAndShowThePictureAskedFor(int number, string picture)
    {
        // Only TalkBox_6 differs from the picture the sprite starts with, so a petal proves that
        // slot 6 was used, while 7 has no slot of its own and must leave a heart. Gravity is 0, so
        // a rise has to come from the script.
        var bubble = new Template(() => Make.Sprite(Heart).With(new Body { GravityScale = 0 }, new Talk_Box_Image_Changer
        {
            TalkBox_1 = Heart, TalkBox_2 = Heart, TalkBox_3 = Heart, TalkBox_4 = Heart, TalkBox_5 = Heart, TalkBox_6 = Petal,
        }));
        // Equal Min and Max pin the number, which makes the picture predictable.
        var generator = new Talk_Box_Generator { Talk_Box = bubble, Delay = 1, Min = number, Max = number };
        using var game = BareStory.With(new SceneObject(at: (5, 0)) { generator });
        game.Wait(5);
        Assert.Empty(game.All<Talk_Box_Image_Changer>());

        // From 1 the generator at 5 is 4 away and starts making bubbles. From her starting place
        // it made none in five seconds.
        game.Visit(1);
        game.Until("a bubble", game.All<Talk_Box_Image_Changer>().Any, 2);
        // Kept now because the bubble is destroyed during the next wait, after which a search
        // would not find it. Its picture and height can still be read from the reference.
        var spoken = game.The<Talk_Box_Image_Changer>().Owner;
        game.Wait(2.1);
        Assert.Equal(picture, spoken.Get<Sprite>().Picture!.ShortName);
        Assert.True(spoken is { IsDestroyed: true, Y: > 0.4f });
    }

    [Fact]
    public void AListIsSizedByItsEntries()
    {
        // The same widget is passed as rect and as This, so the object whose entries are counted
        // is also the one resized. Four entries give a height of 600.
        var list = new Widget { new Widget(), new Widget(), new Widget(), new Widget() };
        using var game = BareStory.With(new Contents_Position_Y_Setting { rect = list, This = list });
        Assert.Equal((100, 600), list.Size);
        Assert.Equal((-475, -256.8), list.AnchoredPosition);
    }
}
