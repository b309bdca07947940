namespace Pellumar.StoryA;

/// <summary>All the scenery of the dream, place by place in the order she flies through it, which is also the order it is drawn in.</summary>
public static class DreamScenery
{
    /// <param name="middleSchool">All that lies beyond the tunnel, which the ending puts away.</param>
    public static SceneObject Build(Light sun, SceneObject player, out SceneObject middleSchool) => new("Scenery")
    {
        DreamLane.Build(),
        DreamBlossom.Build(),
        DreamStreet.Build(player),
        DreamClassrooms.Build(sun),
        DreamPark.Build(),
        DreamSquare.Build(),
        DreamRooftops.Build(),
        DreamEvening.Build(sun),
        DreamSnow.Build(),
        new SceneObject("MiddleSchool") { DreamMiddleSchool.Build(), DreamGraduation.Build() }.As(out middleSchool),
        DreamTunnel.Build(),
    };
}
