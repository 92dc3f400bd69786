namespace Zorvanta.Microgames.Puzzles;

/// <summary>One tile of Slider's picture, with the number that tells where it belongs.</summary>
sealed class SliderSquare(int index) : Behaviour
{
    public int Index => index;

    public void ShowPart(IReadOnlyList<Picture> puzzSprites) => Node.Get<Sprite>().Picture = puzzSprites[index];

    public void ShowNumber(bool show) => Node.Find("Badge").Active = show;

    protected override void Awake() => Node.Find<Label>("Badge/Num").Show(index + 1);
}
