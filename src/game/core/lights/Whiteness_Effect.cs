namespace Pellumar.Core;

/// <summary>A trigger area that gives the sun a new level as the player enters it.</summary>
public sealed class Whiteness_Effect : Behaviour
{
    public float Aim_Count;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == "Player") GameManager_.Sun.Get<Light_Manager>().Aim_Count = Aim_Count;
    }
}
