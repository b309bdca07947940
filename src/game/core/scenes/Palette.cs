/*
 * Converts hex strings into shared colours, so one edit here recolours several screens.
 */
namespace Pellumar.Core;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Colour Cream = "#fbf3e4", Cocoa = "#6e5450", Rose = "#d98f9b", Heart = "#ee93a4";
    public static readonly Colour Gold = "#f0c15e", Sage = "#8fb0b5", Plum = "#5c4d63";
}
