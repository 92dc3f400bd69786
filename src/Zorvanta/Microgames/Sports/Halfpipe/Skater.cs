namespace Zorvanta.Microgames.Sports;

/// <summary>
/// The skater. Clips carry him across the pipe, and at each lip they hand him over to the title's jumps.
/// </summary>
sealed class Skater : Behaviour
{
    public const string Sheet = "Sprites/Halfpipe/Skater";
    public const float StartTilt = 20;

    public static readonly Vector2 StartPlace = new(3.17f, 1.3f);

    Animator animator = null!;
    IReadOnlyList<Picture> skaterSprites = [];

    /// <summary>Whether a clip is carrying him.</summary>
    public bool IsSkating => animator.Enabled;

    public void Skate(string state, float speed)
    {
        animator.SetReal("Speed", speed);
        animator.Enabled = true;
        animator.Play(state);
    }

    public void GoToSkate() => animator.Play(SkatePass.Left.State);

    public void ReachedSide() => Halt();

    public void Halt() => animator.Enabled = false;

    public void Show(int frame) => Node.Get<Sprite>().Picture = skaterSprites[frame];

    /// <summary>Sparks under the board tell the player that a tap has been taken for a trick.</summary>
    public void ShowSparks(bool visible) => Node.Find("Sparks").Active = visible;

    public void TakeStartPose()
    {
        Halt();
        (Node.LocalPosition, Node.LocalRotation, Node.Tint) = (StartPlace, StartTilt, Color.White);
        Show(0);
    }

    protected override void Awake()
    {
        animator = Node.Get<Animator>();
        skaterSprites = Sprites.LoadAll(Sheet);
        TakeStartPose();
    }
}
