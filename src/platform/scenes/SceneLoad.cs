namespace Pellumar.Platform;

/// <summary>
/// A scene on its way. It takes the same number of frames on every machine:
/// the window holds game time still for as long as the new scene's pictures really need.
/// </summary>
public sealed class SceneLoad
{
    internal const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>0.9 once it could be activated, 1 when it has been.</summary>
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress >= 1;

    internal int BuildIndex { get; }
}
