namespace Pellumar.StoryB;

/// <summary>The spot before the portrait, which counts as found once she has stood on it.</summary>
public sealed class Finding_Grandma : Behaviour
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Player") return;
        GameManager_.Finding_Secret_Room = "true";
        Owner.Destroy();
    }
}
