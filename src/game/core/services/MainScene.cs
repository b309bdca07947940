/*
 * Starts a routine that lets one frame pass, then gives App.Share the subject and a store address
 * whose host comes from the settings.
 */
namespace Pellumar.Core;

/// <summary>Shares the game's title and store link.</summary>
public sealed class MainScene : Behaviour
{
    const string subject = "Pellumar";

    public static string StoreLink => $"https://{App.Settings.StoreHost}/store/apps/details?id=com.Ostrak.Pellumar";

    public void ShareApp() => Run(ShareAndroidText());

    static IEnumerable<Wait> ShareAndroidText()
    {
        yield return Wait.NextFrame;
        App.Share("Share Via", subject, StoreLink);
    }
}
