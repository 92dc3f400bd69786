namespace Zorvanta.Desktop;

/// <summary>A picture as a title showed it: enough to tell the size of its pixels, at any size of the window.</summary>
/// <param name="Picture">What was drawn.</param>
/// <param name="Scale">How much it was enlarged, as <see cref="PicturePainter.ScaleOf"/> tells.</param>
readonly record struct PictureSample(Picture Picture, Vector2 Scale);

/// <summary>What a title showed in its first seconds, in the order in which it first showed it.</summary>
sealed record Foresight(IReadOnlyList<TextSample> Texts, IReadOnlyList<PictureSample> Pictures)
{
    public static readonly Foresight None = new([], []);

    /// <summary>Gathers what draw lists show, each text and each picture at each scale once.</summary>
    public sealed class Gatherer
    {
        readonly HashSet<TextSample> texts = [];
        readonly List<TextSample> textOrder = [];
        readonly HashSet<PictureSample> pictures = [];
        readonly List<PictureSample> pictureOrder = [];

        public void Add(DrawList list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                ref readonly var item = ref list[i];
                if (item is { Kind: DrawKind.Text, Label: { } label })
                {
                    TextSample text = new(
                        label.Text,
                        label.Size,
                        item.Area.Size,
                        item.Transform,
                        item.Outline.A > 0,
                        item.Color.A > 0
                    );
                    if (texts.Add(text))
                        textOrder.Add(text);
                }
                else if (item is { Kind: DrawKind.Picture, Picture: { } picture } && Renderer.HasExtent(item))
                {
                    PictureSample sample = new(picture, PicturePainter.ScaleOf(item));
                    if (pictures.Add(sample))
                        pictureOrder.Add(sample);
                }
            }
        }

        public Foresight Result() => new([.. textOrder], [.. pictureOrder]);
    }
}
