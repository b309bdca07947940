using ShimSkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// The SVG reader feeds a filter a second copy of its group, from which every opacity and clip is missing.
/// This points the filters at the group as it is really drawn.
/// </summary>
static class SvgFilters
{
    public static void Mend(SKPicture? drawing)
    {
        foreach (var command in drawing?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand inner) Mend(inner.Picture);
            else if (command is SaveLayerCanvasCommand { Paint: { ImageFilter: { } filter } paint }) paint.ImageFilter = Mended(filter);
        }
    }

    static SKImageFilter? Mended(SKImageFilter? filter) => filter switch
    {
        // A filter without an input takes what was drawn.
        PictureImageFilter => SKImageFilter.CreateOffset(0, 0),
        ColorFilterImageFilter colour => colour with { Input = Mended(colour.Input) },
        BlurImageFilter blur => blur with { Input = Mended(blur.Input) },
        OffsetImageFilter offset => offset with { Input = Mended(offset.Input) },
        BlendModeImageFilter blend => blend with { Background = Mended(blend.Background), Foreground = Mended(blend.Foreground) },
        MergeImageFilter merge => merge with { Filters = [.. merge.Filters!.Select(each => Mended(each)!)] },
        _ => filter,
    };
}
