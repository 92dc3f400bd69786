namespace Zorvanta.Platform;

/// <summary>An on/off switch that shows its node's child "On" or "Off". Only a click reports a change.</summary>
public sealed class Toggle(Vector2 size, Action<Toggle> changed) : Button(size, button => Flip((Toggle)button, changed))
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Node.Find("On").Active = value;
            Node.Find("Off").Active = !value;
        }
    }

    internal override void OnJoined() => IsOn = IsOn;

    static void Flip(Toggle toggle, Action<Toggle> changed)
    {
        toggle.IsOn = !toggle.IsOn;
        changed(toggle);
    }
}
