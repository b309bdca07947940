namespace Pellumar.StoryA;

/// <summary>A trigger area that switches centring, which draws the girl to the middle height, "On" or "Off".</summary>
public sealed class Player_Center_Arrange : Behaviour
{
    public required string Type;

    protected override void OnTriggerStaying(Collider other)
    {
        if (other.Tag == "Player" && Type is "On" or "Off") GameManager_.Center = Type == "On";
    }
}
