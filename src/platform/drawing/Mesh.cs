using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// Coloured, textured triangles in device pixels, gathered while the texture stays the same. Tint and light ride on the corners,
/// so a lit sprite costs no more than a plain one and needs no light map.
/// </summary>
sealed unsafe partial class Mesh : IDisposable
{
    public const int MostCells = 40;

    const int Capacity = 4096;

    readonly SKPoint[] places = new SKPoint[Capacity], pixels = new SKPoint[Capacity];
    readonly SKColor[] colours = new SKColor[Capacity];
    readonly ushort[] indices = new ushort[Capacity * 6];
    readonly SKPaint paint = new();
    SKCanvas? canvas;
    TextureStrip? texture;
    int corners, indexCount;

    /// <summary>Starts a grid of cells, whose corners must follow line by line.</summary>
    public void BeginGrid(SKCanvas target, TextureStrip source, int cellsInALine, int lines)
    {
        if (target != canvas || source != texture || corners + (cellsInALine + 1) * (lines + 1) > Capacity) Flush();
        (canvas, texture) = (target, source);
        for (var line = 0; line < lines; line++)
        {
            for (var cell = 0; cell < cellsInALine; cell++)
            {
                var (first, next) = (corners + line * (cellsInALine + 1) + cell, cellsInALine + 1);
                foreach (var step in (ReadOnlySpan<int>)[0, 1, next, 1, next + 1, next]) indices[indexCount++] = (ushort)(first + step);
            }
        }
    }

    public void AddCorner(Vec2 onDevice, Vec2 inPicture, Colour colour)
    {
        places[corners] = new SKPoint(onDevice.X, onDevice.Y);
        pixels[corners] = texture!.PixelOf(inPicture);
        colours[corners] = colour.ToSkia();
        corners++;
    }

    public void Flush()
    {
        if (corners == 0) return;
        paint.Shader = texture!.Shader;
        canvas!.ResetMatrix();
        fixed (void* placeData = places, pixelData = pixels, colourData = colours, indexData = indices)
        {
            var vertices = MakeVertices(SKVertexMode.Triangles, corners, placeData, pixelData, colourData, indexCount, indexData);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(vertices);
        }
        (corners, indexCount, paint.Shader) = (0, 0, null);
    }

    public void Dispose() => paint.Dispose();

    // The library's own wrappers of these three take arrays of the exact length and make an object for every call.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, void* places, void* pixels, void* colours, int indexCount, void* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
