namespace Zorvanta.Core;

enum TvState
{
    Idle,

    /// <summary>The empty TV is loading or spinning through the cartridges.</summary>
    Picking,
    Opening,
    Playing,
    Closing,
}

/// <summary>
/// One of the four TVs. It always holds exactly one <see cref="Core.Game"/> and goes through one change at a time.
/// </summary>
sealed class Tv : Behaviour
{
    public const string Tag = "TV";

    /// <summary>The picture, about a microgame's root.</summary>
    public static readonly Vector2 PictureSize = new(8.5f, 4.9f);

    Sequence? changeCR;
    OpenTV openTV = null!;

    public GL GL => field ??= Engine.Scene.Find<GL>("GL");

    public Game Game { get; private set; } = null!;

    public TvState State { get; private set; }

    /// <summary>The title that is on this TV or being opened on it.</summary>
    public string? Title { get; private set; }

    /// <summary>Set from a level-up's choosing this TV until its next microgame is on.</summary>
    public bool IsLevellingUp { get; set; }

    /// <summary>The red border: clear, or tinted by a warning.</summary>
    public Node LifeWarning { get; private set; } = null!;

    public Node PowerupOverlay { get; private set; } = null!;

    protected override void Awake()
    {
        openTV = Node.Find<OpenTV>("OpenTV");
        LifeWarning = Node.Find("LifeWarning");
        PowerupOverlay = Node.Find("PowerupOverlay");
        Clear();
    }

    /// <summary>Hands over the idle TV's empty screen, to load or to spin.</summary>
    public NoGame BeginPicking()
    {
        State = TvState.Picking;
        return (NoGame)Game;
    }

    public void Open(string title)
    {
        (State, Title) = (TvState.Opening, title);
        Change(
            "OpenTV",
            () =>
            {
                Put(title);
                (State, IsLevellingUp) = (TvState.Playing, false);
            }
        );
    }

    /// <summary>Closes whatever is on, and calls back once the TV is idle.</summary>
    public void Close(Action? closed = null)
    {
        State = TvState.Closing;
        Change(
            "CloseTV",
            () =>
            {
                Clear();
                closed?.Invoke();
            }
        );
    }

    /// <summary>Drops any change under way and leaves the TV idle at once.</summary>
    public void Clear()
    {
        changeCR?.Stop();
        Put("NoGame");
        (State, Title) = (TvState.Idle, null);
        LifeWarning.Tint = Color.Clear;
    }

    void Change(string clip, Action swap)
    {
        changeCR?.Stop();
        changeCR = Start(Steps());

        IEnumerable<Wait> Steps()
        {
            openTV.Play(clip);
            // This TV stands outside the world it shows, so it holds the swap itself while the run is paused.
            yield return Wait.Until(() => !openTV.IsOpening && Time.Delta > 0);
            swap();
        }
    }

    /// <summary>The template that a title is made from.</summary>
    public static string TemplateOf(string title) => "Prefabs/Games/" + title;

    void Put(string template)
    {
        if (Game.Exists())
        {
            Game.DestroyGame();
            Game.Node.Destroy();
        }
        Game = Node.Instantiate(TemplateOf(template)).Get<Game>();
    }
}
