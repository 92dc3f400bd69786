namespace Zorvanta.Microgames.Shared;

/// <summary>A title that is played by tapping squares, and loses a life only when its move timer runs out.</summary>
/// <param name="timerMax">The seconds on the move timer.</param>
/// <param name="warnAt">The number on the timer that brings the hurry warning.</param>
abstract class BoardGame(int timerMax, int warnAt) : Microgame
{
    public const string SquareTag = "PuzzleSquare";

    protected Countdown MoveTimer => field ??= Node.Find<Countdown>("PuzzleTimer/Clock/CountDown");

    Animator Onlooker => Node.Find<Animator>("Onlooker");

    public sealed override void Click(Vector2 pos)
    {
        if (gameStarted && Physics.At(pos, SquareTag) is { } square)
            ClickGridSquare(square);
    }

    protected abstract void ClickGridSquare(Node square);

    protected abstract void SetUpBoard();

    protected sealed override void SetUp()
    {
        RewindTimer();
        SetUpBoard();
    }

    /// <summary>Gives the player the full time, in place of any count under way.</summary>
    protected void StartTimer()
    {
        if (Lives > 0)
            MoveTimer.Begin(timerMax, warnAt, () => Warn("Hurry Up", iconVisible: true), LostLife);
    }

    protected void RewindTimer() => MoveTimer.Rewind(timerMax);

    protected void Cheer() => Onlooker.Play(BoardGameTemplates.Cheer.Name);

    protected sealed override void ShowLives() =>
        Node.Find<Label>("PuzzleTimer/LivesText").Text = FormattableString.Invariant($"生命:\n{Lives}/{MaxLives}");

    protected sealed override void OnLifeLost()
    {
        MissPickups();
        Onlooker.Play(BoardGameTemplates.Sulk.Name);
        StartTimer();
    }
}
