using System.Collections.Concurrent;
using Zorvanta.Core;

namespace Zorvanta.Desktop;

/// <summary>
/// Plays every title for a few seconds in a game of its own, with no window, sound or player's data. The frame in
/// which a run first opens one then finds its code compiled, its types set up and its pictures measured, and the
/// texts and pictures that it showed tell which glyphs and pixels to draw ahead of its opening.
/// </summary>
/// <remarks>
/// The rehearsal has its own engine, clock, random source and data folder, and shares with the game only what does
/// not change: the templates, the sprite library and the code. Nothing in it can alter a run.
/// </remarks>
sealed class TitleRehearsal(SpriteLibrary sprites)
{
    /// <summary>Past the opening, the short tutorial of test mode and the first moments of play.</summary>
    const int FramesPerTitle = 6 * 60;

    const int FramesPerDrawing = 10;

    readonly ConcurrentDictionary<string, Foresight> seen = new();

    /// <summary>The texts that a template's copy showed, once it has been rehearsed.</summary>
    public IReadOnlyList<TextSample> TextsOf(string template) => Of(template).Texts;

    /// <summary>What a template's copy showed, once it has been rehearsed.</summary>
    public Foresight Of(string template) => seen.GetValueOrDefault(template, Foresight.None);

    /// <remarks>
    /// It runs on a thread of its own, where an exception would end the program, so a rehearsal that cannot be held
    /// leaves the openings only as slow as they would be without it.
    /// </remarks>
    public void Run()
    {
        try
        {
            var folder = Directory.CreateTempSubdirectory("zorvanta-rehearsal-");
            try
            {
                foreach (var title in Utilities.overallGameInfo.Select(info => info.Title))
                    seen[Tv.TemplateOf(title)] = Rehearse(title, folder.FullName);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
        catch (Exception) { }
    }

    Foresight Rehearse(string title, string dataFolder)
    {
        var host = new Host
        {
            Sprites = sprites,
            Audio = new Silence(),
            Log = new Unheard(),
            Clock = TimeProvider.System,
            DataFolder = dataFolder,
            // A title reaches no outside service.
            Services = new(null!, null!, null!, null!, null!, null!),
            Seed = 0,
        };
        var shown = new Foresight.Gatherer();
        try
        {
            var engine = new Engine(host, ZorvantaGame.Templates);
            engine.LoadScene(
                ZorvantaGame.PlayScene,
                scene =>
                {
                    var run = scene.Find<GL>("GL");
                    (run.debugBool, run.debugGame, run.debugStagger) = (true, title, false);
                }
            );
            for (var frame = 0; frame < FramesPerTitle; frame++)
            {
                engine.Step();
                if (frame % FramesPerDrawing == 0)
                    shown.Add(engine.Draw());
            }
        }
        // What fails here fails in the run too, and is reported there.
        catch (Exception) { }
        return shown.Result();
    }

    sealed class Silence : IAudioOutput, IAudioLoop
    {
        public bool Playing { get; set; }

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public void PlayOnce(string path, float volume) { }

        public IAudioLoop OpenLoop(string path) => this;

        public void Dispose() { }
    }

    sealed class Unheard : ILog
    {
        public bool Tracing => false;

        public void Info(string message) { }

        public void Fault(string message) { }
    }
}
