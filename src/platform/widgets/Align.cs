namespace Pellumar.Platform;

/// <summary>Where a text sits in its rectangle. Join two for a corner: <c>Align.Top | Align.Left</c>.</summary>
[Flags]
public enum Align
{
    Centre = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
