/*
 * Runs one playtest command and reports it through the console and the exit code: 0 when it
 * returns its summary, 1 when anything throws. Main parses the options, Run picks the command by
 * its words, and OptionsOf turns the options into settings for routes and the monkey.
 */
using System.Diagnostics;

namespace Pellumar.Playtest;

static class Program
{
    const string Usage = """
        usage: route <name> [--seed N] [--language ko|en] [--shots DIR]
               routes
               monkey [--seed N] [--minutes M] [--shots DIR]
               art DIR [--only PREFIX]
               bench [--only PREFIX]
        """;

    static int Main(string[] arguments)
    {
        try
        {
            Console.WriteLine(Run(new CommandLine(arguments, "--seed", "--language", "--shots", "--minutes", "--only")));
            return 0;
        }
        catch (Exception error)
        {
            // Expected failures print their message alone; anything else is printed whole, with
            // its stack trace.
            var told = error is PlaytestException or FormatException or Desktop.CannotStartException;
            Console.WriteLine($"FAILED: {(told ? error.Message : error)}");
            return 1;
        }
    }

    /// <summary>
    /// The patterns match the exact number of words, so "route" without a name falls through to the
    /// usage text.
    /// </summary>
    static string Run(CommandLine line) => line.Words switch
    {
        ["route", var name] => PlayRoute(name, OptionsOf(line)),
        ["routes"] => string.Join('\n', Route.All.Select(route => route.Name)),
        ["monkey"] => Monkey.Run(OptionsOf(line), line.Integer("--minutes", 10)),
        ["art", var folder] => $"Drew {ContactSheets.Write(folder, line.Text("--only") ?? "")} pictures into {folder}.",
        ["bench"] => Bench.Run(line.Text("--only") ?? ""),
        _ => throw new FormatException(Usage),
    };

    static PlayOptions OptionsOf(CommandLine line) => new()
    {
        Seed = line.Integer("--seed", 1),
        Language = (line.Text("--language") ?? "en") is var language and ("ko" or "en") ? language : throw new FormatException(Usage),
        ShotFolder = line.Text("--shots"),
    };

    static string PlayRoute(string name, PlayOptions options)
    {
        var route = Route.All.FirstOrDefault(each => each.Name == name) ?? throw new FormatException($"There is no route \"{name}\".");
        var watch = Stopwatch.StartNew();
        using var game = new Playthrough(options with { Save = route.Save });
        // Attached before the route starts, so that the check runs from its first step.
        game.Stepped += new Watchdog(game).Check;
        route.Play(game);
        // Frames times Clock.Delta is simulated time, which is independent of the real time on the
        // stopwatch.
        return $"Route {name} passed with seed {options.Seed}: {game.Frames * Clock.Delta:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s.";
    }
}
