namespace Zorvanta.Frontend;

/// <summary>Fades a node and all below it, through transparent black.</summary>
static class Fades
{
    public static IEnumerable<Wait> FadeIn(this Behaviour owner, Node node, float seconds)
    {
        node.Active = true;
        yield return Wait.For(owner.Over(seconds, t => node.Tint = Color.Lerp(Color.Clear, Color.White, t)));
    }

    /// <summary>Ends with the node hidden and in its own colours again, ready for its next showing.</summary>
    public static IEnumerable<Wait> FadeOut(this Behaviour owner, Node node, float seconds)
    {
        var from = node.Tint;
        yield return Wait.For(owner.Over(seconds, t => node.Tint = Color.Lerp(from, Color.Clear, t)));
        node.Active = false;
        node.Tint = Color.White;
    }
}
