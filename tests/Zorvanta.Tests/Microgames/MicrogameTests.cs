/*
 * Pins down the behaviour that titles get from the shared Microgame class and its controller GL:
 * pickups, lives, warnings, sound, pausing and movement. Most tests drive one bench that is made
 * anew for each test and has not begun play, so a test calls StartPlay when it needs it. Pickups
 * are followed from the offer by GL, through the title's spawned coin or power-up, to the report
 * that clears GL's spawning flag. The last two tests need no title and move bare nodes.
 */
namespace Zorvanta.Tests.Microgames;

/// <summary>The rules that all titles share, shown on Platformer.</summary>
public sealed class MicrogameTests : IDisposable
{
    readonly TitleBench bench = new("Platformer");

    GL GL => bench.GL;

    Microgame Game => bench.Game;

    /// <summary>
    /// The opacity of the life warning, where 0 means that no border is seen.
    /// </summary>
    float Border => bench.Tv.LifeWarning.Tint.A;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_pickup_waits_for_play_and_is_reported_once()
    {
        GL.OfferCoin(Game);
        // Before play begins a direct spawn is refused and the offer is held back. The offered
        // coin then appears once play has started.
        Assert.False(Game.SpawnCoin(fake: true));
        Assert.Null(Game.spawnedCoin);

        bench.StartPlay();
        bench.Host.Step();
        var coin = Game.spawnedCoin!;
        coin.Collect();
        Assert.Equal((1, false), (GL.coinAmount, GL.coinSpawning));

        GL.OfferCoin(Game);
        // This is the coin already collected. Settling it again must not settle the second offer,
        // so the amount stays 1 and the flag stays set.
        coin.Collect();
        coin.Miss();
        bench.Host.Step(2);
        Assert.Equal((1, true), (GL.coinAmount, GL.coinSpawning));
        Assert.NotNull(Game.spawnedCoin);
    }

    [Fact]
    public void What_a_closing_tv_finds_after_the_run_has_handed_over_its_coins_neither_sounds_nor_counts()
    {
        bench.StartPlay();
        GL.OfferCoin(Game);
        GL.OfferPowerup(Game, Powerups.CoinBag);
        bench.Host.Step();
        GL.GameOver();
        bench.Host.RunUntil(() => GL.isGameOver);
        // Forgets the sounds of the game over itself, so that the later check sees only what
        // collecting causes.
        bench.Host.Audio.Played.Clear();

        Game.CollectPickups();
        Game.CollectPickups();
        bench.Host.Run(1);

        Assert.Empty(bench.Host.Audio.Played);
        Assert.Equal((0, false, false), (GL.coinAmount, GL.coinSpawning, GL.powerupSpawning));
    }

    [Fact]
    public void A_bag_brings_a_coin_that_counts_and_does_not_block_the_spawner()
    {
        bench.StartPlay();
        GL.OfferPowerup(Game, Powerups.CoinBag);
        Game.CollectPickups();
        // Collecting the bag already counts one coin and leaves another on the screen, which
        // brings the total to 2 when it is collected below.
        Assert.Equal((1, false), (GL.coinAmount, GL.powerupSpawning));

        var bagCoin = Game.spawnedCoin!;
        GL.OfferCoin(Game);
        // The offer finds the bag coin in place, so that coin stays and the flag is cleared at
        // once. Otherwise the spawner would wait for a report that never comes.
        Assert.Equal((bagCoin, false), (Game.spawnedCoin, GL.coinSpawning));
        bagCoin.Collect();
        Assert.Equal(2, GL.coinAmount);
    }

    [Fact]
    public void A_pickup_whose_host_is_destroyed_is_missed()
    {
        bench.StartPlay();
        var host = new Node("Host");
        bench.Root.Add(host);
        GL.OfferPowerup(Game, Powerups.Points);
        Game.spawnedPower!.RideOn(host);

        host.Destroy();
        bench.Host.Step();

        // A multiplier of 1 shows that the points power-up was not applied, and the accepted spawn
        // below shows that its place is free again.
        Assert.Equal((false, 1), (GL.powerupSpawning, GL.GetScoreMult()));
        Assert.True(Game.SpawnPowerup(Powerups.Life));
    }

    [Fact]
    public void The_spawners_wait_for_the_first_game_and_offer_no_life_at_full_lives()
    {
        using var host = new HeadlessGame();
        TestMode.Load(host.Engine, "Platformer");
        host.Step();
        var run = host.Scene.Find<GL>("GL");
        Assert.Equal(3, host.RunUntil(() => run.coinSpawning && run.powerupSpawning), 0.05);

        var game = (Microgame)run.TVList[0].Game;
        // Adds a life on each step, so the run stays at full lives whatever the unattended title
        // loses.
        host.Stepping += game.ExtraLife;
        HashSet<string> offered = [];
        // Offers are random, so 40 are drawn to let each kind turn up. Each is missed straight
        // away, which allows the next to be timed.
        for (var offer = 0; offer < 40; offer++)
        {
            Assert.InRange(host.RunUntil(() => game.spawnedPower is not null), 14.9, 28);
            offered.Add(game.spawnedPower!.Node.Name);
            game.spawnedPower.Miss();
        }
        Assert.Equal([Powerups.CoinBag, Powerups.Points, Powerups.Slow], offered.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_last_life_keeps_the_border_flashing_until_another_is_won()
    {
        bench.StartPlay();
        Game.LostLife();
        bench.Run(1);
        Assert.Equal(0, Border);

        Game.LostLife();
        bench.Run(3);
        Assert.Equal(0.2, Border, 0.01);

        GL.ApplyPowerup(Powerups.Life, Game);
        bench.Run(0.5);
        Assert.Equal((2, 0), (bench.Lives, Border));
        // Counts the hearts in the full colour, which must agree with the two lives.
        Assert.Equal(2, bench.Root.Find("Hearts").Children.Count(heart => heart.Tint == Color.Parse("#E23B3B")));
    }

    [Fact]
    public void A_warning_flashes_for_two_thirds_of_a_second_and_is_not_started_twice()
    {
        bench.StartPlay();
        Game.Warn("Hurry Up", iconVisible: true);
        Game.Warn("Other");

        // The second warning comes while the first is showing, so it changes neither the text nor
        // the number of sounds.
        Assert.Equal(("Hurry Up", 1), (bench.MainText, bench.Heard("Warning")));
        Assert.Equal(2 / 3.0, bench.RunUntil(() => bench.MainText is null), 0.05);
        Assert.Equal(0, Border);
    }

    [Fact]
    public void A_title_sounds_louder_than_the_controller_and_its_loop_ignores_the_effects_switch()
    {
        var audio = bench.Host.Audio;
        bench.StartPlay();
        Game.PlaySound("Warning");
        GL.PlaySound("coincollect");
        Assert.Equal((0.25f, 0.06f), (audio.Volumes["Warning"], audio.Volumes["coincollect"]));

        GL.SetEffectMusicBool(false);
        var heard = audio.Played.Count;
        Game.PlaySound("Warning");
        GL.PlaySound("coincollect");
        Game.PlayLoop("truck");
        bench.Host.Step();

        // Neither effect was recorded with the switch off, while the loop still plays at the
        // title's volume.
        Assert.Equal(heard, audio.Played.Count);
        var loop = audio.Loops.Single(loop => loop.Name == "truck");
        Assert.Equal((true, 0.25f), (loop.Playing, loop.Volume));
    }

    [Fact]
    public void A_pause_in_mid_jump_changes_nothing()
    {
        bench.StartPlay();
        bench.Run(1.5);
        bench.Tap();
        bench.Run(0.3);
        GL.PauseGame();
        // Taken in mid-jump just after pausing, so a node that moves, turns or scales in the next
        // 30 seconds breaks the comparison.
        var before = bench.Root.Tree().Select(node => node.Matrix).ToList();

        bench.Run(30);

        Assert.Equal(before, bench.Root.Tree().Select(node => node.Matrix));
    }

    /// <summary>
    /// The node starts at 0 and the target is at 1. A step to 0.95 is near enough and stays there,
    /// one to 1.6 has passed and is put back on the target, and one to -0.5 leads away and does not
    /// arrive.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.95f, true, 0.95f)]
    [InlineData(1.6f, true, 1)]
    [InlineData(-0.5f, false, -0.5f)]
    public void A_move_ends_when_it_nears_or_passes_its_target(float step, bool arrives, float endsAt)
    {
        var node = new Node("Fish");

        Assert.Equal(arrives, node.StepTowards(Vector2.UnitX, new(step, 0), within: 0.1f));
        Assert.Equal(endsAt, node.LocalX);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void At_any_speed_a_move_ends_on_a_target_that_slides_along_and_a_watched_gap_closes(float speed)
    {
        var delta = speed / 60;
        var (paper, target, frames) = (new Node("Paper"), new Vector2(3, 0), 0);
        // The target slides further in a frame at speed 3 than the distance that counts as near.
        for (; !paper.HeadTowards(target, 5 * delta, within: 0.1f); frames++)
            target.X -= 2.5f * delta;
        // The two close in at 5 + 2.5 units a second, so a gap of 3 takes about 0.4 seconds of
        // game time at either speed.
        Assert.InRange(frames * delta, 0.35f, 0.45f);
        Assert.InRange(Vector2.Distance(paper.LocalPosition, target), 0, 0.1f);

        var digger = new Node("Digger");
        var gap = new Approach.Gap(() => new Vector2(2 - digger.LocalX, 0), within: 0.01f);
        while (!gap.HasClosed())
            digger.LocalX += 3.3f * delta;
        // A step is 0.165 at speed 3, far more than the 0.01 that counts as near, so the gap must
        // also count as closed when it changes sign between two checks.
        Assert.InRange(digger.LocalX, 2 - 0.01f, 2 + 3.3f * delta);

        // The digger was already past the target, so this takes the gap further away without
        // crossing it again.
        digger.LocalX = 3;
        Assert.False(gap.HasClosed());
    }
}
