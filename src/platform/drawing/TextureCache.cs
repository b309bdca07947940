using System.Collections.Concurrent;
using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// Keeps pictures as textures at the sizes they are shown at, under a memory budget. Missing ones are drawn by background threads,
/// and the nearest size at hand stands in meanwhile. All members belong to the frame thread.
/// </summary>
sealed class TextureCache : IDisposable
{
    /// <summary>The budget, in pictures of the whole screen: about 78 MB in a window of 1280 by 720.</summary>
    const int ScreensKept = 22;
    public const int UploadBytesAFrame = 2 << 20;
    const int AlwaysKeptBytes = 128 << 10, LargeBytes = 1 << 20;
    const float MostPixels = 4_500_000, LongestSide = 4096, SmallestSide = 12;

    /// <summary>How far a texture may be magnified, or reduced, before another is made.</summary>
    const float Softest = 1.12f, Densest = 2;

    /// <summary>How near to too soft a texture may come before the next size is ordered ahead of need.</summary>
    const float Outgrowing = 1.06f;

    /// <summary>The threads that also work ahead. More of them would take the cores from the frame being drawn.</summary>
    const int UnhurriedThreads = 2;

    readonly GRContext? gpu;
    readonly Dictionary<(Picture, int), List<Texture>> textures = [];
    readonly PriorityQueue<Texture, (Urgency Urgency, long Ticket)> queue = new();
    readonly ConcurrentQueue<(Texture Texture, SKImage? Image, Exception? Error)> finished = new();
    readonly HashSet<Picture> broken = [];
    readonly List<Texture> unfinished = [];

    /// <summary>A texture being taken in strip by strip, with what it is copied from and the strips so far.</summary>
    (Texture Texture, SKImage Source, List<TextureStrip> Strips)? arriving;
    long frame, ticket, bytes, lastReturned;
    volatile bool disposed;

    public TextureCache(GRContext? gpu)
    {
        this.gpu = gpu;
        StripBytes = gpu is null ? long.MaxValue : UploadBytesAFrame;
        NativeHeap.ReturnLargeBlocks();
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 6); i++)
        {
            var leastUrgent = i < UnhurriedThreads ? Urgency.Later : Urgency.Now;
            new Thread(() => Work(leastUrgent)) { IsBackground = true, Name = "Pictures", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>
    /// The size of a strip, in bytes, for textures larger than twice that. The kernel faults in fresh pages for a texture while the
    /// frame waits, about a millisecond a megabyte, so no frame takes in much more than a strip. Each strip is drawn apart, so
    /// they are no smaller than they must be.
    /// </summary>
    public long StripBytes { get; set; }

    /// <summary>Device pixels to a screen pixel. Sizes are made in steps from it, so that an unscaled widget is pixel for pixel.</summary>
    public float ScreenScale { get; set; } = 1;

    /// <summary>Set while a reduced copy is drawn, so that it uses the textures of the full size instead of ordering its own.</summary>
    public float Oversampling { get; set; } = 1;

    /// <summary>Whether something that was asked for with <see cref="Urgency.Now"/> is still on its way.</summary>
    public bool IsBehind => unfinished.Exists(static texture => texture.Urgency == Urgency.Now);

    /// <summary>Whether a texture is coming in, strip by strip.</summary>
    public bool IsArriving => arriving is not null;

    /// <summary>How many pictures in view had no texture of any size in this frame.</summary>
    public int Misses { get; private set; }

    /// <summary>Takes in what the threads have finished, and lets go of what has long been unused.</summary>
    public void BeginFrame()
    {
        frame++;
        Misses = 0;
        TakeIn();
        var budget = ScreensKept * 4 * Screen.Width * Screen.Height * MathF.Max(ScreenScale * ScreenScale, 0.25f);
        while (bytes > budget && Stalest() is { } stale) Drop(stale);
    }

    /// <summary>
    /// The best texture at hand for showing a part of a picture at a scale; asks for a better one if it is not good enough.
    /// </summary>
    public Texture? Get(Picture picture, int outline, float scale, Box shown, Urgency urgency)
    {
        var sizes = SizesOf(picture, outline);
        scale = MathF.Max(scale * Oversampling, SmallestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        Texture? best = null, coming = null;
        foreach (var texture in sizes)
        {
            if (texture.Strips is null && (coming is null || texture.Urgency < coming.Urgency)) coming = texture;
            if (texture.Strips is null || !texture.Region.Contains(shown)) continue;
            if (best is null || Misfit(texture, scale) < Misfit(best, scale)) best = texture;
        }
        best?.LastUsed = frame;
        if (best is null && urgency == Urgency.Now) Misses++;
        if (best is not null && Misfit(best, scale) <= 1)
        {
            // A zoom that is about to outgrow it has the next size drawn ahead of need, by the threads that work ahead, rather
            // than every picture in view at once in the frame that passes the limit.
            if (urgency == Urgency.Now && coming is null && Misfit(best, scale * Outgrowing) > 1 && !broken.Contains(picture))
                Order(sizes, picture, outline, scale * Outgrowing, shown, Urgency.Soon);
            return best;
        }

        // What is shown too densely loses nothing meanwhile, so a smaller size of it must not take the cores from the frame.
        if (best is not null && best.Scale >= scale) urgency = (Urgency)Math.Max((int)urgency, (int)Urgency.Soon);

        // One at a time for each picture, or a zoom would order every size it passes.
        if (coming is not null && Misfit(coming, scale) <= 1) Enqueue(coming, urgency);
        else if ((coming is null || coming.Urgency > urgency) && !broken.Contains(picture))
            Order(sizes, picture, outline, scale, shown, urgency);
        return best;
    }

    /// <summary>Asks for a picture at a scale, unless there is some size of it.</summary>
    public void Sketch(Picture picture, float scale)
    {
        if (textures.GetValueOrDefault((picture, 0)) is not { Count: > 0 }) Get(picture, 0, scale, picture.Bounds, Urgency.Later);
    }

    /// <summary>The sizes of a picture at hand or on order, which a picture first named gets an empty list of.</summary>
    List<Texture> SizesOf(Picture picture, int outline)
    {
        if (!textures.TryGetValue((picture, outline), out var sizes)) textures[(picture, outline)] = sizes = [];
        return sizes;
    }

    /// <summary>
    /// Asks for a small stand-in of the whole picture, unless it has one. Stand-ins are never let go of, so that something is at
    /// hand when the picture comes back into view after its larger sizes have been dropped.
    /// </summary>
    public void StandIn(Picture picture, float scale, Urgency urgency)
    {
        if (broken.Contains(picture)) return;
        var sizes = SizesOf(picture, 0);
        if (!sizes.Exists(static texture => texture.Bytes <= AlwaysKeptBytes && texture.Region == texture.Picture.Bounds))
            Order(sizes, picture, 0, scale, picture.Bounds, urgency);
    }

    /// <summary>
    /// Draws a stand-in on this thread, unless there is one of any size: for a picture first named in this very frame, which it may
    /// show at once.
    /// </summary>
    public void SketchAtOnce(Picture picture, float scale)
    {
        if (textures.GetValueOrDefault((picture, 0)) is { Count: > 0 } || broken.Contains(picture)) return;
        var sizes = SizesOf(picture, 0);
        var texture = new Texture(picture, 0, picture.Bounds, scale);
        texture.Claim();
        sizes.Add(texture);
        unfinished.Add(texture);
        var (image, error) = Draw(texture);
        if (image is null) Refuse(texture, error);
        else Arrive(texture, image);
    }

    /// <summary>For a change of scene: forgets the orders not yet begun, and the textures of all other pictures.</summary>
    public void KeepOnly(HashSet<Picture> pictures)
    {
        foreach (var texture in textures.Values.SelectMany(sizes => sizes).ToList())
            if (texture.Strips is null ? texture.Claim() : !pictures.Contains(texture.Picture)) Drop(texture);

        // The drawing library keeps the surfaces it drew the last scene's layers on for reuse; the new scene makes its own.
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);

        // In the background, since a picture still being drawn is waited for.
        var kept = pictures.ToHashSet();
        Task.Run(() =>
        {
            Rasteriser.Forget(kept);
            NativeHeap.ReturnFreedPages();
        });
    }

    public void Dispose()
    {
        disposed = true;
        lock (queue) Monitor.PulseAll(queue);
        StopArriving();
        foreach (var texture in textures.Values.SelectMany(sizes => sizes)) texture.Dispose();
    }

    /// <summary>Up to 1 is good enough. Too dense is always better than too soft.</summary>
    static float Misfit(Texture texture, float scale) => texture.Scale < scale
        ? MathF.Pow(scale / texture.Scale / Softest, 4)
        : MathF.Pow(texture.Scale / scale / Densest, 0.8f);

    void Order(List<Texture> sizes, Picture picture, int outline, float scale, Box shown, Urgency urgency)
    {
        scale = ScreenScale * MathF.Pow(2, MathF.Ceiling(4 * MathF.Log2(scale / ScreenScale) - 0.2f) / 4);
        var region = picture.Bounds.Grown(outline, outline);
        var (width, height) = region.Size * scale;
        if (width * height > MostPixels || MathF.Max(width, height) > LongestSide)
        {
            // Too large as a whole: make the part in view with some room around it, and a softer whole to fall back on.
            var fitting = scale * MathF.Min(MathF.Sqrt(MostPixels / (width * height)), LongestSide / MathF.Max(width, height));
            if (!sizes.Exists(each => each.Region == region)) Add(sizes, new Texture(picture, outline, region, fitting / 2), urgency);
            if (urgency > Urgency.Next) return;
            region = region.Intersection(shown.Grown(shown.Width * 0.2f, shown.Height * 0.2f));
            if (MathF.Max(region.Width, region.Height) * scale > 2 * LongestSide) return;
        }
        Add(sizes, new Texture(picture, outline, region, scale), urgency);
    }

    void Add(List<Texture> sizes, Texture texture, Urgency urgency)
    {
        sizes.Add(texture);
        unfinished.Add(texture);
        Enqueue(texture, urgency);
    }

    void Enqueue(Texture texture, Urgency urgency)
    {
        if (urgency >= texture.Urgency) return;
        texture.Urgency = urgency;
        lock (queue)
        {
            queue.Enqueue(texture, (urgency, ticket++));
            Monitor.PulseAll(queue);
        }
    }

    /// <summary>Waits for an order that is urgent enough; null once the cache is disposed.</summary>
    Texture? NextOrder(Urgency leastUrgent)
    {
        lock (queue)
        {
            while (!disposed && !(queue.TryPeek(out _, out var first) && first.Urgency <= leastUrgent)) Monitor.Wait(queue);
            return disposed ? null : queue.Dequeue();
        }
    }

    /// <summary>
    /// Hands back what drawing large pictures has left free in the threads' arenas, some tens of megabytes in the dream's ending.
    /// Only once the orders have run out, and seconds apart, since it holds up the frame thread's allocations for a moment.
    /// </summary>
    void ReturnFreedPagesWhenIdle()
    {
        const long ApartMilliseconds = 3000;
        var (now, last) = (Environment.TickCount64, Interlocked.Read(ref lastReturned));
        lock (queue)
            if (queue.Count > 0) return;
        if (now - last >= ApartMilliseconds && Interlocked.CompareExchange(ref lastReturned, now, last) == last) NativeHeap.ReturnFreedPages();
    }

    void Work(Urgency leastUrgent)
    {
        if (leastUrgent > Urgency.Now) Niceness.YieldToOthers();
        while (NextOrder(leastUrgent) is { } texture)
        {
            if (!texture.Claim()) continue;
            var (image, error) = Draw(texture);
            finished.Enqueue((texture, image, error));
            if (texture.Bytes > LargeBytes) ReturnFreedPagesWhenIdle();
        }
    }

    static (SKImage? Image, Exception? Error) Draw(Texture texture)
    {
        try
        {
            var image = Rasteriser.Draw(texture.Picture, texture.Region, texture.Width, texture.Height, texture.Outline);
            texture.Silhouette = new Silhouette(image, texture.Region);
            return (image, null);
        }
        catch (Exception error) { return (null, error); }
    }

    /// <summary>
    /// Takes in up to a frame's share of what the threads have drawn. A large texture comes in strips, over as many frames as it
    /// needs, while the sizes at hand stand in for it.
    /// </summary>
    void TakeIn()
    {
        for (long share = UploadBytesAFrame; share > 0;)
        {
            if (arriving is var (texture, source, strips))
            {
                share -= AddStrip(texture, source, strips);
                if (strips[^1].Part.Bottom > float.MinValue) continue;
                arriving = null;
                texture.Arrive(strips);
                Arrived(texture);

                // The strips were read from it in place.
                gpu?.Flush();
                source.Dispose();
            }
            else if (!finished.TryDequeue(out var result)) return;
            else if (result.Image is not { } image) Refuse(result.Texture, result.Error);
            else if (result.Texture.Bytes > 2 * StripBytes && result.Texture.Picture.Slice == 0) arriving = (result.Texture, image, []);
            else
            {
                share -= result.Texture.Bytes;
                Arrive(result.Texture, image);
            }
        }
    }

    /// <summary>Copies the next strip of a texture's rows onto the device, and gives the bytes it took.</summary>
    long AddStrip(Texture texture, SKImage source, List<TextureStrip> strips)
    {
        using var pixels = source.PeekPixels();
        var from = strips.Count == 0 ? 0 : strips.Count * StripRows(texture);
        var to = Math.Min(texture.Height, from + StripRows(texture));
        var (top, bottom) = (Math.Max(0, from - 1), Math.Min(texture.Height, to + 1));
        using var rows = new SKPixmap(pixels.Info with { Height = bottom - top }, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
        using var view = SKImage.FromPixels(rows);
        strips.Add(new TextureStrip(texture, from, to, (gpu is null ? null : view.ToTextureImage(gpu)) ?? SKImage.FromPixelCopy(rows)));
        return (long)(bottom - top) * pixels.RowBytes;
    }

    int StripRows(Texture texture) => (int)Math.Clamp(StripBytes / (4L * texture.Width), 1, texture.Height);

    SKImage OnDevice(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu) is not { } uploaded) return image;
        image.Dispose();
        return uploaded;
    }

    void Arrive(Texture texture, SKImage image)
    {
        texture.Arrive(OnDevice(image));
        Arrived(texture);
    }

    void Arrived(Texture texture)
    {
        texture.LastUsed = texture.Arrived = frame;
        unfinished.Remove(texture);
        bytes += texture.Bytes;
    }

    void Refuse(Texture texture, Exception? error)
    {
        broken.Add(texture.Picture);
        Drop(texture);
        Stage.Current.Guard(() => throw new InvalidDataException($"Cannot draw picture \"{texture.Picture}\".", error), this);
    }

    void StopArriving()
    {
        if (arriving is not var (_, source, strips)) return;
        strips.ForEach(strip => strip.Dispose());
        source.Dispose();
        arriving = null;
    }

    /// <summary>
    /// What to let go of first: large and long unused, or passed over for a newer size that covers it. The small stand-ins stay as
    /// long as their scene.
    /// </summary>
    Texture? Stalest()
    {
        // Longer than the painter takes between two looks ahead, or what it fetches would be dropped and fetched over and over.
        const int RecentFrames = 20;
        var (stalest, worst) = ((Texture?)null, 0L);
        foreach (var sizes in textures.Values)
        {
            foreach (var texture in sizes)
            {
                if (texture.Strips is null || texture.Bytes <= AlwaysKeptBytes) continue;
                var grace = IsSuperseded(texture, sizes) ? 0 : RecentFrames;
                var cost = (frame - texture.LastUsed - grace) * texture.Bytes;
                if (cost > worst) (stalest, worst) = (texture, cost);
            }
        }
        return stalest;
    }

    /// <summary>
    /// Whether a newer size has stood in for it in every frame since it came, which is what happens to each size in turn while the
    /// camera zooms.
    /// </summary>
    bool IsSuperseded(Texture texture, List<Texture> sizes)
    {
        foreach (var newer in sizes)
            if (newer.Strips is not null && newer.Arrived > texture.LastUsed && newer.Arrived < frame && newer.Region.Contains(texture.Region))
                return true;
        return false;
    }

    void Drop(Texture texture)
    {
        textures[(texture.Picture, texture.Outline)].Remove(texture);
        if (!unfinished.Remove(texture)) bytes -= texture.Bytes;
        texture.Dispose();
    }
}
