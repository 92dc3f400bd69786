namespace Zorvanta.Microgames.Shared;

/// <summary>
/// The base of all 30 titles. It shows the tutorial and then calls <see cref="StartLevel"/>; the rules of lives,
/// pickups and warnings are in the files beside this one. A title states only what is its own.
/// </summary>
abstract partial class Microgame : Game
{
    AudioSource loopingSource = null!;
    Color tutorialBGCol;

    /// <summary>Set when the tutorial has faded, just before <see cref="StartLevel"/>.</summary>
    public bool gameStarted { get; private set; }

    /// <summary>The points that this title has awarded, before any multiplier.</summary>
    public int Awarded { get; private set; }

    public bool IsLooping => loopingSource.IsPlaying;

    /// <summary>Awards points, and floats them for a moment at a world position.</summary>
    public void Score(int points, Vector2 position, Color? fillColour = null, float showTime = 1)
    {
        ShowPointText(points, position, fillColour, showTime);
        AddScore(points);
    }

    public void AddScore(int points)
    {
        Awarded += points;
        Start(GL.AddScore(points, this));
    }

    public void ShowPointText(int textInt, Vector2 position, Color? fillColour = null, float showTime = 1) =>
        Node.Instantiate(PointText.Template, PointText.KeptInPicture(Node.ToLocal(position)))
            .Get<PointText>()
            .Show((int)(textInt * GL.GetScoreMult()), fillColour ?? Color.White, showTime);

    /// <summary>Plays this title's one looping sound, whatever the effects switch says.</summary>
    public void PlayLoop(string audioStr) => loopingSource.Play("Sounds/" + audioStr);

    public void StopLoop() => loopingSource.Stop();

    public sealed override void DestroyGame()
    {
        coin.Release();
        powerup.Release();
        GL.RemoveCol(tutorialBGCol);
    }

    /// <summary>Finds the title's children and lays out whatever shows behind the tutorial.</summary>
    protected abstract void SetUp();

    /// <summary>Play begins. Called once.</summary>
    protected abstract void StartLevel();

    protected sealed override void Awake()
    {
        loopingSource = new() { Volume = SoundVolume };
        Node.Add(new Node("Loop") { loopingSource });
        InitText();
        InitTutorial();
        SetUp();
        ShowLives();
    }

    void InitTutorial()
    {
        using var trace = Trace(
            "While Initting tutorial in: ",
            "While Trying to get tut info in overallgameinfo using: "
        );
        tutorialBGCol = GL.GetNewBGColor();
        Node.Instantiate(TutorialOverlay.Template)
            .Get<TutorialOverlay>()
            .StartTutorial(
                Utilities.InfoOf(Node.Name),
                tutorialBGCol,
                whenFaded: () =>
                {
                    gameStarted = true;
                    StartLevel();
                }
            );
    }
}
