/*
 * Builds the collection page and fills its carousel from the save. The cards are rebuilt on show
 * and whenever the save is replaced; each rebuild hands the carousel a new list, which scrolls it
 * back to the first card.
 */
namespace Zorvanta.Frontend;

/// <summary>The collection: a card for every title, the owned ones first.</summary>
sealed class CollectionPageScr : Behaviour
{
    const string LockedBody = "??????";

    UserData UserData => this.Controller<UserData>();

    public static Node Build() =>
        new("CollectionPage", active: false)
        {
            new CollectionPageScr(),
            new Node("Shade") { new Box(Camera.Stage.Size, Palette.Recess with { A = 0.55f }) },
            Ui.Picture("Plank", "Sprites/Menu/Plank", new(0, -3.35f)),
            Example02ScrollView.Build(new(0, 0.35f)),
            Ui.Recess("Plate", new(0, -4.4f), new(4.2f, 1.15f))
                .With(Ui.Sign(Icon.Cartridge, new(-1.35f, 0.03f), 0.85f, Palette.Teal)),
            Ui.Text("Unlocked", new(0.45f, -4.35f), "", 0.56f, 2.6f),
            Ui.Text("Hint", new(0, -5.35f), "拖动、滚动滚轮或点击卡片来浏览", 0.32f, 8, color: Palette.Lilac),
            MenuScene.BackButton(),
        };

    protected override void Awake() => UserData.Replaced += RefreshCollection;

    protected override void OnShow() => RefreshCollection();

    void RefreshCollection()
    {
        // Each group is sorted by itself, ignoring case, and the locked one is appended. With
        // three unlocked titles, positions 0 to 2 are open, and position 3 is the first locked
        // card, numbered 4.
        var unlocked = UserData.GetUnlockedGames().Order(StringComparer.OrdinalIgnoreCase).ToList();
        var locked = UserData.GetLockedGames().Order(StringComparer.OrdinalIgnoreCase);
        Node.Find<Label>("Unlocked").Text = UserData.UnlockedOutOfAll(" / ");
        Node.Find<Example02ScrollView>("ScrollView")
            .UpdateData([.. unlocked.Concat(locked).Select((title, i) => Card(title, i >= unlocked.Count, i + 1))]);
    }

    /// <summary>
    /// A locked title gives away only its length: one of four characters becomes "????". Its
    /// tutorial is not looked up.
    /// </summary>
    static Example02CellDto Card(string title, bool locked, int index) =>
        locked
            ? new(new('?', title.Length), LockedBody, true, index)
            : new(title, Utilities.InfoOf(title).Tutorial, false, index);
}
