/*
 * Runs the rehearsal once over all titles, then looks up each title's recorded texts by its
 * template to see that both the tutorial and the start of play were shown.
 */
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class TitleRehearsalTests
{
    [Fact]
    public void Every_title_is_played_past_its_tutorial_and_what_it_showed_is_kept()
    {
        var rehearsal = new TitleRehearsal(HeadlessGame.Sprites);

        rehearsal.Run();

        Assert.All(
            Utilities.overallGameInfo,
            info =>
            {
                var texts = rehearsal.TextsOf(Tv.TemplateOf(info.Title)).Select(sample => sample.Text).ToList();
                Assert.Contains(info.Tutorial, texts);
                // The countdown ran out, so the title began to play.
                Assert.Contains("Play", texts);
            }
        );
        // Asking for a template that was not rehearsed gives an empty result rather than an
        // exception.
        Assert.Empty(rehearsal.TextsOf("Prefabs/Games/Nothing"));
    }
}
