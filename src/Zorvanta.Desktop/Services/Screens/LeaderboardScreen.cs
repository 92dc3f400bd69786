/*
 * Builds the leaderboard popup from scores that must already be sorted with the highest first,
 * since a row's rank is just its position in the list. With no scores it shows a single message;
 * otherwise it shows six rows, and Row marks those without a score as vacant.
 */
using System.Globalization;
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>The best scores reported on this computer.</summary>
static class LeaderboardScreen
{
    const int Places = 6;
    /// <summary>
    /// The rows' centres run from 2.85 down to 2.85 - 5 * 1.08 = -2.55, which leaves room for the
    /// footnote at -3.65. More places need a taller Size.
    /// </summary>
    const float TopRow = 2.85f;
    const float RowStep = 1.08f;

    static readonly Vector2 Size = new(11, 8.6f);
    static readonly Color[] Medals = [Palette.Gold, Color.Parse("#D5DAE8"), Color.Parse("#E39A5B")];

    public static Node Build(IReadOnlyList<ScoreEntry> best, Action closed) =>
        Ui.Popup("Leaderboard", "本机排行榜", Palette.Amber, Size, _ => closed())
            .With(
                best.Count == 0
                    ? ListParts.Empty(new(0, 0.2f), "还没有成绩，快去创造纪录吧！")
                    : new Node("Rows")
                    {
                        Enumerable.Range(0, Places).Select(place => Row(place, best.ElementAtOrDefault(place))),
                    },
                ListParts.Footnote(Size, "这里只有这台电脑上的成绩")
            );

    static Node Row(int place, ScoreEntry? entry)
    {
        var rank = (place + 1).ToString(CultureInfo.InvariantCulture);
        var row = Ui.Recess(rank, new(0, TopRow - place * RowStep), new(9.6f, 1));
        // A vacant place gets no medal, even among the first three. The length test also keeps the
        // index within Medals.
        if (entry is not null && place < Medals.Length)
            row.Add(new Node("Medal", new(-4, 0)) { new Sprite("Sprites/Services/Medal") { Color = Medals[place] } });
        // The rank sits at the same spot as the medal, so it is added after it.
        row.Add(Ui.Text("Rank", new(-4, 0), rank, 0.4f, 0.6f, color: entry is null ? Palette.Lilac : null));
        if (entry is null)
            return row.With(
                Ui.Text(
                    "Vacant",
                    new(-0.9f, 0),
                    "虚位以待",
                    0.34f,
                    4.4f,
                    color: Palette.Lilac with
                    {
                        A = 0.55f,
                    },
                    align: TextAlign.Left
                )
            );

        var score = entry.Score.ToString(CultureInfo.InvariantCulture);
        return row.With(
            Ui.Text(
                "Score",
                new(-0.9f, 0),
                score,
                0.56f,
                4.4f,
                color: place == 0 ? Palette.Gold : Palette.Paper,
                align: TextAlign.Left
            ),
            ListParts.Date(new(3, 0), entry.ReportedAt)
        );
    }
}
