namespace Pellumar.Tests.StoryA;

public class DreamSceneryTests
{
    /// <summary>The scenery with a stand-in for the girl, who carries the camera.</summary>
    static Playthrough Open() => Playthrough.Fixture(() =>
    {
        GameManager_.Player = GameManager_.Camera = new SceneObject("Girl", scale: 0.5f, tag: "Player")
        {
            new Camera(),
            new Sprite(order: 100).As(out GameManager_.Player_sp),
            new CircleCollider(1) { IsTrigger = true },
            new SoundSource().As(out GameManager_.audiosource),
        };
        GameManager_.Sun = new SceneObject("Sun") { new Light().As(out var sun), new Light_Manager { Sun_Object = sun, Aim_Count = 1 } };
        return new SceneObject { GameManager_.Player, GameManager_.Sun, DreamScenery.Build(sun, GameManager_.Player, out _) };
    });

    static void Fly(Playthrough game, Vec2 to, Action? eachFrame = null)
    {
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
        Fly(game, (795, height), () => Assert.All(corners.Select(Scenes.Active.Camera.View.At), corner =>
            Assert.True(covers.Exists(cover => cover.Alpha == 1 && cover.Bounds.Contains(corner)), $"Nothing is drawn at {corner}.")));
    }

    [Fact]
    public void EachPlaceHasItsLightFromEitherSide()
    {
        (float X, float Sunlight)[] places = [(170, 1), (198, 0.6f), (216, 1), (380, 1), (440, 0.45f), (520, 0.85f), (600, 0.3f), (700, 1)];
        using var game = Open();
        foreach (var (x, sunlight) in places.Concat(Enumerable.Reverse(places)))
        {
            Fly(game, (x, 10));
            Assert.Equal((x, sunlight), (x, game.The<Light_Manager>().Aim_Count));
        }
    }
}
