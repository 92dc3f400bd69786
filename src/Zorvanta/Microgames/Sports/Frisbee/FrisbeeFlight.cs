namespace Zorvanta.Microgames.Sports;

/// <summary>One throw: a straight line to the target, with an arc on top of it. Every throw lands.</summary>
sealed class FrisbeeFlight(Behaviour game, GameTime time, Vector2 from, Vector2 target)
{
    const float ThrowSpeed = 2;
    const float LeastSpeed = 0.4f;

    // The shares of the way that are left as each phase of the arc ends.
    const float LevelUntil = 0.8f;
    const float RiseUntil = 0.5f;
    const float EaseUntil = 0.2f;
    const float GlideUntil = 0.1f;

    // Vertical speeds, for each unit of the throw's width.
    const float RiseSpeed = 0.1f;
    const float DropSpeed = 0.45f;

    // Factors that apply once a frame.
    const float RiseGain = 1.005f;
    const float DropGain = 1.02f;
    const float Slowing = 0.985f;
    const float FinalSlowing = 0.99f;

    const float NearlyThere = 0.15f;
    const float FinalBoost = 5;
    const float Landed = 0.05f;

    readonly float throwLength = Vector2.Distance(from, target);
    readonly float throwLengthX = MathF.Abs(target.X - from.X);
    readonly Vector2 frisbeeDir = (target - from).Normalized();
    float frisbeeSpeed = ThrowSpeed;
    float flown;
    float lift;

    Vector2 Place => target - frisbeeDir * Left + new Vector2(0, lift);

    // Measured along the line and not across the picture, so that a throw straight up has its phases too.
    float Left => throwLength - flown;

    /// <summary>The frisbee's place in each frame; the last is the target.</summary>
    public IEnumerable<Vector2> Path() => Climb().Concat(Descend());

    IEnumerable<Vector2> Climb()
    {
        while (Left > LevelUntil * throwLength)
            yield return Step(0);
        var rise = RiseSpeed * throwLengthX;
        using (game.Trace("While frisbee approaching top: ", "While frisbee approaching top: finished"))
        {
            for (; Left > RiseUntil * throwLength; rise *= RiseGain)
                yield return Step(rise);
        }
        using (game.Trace("While frisbee falling", "While frisbee falling finished"))
        {
            for (; Left > EaseUntil * throwLength; rise /= RiseGain)
                yield return Step(rise);
        }
        using (game.Trace("While frisbee near end "))
        {
            while (Left > GlideUntil * throwLength)
                yield return Step(0);
        }
    }

    IEnumerable<Vector2> Descend()
    {
        using (game.Trace("While frisbee is near final target "))
        {
            var drop = DropSpeed * throwLengthX;
            for (; Vector2.Distance(Place, target) >= NearlyThere && (lift > 0 || Left > 0); drop *= DropGain)
            {
                yield return Step(-drop);
                Slow(Slowing);
            }
        }
        var (place, gap) = (Place, Vector2.Distance(Place, target));
        for (frisbeeSpeed *= FinalBoost; Vector2.Distance(place, target) >= Landed; )
        {
            Slow(FinalSlowing);
            yield return place = Blend.MoveTowards(place, target, gap * frisbeeSpeed * time.Delta);
        }
        yield return target;
    }

    Vector2 Step(float climb)
    {
        flown += frisbeeSpeed * time.Delta;
        lift = MathF.Max(0, lift + climb * time.Delta);
        return Place;
    }

    void Slow(float factor) => frisbeeSpeed = MathF.Max(LeastSpeed, frisbeeSpeed * factor);
}
