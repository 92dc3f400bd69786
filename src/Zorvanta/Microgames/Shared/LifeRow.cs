namespace Zorvanta.Microgames.Shared;

/// <summary>Shows a title's lives on its node's three children; the last is lost first.</summary>
/// <param name="showMarker">Gives one marker the look of a life that is held (true) or lost.</param>
sealed class LifeRow(Action<Node, bool> showMarker) : Behaviour
{
    public void Show(int lives)
    {
        for (var i = 0; i < Node.Children.Length; i++)
            showMarker(Node.Children[i], i < lives);
    }
}
