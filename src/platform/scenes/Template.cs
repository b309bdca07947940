namespace Pellumar.Platform;

/// <summary>A recipe for objects made during play. Each copy is built anew, so references inside it point into the copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Puts a copy into the scene at a world position. Its creation handlers run now, its first-enabled handlers later.</summary>
    public SceneObject Copy(Vec2 at, SceneObject? parent = null)
    {
        var copy = build();
        parent ??= Stage.Current.Scene.Root;
        var active = copy.Active;
        copy.Active = false;
        parent.Add(copy);
        copy.Position = at;
        copy.Active = active;
        return copy;
    }

    /// <summary>Puts a copy under a parent, at the local place the recipe gives it.</summary>
    public SceneObject CopyUnder(SceneObject parent)
    {
        var copy = build();
        parent.Add(copy);
        return copy;
    }
}
