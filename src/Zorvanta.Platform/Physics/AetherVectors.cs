global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Zorvanta.Platform;

/// <summary>Converts between our vectors and the physics library's.</summary>
static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);
}
