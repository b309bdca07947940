namespace Pellumar.Platform;

/// <summary>How a partly filled image grows. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
