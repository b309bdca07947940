namespace Pellumar.Playtest;

/// <summary>A scripted play-through from the title. It acts only by pointer; it may read the game but never writes to it.</summary>
public abstract class Route
{
    public static IReadOnlyList<Route> All { get; } = [.. Catalogue.Of<Route>().OrderBy(route => route.Name)];

    public abstract string Name { get; }

    /// <summary>The prepared save it starts from, if any.</summary>
    public virtual IReadOnlyDictionary<string, object>? Save => null;

    public abstract void Play(Playthrough game);
}
