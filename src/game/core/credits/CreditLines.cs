using System.Text.RegularExpressions;

namespace Pellumar.Core;

/// <summary>
/// Sets the credits out line by line beneath the top of its widget, the last line on its bottom edge: each role small and
/// soft above the names it credits, the names large. The roll's own label, switched off, only holds the text.
/// </summary>
public sealed partial class CreditLines : Behaviour
{
    public enum Kind { Role, Name, Contact }

    /// <summary>The font size, colour and line height of a kind of line, and the room above it.</summary>
    record Style(float FontSize, Colour Colour, float Height, float Gap);

    static readonly Dictionary<Kind, Style> Styles = new()
    {
        [Kind.Role] = new(32, "#d9cbe6", 44, 170),
        [Kind.Name] = new(54, Palette.Cream, 70, 12),
        [Kind.Contact] = new(34, "#d9cbe6", 46, 0),
    };

    /// <summary>Above the contact lines, which close the roll.</summary>
    const float ContactGap = 250;

    public required Label Source;

    string shown = "";
    Widget? lines;

    /// <summary>
    /// Entries are parted by two or more empty lines. Within one, an empty line parts the role from its names;
    /// an entry without one is a block of contact lines.
    /// </summary>
    public static IEnumerable<(Kind Kind, string Text)> Parse(string text) =>
        Entries().Split(text.Trim()).SelectMany(entry =>
        {
            var parts = entry.Split("\n\n");
            return parts.Length == 1
                ? entry.Split('\n').Select(line => (Kind.Contact, line))
                : parts[1..].SelectMany(names => names.Split('\n')).Select(name => (Kind.Name, name))
                    .Prepend((Kind.Role, parts[0]));
        });

    protected override void OnLateFrame()
    {
        if (Source.Text == shown) return;
        shown = Source.Text;
        lines?.Destroy();
        Owner.Add(lines = Build(Parse(shown), ((Widget)Owner).Size.X, -((Widget)Owner).Size.Y));
    }

    static Widget Build(IEnumerable<(Kind Kind, string Text)> parsed, float width, float bottom)
    {
        var placed = new List<(Kind Kind, string Text, float Top)>();
        var top = 0f;
        Kind? before = null;
        foreach (var (kind, text) in parsed)
        {
            var style = Styles[kind];
            if (before is { } previous) top -= kind == Kind.Contact && previous != Kind.Contact ? ContactGap : style.Gap;
            placed.Add((kind, text, top));
            top -= style.Height;
            before = kind;
        }

        // Everything moves down so that the last line ends on the bottom edge.
        var shift = bottom - top;
        var holder = new Widget("Lines");
        foreach (var (kind, text, lineTop) in placed)
        {
            var style = Styles[kind];
            holder.Add(new Widget(kind.ToString(), (0, lineTop + shift - style.Height / 2), (width, style.Height))
            {
                new Label(text, style.FontSize, style.Colour) { Wraps = false },
                new DropShadow(),
            });
        }

        return holder;
    }

    [GeneratedRegex(@"\n{3,}")]
    private static partial Regex Entries();
}
