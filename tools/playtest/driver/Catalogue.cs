namespace Pellumar.Playtest;

static class Catalogue
{
    /// <summary>
    /// One of each concrete class of this tool that derives from a base, so that writing a route is enough to have it run.
    /// </summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
