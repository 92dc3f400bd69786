namespace Zorvanta.Platform;

/// <summary>A value at a fraction of a clip's length. Bare values are spread evenly over the clip.</summary>
public readonly record struct Key<T>(float? At, T Value)
{
    public static implicit operator Key<T>(T value) => new(null, value);

    public static implicit operator Key<T>((float At, T Value) key) => new(key.At, key.Value);
}

/// <summary>
/// One property of one node over a clip. The path leads from the animator's node; "" is that node itself. Numbers ease
/// from key to key unless the track is <see cref="Linear"/>.
/// </summary>
public abstract record Track(string Path)
{
    private protected bool IsLinear { get; private init; }

    public static Track X(string path, params Key<float>[] keys) =>
        new Keyed<float>(path, keys, n => n.LocalX, (n, x) => n.LocalX = x, float.Lerp);

    public static Track Y(string path, params Key<float>[] keys) =>
        new Keyed<float>(path, keys, n => n.LocalY, (n, y) => n.LocalY = y, float.Lerp);

    public static Track Position(string path, params Key<Vector2>[] keys) =>
        new Keyed<Vector2>(path, keys, n => n.LocalPosition, (n, at) => n.LocalPosition = at, Vector2.Lerp);

    public static Track Rotation(string path, params Key<float>[] keys) =>
        new Keyed<float>(path, keys, n => n.LocalRotation, (n, angle) => n.LocalRotation = angle, float.Lerp);

    public static Track Scale(string path, params Key<float>[] keys) =>
        new Keyed<float>(path, keys, n => n.LocalScale.Y, (n, scale) => n.LocalScale = new(scale), float.Lerp);

    public static Track ScaleX(string path, params Key<float>[] keys) =>
        new Keyed<float>(
            path,
            keys,
            n => n.LocalScale.X,
            (n, x) => n.LocalScale = n.LocalScale with { X = x },
            float.Lerp
        );

    public static Track ScaleY(string path, params Key<float>[] keys) =>
        new Keyed<float>(
            path,
            keys,
            n => n.LocalScale.Y,
            (n, y) => n.LocalScale = n.LocalScale with { Y = y },
            float.Lerp
        );

    public static Track Tint(string path, params Key<Color>[] keys) =>
        new Keyed<Color>(path, keys, n => n.Tint, (n, tint) => n.Tint = tint, Color.Lerp);

    public static Track Alpha(string path, params Key<float>[] keys) =>
        new Keyed<float>(path, keys, n => n.Tint.A, (n, alpha) => n.Tint = n.Tint with { A = alpha }, float.Lerp);

    public static Track Visible(string path, params Key<bool>[] keys) =>
        new Keyed<bool>(path, keys, n => n.Active, (n, visible) => n.Active = visible, null);

    /// <summary>The pictures of the node's sprite, by resource path.</summary>
    public static Track Frames(string path, params Key<string>[] keys) =>
        new Keyed<string>(
            path,
            keys,
            n => n.Get<Sprite>().Picture!.Path,
            (n, frame) => n.Get<Sprite>().Show(frame),
            null
        );

    public Track Linear() => this with { IsLinear = true };

    internal abstract void Apply(Node target, float fraction);

    /// <summary>Something that puts the property back to the value it has now.</summary>
    internal abstract Action Remember(Node target);

    /// <summary>Without a way to blend, each value holds until the next key.</summary>
    sealed record Keyed<T>(
        string Path,
        Key<T>[] Keys,
        Func<Node, T> Read,
        Action<Node, T> Write,
        Func<T, T, float, T>? Mix
    ) : Track(Path)
    {
        internal override void Apply(Node target, float fraction) => Write(target, ValueAt(fraction));

        internal override Action Remember(Node target)
        {
            var value = Read(target);
            return () => Write(target, value);
        }

        float TimeOf(int index) => Keys[index].At ?? index / (float)Math.Max(1, Keys.Length - (Mix is null ? 0 : 1));

        T ValueAt(float fraction)
        {
            var index = 0;
            while (index + 1 < Keys.Length && TimeOf(index + 1) <= fraction)
                index++;
            if (Mix is null || index + 1 == Keys.Length || fraction <= TimeOf(index))
                return Keys[index].Value;
            var t = (fraction - TimeOf(index)) / (TimeOf(index + 1) - TimeOf(index));
            return Mix(Keys[index].Value, Keys[index + 1].Value, IsLinear ? t : Blend.Smooth(t));
        }
    }
}
