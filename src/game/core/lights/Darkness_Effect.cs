namespace Pellumar.Core;

/// <summary>A trigger area that holds the sun at a level for as long as the player stays in it.</summary>
public sealed class Darkness_Effect : Behaviour
{
    public float Aim_Count;

    SceneObject Sun = null!;

    protected override void OnFirstEnabled() => Sun = GameManager_.Sun;

    protected override void OnTriggerStaying(Collider other)
    {
        if (other.Tag == "Player") Sun.Get<Light_Manager>().Aim_Count = Aim_Count;
    }
}
