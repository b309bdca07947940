namespace Pellumar.StoryB;

/// <summary>Makes a piece of scenery solid only while she drives ("Car") or only while she walks ("Player").</summary>
public sealed class Stair_Rigid : Behaviour
{
    public required string Type;

    BoxCollider? box;
    PolygonCollider? Polygon;

    protected override void OnFirstEnabled() => (box, Polygon) = (Owner.Find<BoxCollider>(), Owner.Find<PolygonCollider>());

    protected override void OnFrame()
    {
        if (Type is not ("Car" or "Player")) return;
        var solid = GameManager_.Car == (Type == "Car");
        box?.Enabled = solid;
        Polygon?.Enabled = solid;
    }
}
