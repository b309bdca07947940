namespace Pellumar.Core;

/// <summary>
/// What every scene has around its own content: the game state, the two sound sources, the database, the fade cover,
/// the option and version windows, the message and achievement pop-ups, the info panel and the heart counter.
/// </summary>
public sealed class Shell
{
    public required SoundClip? Music { get; init; }

    // A story's handles. The player needs a sprite, and comes with a camera and a sun.
    public SceneObject? Player { get; init; }
    public SceneObject? Camera { get; init; }
    public SceneObject? Sun { get; init; }
    public SceneObject? Car { get; init; }

    /// <summary>Where the heart counter and the message pop-up show, from the middle of the screen. Null leaves the counter out.</summary>
    public Vec2? CounterAt { get; init; } = (640, 452);
    public Vec2 MessageAt { get; init; } = (0, 320);

    /// <summary>True once the story's ending has taken control, from when on the message pop-up stays closed and no pop-up moves.</summary>
    public Func<bool> EndingRuns { get; init; } = static () => false;

    /// <summary>The scene's own pop-ups, which find their places after the shared message, in this order, so that none covers another.</summary>
    public IReadOnlyList<PopUpPlace> PopUps { get; init; } = [];

    /// <summary>What else on the screen the pop-ups keep clear of, besides the achievement banner and the player.</summary>
    public IReadOnlyList<Func<Box?>> KeepClear { get; init; } = [];

    /// <summary>What else the pop-ups keep clear of as they keep clear of one another, besides the achievement banner.</summary>
    public IReadOnlyList<Func<Box?>> Others { get; init; } = [];

    /// <summary>What the pop-ups keep clear of if they can, but sooner cover than anything else.</summary>
    public IReadOnlyList<Func<Box?>> RatherClear { get; init; } = [];

    /// <summary>Bars along an edge that a pop-up may cover where its own place does, and no further.</summary>
    public IReadOnlyList<Func<Box?>> NoFurther { get; init; } = [];

    public SceneObject Around(params IEnumerable<ISceneItem?> content)
    {
        var (cover, version, info) = (Covers.Build(), Windows.Version(), Windows.Info());
        return new SceneObject("Scene")
        {
            new SceneObject("GameManager")
            {
                new GameManager_
                {
                    Heart = Hearts.Template,
                    Fade_Out_Add = cover,
                    Version_Checking = version,
                    Info_Ui_Add = info,
                    Player_Add = Player,
                    Camera_Add = Camera,
                    Sun_Add = Sun,
                    Car_Add = Car,
                },
                new Database_Manager(),
            },
            new SceneObject("SoundManager")
            {
                new SoundSource { Volume = AudioManager.EffectsLevel },
                new AudioManager { Type = "Effects" },
            },
            new SceneObject("BGM_SoundManager")
            {
                new SoundSource(Music) { Volume = 0, Loops = true, PlaysAtOnce = true },
                new AudioManager { Type = "BGM" },
            },
            cover,
            new SceneObject("Content") { content },
            new ScreenLayer("Messages", Stacking.PopUps + 20) { Windows.Message(MessageAt, EndingRuns).As(out var message) },
            new SceneObject("Pop-up layout") { Layout(message.Get<PopUpPlace>()) },
            CounterAt is { } counterAt ? new ScreenLayer("Counter", Stacking.HeartCounter) { Hearts.Counter(counterAt) } : null,
            OptionWindow.Build(inStory: Player is not null),
            AchievementBanner.Build(),
            version,
            new ScreenLayer("Info", Stacking.Info) { info },
        };
    }

    PopUpLayout Layout(PopUpPlace message)
    {
        Func<Box?> player = () => Player.IsAlive() && Player.Find<Sprite>() is { IsRunning: true } figure ? PopUpLayout.OnScreen(figure.Bounds) : null;
        return new PopUpLayout
        {
            PopUps = [message, .. PopUps],
            KeepClear = [.. Player is null ? [] : new[] { player }, .. KeepClear],
            Others = [AchievementBanner.Covers, .. Others],
            RatherClear = RatherClear,
            NoFurther = NoFurther,
            HoldStill = EndingRuns,
        };
    }
}
