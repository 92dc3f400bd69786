namespace Zorvanta.Microgames.Starter;

/// <summary>Where the five rows of the road lie, from 0 at the bottom. Rows 0 and 4 are the cycle lanes.</summary>
static class Road
{
    public const int Rows = 5;
    public const int Middle = 2;

    static readonly float[] roadFloats = [-2.41f, -1.41f, -0.54f, 0.31f, 1.28f];
    static readonly float[] alertFloats = [-1.89f, -1.09f, -0.23f, 0.61f, 1.62f];
    static readonly float[] Borders = [-1.48f, -0.66f, 0.195f, 1.02f];

    /// <summary>The height of the feet and wheels on a row.</summary>
    public static float Line(int row) => roadFloats[row];

    /// <summary>The height of a row's alerts and pickups.</summary>
    public static float Above(int row) => alertFloats[row];

    public static int RowAt(float y) => Borders.Count(border => y >= border);

    /// <summary>Puts a node on the road, in front of whatever stands higher up.</summary>
    public static void Place(Node node, Vector2 at) => (node.LocalPosition, node.Depth) = (at, 0.5f * at.Y - 1);
}
