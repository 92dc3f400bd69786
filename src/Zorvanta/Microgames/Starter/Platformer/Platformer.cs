/*
 * Slides one hole at a time towards a runner who stays near the left edge. Run sets the world
 * moving and orders a hole; Update moves it, the pickups and the scenery, and MoveHole warns,
 * scores and orders the next. PlatformPlayer reports back through PlayerFalling, which stops the
 * world, and PlayerDeath, which takes a life after a pause. If lives remain, ResetPlayer restores
 * the scene and Run starts the cycle again.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A runner jumps the holes that slide in along the ground.</summary>
sealed class Platformer : Microgame
{
    public static readonly Vector2 RunnerStart = new(-3.247f, -0.44f);

    const float StartPause = 1;
    const float DeathPause = 1;
    const float RespawnPause = 1.5f;
    const float GroundSpeed = 1;
    const float ShortestGap = 6;
    const float LongestGap = 9;
    const float WarnAtX = 1.5f;
    /// <summary>
    /// The runner stands at -3.247, so the points come once the middle of the hole is about 0.43
    /// behind him.
    /// </summary>
    const float ScoreAtX = -3.68f;
    const int HolePoints = 100;

    /// <summary>
    /// The hole's trigger is 0.9 high, so at this height its top lies at -1.202, just above the
    /// ground line of -1.25: feet on the ground meet it, and a jump clears it.
    /// </summary>
    static readonly Vector2 HoleStart = new(5.06f, -1.65208f);
    static readonly Vector2 holeTarget = new(-4.63f, -1.65208f);
    static readonly Vector2 powerupSpawnPos = new(4.62f, 0.82f);
    static readonly Vector2 powerupTarget = new(-4.62f, 0.82f);
    static readonly Vector2 AboveRunner = new(0, 0.8f);

    PlatformPlayer player = null!;
    Collider ground = null!;
    Scroller[] scenery = [];
    Node? spawnedHole;
    Sequence? holeCR;
    bool levelMoving;
    /// <summary>
    /// Stays true from the fall until Run, so no pickup is placed during the respawn pause either.
    /// </summary>
    bool isPlayerFalling;
    bool isWarning;
    bool pointScored;

    protected override bool CanPlacePickup => !isPlayerFalling;

    public override void Click(Vector2 pos)
    {
        if (levelMoving)
            player.Jump();
    }

    /// <summary>The runner has met a hole: the world stops and the ground gives way.</summary>
    public void PlayerFalling()
    {
        (levelMoving, isPlayerFalling, ground.Enabled) = (false, true, false);
        PlaySound("fall");
    }

    public void PlayerDeath() =>
        After(
            DeathPause,
            () =>
            {
                // Hiding him must come first: losing the life can lead to Respawn, which shows him
                // again, and hiding him after that would undo it.
                player.Node.Active = false;
                LostLife();
            }
        );

    protected override void SetUp()
    {
        player = Node.Find<PlatformPlayer>("Player");
        ground = Node.Find<Collider>("Ground");
        scenery = [.. Node.All<Scroller>()];
    }

    protected override void StartLevel()
    {
        ChangeText("");
        After(StartPause, Run);
    }

    protected override void PlacePickup(Pickup pickup) => pickup.MoveTo(powerupSpawnPos);

    protected override void OnLifeLost()
    {
        if (Lives > 0)
            ResetPlayer();
    }

    protected override void Update()
    {
        if (!levelMoving)
            return;
        // MoveHole destroys the hole without clearing the field, so a null check alone would not
        // do.
        if (spawnedHole.Exists())
            MoveHole(spawnedHole);
        Glide(spawnedPower);
        Glide(spawnedCoin);
        foreach (var layer in scenery)
            layer.Scroll(Time.Delta);
    }

    void Run()
    {
        (levelMoving, isPlayerFalling) = (true, false);
        player.Walking();
        SpawnHole();
    }

    void SpawnHole()
    {
        (isWarning, pointScored) = (false, false);
        // At most one timer may be pending, or a second hole would replace the first in
        // spawnedHole and leave it standing.
        holeCR?.Stop();
        holeCR = After(
            Random.Range(ShortestGap, LongestGap),
            () => spawnedHole = Node.Instantiate(PlatformerTemplates.Hole, HoleStart)
        );
    }

    void MoveHole(Node hole)
    {
        if (hole.MoveTowards(holeTarget, GroundSpeed * Time.Delta))
        {
            hole.Destroy();
            SpawnHole();
        }
        else if (hole.LocalX <= ScoreAtX && !pointScored)
        {
            pointScored = true;
            Score(HolePoints, player.Node.Position + AboveRunner);
        }
        else if (hole.LocalX <= WarnAtX && !isWarning)
        {
            isWarning = true;
            Warn("当心");
        }
    }

    void Glide(Pickup? pickup)
    {
        if (pickup is not null && pickup.Node.MoveTowards(powerupTarget, GroundSpeed * Time.Delta))
            pickup.Miss();
    }

    void ResetPlayer()
    {
        player.Respawn(RunnerStart);
        ground.Enabled = true;
        spawnedHole?.Destroy();
        MissPickups();
        After(RespawnPause, Run);
    }
}
