namespace Pellumar.StoryA;

/// <summary>A trigger area that switches the wind "Up" or "Down", or the blossom dust with "Effect_On" and "Effect_Off".</summary>
public sealed class Speed_Up : Behaviour
{
    public required string Type;

    protected override void OnTriggerStaying(Collider other)
    {
        if (other.Tag != "Player") return;
        if (Type is "Up" or "Down") Player_Move.Speed_up = Type == "Up";
        if (Type is "Effect_On" or "Effect_Off") GameManager_.Flower_Effect = Type == "Effect_On";
    }
}
