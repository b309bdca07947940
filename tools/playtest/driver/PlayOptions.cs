namespace Pellumar.Playtest;

/// <summary>How a play-through starts.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language: "ko" or "en".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where pictures go; without it none are taken.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>The keys of a prepared save file; null starts with none.</summary>
    public IReadOnlyDictionary<string, object>? Save { get; init; }
    public string? DatabaseUrl { get; init; }
    public bool Developer { get; init; }

    /// <summary>Another game than the real one, for tests.</summary>
    public GameDefinition? Game { get; init; }
}
