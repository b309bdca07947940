namespace Pellumar.StoryA;

/// <summary>What cannot be seen: the walls of the dream, the stretches that change how she flies, and the sounds of its places.</summary>
static class DreamZones
{
    const float West = -11, East = 795, Floor = -4, Ceiling = 11.9f, Thickness = 4;

    /// <summary>The mouths of the tunnel, with room before them for centring to bring her down.</summary>
    const float TunnelApproach = 560, TunnelExit = 680;

    public static SceneObject Build() => new("Zones")
    {
        Wall(new Box(West - Thickness, Floor, West, Ceiling)),
        Wall(new Box(East, Floor, East + Thickness, Ceiling)),
        Wall(new Box(West - Thickness, Floor - Thickness, East + Thickness, Floor)),
        Wall(new Box(West - Thickness, Ceiling, East + Thickness, Ceiling + Thickness)),
        Stretch(46, 98, on => new Speed_Up { Type = on ? "Effect_On" : "Effect_Off" }),
        Stretch(336, 398, on => new Speed_Up { Type = on ? "Up" : "Down" }),
        Stretch(TunnelApproach, TunnelExit, on => new Player_Center_Arrange { Type = on ? "On" : "Off" }),

        Ambience("effects/chatter", 69, range: 12, volume: 0.4f),
        Ambience("effects/rain", 190, range: 36, volume: 0.5f),
        Ambience("effects/chatter", 172, range: 11, volume: 0.35f),
        Ambience("effects/birds", 250, range: 28, volume: 0.6f),
        Ambience("themes/street_piano", 294, range: 12, volume: 0.9f).With(Ducking(12)),
        Ambience("themes/singer", 315.75f, range: 9.5f, volume: 0.9f).With(Ducking(9.5f)),
        Ambience("effects/wind", 372, range: 40, volume: 0.7f),
        Ambience("effects/wind", 520, range: 42, volume: 0.3f),
        Ambience("effects/tunnel", 622, range: 56, volume: 0.6f).With(Ducking(56)),
        Ambience("effects/chatter", 760, range: 18, volume: 0.4f),
    };

    public static SceneObject Wall(Box box) => new("Wall", box.Centre) { new BoxCollider(box.Size) { Only = ["Player"], Friction = 0 } };

    /// <summary>A trigger area from floor to ceiling, which she cannot fly around.</summary>
    public static SceneObject Curtain(float left, float right) => new("Zone", ((left + right) / 2, (Floor + Ceiling) / 2))
    {
        new BoxCollider((right - left, Ceiling - Floor)) { IsTrigger = true, Only = ["Player"] },
    };

    /// <summary>Zones are switches, so a stretch needs an off switch beyond each end.</summary>
    static SceneObject[] Stretch(float left, float right, Func<bool, Behaviour> makeSwitch)
    {
        const float Gap = 1.5f, Width = 2;
        return
        [
            Curtain(left - Gap - Width, left - Gap).With(makeSwitch(false)),
            Curtain(left, right).With(makeSwitch(true)),
            Curtain(right + Gap, right + Gap + Width).With(makeSwitch(false)),
        ];
    }

    static SceneObject Ambience(SoundClip clip, float x, float range, float volume) => new("Ambience", (x, 0))
    {
        new SoundSource(clip) { Loops = true },
        new Sound_dom { Detect_range = range, Sound_Volume = volume },
    };

    static Volume_Dom Ducking(float range) => new() { Detect_range = range, Min_Audio_Volume = 0.8f };
}
