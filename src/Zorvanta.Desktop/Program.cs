/*
 * Claims the data folder before the game starts, so a second copy exits with 0 and a setup failure
 * with 1.
 */
using Zorvanta.Desktop;

var dataFolder = DesktopGame.UsersDataFolder;
using var copy = SoleCopy.Claim(dataFolder, new ConsoleLog(), out var askedToFront);
if (copy is null)
{
    Console.Error.WriteLine(
        askedToFront ? "Zorvanta is already open: its window is brought to the front." : "Zorvanta is already open."
    );
    return 0;
}

try
{
    using var game = new DesktopGame(dataFolder);
    // Another copy's request is only noticed here, on a tick, so it waits until the loop runs.
    game.Loop.Ticked += () =>
    {
        if (copy.TakeRequest())
            game.Window.Raise();
    };
    game.Run();
    return 0;
}
catch (SetupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
