namespace Pellumar.StoryB;

/// <summary>The short-lived trigger area that a walker puts under a released pointer. Things learn of a tap when it enters theirs.</summary>
public static class TouchMarker
{
    const string Tag = "Mouse";

    public static Template Template => new(() => new SceneObject("Touch", tag: Tag) { new CircleCollider(0.05f) { IsTrigger = true } });

    public static bool Is(Collider collider) => collider.Tag == Tag;
}
