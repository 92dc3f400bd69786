/*
 * Runs the obstacle waves as one endless sequence. SendWaves waits out the pause after a pickup,
 * clears the flags of the last wave, then runs CloudSpawn or DuckSpawn to its end before it
 * chooses again. Each wave creates its nodes, moves them by height alone and destroys them.
 * HitObstacle and ScoreWave share isWaveDecided, so whichever comes first settles the wave, while
 * canSpawnPower lets pickups in partway through it.
 */
namespace Zorvanta.Microgames.Arcade;

// The waves of clouds and of ducks, one at a time.
sealed partial class Bird
{
    const string WarningText = "Watch Out!";

    const int CloudPoints = 100;
    const float CloudPause = 3;
    const float CloudPickupDelay = 4;
    const float CloudScoreY = -3;
    const float LookAhead = 1.75f;

    const int DuckPoints = 200;
    const float duckSpeed = 4;
    const float AlertY = -1.8f;
    const float AlertTime = 3;
    const float DuckPause = 0.5f;
    const float DuckPickupDelay = 1;
    const float DuckCallY = -2.5f;
    const float DuckCallGap = 1;
    const float DuckScoreY = -1;

    static readonly Vector2 AboveBird = new(0, 1.4f);
    static readonly float[] bigCloudPositions = [-LaneEdge, LaneEdge];

    int spawnInt;

    // A wave either scores or costs a life, and only once.
    bool isWaveDecided;

    /// <summary>The bird has touched a cloud or a duck.</summary>
    public void HitObstacle()
    {
        if (isWaveDecided)
            return;
        isWaveDecided = true;
        LostLife();
    }

    IEnumerable<Wait> SendWaves()
    {
        while (true)
        {
            // The field is read afresh each frame, so another pickup placed during the pause
            // prolongs it.
            while (pickupInterrupt.IsRunning())
                yield return Wait.Frame;
            (canSpawnPower, isWaveDecided) = (false, false);
            yield return Wait.For(SpawnObstacle());
        }
    }

    IEnumerable<Wait> SpawnObstacle()
    {
        // Ducks need a remainder of 2 or 3, so a count of 0 or 1 cannot bring them and at least
        // two cloud waves come before each duck wave. At 2 both divisors leave 2, which matches
        // half the time; at 4 they leave 0 or 4, so ducks are ruled out again.
        var isDuckWave = spawnInt % Random.Range(4, 6) == Random.Range(2, 4);
        spawnInt = isDuckWave ? 0 : spawnInt + 1;
        return isDuckWave ? DuckSpawn() : CloudSpawn();
    }

    IEnumerable<Wait> CloudSpawn()
    {
        var spawnedClouds = SpawnClouds();
        yield return Wait.Seconds(CloudPause);
        After(CloudPickupDelay, () => canSpawnPower = true);
        var cloudWarning = false;
        // Falling 7.32 units at 0.3 a second takes about 24 seconds, so the 4 seconds before
        // pickups are allowed end well within the wave.
        for (var y = SkyEdge; y >= -SkyEdge; y -= cloudSpeed * Time.Delta)
        {
            MoveTo(spawnedClouds, y);
            if (y < CloudScoreY)
                ScoreWave(CloudPoints);
            if (!cloudWarning && SeesCloud())
            {
                cloudWarning = true;
                Warn(WarningText);
            }
            yield return Wait.Frame;
        }
        Remove(spawnedClouds);
    }

    Node[] SpawnClouds()
    {
        // One wave in three is a big cloud across two lanes. Of the rest, a quarter have one small
        // cloud and the others two in different lanes, so at least one lane stays open.
        if (Random.Range(0, 3) == 0)
            return [SpawnBigCloud()];
        var first = Random.Pick(birdTargets);
        if (Random.Range(0, 4) == 0)
            return [SpawnSmallCloud(first)];
        return [SpawnSmallCloud(first), SpawnSmallCloud(Random.Pick([.. birdTargets.Where(x => x != first)]))];
    }

    // Only a cloud's body is flipped or turned, so that its face stays upright.
    Node SpawnBigCloud()
    {
        var cloud = Node.Instantiate(BirdTemplates.BigCloud, new(Random.Pick(bigCloudPositions), SkyEdge));
        cloud.Find("Body").LocalScale = new(1, Random.Range(0, 2) * 2 - 1);
        return cloud;
    }

    Node SpawnSmallCloud(float x)
    {
        var cloud = Node.Instantiate(Random.Pick(BirdTemplates.cloudPrefs), new(x, SkyEdge));
        cloud.Find("Body").LocalRotation = Random.Range(0, 180);
        return cloud;
    }

    /// <summary>
    /// The ray covers 1 to 2.75 units straight above the bird, so a cloud in another lane sets off
    /// no warning.
    /// </summary>
    bool SeesCloud() =>
        Physics.Raycast(bird.Node.Position + Vector2.UnitY, Vector2.UnitY, LookAhead, BirdTemplates.CloudTag)
            is not null;

    IEnumerable<Wait> DuckSpawn()
    {
        // Alerts and ducks are both placed from this one pick, so the lane without an alert is the
        // lane without a duck.
        var freeLane = Random.Pick(birdTargets);
        var spawnedDucks = SpawnBeside(freeLane, BirdTemplates.Duck, -SkyEdge);
        var alertList = SpawnBeside(freeLane, Gauges.AlertTemplate, AlertY);
        Warn(WarningText);
        yield return Wait.Seconds(AlertTime);
        Remove(alertList);
        yield return Wait.Seconds(DuckPause);
        After(DuckPickupDelay, () => canSpawnPower = true);
        var duckNoise = false;
        for (var y = -SkyEdge; y <= SkyEdge; y += duckSpeed * Time.Delta)
        {
            MoveTo(spawnedDucks, y);
            if (y > DuckCallY && !duckNoise)
            {
                duckNoise = true;
                PlaySound("duck");
                After(DuckCallGap, () => PlaySound("duck"));
            }
            if (y > DuckScoreY)
                ScoreWave(DuckPoints);
            yield return Wait.Frame;
        }
        Remove(spawnedDucks);
    }

    Node[] SpawnBeside(float freeLane, string template, float y) =>
        [.. birdTargets.Where(x => x != freeLane).Select(x => Node.Instantiate(template, new(x, y)))];

    /// <summary>
    /// Called on every frame after the wave has passed its scoring line; the flag lets only the
    /// first call score, and none after a hit.
    /// </summary>
    void ScoreWave(int points)
    {
        if (isWaveDecided)
            return;
        isWaveDecided = true;
        Score(points, bird.Node.Position + AboveBird);
    }

    static void MoveTo(Node[] wave, float y)
    {
        foreach (var obstacle in wave)
            obstacle.LocalY = y;
    }

    static void Remove(Node[] nodes) => Array.ForEach(nodes, node => node.Destroy());
}
