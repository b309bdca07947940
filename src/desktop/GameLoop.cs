using System.Diagnostics;
using SDL;

namespace Pellumar.Desktop;

/// <summary>Keeps a stage in step with the wall clock, and on show in a window.</summary>
sealed class GameLoop(GameWindow window, Stage stage)
{
    const int MostCatchUp = 5;

    /// <summary>In frames. A turn this close to one frame counts as one, so that a 60 Hz display never gets none and then two.</summary>
    const double Jitter = 0.1;

    readonly Stopwatch sinceLastTurn = Stopwatch.StartNew();
    (Scene? Main, Scene? Overlay) shown;
    double framesOwed = 1;

    public void Turn(int mostTurnsASecond)
    {
        window.PollEvents(stage.Input);
        if (HasNewScene)
        {
            AwaitPictures();
            return;
        }

        var passed = sinceLastTurn.Elapsed.TotalSeconds * Clock.FramesPerSecond;
        sinceLastTurn.Restart();
        framesOwed = Math.Min(framesOwed + (Math.Abs(passed - 1) < Jitter ? 1 : passed), MostCatchUp);
        for (; framesOwed >= 1 && !HasNewScene; framesOwed--) stage.Step();
        if (HasNewScene) return;

        window.Show(stage);
        var spare = 1.0 / mostTurnsASecond - sinceLastTurn.Elapsed.TotalSeconds;
        if (spare > Jitter * Clock.Delta) SDL3.SDL_DelayNS((ulong)(spare * 1e9));
    }

    bool HasNewScene => shown.Main is not null ? shown != (stage.MainScene, stage.Overlay) : stage.MainScene.BuildIndex >= 0;

    /// <summary>Game time stands still, and the last picture stays up, until the new scene can be drawn whole.</summary>
    void AwaitPictures()
    {
        if (!window.Prepare(stage))
        {
            Thread.Sleep(2);
            return;
        }
        window.Show(stage);
        (shown, framesOwed) = ((stage.MainScene, stage.Overlay), 0);
        sinceLastTurn.Restart();
    }
}
