namespace Zorvanta.Platform;

/// <summary>The handle of step-by-step behaviour begun with <see cref="Behaviour.Start"/>.</summary>
public sealed class Sequence
{
    // Frame times are floats, so a sum of them can fall a hair short of the round number it stands for.
    const double Tolerance = 1e-4;

    readonly Behaviour owner;
    readonly int spell;
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait> steps;
    Func<bool>? condition;
    double? wakeTime;
    long waitFrame;
    bool hasEnded;

    Sequence(Behaviour owner, IEnumerable<Wait> steps) =>
        (this.owner, spell, this.steps) = (owner, owner.Spell, steps.GetEnumerator());

    internal bool IsAlive => !hasEnded && spell == owner.Spell;

    /// <summary>Ends the sequence. Called from inside it, it still runs on to its next wait.</summary>
    public void Stop() => hasEnded = true;

    internal static Sequence? Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequence.Resume();
        if (!sequence.IsAlive)
            return null;
        owner.Engine.Scheduler.Add(sequence);
        return sequence;
    }

    internal void ResumeIfDue()
    {
        var time = owner.Engine.Time;
        if (!IsAlive || waitFrame == time.Frame || owner.Node.IsHeld)
            return;
        if (wakeTime is null || (time.Delta > 0 && time.Now + Tolerance >= wakeTime))
            Resume();
    }

    void Resume()
    {
        try
        {
            if (condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception error)
        {
            hasEnded = true;
            owner.Engine.Report(owner.Node, error);
        }
    }

    void RunToNextWait()
    {
        condition = null;
        while (true)
        {
            if (steps.MoveNext())
            {
                if (!IsAlive || Begin(steps.Current))
                    return;
            }
            else if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
            }
            else
            {
                hasEnded = true;
                return;
            }
        }
    }

    /// <summary>Takes up a wait, and says whether it holds the sequence.</summary>
    bool Begin(Wait wait)
    {
        var time = owner.Engine.Time;
        switch (wait.Subject)
        {
            case IEnumerable<Wait> inner:
                (callers ??= new()).Push(steps);
                steps = inner.GetEnumerator();
                return false;
            case Func<bool> test when test():
                return false;
            case Func<bool> test:
                condition = test;
                break;
        }

        // A timed wait counts from when the one before it was due, so a row of them does not drift with the frames.
        var from = Math.Max(wakeTime ?? time.Now, time.Now - time.Delta);
        wakeTime = wait.Duration > 0 ? from + wait.Duration * (wait.IsRealTime ? time.Scale : 1) : null;
        waitFrame = time.Frame;
        return true;
    }
}
