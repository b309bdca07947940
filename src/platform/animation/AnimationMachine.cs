/*
 * Moves the current state on once per Advance call, in a fixed order: take an exit, add the time,
 * pose the tracks, raise the events, wrap a loop. Exits come first, so a state that has played
 * through was posed at its end, and its events were raised, before it is left. Play and
 * Deactivated both raise entries, which lets RaiseEvents see that a callback changed the state.
 */
using System.Collections;

namespace Pellumar.Platform;

/// <summary>
/// Plays one of its states at a time, led by named bool and integer parameters. It starts in the state added first,
/// and starts over there, with its parameters cleared, after its object has been inactive.
/// </summary>
public sealed class AnimationMachine : Animated, IEnumerable
{
    readonly List<AnimationState> states = [];
    readonly Dictionary<string, int> parameters = [];
    AnimationState? current;
    int entries;
    int nextEvent;
    /// <summary>
    /// A loop sets time back but not timeInState, which runs on for the blend and the end check.
    /// </summary>
    float time, timeInState;

    public string State => (current ?? states[0]).Name;
    public float Speed { get; set; } = 1;

    public void Add(AnimationState state) => states.Add(state);

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;
    public void Set(string parameter, int value) => parameters[parameter] = value;
    public bool Flag(string parameter) => Number(parameter) != 0;
    public int Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Goes to the start of a state at once.</summary>
    public void Play(string state)
    {
        current = states.Find(each => each.Name == state) ?? throw new ArgumentException($"\"{Owner}\" has no state \"{state}\".");
        (time, timeInState, nextEvent) = (0, 0, 0);
        entries++;
        foreach (var track in current.Tracks) track.BlendFrom = current.Blend > 0 ? track.Get?.Invoke() : null;
    }

    IEnumerator IEnumerable.GetEnumerator() => states.GetEnumerator();

    internal override void Advance()
    {
        if (current is null) Play(states[0].Name);
        TakeExit();
        var state = current!;
        time += Clock.Delta * Speed;
        timeInState += Clock.Delta * Speed;
        Pose(state);
        // The overshoot is kept: a loop of 1 s that gets to 1.05 s goes on from 0.05 s.
        if (!RaiseEvents(state) || !state.Loops || state.Seconds <= 0 || !HasReached(state.Seconds)) return;
        (time, nextEvent) = (time - state.Seconds, 0);
    }

    private protected override void Deactivated()
    {
        current = null;
        entries++;
        parameters.Clear();
    }

    bool HasReached(float moment) => time >= moment - 1e-4f;

    void TakeExit()
    {
        // A loop counts as played through only just after a wrap, while time is less than one
        // step: with steps of 0.3 s and a loop of 1 s, 1.2 wraps to 0.2 and passes.
        var playedThrough = timeInState >= current!.Seconds - 1e-4f && (!current.Loops || time < Clock.Delta * Speed);
        foreach (var (state, atEnd, when) in current.Exits)
        {
            if ((atEnd && !playedThrough) || !when(this)) continue;
            Play(state);
            return;
        }
    }

    void Pose(AnimationState state)
    {
        var moment = HasReached(state.Seconds) ? state.Seconds : time;
        foreach (var track in state.Tracks)
        {
            var value = Key.Sample(track.Keys, moment);
            track.Set(track.BlendFrom?.Mix(value, timeInState / state.Blend) ?? value);
        }
    }

    /// <summary>False if an event left the state.</summary>
    bool RaiseEvents(AnimationState state)
    {
        var entry = entries;
        // The index moves on before the call, so a callback that runs Play keeps the 0 set there.
        while (entry == entries && nextEvent < state.Events.Count && HasReached(state.Events[nextEvent].Time))
            Stage.Current.Guard(state.Events[nextEvent++].Call, this);
        return entry == entries;
    }
}
