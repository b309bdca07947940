/*
 * Breaks a text into lines, finds a size at which they fit and turns them into one glyph blob, all
 * within the constructor. Wrap breaks each paragraph anew for the size being tried, and Set places
 * the lines last, since it reads For, Lines and Size. Whoever holds the layout disposes of it to
 * free the blob.
 */
using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>A text broken into lines at spaces, at the largest size up to the wanted one that fits its rectangle.</summary>
sealed class TextLayout : IDisposable
{
    const float ShrinkStep = 0.95f, SmallestShare = 0.3f;

    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    const float Baseline = 0.33f;

    public TextLayout(Request request)
    {
        For = request;
        var (width, height) = request.Box.Size;
        // A side of zero or less sets no limit.
        var room = new Vec2(width > 0 ? width : float.MaxValue, height > 0 ? height : float.MaxValue);
        using var font = GameFont.At(request.FontSize);
        while (true)
        {
            Lines = [.. request.Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, request.Wraps ? room.X : float.MaxValue))];
            // Three lines at size 20 and a LineHeight of 1.2 are 20 * (1 + 2 * 1.2) = 68 high. Max
            // needs at least one line, which even an empty text gives.
            Size = new Vec2(Lines.Max(line => font.MeasureText(line)), font.Size * (1 + (Lines.Count - 1) * request.LineHeight));
            // Ends after 24 reductions at the latest, at about 0.29 of the wanted size, even if
            // the text still sticks out.
            if ((Size.X <= room.X && Size.Y <= room.Y) || font.Size <= request.FontSize * SmallestShare) break;
            font.Size *= ShrinkStep;
        }
        FontSize = font.Size;
        Blob = Set(font);
    }

    public Request For { get; }
    public IReadOnlyList<string> Lines { get; }
    public float FontSize { get; }
    public Vec2 Size { get; }

    /// <summary>The glyphs in the widget's space with y down; null when there are none.</summary>
    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();

    static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.TrimEnd().Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            // A word too wide for any line stays whole on its own, and only a smaller font can
            // make it fit.
            if (!string.IsNullOrWhiteSpace(line) && font.MeasureText(longer) > width)
            {
                yield return line.TrimEnd();
                longer = word;
            }
            line = longer;
        }
        yield return line ?? "";
    }

    SKTextBlob? Set(SKFont font)
    {
        var (box, align) = (For.Box.Flipped(), For.Align);
        var top = align.HasFlag(Align.Top) ? box.Top : align.HasFlag(Align.Bottom) ? box.Bottom - Size.Y : box.MidY - Size.Y / 2;
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Length == 0) continue;
            var width = font.MeasureText(Lines[i]);
            var left = align.HasFlag(Align.Left) ? box.Left : align.HasFlag(Align.Right) ? box.Right - width : box.MidX - width / 2;
            // At size 20 and a LineHeight of 1.2, the first two baselines lie 16.6 and 40.6 below
            // the top.
            builder.AddRun(font.GetGlyphs(Lines[i]), font, new SKPoint(left, top + font.Size * (0.5f + Baseline + i * For.LineHeight)));
        }
        return builder.Build();
    }

    public readonly record struct Request(string Text, float FontSize, Box Box, Align Align, float LineHeight, bool Wraps);
}
