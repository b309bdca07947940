namespace Pellumar.Platform;

/// <summary>How a partly filled image grows. The round one starts at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    Clockwise,
}
