namespace Pellumar.Playtest;

/// <summary>One save, from empty to the last achievement, card and picture, with restarts on the way.</summary>
sealed class EverythingRoute : Route
{
    public override string Name => "everything";

    public override void Play(Playthrough game) => new Completionist(game).Play();
}
