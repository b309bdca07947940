using System.Diagnostics.CodeAnalysis;

namespace Pellumar.Platform;

/// <summary>What goes between the braces of a scene object: a component or a child.</summary>
public interface ISceneItem
{
    bool IsDestroyed { get; }
}

public static class SceneItems
{
    /// <summary>Names an item where it is declared: <c>new Sprite("ui/heart").As(out var heart)</c>.</summary>
    public static T As<T>(this T item, out T name) where T : ISceneItem => name = item;

    /// <summary>False for null and for what has been destroyed, which statics go on holding after its scene has gone.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };

    /// <summary>Adds to an object that a function made, where braces cannot.</summary>
    public static T With<T>(this T owner, params IEnumerable<ISceneItem?> items) where T : SceneObject
    {
        owner.Add(items);
        return owner;
    }

    /// <summary>Makes an object start inactive.</summary>
    public static T Inactive<T>(this T owner) where T : SceneObject
    {
        owner.Active = false;
        return owner;
    }
}
