namespace Pellumar.Platform;

/// <summary>Plain lines on the console.</summary>
public static class Log
{
    public static void Info(string line) => Console.Out.WriteLine(line);
    public static void Error(string line) => Console.Error.WriteLine(line);
}
