using Zorvanta.Core;
using Zorvanta.Desktop;
using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>Opens the window in test mode on one title, leaving the player's own data alone.</summary>
static class PlayCommand
{
    public static int Run(string name)
    {
        var titles = Utilities.overallGameInfo.Select(info => info.Title).ToList();
        var title =
            titles.Find(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"There is no title \"{name}\". There are: {string.Join(", ", titles)}");

        using var data = new ScratchData(Save.Starting);
        using var game = new DesktopGame(data.Folder);
        TestMode.Load(game.Engine, title);
        game.Run();
        return 0;
    }
}
