/*
 * Plays an eight-second show on a timeline and reports through end whether it was watched or
 * skipped. Both ways out, the timeline's last moment and the close button, go through Leave, which
 * records the result and starts the departure; end is called by the departure.
 */
namespace Pellumar.Core;

/// <summary>The game's own advert, shown as the rewarded video: the three stories take a bow in a paper theatre.</summary>
public static class VideoSpot
{
    /// <summary>
    /// Seconds sets the length of the timeline, the progress bar's run and the moment of finishing.
    /// The cards' last moves are timed from LogoEntrance.
    /// </summary>
    const float Seconds = 8, LogoEntrance = 4.6f;

    public static SceneObject Build(Action<VideoResult> end)
    {
        string[] stories = ["dream", "village", "moving"];
        var cards = stories.Select((story, i) => Make.Image($"chooser/card_{story}", (350 * (i - 1), 700))
            .With(Make.Image("ui/sprig", (0, -402), scale: 0.7f), IdleMotion.Sway(3, 1.8f))).ToArray();
        var logo = MenuPieces.Logo((0, 130), scale: 0);
        var progress = Make.Image("ui/slider_track", (0, -428), (1400, 24), tint: Palette.Rose);

        // The first way out decides the result, which is reported once the spot has gone.
        var result = (VideoResult?)null;
        var (window, whole) = (new Widget("Window"), new Opacity());
        // The result is set by then, because leave is called only from Leave, which fills it
        // first.
        var departure = Windows.Departure(window, whole, () => end(result!.Value), out var leave);
        void Leave(VideoResult how)
        {
            // Keeps the first answer: if the spot is closed at 7.9 seconds, reaching 8 during the
            // departure cannot turn Skipped into Finished, which would count as watched.
            result ??= how;
            leave();
        }

        var show = new AnimationState("Show", Seconds)
            .Scale(logo, (LogoEntrance, 0), (LogoEntrance + 0.6, 0.95, Easing.Overshoot))
            .Value(share => progress.Get<Image>().Fill = share, (0, 0), (Seconds, 1, Easing.Linear))
            .At(Seconds, () => Leave(VideoResult.Finished));
        foreach (var (i, card) in cards.Index())
        {
            // The cards enter at 0.2, 1.3 and 2.4 seconds. The last lands at 3.1, before all of
            // them shrink and sink from 4.2 to 4.8 to make room for the logo at 4.6.
            var entrance = 0.2 + 1.1 * i;
            show.Y(card, (entrance, 900), (entrance + 0.7, 220, Easing.Overshoot), (LogoEntrance - 0.4, 220), (LogoEntrance + 0.2, -30))
                .Scale(card, (LogoEntrance - 0.4, 1), (LogoEntrance + 0.2, 0.56));
        }

        return new ScreenLayer("Spot")
        {
            whole,
            departure,
            Paper.Veil(0.85f),
            window.With(
                new Widget("Stage", size: (1400, 760))
                {
                    new Clipping { CornerRadius = 36 },
                    Make.Image("spot/rays").With(IdleMotion.Spin(40)),
                    cards,
                    logo,
                    Make.Image("spot/theatre"),
                    Windows.Arrival(),
                },
                Make.Image("ui/slider_track", (0, -428), (1400, 24), tint: Palette.Plum),
                progress,
                Paper.Round("close", (780, 420)).Does("Close video", () => Leave(VideoResult.Skipped))),
            new AnimationMachine { show },
            new SoundSource("themes/video_spot") { PlaysAtOnce = true, Volume = AudioManager.EffectsLevel },
        };
    }
}
