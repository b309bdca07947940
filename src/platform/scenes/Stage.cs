using System.Collections.Concurrent;

namespace Pellumar.Platform;

/// <summary>
/// One run of a game: its frame loop, its scene and its services. Whoever hosts it feeds <see cref="Input"/>,
/// calls <see cref="Step"/> sixty times a second, and hands it to a <see cref="Painter"/> when a picture is wanted.
/// </summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly HashSet<string> reported = [];
    readonly WidgetPointer widgetPointer = new();
    readonly Action<Picture> remember;
    SceneLoad? load;
    bool disposed;

    public Stage(GameDefinition game, Settings settings, IDevice device, int seed)
    {
        (Game, Settings, Device, Random, remember) = (game, settings, device, new Random(seed), Remember);
        Preferences = new Preferences(Path.Combine(settings.DataFolder, "preferences.json"));
        Database = settings.DatabaseUrl is { } url
            ? new HttpDatabase(url, posted.Enqueue)
            : new EmbeddedDatabase(Path.Combine(settings.DataFolder, "database.json"), game.Version, posted.Enqueue);
        MainScene = new Scene("", -1);
        current = this;
        BeginLoad(game.FirstScene ?? game.Scenes[0].Name).AllowActivation = true;
    }

    /// <summary>The stage that the static services speak for: the one made last.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is running.");

    internal static Stage? CurrentOrNone => current;

    public GameDefinition Game { get; }
    public Settings Settings { get; }
    public IDevice Device { get; }
    public Preferences Preferences { get; }
    public IDatabase Database { get; }
    public VideoService Video { get; } = new();
    public InputQueue Input { get; } = new();

    /// <summary>Without one the game runs silent, and otherwise just the same.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Lets an exception in a handler end the run, instead of reporting it once and going on.</summary>
    public bool Strict { get; init; }

    public Scene MainScene { get; private set; }

    /// <summary>A video or sheet shown over the main scene, which stands still meanwhile.</summary>
    public Scene? Overlay { get; private set; }

    /// <summary>The scene that is running.</summary>
    public Scene Scene => Overlay ?? MainScene;
    public bool QuitRequested { get; internal set; }

    public event Action<SoundClip>? SoundStarted;

    internal Random Random { get; }

    public void Step()
    {
        AdvanceLoad();

        // What is made during play names its pictures only then, and the painter should hear of them before they are shown.
        Picture.Named += remember;
        try
        {
            for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var call); waiting--) Guard(call, this);
            Input.Advance();
            widgetPointer.Dispatch(Scene, Input);
            Scene.RunFrame();
        }
        finally { Picture.Named -= remember; }
    }

    /// <summary>Lets the game save, and waits until everything is on disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            if (Game.Quitting is { } quitting && MainScene.BuildIndex >= 0) Guard(quitting, this);
        }
        finally
        {
            Preferences.Dispose();
            Database.Dispose();
            Overlay?.Root.DestroyNow();
            MainScene.Root.DestroyNow();
        }
    }

    internal SceneLoad BeginLoad(string name)
    {
        for (var index = 0; index < Game.Scenes.Count; index++)
            if (Game.Scenes[index].Name == name) return load = new SceneLoad(index);
        throw new ArgumentException($"There is no scene named \"{name}\".");
    }

    /// <summary>Opens an overlay before the next frame.</summary>
    internal void OpenOverlay(string name, Func<SceneObject> build, bool silenceGame) => posted.Enqueue(() =>
    {
        Overlay?.Root.DestroyNow();
        foreach (var source in MainScene.Sounds) source.Pause(silenceGame);
        Overlay = new Scene(name, -1);
        Overlay.Begin(build());
    });

    /// <summary>Closes the overlay before the next frame, and then makes a call.</summary>
    internal void CloseOverlay(Action? then = null) => posted.Enqueue(() =>
    {
        Overlay?.Root.DestroyNow();
        Overlay = null;
        foreach (var source in MainScene.Sounds) source.Pause(false);
        then?.Invoke();
    });

    internal void Announce(SoundClip clip) => SoundStarted?.Invoke(clip);

    internal void Guard(Action call, object culprit)
    {
        try { call(); }
        catch (Exception error) when (Survives(error, culprit)) { }
    }

    /// <summary>An exception filter: reports a fault the first time it is seen, and says whether play goes on.</summary>
    internal bool Survives(Exception error, object culprit)
    {
        if (Strict) return false;
        if (reported.Add($"{culprit.GetType()} {error.GetType()} {error.TargetSite}"))
            Log.Error($"{culprit.GetType().Name} failed in scene \"{Scene.Name}\": {error}");
        return true;
    }

    void AdvanceLoad()
    {
        if (load is null || Overlay is not null) return;
        load.Progress = SceneLoad.Ready;
        if (!load.AllowActivation) return;

        var (name, build) = Game.Scenes[load.BuildIndex];
        MainScene.Root.DestroyNow();
        MainScene = new Scene(name, load.BuildIndex);
        load.Progress = 1;
        load = null;
        Picture.Named += remember;
        try { MainScene.Begin(build()); }
        finally { Picture.Named -= remember; }
    }

    void Remember(Picture picture) => MainScene.Remember(picture);
}
