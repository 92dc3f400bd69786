namespace Zorvanta.Microgames.Starter;

/// <summary>
/// One turnip. Its clips time the stages in which it grows; the thirsty ones last until water or death.
/// </summary>
sealed class Plant : Behaviour
{
    /// <summary>The seconds from a watering to the next stage.</summary>
    const float turnipTime = 12;

    /// <summary>The seconds after a change of stage in which another is ignored.</summary>
    const float NextStateTimeout = 0.5f;

    /// <summary>The values of the animator's parameter "State", each named as its clip and its picture.</summary>
    public enum Stage
    {
        Seed,
        Thirsty1,
        Watered1,
        Thirsty2,
        Watered2,
        Ripe,
        Dead1,
        Dead2,
        Loaded,
        Held,
    }

    double nextStateFrom = double.NegativeInfinity;

    public Stage State
    {
        get => (Stage)Node.Get<Animator>().GetInteger("State");
        set => Node.Get<Animator>().SetInteger("State", (int)value);
    }

    public bool isGrown => State == Stage.Ripe;

    public bool isDead => State is Stage.Dead1 or Stage.Dead2;

    public void NextState()
    {
        if (Time.Now < nextStateFrom)
            return;
        nextStateFrom = Time.Now + NextStateTimeout;
        State++;
        NeedsWatering(State is Stage.Thirsty1 or Stage.Thirsty2);
    }

    public void KillPlant()
    {
        NeedsWatering(false);
        State = State == Stage.Thirsty1 ? Stage.Dead1 : Stage.Dead2;
        Node.Owner<SoilTile>().CancelPowerup();
    }

    /// <summary>Moves to the origin of a new holder and faces as it does.</summary>
    public void LayOn(Node holder, int order)
    {
        Node.SetParent(holder);
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation, Node.Order) = (Vector2.Zero, Vector2.One, 0, order);
    }

    protected override void Awake() =>
        Node.Get<Animator>().SetReal("GrowTime", FarmingTemplates.GrowthClipLength / turnipTime);

    void NeedsWatering(bool thirsty)
    {
        Node.Find("Flash").Active = thirsty;
        Node.Owner<SoilTile>().NeedsWatering(thirsty);
    }
}
