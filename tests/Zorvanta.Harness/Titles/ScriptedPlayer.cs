using System.Reflection;

namespace Zorvanta.Harness;

/// <summary>
/// Names the title that a scripted player plays. This is the title's row in every test and picture of all titles.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class PlaysAttribute(string title) : Attribute
{
    public string Title => title;
}

/// <summary>
/// Plays a title as an attentive person would: it reads only what is on screen, has one finger, and each tap lands 0.2
/// s after it was decided, through the real input path.
/// </summary>
abstract class ScriptedPlayer
{
    const int ReactionFrames = 12;

    static readonly SortedDictionary<string, Type> Players = new(
        typeof(ScriptedPlayer)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(PlaysAttribute)))
            .ToDictionary(type => type.GetCustomAttribute<PlaysAttribute>()!.Title),
        StringComparer.Ordinal
    );

    Vector2 aim;
    int framesToTap;
    double nextLook;

    public static IEnumerable<string> Titles => Players.Keys;

    public int Taps { get; private set; }

    /// <summary>The title's root. Positions, pictures, colours and texts below it are what a player can see.</summary>
    protected Node Screen { get; private set; } = null!;

    /// <summary>The game seconds from deciding on a tap to its landing.</summary>
    protected float Lag => ReactionFrames * Screen.Engine.Time.Delta;

    /// <summary>The game clock, for judging speeds and rhythms.</summary>
    protected double Now => Screen.Engine.Time.Now;

    /// <summary>The coins and powerups on show, wherever they ride.</summary>
    protected IEnumerable<Node> Pickups => Screen.Tree().Where(node => node.IsShown && node.Tag == Pickup.Tag);

    GL GL => Screen.Get<Microgame>().GL;

    /// <summary>Whether the title's tutorial still covers its picture.</summary>
    bool IsCovered => Screen.Children.Any(child => child.TryGet<TutorialOverlay>() is not null);

    public static ScriptedPlayer For(Microgame game)
    {
        var player = (ScriptedPlayer)Activator.CreateInstance(Players[game.Node.Name])!;
        player.Screen = game.Node;
        return player;
    }

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        if (!Screen.Exists() || IsCovered || GL.HasEnded || GL.isPaused)
            return;
        if (framesToTap == 0)
        {
            Look();
        }
        else if (--framesToTap == 1)
        {
            // The button goes down in this frame and comes up, which is the tap, in the next.
            Screen.Engine.QueueTap(Screen.ToWorld(aim));
            Taps++;
        }
    }

    /// <summary>Looks at the screen and perhaps taps. It is called every frame in which no tap is on its way.</summary>
    protected abstract void Look();

    /// <summary>
    /// Whether to look again now: a player who thinks for so many seconds after each look says no until then.
    /// </summary>
    protected bool LooksAgain(double thinkingSeconds)
    {
        if (Now < nextLook)
            return false;
        nextLook = Now + thinkingSeconds;
        return true;
    }

    protected void Tap(Vector2 localPoint = default) => (aim, framesToTap) = (localPoint, ReactionFrames);

    protected void Tap(Node target) => Tap(PlaceOf(target));

    /// <summary>Where a node is in the picture.</summary>
    protected Vector2 PlaceOf(Node node) => Screen.ToLocal(node.Position);

    /// <summary>The shown children of the root that bear a tag.</summary>
    protected IEnumerable<Node> Tagged(string tag) => Screen.Children.Where(child => child.IsShown && child.Tag == tag);
}
