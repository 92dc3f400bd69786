/*
 * Plays the Swordfight title, where the player answers three arrows by tapping high or low and the
 * fight then acts the answers out. The constructor waits for the first enemy to appear. While the
 * count runs from 8 down to nothing, answers leave a tick or a cross; after that each exchange is
 * a clash or a wound. Tests follow the fight mostly by counting its sounds, and tell whether an
 * enemy was replaced by comparing nodes.
 */
using Zorvanta.Microgames.Sports;

namespace Zorvanta.Tests.Microgames.Sports;

public sealed class PirateTests : IDisposable
{
    readonly TitleBench bench = new("Swordfight");

    public PirateTests()
    {
        bench.StartPlay();
        bench.RunUntil(() => Enemy is not null);
    }

    Node? Enemy => bench.Root.TryFind("Enemy");

    string Count => bench.Root.Find<Label>("Count").Text;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Only_settled_arrows_take_answers_and_a_missing_one_brings_a_warning()
    {
        bench.Tap();
        Assert.Equal(1.2, bench.RunUntil(() => bench.MainText == "Defend"), 0.07);
        Answer(0, rightly: true);
        bench.Tap();

        bench.RunUntil(() => Count == "8");
        // The answer given at "Defend" has counted, while the bare taps before and after it left
        // no mark.
        Assert.Equal(["Tick"], Marks());
        Answer(1, rightly: false);
        Assert.Equal(["Tick", "Cross"], Marks());
        Assert.Equal(4, bench.RunUntil(() => bench.MainText == "Hurry!"), 0.07);
        Assert.Equal(4, bench.RunUntil(() => Count == ""), 0.07);
    }

    [Fact]
    public void Three_right_answers_kill_the_enemy_and_win_his_pickups()
    {
        var first = Enemy;
        bench.GL.OfferCoin(bench.Game);
        AnswerAll(true, true, true);
        bench.RunUntil(() => Count == "2");
        // Offered late in the count, this powerup must wait for the next enemy, while the coin is
        // won from the present one.
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);

        Assert.Equal(2 + 3 + 1 + 2, bench.RunUntil(() => bench.Game.spawnedPower is not null), 0.07);
        Assert.Equal((200, 3, 1), (bench.Score, bench.Lives, bench.Heard("coincollect")));
        Assert.Equal((3, 0, 1), Sounds());
        Assert.Equal(0, bench.Heard("Warning"));
        Assert.False(first.Exists());
        Assert.True(Enemy!.LocalX > 5);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(3)]
    public void A_wrong_or_missing_answer_wounds_and_the_same_enemy_parries_the_reply(float speed)
    {
        var first = Enemy;
        bench.GL.Speed = speed;
        bench.GL.OfferCoin(bench.Game);
        // The third arrow gets no answer and must count like the wrong first one.
        AnswerAll(false, true);

        bench.RunUntil(() => bench.Lives == 2);
        // The right answer clashes once, and the wrong and the missing one bleed.
        Assert.Equal((1, 2, 2), Sounds());
        Assert.Equal((false, 0), (bench.GL.coinSpawning, bench.Heard("coincollect")));
        Assert.Equal([false, false, true], bench.Root.Find("Skulls").Children.Select(skull => skull.Tint.A == 1));
        bench.RunUntil(() => bench.Heard("arr") == 2);
        // The three strokes of the reply are parried, which takes the clashes from 1 to 4 and adds
        // no wound.
        Assert.Equal((4, 2, 2), Sounds());
        Assert.Equal((first, 0), (Enemy, bench.Score));
    }

    [Fact]
    public void A_thrust_past_the_third_exchange_judges_nothing()
    {
        AnswerAll(true, true, true);
        bench.RunUntil(() => bench.Heard("swordclash") == 3);

        // Calls the checks by hand after the third exchange, when there is no answer left to
        // judge.
        Enemy!.Get<PirateObj>().SwordCheck();
        Enemy.Get<PirateObj>().BleedCheck();
        Assert.Equal((3, 0, 0), Sounds());
    }

    (int Clash, int Bleed, int Dead) Sounds() => (bench.Heard("swordclash"), bench.Heard("bleed"), bench.Heard("dead"));

    IEnumerable<string> Marks() =>
        from node in bench.Root.Find("Arrows").Tree()
        where node is { Name: "Tick" or "Cross", Active: true }
        select node.Name;

    void AnswerAll(params bool[] rightly)
    {
        // At 8 the arrows have settled and take answers. Passing fewer than three values leaves
        // the last arrows unanswered.
        bench.RunUntil(() => Count == "8");
        foreach (var (index, isRight) in rightly.Index())
            Answer(index, isRight);
    }

    // A tap on the line itself is high, and one a hair below it is low.
    void Answer(int index, bool rightly)
    {
        var isUp = bench.Root.Find<Sprite>($"Arrows/{index + 1}").Picture!.Path == Pirate.upSprite;
        // An up arrow answered rightly and a down arrow answered wrongly both need the high tap;
        // the other two cases need the low one.
        bench.Game.Click(bench.Root.Find("Walls").Position - new Vector2(0, isUp == rightly ? 0 : 0.01f));
    }
}
