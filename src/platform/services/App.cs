namespace Pellumar.Platform;

/// <summary>The services a behaviour can ask for.</summary>
public static class App
{
    public static string Version => Stage.Current.Game.Version;
    public static string SystemLanguage => Stage.Current.Device.Language;
    public static Settings Settings => Stage.Current.Settings;
    public static Preferences Preferences => Stage.Current.Preferences;
    public static IDatabase Database => Stage.Current.Database;
    public static VideoService Video => Stage.Current.Video;

    public static void Quit() => Stage.Current.QuitRequested = true;
    public static void AskForFrameRate(int framesPerSecond) => Stage.Current.Device.TargetFrameRate = framesPerSecond;
    public static void KeepScreenAwake() => Stage.Current.Device.KeepScreenAwake();

    public static void Vibrate(long milliseconds)
    {
        if (milliseconds > 0) Stage.Current.Device.Vibrate(milliseconds);
    }

    /// <summary>Hands an https or mailto link to the system, and refuses any other.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "mailto")
            Stage.Current.Device.Open(address);
        else Log.Error("Refused to open a link that is neither https nor mailto.");
    }

    /// <summary>Opens the share sheet over the paused game.</summary>
    public static void Share(string title, string subject, string text)
    {
        if (Stage.Current.Game.ShareSheet is { } sheet)
            Stage.Current.OpenOverlay("Share", () => sheet(new ShareRequest(title, subject, text)), silenceGame: false);
    }

    /// <summary>Collects the youngest garbage if the runtime finds it worth it. A full collection would cost a frame.</summary>
    public static void CollectGarbage() => GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
}
