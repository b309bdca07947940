namespace Pellumar.Core;

/// <summary>The glow of a television: a new dark colour twice a second.</summary>
public sealed class Tv_Light : Behaviour
{
    const float Interval = 0.5f;
    const int ChannelLimit = 100;

    Light light_ = null!;
    float Timer;

    protected override void OnFirstEnabled() => light_ = Owner.Get<Light>();

    protected override void OnFrame()
    {
        Timer += Clock.Delta;
        if (Timer < Interval) return;
        light_.Colour = Colour.FromBytes(Chance.Integer(0, ChannelLimit), Chance.Integer(0, ChannelLimit), Chance.Integer(0, ChannelLimit));
        Timer = 0;
    }
}
