using System.Collections;

namespace Pellumar.Platform;

/// <summary>A node of the scene tree: a name, a place, components and children.</summary>
public partial class SceneObject : ISceneItem, IEnumerable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active;

    public SceneObject(string name = "", Vec2 at = default, float scale = 1, float rotation = 0,
        string tag = "", string layer = "", bool active = true)
    {
        (Name, Tag, Layer, this.active) = (name, tag, layer, active);
        (offset, this.scale, this.rotation) = (at, Vec2.Both(scale), rotation);
    }

    public string Name { get; set; }
    public string Tag { get; set; }

    /// <summary>What colliders go by when they choose whom to meet (<see cref="Collider.Only"/>).</summary>
    public string Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True while it stands in a running scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to here, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Scene? Scene { get; set; }

    /// <summary>Adds a component, or a child that keeps its local place. In a running scene its creation handlers run at once.</summary>
    public void Add(ISceneItem? item)
    {
        if (item is SceneObject child) child.MoveUnder(this);
        if (item is not Component component) return;
        components.Add(component);
        component.AttachTo(this);
        if (IsActiveInScene) component.Wake();
    }

    public void Add(IEnumerable<ISceneItem?> items)
    {
        foreach (var item in items) Add(item);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The first component of a kind; it is an error if there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a kind, here or on an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind, here and below, active or not.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(each => each.components).OfType<T>();

    /// <summary>This object and all below it, in scene order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--) waiting.Push(next.children[i]);
        }
    }

    /// <summary>Destroys it, with all below it, at the end of this frame or of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        var scene = Scene ?? Stage.Current.Scene;
        if (afterSeconds > 0) scene.Schedule(this, afterSeconds, () => Destroy());
        else scene.Doom(this);
    }

    public override string ToString() => Path;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        Parent?.children.Remove(this);
        foreach (var each in Tree())
        {
            (each.IsDestroyed, each.IsActiveInScene) = (true, false);
            foreach (var component in each.components) component.Release();
        }
    }

    void MoveUnder(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        RefreshActivity();
    }

    /// <summary>Marks the whole branch first, so that a creation handler already sees the objects after its own as active.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity()) NotifyActivity();
    }

    bool MarkActivity()
    {
        Scene = Parent?.Scene ?? Scene;
        var now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        if (now == IsActiveInScene) return false;
        IsActiveInScene = now;
        if (now && this is WidgetLayer layer && !Scene!.Layers.Contains(layer)) Scene.Layers.Add(layer);
        foreach (var child in children) child.MarkActivity();
        return true;
    }

    void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (IsActiveInScene) components[i].Wake();
            else components[i].Sleep();
        }
        // A copy, for a creation handler may reorder its siblings.
        foreach (var child in children.ToArray()) child.NotifyActivity();
    }
}
