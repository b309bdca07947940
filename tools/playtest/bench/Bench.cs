using System.Diagnostics;
using Pellumar.Desktop;

namespace Pellumar.Playtest;

/// <summary>
/// Times every view in the real window, against a floor measured in the same run and against a display of 60 Hz, and then the
/// changes of scene.
/// </summary>
static class Bench
{
    public const int WarmUpFrames = 120;

    const double AllowedRatio = 2.5;
    const int TourRounds = 5;

    /// <summary>In ms: most frames within one frame of the display, and none missing two.</summary>
    const double Most99th = 1000.0 / 60, MostWorst = 2 * Most99th;

    const long MostMegabytes = 450;

    static long Megabytes => Environment.WorkingSet >> 20;

    /// <param name="only">The start of the names of the views to time; "scenes" for the changes of scene alone.</param>
    public static string Run(string only)
    {
        using var window = new GameWindow("Pellumar bench", waitForDisplay: false);
        // Sounds are decoded ahead of need as the game does it, and cost the frames what they cost the game's.
        using var speakers = new Speakers(silent: true);
        Playthrough.Mixer = speakers.Mixer;
        Console.WriteLine($"{"view",-22}{"median",8}{"99th",7}{"worst",7}{"ratio",7}{"logic",7}{"B/frame",9}{"gaps",6}{"peak MB",9}");
        var floor = Measure(window, new FloorView(), null).Median;
        var views = Catalogue.Of<BenchView>().Where(view => view is not FloorView && view.Name.StartsWith(only)).OrderBy(view => view.Name);
        var faults = views.Select(view => Faults(view.Name, Measure(window, view, floor), floor)).SelectMany(each => each).ToList();
        Console.WriteLine("Times are in ms. A gap is a frame in which some picture was not ready.");
        if ("scenes".StartsWith(only)) Tour(window);
        return faults.Count == 0
            ? $"Every view is within {AllowedRatio} times the floor, {Most99th:0.0} ms at the 99th percentile, {MostWorst:0.0} ms at worst"
                + $" and {MostMegabytes} MB."
            : throw new PlaytestException(string.Join(" ", faults));
    }

    static IEnumerable<string> Faults(string view, (double Median, double Percentile99, double Worst, long Peak) row, double floor)
    {
        if (row.Median > AllowedRatio * floor) yield return $"{view} is above {AllowedRatio} times the floor.";
        if (row.Percentile99 >= Most99th) yield return $"{view} takes {row.Percentile99:0.0} ms at the 99th percentile.";
        if (row.Worst >= MostWorst) yield return $"{view} takes {row.Worst:0.0} ms at worst.";
        if (row.Peak >= MostMegabytes) yield return $"{view} reaches {row.Peak} MB.";
    }

    /// <summary>Prints a view's row and gives its median, 99th percentile and worst frame time, and the most memory in use.</summary>
    static (double Median, double Percentile99, double Worst, long Peak) Measure(GameWindow window, BenchView view, double? floor)
    {
        using var game = view.Open();
        AwaitPictures(window, game);
        Show(window, game, WarmUpFrames);

        var (frames, logic) = (new double[view.Frames], new double[view.Frames]);
        var (gaps, peak, allocated) = (0, 0L, 0L);
        for (var i = 0; i < view.Frames; i++)
        {
            var (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            logic[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Show(game.Stage, waitUntilDrawn: true);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (window.LeftSomethingOut) gaps++;
            peak = Math.Max(peak, Megabytes);
        }

        var (median, percentile99, worst) = (Percentile(frames, 50), Percentile(frames, 99), frames.Max());
        Console.WriteLine($"{view.Name,-22}{median,8:0.0}{percentile99,7:0.0}{worst,7:0.0}{median / (floor ?? median),7:0.00}"
            + $"{Percentile(logic, 50),7:0.00}{allocated / view.Frames,9}{gaps,6}{peak,9}");
        return (median, percentile99, worst, peak);
    }

    /// <summary>Goes round all the scenes several times: how long each takes to be ready, and whether memory grows.</summary>
    static void Tour(GameWindow window)
    {
        using var game = new Playthrough();
        for (var round = 1; round <= TourRounds; round++)
        {
            var loads = PellumarGame.Definition.Scenes.Select(scene => (scene.Name, Time: TimeLoad(window, game, scene.Name))).ToList();
            var slowest = loads.MaxBy(load => load.Time);
            Console.WriteLine($"round {round} of {loads.Count} scenes: slowest {slowest.Name} in {slowest.Time} ms, {Megabytes} MB in use");
        }
    }

    static long TimeLoad(GameWindow window, Playthrough game, string scene)
    {
        var watch = Stopwatch.StartNew();
        Scenes.Load(scene);
        game.Step();
        AwaitPictures(window, game);
        var time = watch.ElapsedMilliseconds;
        Show(window, game, WarmUpFrames);
        return time;
    }

    static void AwaitPictures(GameWindow window, Playthrough game)
    {
        while (!window.Prepare(game.Stage)) Thread.Sleep(1);
    }

    static void Show(GameWindow window, Playthrough game, int frames)
    {
        window.PollEvents(new InputQueue());
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            window.Show(game.Stage, waitUntilDrawn: true);
        }
    }

    static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
