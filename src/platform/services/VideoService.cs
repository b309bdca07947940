namespace Pellumar.Platform;

/// <summary>Rewarded videos: the game's own spot, played over the paused game. Every show reports exactly one result.</summary>
public sealed class VideoService
{
    const string Placement = "rewardedVideo";

    bool initialised;
    bool showing;

    /// <summary>There is no advertising network behind this service, so any identifier will do and test mode changes nothing.</summary>
    public void Initialise(string identifier, bool testMode) => initialised = identifier.Length > 0;

    public bool IsReady(string placement) => initialised && !showing && placement == Placement && Stage.Current.Game.VideoSpot is not null;

    public void Show(string placement, Action<VideoResult> report)
    {
        if (!IsReady(placement))
        {
            report(VideoResult.Failed);
            return;
        }

        var (stage, over) = (Stage.Current, false);
        showing = true;
        stage.OpenOverlay("Video", () => stage.Game.VideoSpot!(End), silenceGame: true);

        void End(VideoResult result)
        {
            if (over) return;
            over = true;
            stage.CloseOverlay(() =>
            {
                showing = false;
                report(result);
            });
        }
    }
}
