using System.Text.Json;
using SkiaSharp;

namespace Pellumar.Playtest;

/// <summary>
/// A fresh game on simulated time, with a data folder of its own and no window. The game keeps its state in statics,
/// so only one runs at a time in a process.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    const int ShotWidth = 1280, ShotHeight = 720;

    Painter? painter;
    int shots;

    public Playthrough(PlayOptions? options = null)
    {
        Options = options ?? new PlayOptions();
        Device = new RecordingDevice(Options.Language == "ko" ? "Korean" : "English");
        if (Options.Save is { } save) File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), JsonSerializer.Serialize(save));
        Stage = Launch();
        Step();
    }

    /// <summary>What every play-through plays its sounds into, as the game plays into the sound device; none by default.</summary>
    public static Mixer? Mixer { get; set; }

    public PlayOptions Options { get; }
    public RecordingDevice Device { get; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pellumar-").FullName;
    public Stage Stage { get; private set; }
    public string SceneName => Stage.MainScene.Name;

    /// <summary>Frames played, over all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>The names of the sounds started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>A game that opens in a scene made for a test, under the name and build index of one of the real scenes.</summary>
    public static Playthrough Fixture(Func<SceneObject> build, string standsFor = "Title", PlayOptions? options = null)
    {
        var game = PellumarGame.Definition;
        var scenes = game.Scenes.Select(scene => scene.Name == standsFor ? (standsFor, build) : scene);
        game = game with { Scenes = [.. scenes], Quitting = null };
        return OpenedAt(standsFor, (options ?? new PlayOptions()) with { Game = game });
    }

    /// <summary>The game opened straight in one of its scenes, for tests and for looking. A route begins at the title instead.</summary>
    public static Playthrough OpenedAt(string scene, PlayOptions? options = null) =>
        new((options ?? new PlayOptions()) with { Game = (options?.Game ?? PellumarGame.Definition) with { FirstScene = scene } });

    /// <summary>A scene's first frame, arrived at through a fade as from the chooser: a story's opening counts on one to hold.</summary>
    public static Playthrough FadedInto(string scene, PlayOptions? options = null)
    {
        var game = Fixture(() => new Shell { Music = null }.Around(), options: options);
        game.The<Fade_Out>().Fade_Effect(scene, "Left_Fade", "Normal", 1);
        game.Until($"scene \"{scene}\"", () => game.SceneName == scene);
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step();
            Frames++;
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step(Clock.Frames((float)seconds));

    /// <summary>Plays on until something holds, or fails saying what it waited for.</summary>
    /// <param name="meanwhile">Done over and over while waiting, such as steering.</param>
    public void Until(string what, Func<bool> condition, double timeoutSeconds = 20, Action? meanwhile = null)
    {
        var deadline = Frames + Clock.Frames((float)timeoutSeconds);
        while (!condition())
        {
            if (Frames >= deadline) throw Failure($"Waited {timeoutSeconds} s for {what}");
            meanwhile?.Invoke();
            Step();
        }
    }

    public void Expect(bool condition, string what)
    {
        if (!condition) throw Failure($"Expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    /// <summary>Quits as a player would, and starts a new game on the same data folder.</summary>
    public void Restart()
    {
        Stage.Dispose();
        Stage = Launch();
        Step();
    }

    /// <summary>Marks a beat: writes a numbered picture, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Options.ShotFolder is { } folder) SavePicture(Path.Combine(folder, $"{++shots:000}-{name}.png"));
    }

    public SKImage Photograph() => (painter ??= new Painter { LooksAhead = false }).Photograph(Stage, ShotWidth, ShotHeight);

    public void SavePicture(string path)
    {
        using var picture = Photograph();
        Pictures.Save(picture, path);
    }

    /// <summary>An exception to throw, which says where the game stood and leaves a picture of it.</summary>
    public PlaytestException Failure(string message)
    {
        var path = Path.Combine(Options.ShotFolder ?? Path.GetTempPath(), $"failure-{Path.GetFileName(DataFolder)}.png");
        SavePicture(path);
        return new PlaytestException($"{message} (scene {SceneName}, {Frames * Clock.Delta:0.0} s into seed {Options.Seed}). See {path}");
    }

    public void Dispose()
    {
        Stage.Dispose();
        painter?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    Stage Launch()
    {
        GameStatics.Reset();
        var settings = new Settings { DataFolder = DataFolder, DatabaseUrl = Options.DatabaseUrl, Developer = Options.Developer };
        var stage = new Stage(Options.Game ?? PellumarGame.Definition, settings, Device, Options.Seed + (int)Frames)
        {
            Strict = true,
            Mixer = Mixer,
        };
        stage.SoundStarted += clip => Sounds.Add(clip.Name);
        return stage;
    }
}
