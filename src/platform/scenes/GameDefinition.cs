namespace Pellumar.Platform;

/// <summary>All that the platform knows of a game.</summary>
public sealed record GameDefinition
{
    public required string Version { get; init; }

    /// <summary>In build order; the game opens in the first.</summary>
    public required IReadOnlyList<(string Name, Func<SceneObject> Build)> Scenes { get; init; }

    /// <summary>A scene to open in instead.</summary>
    public string? FirstScene { get; init; }

    /// <summary>
    /// Builds the spot shown as a rewarded video; it calls its argument when it is over. Without one no video is ever ready.
    /// </summary>
    public Func<Action<VideoResult>, SceneObject>? VideoSpot { get; init; }

    public Func<ShareRequest, SceneObject>? ShareSheet { get; init; }

    /// <summary>The last chance to save.</summary>
    public Action? Quitting { get; init; }
}
