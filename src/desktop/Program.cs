/*
 * Starts the game and turns its loop until a signal, the window or the stage asks for the end.
 * Main reads the settings and hands them to Play, which sets up lock, window, sound and stage in
 * that order. Whatever throws CannotStartException on the way ends in one logged line and exit
 * code 1.
 */
using System.Runtime.InteropServices;

namespace Pellumar.Desktop;

static class Program
{
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop in Play reads
    /// it.
    /// </summary>
    static volatile bool signalled;

    static int Main()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveInOrder);
        try
        {
            Painter.WarmUp();
            Play(ReadSettings());
            return 0;
        }
        catch (CannotStartException error)
        {
            Log.Error($"Pellumar cannot start: {error.Message}");
            return 1;
        }
    }

    static Settings ReadSettings()
    {
        try { return Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), Environment.GetEnvironmentVariable); }
        catch (FormatException error) { throw new CannotStartException(error.Message); }
    }

    static void Play(Settings settings)
    {
        if (!Directory.Exists(AssetFolder.Root)) throw new CannotStartException($"the folder {AssetFolder.Root} is missing.");
        // Taken before the window opens, so a second run on the same data folder stops without
        // showing one. Being declared first, it is released last, after the stage is disposed.
        using var folderLock = DataFolderLock.Take(settings.DataFolder)
            ?? throw new CannotStartException($"it is already running on {settings.DataFolder}.");
        using var window = new GameWindow("Pellumar");
        using var speakers = new Speakers();
        var device = new DesktopDevice();
        using var stage = new Stage(PellumarGame.Definition, settings, device, Random.Shared.Next()) { Mixer = speakers.Mixer };

        var loop = new GameLoop(window, stage);
        while (!signalled && !window.CloseRequested && !stage.QuitRequested) loop.Turn(device.TargetFrameRate);
    }

    /// <summary>
    /// Cancel stops the default action of killing the process, so the loop can end and the using
    /// declarations in Play still run.
    /// </summary>
    static void LeaveInOrder(PosixSignalContext signal) => signalled = signal.Cancel = true;
}
