/*
 * Takes a cowboy through one round, with the animator's State as his phase. Step starts the Pace
 * clip, whose cues call StepFinished; the fifth pace starts WaitForIdle, which stops him, then
 * turns him round with his gun out. From then on the player fires through Click and the enemy
 * through EnemyShoot. shootCR holds the reload timer of the one or the firing loop of the other,
 * so that CeaseFire can end either.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A duellist: paces away, turns and fires, the player at taps and the enemy by the clock.</summary>
sealed class DuelCowboy : Behaviour
{
    public const string Tag = "Cowboy";

    const int Paces = 5;
    const float WalkSpeed = 0.35f;
    const float StopDelay = 0.5f;
    const float DrawDelay = 0.8f;
    const float TurnDelay = 1;
    const float DrawLingers = 0.2f;
    const float ReloadTime = 0.1f;
    const float EnemyAimTime = 1.75f;
    const float EnemyRange = 5;
    const float EnemySpread = 0.6f;
    const float BarHeight = 1.2f;
    const float RaisedBarHeight = 1.69f;

    Duel game = null!;
    Animator animator = null!;
    Node healthObj = null!;
    Sequence? shootCR;
    Vector2 initialPos;
    float initialFacing;
    int stepNumber;
    bool canShoot;

    /// <summary>The values of the animator's parameter "State".</summary>
    public enum Pose
    {
        Standing,
        Pacing,
        Aiming,
    }

    public bool HasPaced => stepNumber >= Paces;

    /// <summary>The share of the bar that is green.</summary>
    public float Health
    {
        get => healthObj.Find<Sprite>("Fill").Fill;
        set => healthObj.Find<Sprite>("Fill").Fill = value;
    }

    bool IsPlayer => Node.Name == "Player";

    public void Step() => Strike(Pose.Pacing);

    public void StepFinished()
    {
        stepNumber++;
        if (IsPlayer)
            game.Announce(FormattableString.Invariant($"{Paces + 1 - stepNumber}"));
        // He walks on for StopDelay, half a second, and so stands before the next cue, a whole
        // second away, can count a sixth pace.
        if (stepNumber == Paces)
            Start(WaitForIdle());
    }

    public void Click(Vector2 point)
    {
        if (!canShoot)
            return;
        canShoot = false;
        Shoot(point);
        // Kept in shootCR because a reload that outlived CeaseFire would let him shoot again after
        // the duel was decided.
        shootCR = After(ReloadTime, () => canShoot = true);
    }

    public void CeaseFire()
    {
        shootCR?.Stop();
        canShoot = false;
    }

    public void Flinch() => animator.Play("Flinch");

    /// <summary>Goes up in a cloud of dust, and leaves only a hat.</summary>
    public void Die()
    {
        // The dust goes on the game's node, since his own is switched off in the next line.
        game.Node.Instantiate(DuelTemplates.Dust, Node.LocalPosition).LocalScale = Node.LocalScale;
        Node.Active = false;
    }

    /// <summary>Makes room for pickups over the hat, or takes it back.</summary>
    public void RaiseHealthBar(bool raised) => healthObj.LocalY = raised ? RaisedBarHeight : BarHeight;

    public void Reset()
    {
        (Node.Active, Node.LocalPosition, stepNumber) = (true, initialPos, 0);
        Face(initialFacing);
        Strike(Pose.Standing);
        healthObj.Active = Health < 1;
    }

    protected override void Awake()
    {
        game = Node.Owner<Duel>();
        animator = Node.Get<Animator>();
        healthObj = Node.Find("Health");
        (initialPos, initialFacing) = (Node.LocalPosition, Node.LocalScale.X);
        RaiseHealthBar(false);
        // Reset reads the position and facing saved above, so they must be taken first.
        Reset();
    }

    protected override void Update()
    {
        // Facing is 1 or -1, so the two walk apart; about 5.5 seconds of pacing take each some 1.9
        // units.
        if (animator.GetInteger("State") == (int)Pose.Pacing)
            Node.LocalX += initialFacing * WalkSpeed * Time.Delta;
    }

    IEnumerable<Wait> WaitForIdle()
    {
        yield return Wait.Seconds(StopDelay);
        Strike(Pose.Standing);
        yield return Wait.Seconds(DrawDelay);
        // Both cowboys run this sequence, so just one of them may call the draw.
        if (IsPlayer)
            game.CallDraw();
        yield return Wait.Seconds(TurnDelay);
        Strike(Pose.Aiming);
        healthObj.Active = true;
        game.PlaySound("unholster");
        Face(-initialFacing);
        if (IsPlayer)
            canShoot = true;
        else
            shootCR = Start(EnemyShoot());
        yield return Wait.Seconds(DrawLingers);
        game.ChangeText("");
    }

    IEnumerable<Wait> EnemyShoot()
    {
        // Runs until CeaseFire stops it. The wait comes first, which gives the player 1.75 seconds
        // before the first shot.
        while (true)
        {
            yield return Wait.Seconds(EnemyAimTime);
            // He faces left by now, so the aim point lies 5 to his left and up to 0.6 above or
            // below him.
            Shoot(Node.Position + new Vector2(-EnemyRange, Random.Range(-EnemySpread, EnemySpread)));
            yield return Wait.Frame;
        }
    }

    void Shoot(Vector2 target)
    {
        game.PlaySound("shot");
        animator.Play("Recoil");
        // The bullet becomes a child of the game's node, so its start is converted to that node's
        // space, while the target stays in world space.
        var muzzle = game.Node.ToLocal(Node.Find("BulletSpawn").Position);
        game.Node.Instantiate(DuelTemplates.Bullet, muzzle).Get<Bullet>().SetTarget(target, this);
    }

    // The bar is mirrored along with its owner, and so keeps its reading direction.
    void Face(float direction) => Node.LocalScale = healthObj.LocalScale = new(direction, 1);

    void Strike(Pose pose) => animator.SetInteger("State", (int)pose);
}
