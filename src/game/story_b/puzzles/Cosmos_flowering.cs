namespace Pellumar.StoryB;

/// <summary>A flower bed. It blooms soon after it is watered; when all three have been, bed "A" gives the ring.</summary>
public sealed class Cosmos_flowering : Behaviour
{
    const float SecondsToBloom = 2, SecondsToRing = 4;

    /// <summary>"A", "B" or "C".</summary>
    public required string Type;
    public required SceneObject Cosmos_1, Cosmos_2, Cosmos_3, Cosmos_4, Cosmos_5, Cosmos_6, Cosmos_7;
    public required SoundClip Appear;

    float Timer, Timer2;
    bool Appear_Bool;

    bool Watered => Type switch { "A" => GameManager_.FlowerA, "B" => GameManager_.FlowerB, "C" => GameManager_.FlowerC, _ => false };

    protected override void OnFrame()
    {
        if (GameManager_.FlowerA && GameManager_.FlowerB && GameManager_.FlowerC) Timer2 += Clock.Delta;
        if (Timer2 >= SecondsToRing)
        {
            if (Type == "A") Player2_Inventory_Manager.Heart_Count++;
            Enabled = false;
        }
        if (Timer >= SecondsToBloom && !Appear_Bool) Bloom();
        if (Watered) Timer += Clock.Delta;
    }

    void Bloom()
    {
        foreach (var flower in new[] { Cosmos_1, Cosmos_2, Cosmos_3, Cosmos_4, Cosmos_5, Cosmos_6, Cosmos_7 }) flower.Active = true;
        GameManager_.audiosource.PlayOnce(Appear);
        Appear_Bool = true;
    }
}
