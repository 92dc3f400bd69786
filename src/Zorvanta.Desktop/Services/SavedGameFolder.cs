using System.Security.Cryptography;
using System.Text;

namespace Zorvanta.Desktop;

sealed record SavedGame(string Name, string Description, DateTimeOffset SavedAt, byte[] Bytes);

/// <summary>The saved games on disk, one file each.</summary>
sealed class SavedGameFolder(string dataFolder, TimeProvider clock, ILog log)
{
    readonly string folder = Path.Combine(dataFolder, "saved games");

    /// <summary>Those that can be read, the newest first.</summary>
    public IEnumerable<SavedGame> List() =>
        Files()
            .Select(path =>
                new JsonFile<SavedGame>(path, log).Read() is { } game && FileOf(game.Name).Path == path ? game : null
            )
            .OfType<SavedGame>()
            .OrderByDescending(game => game.SavedAt);

    public bool Contains(string name) => FileOf(name).Exists;

    public SavedGame? Read(string name) => FileOf(name).Read();

    public bool Write(string name, string description, byte[] bytes) =>
        FileOf(name).Write(new(name, description, clock.GetLocalNow(), bytes));

    public void Delete(string name) => FileOf(name).Delete();

    // The file is named by a hash, so no name can reach outside the folder or upset a file system.
    JsonFile<SavedGame> FileOf(string name) =>
        new(
            Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + ".json"),
            log
        );

    string[] Files()
    {
        try
        {
            return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not list the saved games: {error.Message}");
            return [];
        }
    }
}
