using Zorvanta.Core;

namespace Zorvanta.Dev;

/// <summary>A data folder that is thrown away afterwards, so that the player's own is left alone.</summary>
sealed class ScratchData : IDisposable
{
    public ScratchData(Save save) => AtomicFile.Write(Path.Combine(Folder, SaveFile.Name), SaveWriter.ToBytes(save));

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvanta-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
