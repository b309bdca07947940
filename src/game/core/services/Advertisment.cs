namespace Pellumar.Core;

/// <summary>Rewarded videos: one the player asks for pays when it is watched to the end, a forced one does not.</summary>
public sealed class Advertisment : Behaviour
{
    const string Placement = "rewardedVideo";
    const int Reward = 80;

    /// <summary>The chooser's request for a forced video.</summary>
    public static bool Ad_On;

    public required SoundClip Sound;

    /// <summary>1 while the video that is showing is a forced one.</summary>
    float Self;

    public void ShowRewardedAd() => Show(forced: false);

    protected override void OnCreated() => App.Video.Initialise(App.Settings.AdId, testMode: false);

    protected override void OnFrame()
    {
        if (Ad_On) Show(forced: true);
        Ad_On = false;
    }

    void Show(bool forced)
    {
        if (!App.Video.IsReady(Placement)) return;
        Self = forced ? 1 : 0;
        App.Video.Show(Placement, HandleShowResult);
    }

    void HandleShowResult(VideoResult result)
    {
        if (result == VideoResult.Failed) Log.Error("The ad failed to be shown.");
        if (result == VideoResult.Skipped) Log.Info("The ad was skipped before reaching the end.");
        if (result != VideoResult.Finished) return;

        Log.Info("The ad was successfully shown.");
        Database_Manager.Watch_Ads = true;
        GameManager_.Ads_Count++;
        if (Self == 1) return;
        GameManager_.audiosource.PlayOnce(Sound);
        GameManager_.Deliver(Reward, speed: 1);
    }
}
