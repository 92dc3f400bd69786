namespace Zorvanta.Platform;

/// <summary>The playhead of one layer of an animator.</summary>
sealed class AnimationLayer(AnimationState first)
{
    const float Tolerance = 1e-4f;

    readonly AnimationState first = first;
    float fraction;
    int nextCue;
    int entries;

    public AnimationState State { get; private set; } = first;

    public void Enter(AnimationState state, float from)
    {
        State.Restore();
        (State, fraction) = (state, from);
        nextCue = 0;
        while (nextCue < state.Clip.Cues.Count && state.Clip.Cues[nextCue].Fraction < from)
            nextCue++;
        entries++;
    }

    public void Rewind() => Enter(first, 0);

    public void Pose() => State.Pose(fraction);

    /// <summary>Moves on, firing each cue that is passed, and says whether the clip stands at its end.</summary>
    public bool Advance(float seconds, Animator animator)
    {
        var clip = State.Clip;
        var target = fraction + seconds / clip.Length;
        while (true)
        {
            if (!FireCuesUpTo(target, animator))
                return false;
            if (!clip.Loops || target < 1)
                break;
            target--;
            nextCue = 0;
        }
        fraction = clip.Loops ? target - MathF.Floor(target) : Math.Clamp(target, 0, 1);
        Pose();
        return !clip.Loops && target + Tolerance >= 1;
    }

    /// <summary>
    /// False when a cue has changed the state or stopped the animator, which drops the rest of the step.
    /// </summary>
    bool FireCuesUpTo(float target, Animator animator)
    {
        var (cues, entry) = (State.Clip.Cues, entries);
        while (nextCue < cues.Count && cues[nextCue].Fraction <= target + Tolerance)
        {
            // A cue sees the pose of its own moment, however long the step.
            var cue = cues[nextCue++];
            fraction = cue.Fraction;
            Pose();
            cue.Fire(animator.Node);
            if (entry != entries || !animator.Enabled)
                return false;
        }
        return true;
    }
}
