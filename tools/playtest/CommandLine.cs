/*
 * Splits the arguments at the first word starting with "--": those before it become Words, the
 * rest are read in twos into options. A repeated option keeps its last value.
 */
namespace Pellumar.Playtest;

/// <summary>Words, followed by <c>--name value</c> pairs.</summary>
sealed class CommandLine
{
    readonly Dictionary<string, string> options = [];

    public CommandLine(string[] arguments, params string[] known)
    {
        Words = [.. arguments.TakeWhile(word => !word.StartsWith("--"))];
        foreach (var pair in arguments.Skip(Words.Length).Chunk(2))
        {
            // A name left without its value makes a chunk of one, which fails the pattern.
            if (pair is not [var name, var value] || !known.Contains(name)) throw new FormatException($"Cannot make sense of \"{pair[0]}\".");
            options[name] = value;
        }
    }

    public string[] Words { get; }

    public string? Text(string name) => options.GetValueOrDefault(name);
    public int Integer(string name, int otherwise) => Text(name) is { } text ? int.Parse(text) : otherwise;
}
