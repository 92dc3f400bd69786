namespace Zorvanta.Microgames.Sports;

/// <summary>The dog: its walks, its speech bubble and its leap for the frisbee.</summary>
sealed class Dog : Behaviour
{
    public const float BubbleStep = 0.3f;
    public const float BubbleSeconds = 1;
    public const float LeapSeconds = 0.4f;

    const string Bubble = "Sprites/Frisbee/DogSpeech#";
    const float dogSpeed = 1;
    const float FallSeconds = 0.35f;

    Node body = null!;
    Node mouth = null!;
    Sequence? leapCR;

    /// <summary>Where the mouth is in the world while the dog stands.</summary>
    public Vector2 Mouth => mouth.Position;

    /// <summary>Sets the colour of the frisbee that it asks for and carries.</summary>
    public void Expect(Color colour) =>
        Node.Find<Sprite>("Speech/Frisbee").Color = Node.Find<Sprite>(FrisbeeTemplates.InMouth).Color = colour;

    public void Sulk() => Play("Sulk");

    /// <summary>Walks to a point of the park, and then stands facing left.</summary>
    public IEnumerable<Wait> WalkTo(Vector2 spot, string state)
    {
        SwitchDogDir(left: spot.X < Node.LocalX);
        Play(state);
        yield return Wait.For(MoveAtSpeed(Node, spot, dogSpeed));
        Play("Idle");
        SwitchDogDir(left: true);
    }

    public IEnumerable<Wait> SpeechBubble(bool warning)
    {
        var (game, speech, wish) = (Node.Owner<Frisbee>(), Node.Find<Sprite>("Speech"), Node.Find("Speech/Frisbee"));
        speech.Show(Bubble + "Small");
        yield return Wait.Seconds(BubbleStep);
        speech.Show(Bubble + "Medium");
        if (warning)
            Bark(game);
        yield return Wait.Seconds(BubbleStep);
        speech.Show(Bubble + "Full");
        wish.Active = true;
        if (!warning)
            Bark(game);
        yield return Wait.Seconds(BubbleSeconds);
        (speech.Picture, wish.Active) = (null, false);
    }

    /// <summary>Leaps so that its mouth meets the frisbee at the moment of the catch.</summary>
    public void JumpAt(Node frisbee)
    {
        Play("Jump");
        leapCR = Start(
            Over(
                LeapSeconds,
                t => body.LocalPosition = (Node.ToLocal(frisbee.Position) - mouth.LocalPosition) * t * (2 - t)
            )
        );
    }

    public void DogCatch()
    {
        leapCR?.Stop();
        var top = body.LocalPosition;
        Start(Over(FallSeconds, t => body.LocalPosition = top * (1 - t * t)));
        Node.Owner<Frisbee>().DogCatch();
    }

    protected override void Awake() => (body, mouth) = (Node.Find("Dog"), Node.Find("Mouth"));

    // The shadow stays on the grass under a leap.
    protected override void Update() =>
        Node.Find("Shadow").LocalPosition = body.LocalPosition with { Y = MathF.Min(0, body.LocalY) };

    void Bark(Frisbee game)
    {
        game.PlaySound("bark");
        if (Node.Get<Animator>().Current() == "Idle")
            Play("Bark");
    }

    void SwitchDogDir(bool left) => Node.LocalScale = new(left ? -1 : 1, 1);

    void Play(string state) => Node.Get<Animator>().Play(state);
}
