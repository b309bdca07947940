namespace Pellumar.Core;

/// <summary>The moon shines by as much as the sun is off full day.</summary>
public sealed class Moon_Brain : Behaviour
{
    public required SceneObject Sun;

    Light Sun_Light = null!, Moon_Light = null!;

    protected override void OnFirstEnabled() => (Sun_Light, Moon_Light) = (Sun.Get<Light>(), Owner.Get<Light>());

    protected override void OnFrame() => Moon_Light.Intensity = MathF.Abs(Sun_Light.Intensity - 1);
}
