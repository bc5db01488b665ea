/*
 * Plays one layer of an animator: it picks the state, moves its time on, raises the clip's events
 * and writes the pose. Animator.OnSimulate advances the layers first, then has them pose in order
 * over one shared span, so what an earlier layer wrote stays wherever a later one has no track.
 * Conditions, triggers and speeds come from the animator's parameters.
 */
namespace Shopfloor.Engine;

/// <summary>The state that a layer is in.</summary>
/// <param name="NormalizedTime">The clip's progress; it passes 1 and goes on rising.</param>
public readonly record struct AnimatorStateInfo(int NameHash, float NormalizedTime);

/// <summary>One animator's place in one layer: the current state, and the one it is fading from.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorState[] states, int[][] boneOfTrack)
{
    private int _current;
    private float _time;
    private int _previous;
    private float _previousTime;
    private float _fadeLeft;
    private float _fadeSeconds;
    private bool _isHeld;

    public AnimatorStateInfo Info => new(states[_current].NameHash, _time);

    public void Play(int nameHash, float fadeFraction)
    {
        var index = IndexOf(nameHash);
        if (index != _current)
        {
            Enter(index, fadeFraction * (states[index].Clip?.Seconds ?? 0));
        }

        // Playing the first state hands the layer back to its conditions.
        _isHeld = index > 0;
    }

    public void Advance(float seconds)
    {
        _isHeld &= states[_current].Clip is { } clip && (clip.Loops || _time < 1);
        ChooseState();
        // Taken after ChooseState, so for a state entered this frame it is 0, and an event at
        // progress 0 is not missed.
        var before = _time;
        _time += seconds * Pace(states[_current]);
        _previousTime += seconds * Pace(states[_previous]);
        _fadeLeft -= seconds;
        RaiseEvents(before);
    }

    public void Pose(Span<BonePose> pose)
    {
        if (_fadeLeft <= 0)
        {
            Sample(_current, _time, pose);
            return;
        }

        // Both states start from what the layers below wrote, so a bone that only one of them
        // moves fades to or from that pose.
        Span<BonePose> fading = stackalloc BonePose[pose.Length];
        pose.CopyTo(fading);
        Sample(_previous, _previousTime, fading);
        Sample(_current, _time, pose);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            // The weight falls towards 0: with 0.05 of 0.15 seconds left, a third is still the
            // previous state. A fade of 0 seconds has returned above, so it never divides by 0.
            pose[bone] = BonePose.Lerp(pose[bone], fading[bone], _fadeLeft / _fadeSeconds);
        }
    }

    private int IndexOf(int nameHash)
    {
        for (var index = 0; index < states.Length; index++)
        {
            if (states[index].NameHash == nameHash)
            {
                return index;
            }
        }

        throw new ArgumentException($"The animator of '{animator.Name}' has no such state.", nameof(nameHash));
    }

    private void ChooseState()
    {
        // Backwards, so the last match wins; index 0 is accepted whatever its conditions, which
        // makes it the fallback.
        for (var index = states.Length - 1; index >= 0; index--)
        {
            var state = states[index];
            if (index > 0 && (state.Conditions.Length == 0 || !animator.Satisfies(state.Conditions)))
            {
                continue;
            }

            var wasTriggered = animator.UseTriggers(state.Conditions);
            // A trigger restarts even the current state and breaks into a held one; plain
            // conditions do neither.
            if (wasTriggered || (index != _current && !_isHeld))
            {
                Enter(index, state.FadeSeconds);
                _isHeld = wasTriggered;
            }

            return;
        }
    }

    private void Enter(int index, float fadeSeconds)
    {
        (_previous, _previousTime) = (_current, _time);
        (_current, _time) = (index, 0);
        _fadeLeft = _fadeSeconds = fadeSeconds;
    }

    /// <summary>
    /// Progress per second: a 2-second clip with a speed parameter of 1.5 gains 0.75. A speed
    /// parameter that was never set reads 0, so the clip stands still.
    /// </summary>
    private float Pace(AnimatorState state) =>
        (state.SpeedHash is { } speed ? animator.GetFloat(speed) : 1) / (state.Clip?.Seconds ?? 1);

    private void RaiseEvents(float before)
    {
        if (states[_current].Clip is not { } clip)
        {
            return;
        }

        var after = _time;
        foreach (var (progress, method) in clip.Events)
        {
            // At most once a frame, however many loops the frame spans.
            var next = clip.Loops ? MathF.Ceiling(before - progress) + progress : progress;
            // Half-open, so an event on the boundary of two frames is left to the later one. In a
            // loop going from 1.9 to 2.3, progress 0.25 gives ceiling(1.65) + 0.25 = 2.25, which
            // is raised.
            if (next >= before && next < after)
            {
                ClipEvents.Raise(animator.SceneObject, method);
            }
        }
    }

    private void Sample(int state, float time, Span<BonePose> pose)
    {
        if (states[state].Clip is not { } clip)
        {
            return;
        }

        var progress = clip.Loops ? Maths.Repeat(time, 1) : Maths.Clamp01(time);
        for (var track = 0; track < clip.Tracks.Length; track++)
        {
            pose[boneOfTrack[state][track]] = clip.Tracks[track].Sample(progress);
        }
    }
}
