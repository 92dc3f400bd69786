namespace Zorvanta.Core;

/// <summary>
/// Plays a TV's opening or closing, and tells when the clip covers the picture so that it can be swapped.
/// </summary>
sealed class OpenTV : Behaviour
{
    public bool IsOpening { get; private set; }

    public void Play(string clip)
    {
        IsOpening = true;
        Node.Get<Animator>().Play(clip);
    }

    public void SetIsNotOpening() => IsOpening = false;
}
