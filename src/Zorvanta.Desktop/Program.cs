using Zorvanta.Desktop;

try
{
    using var game = new DesktopGame(DesktopGame.UsersDataFolder);
    game.Run();
    return 0;
}
catch (SetupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
