namespace Zorvanta.Core;

/// <summary>
/// The save on disk. It outlives the scenes, so that what could not be written is still there for the next one.
/// </summary>
sealed class SaveFile : Component
{
    public const string Name = "gamesave.save";
    public const string UnreadableSuffix = ".unreadable";

    Save? latest;
    bool isUnwritten;
    bool holdsUnreadableBytes;

    string FilePath => Path.Combine(Engine.Host.DataFolder, Name);

    ILog Log => Engine.Host.Log;

    public static SaveFile Of(Engine engine)
    {
        if (engine.Overlay.TryFind(nameof(SaveFile)) is null)
            engine.Overlay.Add(new Node(nameof(SaveFile)) { new SaveFile() });
        return engine.Overlay.Find<SaveFile>(nameof(SaveFile));
    }

    /// <summary>Always gives a usable save, creating, repairing or replacing the file as needed.</summary>
    public Save Load()
    {
        // After a failed write the file is older than what the player has.
        if (isUnwritten && latest is not null)
            return Store(latest);
        if (!File.Exists(FilePath))
            return Store(Save.Starting);
        if (TryRead() is not { } found)
        {
            holdsUnreadableBytes = true;
            return Store(latest ?? Save.Starting);
        }

        var repaired = found.Repaired(Engine.Host.Clock.GetUtcNow());
        if (repaired == found)
            return latest = found;
        Log.Info("Repaired unusable values in the save");
        return Store(repaired);
    }

    /// <summary>A failure is logged and leaves the old file; the next load or write tries again.</summary>
    public void Write(Save save)
    {
        latest = save;
        try
        {
            if (holdsUnreadableBytes)
                SetAside();
            AtomicFile.Write(FilePath, SaveWriter.ToBytes(save));
            isUnwritten = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isUnwritten = true;
            Log.Info($"Could not write the save: {error.Message}");
        }
    }

    Save Store(Save save)
    {
        Write(save);
        return save;
    }

    Save? TryRead()
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(FilePath));
            return SaveReader.Read(reader.ReadBytes(SaveReader.MaxBytes + 1));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not read the save: {error.Message}");
            return null;
        }
    }

    void SetAside()
    {
        if (File.Exists(FilePath))
        {
            var kept = FilePath + UnreadableSuffix;
            for (var copy = 2; Path.Exists(kept); copy++)
                kept = $"{FilePath}{UnreadableSuffix}-{copy}";
            File.Move(FilePath, kept);
            Log.Info($"Kept the unreadable save as {Path.GetFileName(kept)}");
        }
        holdsUnreadableBytes = false;
    }
}
