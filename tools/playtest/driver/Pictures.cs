/*
 * Encodes an image as a lightly compressed PNG, trading size for speed, and creates the target
 * folder before writing.
 */
using SkiaSharp;

namespace Pellumar.Playtest;

static class Pictures
{
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
