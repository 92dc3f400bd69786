/*
 * Runs the defence as a cycle with one asteroid at a time. SpawnAsteroid places an alert on the
 * fence and a rock beyond it, and Update follows the two until the rock may be hit. Asteroid
 * reports the outcome through AsteroidScore or LostLife, then its shatter clip calls
 * DestroyAsteroid, which schedules the next rock. Taps launch missiles independently of this, held
 * back only by canClick.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>The planet fires missiles at the asteroids that drift in on it, one at a time.</summary>
sealed class Earth : Microgame
{
    const int ShortestGap = 3;
    const int LongestGap = 5;
    const float RayLength = 20;
    const float StartBeyondAlert = 3;
    const float HittableWithin = 1.25f;
    const float AlertScaleAtRock = 1.5f;
    const float AlertShrink = 0.25f;
    const float WarnWithin = 3;
    const float LaunchRadius = 1;
    const float ReloadSeconds = 3;
    const int AsteroidPoints = 100;

    static readonly Vector2 PickupOffset = new(0.3f, 0);

    Node earth = null!;
    Sprite powerBar = null!;
    Node? spawnedAlert;
    Asteroid? spawnedRock;
    bool canClick;
    bool showWarning;

    /// <summary>
    /// With no lives left, GL.GameOver is called from DestroyAsteroid, once the last explosion has
    /// played.
    /// </summary>
    protected override bool EndsRunAtOnce => false;

    /// <summary>
    /// PlacePickup relies on this when it uses spawnedRock without a null check.
    /// </summary>
    protected override bool CanPlacePickup => spawnedRock is { HasExploded: false };

    public override void Click(Vector2 pos)
    {
        if (canClick)
            SpawnRocket(Node.ToLocal(pos));
    }

    /// <summary>A missile at a world position has destroyed the asteroid.</summary>
    public void AsteroidScore(Vector2 position)
    {
        Score(AsteroidPoints, position);
        CollectPickups();
        Feel("Cheer");
    }

    /// <summary>The asteroid's explosion is over.</summary>
    public void DestroyAsteroid()
    {
        spawnedRock?.Node.Destroy();
        (spawnedRock, showWarning) = (null, false);
        // An integer range stops short of its upper bound, so the + 1 lets the pause be 3, 4 or 5
        // seconds.
        After(Random.Range(ShortestGap, LongestGap + 1), SpawnAsteroid);
        if (Lives == 0)
            GL.GameOver();
    }

    protected override void SetUp()
    {
        earth = Node.Find("Earth");
        powerBar = Node.Find<Sprite>("PowerBarBG/Bar");
    }

    protected override void StartLevel()
    {
        canClick = true;
        SpawnAsteroid();
    }

    protected override void Update()
    {
        // An exploded rock stays in spawnedRock until its clip ends, so a null check alone would
        // go on warning about it.
        if (spawnedRock is not { HasExploded: false } rock)
            return;
        if (spawnedAlert.Exists())
            UpdateAlert(spawnedAlert, rock);
        // The flag limits the warning to one per rock; DestroyAsteroid clears it.
        if (!showWarning && Vector2.Distance(rock.Node.Position, earth.Position) < WarnWithin)
        {
            showWarning = true;
            Warn("Watch out!");
            Feel("Worry");
        }
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(spawnedRock!.Node);
        SetPickupsApart(-PickupOffset, PickupOffset);
    }

    /// <summary>
    /// Full lives show no scar. With a MaxLives of 3, two lives pick picture 0, one picks 1 and
    /// none picks 2.
    /// </summary>
    protected override void ShowLives() =>
        earth.Find<Sprite>("Globe/Damage").Picture =
            Lives == MaxLives ? null : Sprites.LoadAll(EarthTemplates.Damage)[MaxLives - 1 - Lives];

    protected override void OnLifeLost()
    {
        MissPickups();
        Feel(Lives > 0 ? "Hurt" : "Ruined");
    }

    /// <summary>The planet's very centre has no direction, so it counts as up.</summary>
    static Vector2 DirectionOf(Vector2 point) =>
        point.Normalized() is var direction && direction != Vector2.Zero ? direction : Vector2.UnitY;

    static void UpdateAlert(Node alert, Asteroid rock)
    {
        // The alert grows as the rock nears: 1.5 - 0.25 * 3 = 0.75 at a distance of 3, and about
        // 1.19 at 1.25, where it vanishes and missiles begin to count.
        var distance = Vector2.Distance(alert.Position, rock.Node.Position);
        alert.LocalScale = new(AlertScaleAtRock - AlertShrink * distance);
        if (distance >= HittableWithin)
            return;
        alert.Destroy();
        rock.isOnScreen = true;
    }

    void SpawnAsteroid()
    {
        var direction = DirectionOf(new(Random.Range(-1f, 1f), Random.Range(-1f, 1f)));
        // The fence's corners are about 4.1 from the centre, well within the ray's 20, so the ray
        // meets it in each direction.
        var edge = Node.ToLocal(Physics.Raycast(earth.Position, direction, RayLength, "AlertWall")!.Value.Point);
        spawnedAlert = Node.Instantiate(Gauges.AlertTemplate, edge);
        spawnedRock = Node.Instantiate(EarthTemplates.Rock, edge + StartBeyondAlert * direction).Get<Asteroid>();
        UpdateAlert(spawnedAlert, spawnedRock);
    }

    void SpawnRocket(Vector2 tapPoint)
    {
        // The tap itself serves as the direction, which holds because the planet sits at the
        // origin of the game's node.
        var direction = DirectionOf(tapPoint);
        Node.Instantiate(EarthTemplates.Rocket, direction * LaunchRadius).Get<Missile>().SetMoveDir(direction);
        Start(ReloadTimer());
    }

    /// <summary>
    /// Taps during the three seconds are dropped, not queued.
    /// </summary>
    IEnumerable<Wait> ReloadTimer()
    {
        canClick = false;
        using (Trace("While bar is reloading in: "))
            yield return Wait.For(Over(ReloadSeconds, t => powerBar.Fill = t));
        canClick = true;
    }

    void Feel(string mood) => earth.Get<Animator>().Play(mood);
}
