namespace Pellumar.Platform;

/// <summary>
/// What of the device is hidden behind opaque paint, so that what stands behind it need not be drawn there: stacked hills and a
/// sky behind them would otherwise cost several screens of pixels. The world is gathered from front to back, and each thing keeps
/// a mark of what stood in front of it; it is then drawn from back to front, trimmed by that mark.
/// </summary>
sealed class Occlusion
{
    /// <summary>The width, in device pixels, of the upright bands in each of which one run of rows is known to be hidden.</summary>
    const float BandPixels = 16;

    readonly List<(float Low, float High)[]> marks = [];
    (float Low, float High)[] hidden = [];
    int marked;
    bool changed;
    float left, bottom, top;

    /// <summary>Forgets everything, for a pass over a part of the device.</summary>
    public void Begin(Box device)
    {
        (left, bottom, top) = (device.Left, device.Bottom, device.Top);
        var bands = Math.Max(1, (int)MathF.Ceiling(device.Width / BandPixels));
        if (hidden.Length != bands)
        {
            hidden = new (float, float)[bands];
            marks.Clear();
        }
        else Array.Clear(hidden);
        (marked, changed) = (0, true);
    }

    /// <summary>Remembers what is hidden so far, and gives the mark to trim by.</summary>
    public int Mark()
    {
        if (!changed) return marked - 1;
        if (marked == marks.Count) marks.Add(new (float, float)[hidden.Length]);
        hidden.CopyTo(marks[marked], 0);
        changed = false;
        return marked++;
    }

    public int Bands => hidden.Length;

    /// <summary>The first band that begins at or after a point of the device.</summary>
    public int BandFrom(float x) => Math.Max(0, (int)MathF.Ceiling((x - left) / BandPixels));

    public (float From, float To) Span(int band) => (left + band * BandPixels, left + (band + 1) * BandPixels);

    /// <summary>
    /// Adds a run of rows of a band that is painted over opaquely, less a margin at each end that lies on the device, where smooth
    /// sampling softens the edge. An end beyond the device needs none.
    /// </summary>
    public void Hide(int band, float low, float high, float margin)
    {
        (low, high) = (low < bottom ? low : low + margin, high > top ? high : high - margin);
        var (was, wasHigh) = hidden[band];
        if (high <= low) return;
        if (low <= wasHigh && high >= was && wasHigh > was) (low, high) = (MathF.Min(low, was), MathF.Max(high, wasHigh));
        else if (high - low <= wasHigh - was) return;
        hidden[band] = (low, high);
        changed = true;
    }

    /// <summary>Trims a run of rows, from low to high on the device, by what the mark had hidden across all of it.</summary>
    public (float Low, float High) Trim(int mark, float fromX, float toX, float low, float high)
    {
        // What lies above or below the device is not seen either, and cutting it off lets a run hidden up to an edge trim too.
        (low, high) = (MathF.Max(low, bottom), MathF.Min(high, top));
        if (high <= low) return (low, low);
        var state = marks[mark];
        var (first, last) = (Band(fromX), Band(toX));
        var (hiddenLow, hiddenHigh) = state[first];
        for (var band = first + 1; band <= last && hiddenLow < hiddenHigh; band++)
            (hiddenLow, hiddenHigh) = (MathF.Max(hiddenLow, state[band].Low), MathF.Min(hiddenHigh, state[band].High));
        if (hiddenLow >= hiddenHigh) return (low, high);
        if (hiddenLow <= low && hiddenHigh > low) low = MathF.Min(hiddenHigh, high);
        if (hiddenLow < high && hiddenHigh >= high) high = MathF.Max(hiddenLow, low);
        return (low, high);
    }

    // What lies beyond the device is cut off anyway, so the bands at its edges may stand for it.
    int Band(float x) => Math.Clamp((int)MathF.Floor((x - left) / BandPixels), 0, hidden.Length - 1);
}
