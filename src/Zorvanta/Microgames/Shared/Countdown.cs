namespace Zorvanta.Microgames.Shared;

/// <summary>A dial that empties while it counts whole seconds down. It is hidden until it is first started.</summary>
sealed class Countdown : Behaviour
{
    Sequence? countDownCR;

    public bool IsRunning => countDownCR.IsRunning();

    /// <summary>The number on the dial.</summary>
    public int Shown { get; private set; }

    /// <summary>Counts from the top, in place of any count under way, so that only one ever runs.</summary>
    /// <param name="seconds">The first number shown.</param>
    /// <param name="warnAt">The number at which the ring turns red and <paramref name="warn"/> is called.</param>
    /// <param name="warn">The title's warning.</param>
    /// <param name="expired">Called at 0. It may begin the next count.</param>
    public void Begin(int seconds, int warnAt, Action warn, Action expired)
    {
        Rewind(seconds);
        countDownCR = Start(Count(seconds, warnAt, warn, expired));
    }

    /// <summary>Leaves the dial standing where it is.</summary>
    public void Stop() => countDownCR?.Stop();

    /// <summary>Shows the dial full and standing, ready for a count.</summary>
    public void Rewind(int seconds)
    {
        Stop();
        Node.Active = true;
        var ring = Node.Find<Sprite>("CountCircle");
        (ring.Fill, ring.Color) = (1, Palette.Good);
        Node.Find<Label>("Count").Show(Shown = seconds);
    }

    IEnumerable<Wait> Count(int seconds, int warnAt, Action warn, Action expired)
    {
        var (ring, number) = (Node.Find<Sprite>("CountCircle"), Node.Find<Label>("Count"));
        using (Node.Owner<Game>().Trace("While counting down in: "))
        {
            for (float left = seconds; left > 0; left -= Time.Delta)
            {
                ring.Fill = left / seconds;
                if (MathF.Ceiling(left) < Shown)
                {
                    number.Show(--Shown);
                    if (Shown == warnAt)
                    {
                        ring.Color = Palette.Bad;
                        warn();
                    }
                }
                yield return Wait.Frame;
            }
        }
        number.Show(Shown = 0);
        ring.Fill = 0;
        Stop();
        expired();
    }
}
