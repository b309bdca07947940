namespace Pellumar.Tests.StoryA;

public class DreamSceneryTests
{
    /// <summary>The scenery with a stand-in for the girl, who carries the camera.</summary>
    static Playthrough Open() => Playthrough.Fixture(() =>
    {
        // Player and Camera are the same object, so moving her moves the view.
        GameManager_.Player = GameManager_.Camera = new SceneObject("Girl", scale: 0.5f, tag: "Player")
        {
            new Camera(),
            new Sprite(order: 100).As(out GameManager_.Player_sp),
            new CircleCollider(1) { IsTrigger = true },
            new SoundSource().As(out GameManager_.audiosource),
        };
        GameManager_.Sun = new SceneObject("Sun") { new Light().As(out var sun), new Light_Manager { Sun_Object = sun, Aim_Count = 1 } };
        // Build comes last because it is handed the sun and the girl made above.
        return new SceneObject { GameManager_.Player, GameManager_.Sun, DreamScenery.Build(sun, GameManager_.Player, out _) };
    });

    static void Fly(Playthrough game, Vec2 to, Action? eachFrame = null)
    {
        // The loop ends only on exact equality, so it relies on StepTo landing on the target
        // without overshooting. If she is there already, no frame passes and eachFrame is not
        // called.
        while (GameManager_.Player.Position != to)
        {
            GameManager_.Player.Position = GameManager_.Player.Position.StepTo(to, 0.5f);
            game.Step();
            eachFrame?.Invoke();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ASkyOrTheMountainFillsEveryView(float height)
    {
        using var game = Open();
        var covers = game.All<Backdrop>().Where(each => each.Owner.Name is "Sky" or "Wall").ToList();
        Vec2[] corners = [(0, 0), (0, 1), (1, 0), (1, 1)];
        // A horizon that is sweeping in covers only the part of the view right of its soft edge.
        bool Covers(Backdrop cover, Vec2 corner) =>
            cover.Alpha == 1 && cover.Bounds.Contains(Scenes.Active.Camera.View.At(corner)) && (cover.Sweep is not var (_, whole) || corner.X >= whole);
        // Each corner needs one cover that hides it, and different corners may have different
        // covers. With a soft edge ending at 0.4, a sweeping horizon counts for the two right
        // corners, and something else must fill the left ones.
        Fly(game, (795, height), () => Assert.All(corners, corner =>
            Assert.True(covers.Exists(cover => Covers(cover, corner)), $"Nothing is drawn at {corner}.")));
    }

    [Fact]
    public void NoTwoBystandersInOneViewWaveInStep()
    {
        // Two limbs of one movement, sampled for longer than its period: in step, they differ by little more than their swing.
        const float ViewWidth = 16, InStep = 0.6f, Seconds = 4;
        using var game = Open();
        var limbs = game.All<IdleMotion>().Select(motion => motion.Owner).Where(owner => owner.Parent?.Find<IdleMotion>() is not null).ToList();
        var turns = limbs.ToDictionary(limb => limb, _ => new List<float>());
        for (var frame = 0; frame < Clock.Frames(Seconds); frame++)
        {
            game.Step();
            foreach (var limb in limbs) turns[limb].Add(limb.LocalRotation);
        }

        // The largest turn to either side: samples from -8 to 5 give 8.
        static float Swing(List<float> turns) => turns.Max(MathF.Abs);
        var swaying = limbs.Where(limb => Swing(turns[limb]) > 1).ToList();
        // Asking for limb.X < other.X takes each pair once. Two limbs count as in step when their
        // swings differ by under 1% and their turns never lie 0.6 of a swing apart: for a swing of
        // 10, always less than 6.
        var inStep = swaying.SelectMany(limb => swaying.Where(other => other != limb && limb.X < other.X && other.X - limb.X < ViewWidth)
                .Where(other => MathF.Abs(Swing(turns[limb]) - Swing(turns[other])) < 0.01f * Swing(turns[limb]))
                .Where(other => turns[limb].Zip(turns[other]).Max(pair => MathF.Abs(pair.First - pair.Second)) < InStep * Swing(turns[limb]))
                .Select(other => $"{limb.Name} at {limb.X:0.#} and {other.Name} at {other.X:0.#}"))
            .ToList();
        // Keeps the empty list below from passing merely because hardly anything moved.
        Assert.True(swaying.Count > 40, $"Only {swaying.Count} limbs sway.");
        Assert.Empty(inStep);
    }

    [Fact]
    public void EachPlaceHasItsLightFromEitherSide()
    {
        (float X, float Sunlight)[] places = [(170, 1), (198, 0.6f), (216, 1), (380, 1), (440, 0.45f), (520, 0.85f), (600, 0.3f), (700, 1)];
        using var game = Open();
        foreach (var (x, sunlight) in places.Concat(Enumerable.Reverse(places)))
        {
            Fly(game, (x, 10));
            // x stands on both sides so that a failure names the place.
            Assert.Equal((x, sunlight), (x, game.The<Light_Manager>().Aim_Count));
        }
    }
}
