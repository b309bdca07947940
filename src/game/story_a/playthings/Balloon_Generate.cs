namespace Pellumar.StoryA;

/// <summary>Lets balloons go while the girl is near.</summary>
public sealed class Balloon_Generate : Behaviour
{
    const float FirstDelay = 0.1f, Range = 22;

    public required Template Air_Balloon;

    /// <summary>The scene gives the usual seconds between balloons; from then on it is the wait for the next.</summary>
    public float Delay;

    /// <summary>Draws each wait anew around the usual one. Without it the wait stays a tenth of a second.</summary>
    public bool Random_Ability;

    /// <summary>An object whose sprite gives the balloons its colour.</summary>
    public SceneObject? Tree;

    float Original_Delay;
    Colour? sp;

    /// <summary>A try is on its way.</summary>
    bool Generate_Button;

    protected override void OnFirstEnabled() => (sp, Original_Delay, Delay) = (Tree?.Get<Sprite>().Colour, Delay, FirstDelay);

    protected override void OnFrame()
    {
        if (Generate_Button) return;
        After(Delay, Generate_);
        Generate_Button = true;
        if (Random_Ability) Delay = Original_Delay + Chance.Between(-Original_Delay / 2.5f, Original_Delay);
    }

    void Generate_()
    {
        if (!GameManager_.Player.IsAlive()) return;
        Generate_Button = false;
        if (MathF.Abs(GameManager_.Player.X - Owner.X) >= Range) return;

        var balloon = Air_Balloon.Copy(Owner.Position).Get<Air_Bool>();
        if (sp is { } tint) balloon.sp.Colour = tint.WithAlpha(0);
    }
}
