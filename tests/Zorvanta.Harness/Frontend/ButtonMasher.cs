namespace Zorvanta.Harness;

/// <summary>
/// A player who presses whatever can be pressed, at random and often in a hurry. It throws when there is nothing to
/// press, and when the wallet or the energy is impossible.
/// </summary>
sealed class ButtonMasher(HeadlessGame game, int seed)
{
    /// <summary>The seconds that a screen may offer nothing while it fades or counts.</summary>
    const double Patience = 15;

    static readonly int[] FramesBetweenPresses = [0, 0, 1, 5, 15, 30, 70];

    /// <summary>The names of the controls that lead towards the main page, the most direct first.</summary>
    static readonly string[] Exits = ["Close", "Skip", "Menu", "Collect", "PauseButton", "BackButton"];

    readonly RandomSource random = new(seed);

    /// <summary>The paths of the controls pressed so far, each after the name of its scene.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>Presses one control and waits a moment. A game that is told to quit is started again.</summary>
    public void PressOne()
    {
        game.RunUntil(() => game.Pressable().Count > 0, Patience, "something to press");
        var control = random.Pick(game.Pressable());
        Pressed.Add(control.Node.Path);
        game.Press(control);
        game.Step(random.Pick(FramesBetweenPresses));
        CheckEconomy();
        if (game.Engine.QuitRequested)
            game.Launch();
    }

    /// <summary>
    /// Backs out of wherever the presses have led, and throws if that does not end at the menu's Play.
    /// </summary>
    public void FindWayHome()
    {
        for (var second = 0; second < Patience; second++)
        {
            game.Run(1);
            var controls = game.Pressable();
            if (controls.Exists(control => control.Node.Name == "PlayButt"))
                return;
            if (
                Exits.SelectMany(name => controls.Where(control => control.Node.Name == name)).FirstOrDefault() is
                { } exit
            )
                game.Press(exit);
        }
        throw new InvalidOperationException(
            $"Seed {seed}: no way home from {string.Join(", ", game.Pressable().Select(control => control.Node))}"
        );
    }

    void CheckEconomy()
    {
        var data = game.Scene.All<UserData>().Single();
        if (data.GetCoins() < 0 || data.GetRefills() < 0 || data.GetEnergy() is < 0 or > UserData.MaxEnergy)
            throw new InvalidOperationException(
                $"Seed {seed}: {data.GetCoins()} coins, {data.GetRefills()} refills, {data.GetEnergy()} energy"
            );
    }
}
