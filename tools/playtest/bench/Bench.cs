using System.Diagnostics;
using Pellumar.Desktop;

namespace Pellumar.Playtest;

/// <summary>Times every view in the real window, against a floor measured in the same run.</summary>
static class Bench
{
    const double AllowedRatio = 2.5;
    const int WarmUpFrames = 120, TimedFrames = 400;

    public static string Run(string only)
    {
        using var window = new GameWindow("Pellumar bench", waitForDisplay: false);
        Console.WriteLine($"{"view",-26}{"median",8}{"99th",8}{"ratio",7}{"logic",8}{"B/frame",9}{"load",8}{"peak MB",9}   (times in ms)");
        var floor = Measure(window, new FloorView(), null);
        var views = Catalogue.Of<BenchView>().Where(view => view is not FloorView && view.Name.StartsWith(only)).OrderBy(view => view.Name);
        var slow = views.Where(view => Measure(window, view, floor) > AllowedRatio * floor).Select(view => view.Name).ToList();
        return slow.Count == 0
            ? $"Every view is within {AllowedRatio} times the floor."
            : throw new PlaytestException($"Above {AllowedRatio} times the floor: {string.Join(", ", slow)}.");
    }

    /// <summary>Prints a view's row and gives its median frame time.</summary>
    static double Measure(GameWindow window, BenchView view, double? floor)
    {
        using var game = view.Open();
        var ignored = new InputQueue();
        var load = Stopwatch.StartNew();
        while (!window.Prepare(game.Stage)) Thread.Sleep(1);
        load.Stop();

        var (frames, logic) = (new double[TimedFrames], new double[TimedFrames]);
        long allocatedBefore = 0;
        for (var i = -WarmUpFrames; i < TimedFrames; i++)
        {
            if (i == 0) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            window.PollEvents(ignored);
            var start = Stopwatch.GetTimestamp();
            game.Step();
            var stepped = Stopwatch.GetElapsedTime(start);
            window.Show(game.Stage, waitUntilDrawn: true);
            if (i >= 0) (logic[i], frames[i]) = (stepped.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / TimedFrames;
        var median = Percentile(frames, 50);
        Console.WriteLine($"{view.Name,-26}{median,8:0.0}{Percentile(frames, 99),8:0.0}{median / (floor ?? median),7:0.00}"
            + $"{Percentile(logic, 50),8:0.00}{allocated,9}{load.ElapsedMilliseconds,8}{Process.GetCurrentProcess().PeakWorkingSet64 >> 20,9}");
        return median;
    }

    static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
