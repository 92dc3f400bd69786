namespace Zorvanta.Core;

/// <summary>
/// The empty TV: it loads, spins through the player's cartridges and asks to be opened on the one it stops at.
/// </summary>
sealed class NoGame : Game
{
    const float LoadingSeconds = 15;
    const int SpinSteps = 28;
    const float PauseBeforeFlash = 0.3f;
    const float FlashRate = 5;
    const float FadeRate = 3;

    List<string> candidates = [];
    string storedGameChoice = "";
    Node cart = null!;
    Node flash = null!;

    bool IsChoiceTaken => !candidates.Contains(storedGameChoice);

    protected override void Awake()
    {
        cart = Node.Find("Cart");
        flash = cart.Find("Flash");
    }

    public override void Click(Vector2 pos) { }

    public override bool SpawnPowerup(string powerupName) => false;

    public override bool SpawnCoin(bool fake) => false;

    public override void ExtraLife() { }

    public void CountdownToGame() => Start(StartLoadingBar());

    /// <summary>Spins through the player's titles that are on no TV.</summary>
    /// <param name="except">A further title to leave out: the one that this TV has just lost.</param>
    public void RandomGameChoice(string? except = null)
    {
        candidates = [.. GL.unlockedGames.Except(GL.gamesLoaded).Where(title => title != except)];
        Start(RandomGameChoiceCR());
    }

    /// <summary>Another TV has taken a title, so this one must not stop at it.</summary>
    public void UpdatePickList(string extraGameLoaded)
    {
        if (candidates.Count > 1)
            candidates.Remove(extraGameLoaded);
    }

    IEnumerable<Wait> StartLoadingBar()
    {
        var loading = Node.Find("Loading");
        var barFill = loading.Find<Sprite>("LoadingBar/BarFill");
        Node.Find("Standby").Active = false;
        loading.Active = true;
        var dots = Start(LoadingTextMove(loading.Find<Label>("Text")));
        for (var elapsed = 0f; elapsed < LoadingSeconds; elapsed += Time.Delta * Time.Scale)
        {
            var halves = 2 * elapsed / LoadingSeconds;
            barFill.Fill = halves / 2;
            barFill.Color =
                halves < 1
                    ? Color.Lerp(Color.Red, Color.Yellow, halves)
                    : Color.Lerp(Color.Yellow, Color.Green, halves - 1);
            yield return Wait.Frame;
        }
        dots?.Stop();
        loading.Active = false;
        yield return Wait.Seconds(0.5f);
        RandomGameChoice();
    }

    static IEnumerable<Wait> LoadingTextMove(Label text)
    {
        for (var dots = 1; ; dots = dots % 3 + 1)
        {
            text.Text = "Loading" + new string('.', dots);
            yield return Wait.Seconds(0.5f);
        }
    }

    IEnumerable<Wait> RandomGameChoiceCR()
    {
        Node.Find("Standby").Active = false;
        cart.Active = true;
        for (var step = 0; step < SpinSteps; step++)
            yield return Spin(step);
        while (true)
        {
            // Seconds of flashing and fading lie ahead, in which the title's first frame can be made ready.
            Engine.Foresee(Tv.TemplateOf(storedGameChoice));
            yield return Wait.RealSeconds(PauseBeforeFlash);
            yield return Wait.For(FlashGameChosen());
            yield return Wait.For(Ramp(FadeRate, fade => cart.Tint = Color.Lerp(Color.White, Color.Clear, fade)));
            if (!IsChoiceTaken)
                break;
            (cart.Tint, flash.Tint) = (Color.White, Color.Clear);
            yield return Spin(SpinSteps);
        }
        GL.ReplaceGame(Tv, storedGameChoice);
    }

    /// <summary>Shows another cartridge, and gives how long it stays: the spin slows down.</summary>
    Wait Spin(int step)
    {
        PlaySound("blip");
        var others = candidates.FindAll(title => title != storedGameChoice);
        storedGameChoice = Random.Pick(others.Count > 0 ? others : candidates);
        cart.Find<Sprite>("CartImg").Show(Utilities.InfoOf(storedGameChoice).Cartridge);
        cart.Find<Label>("CartText").Text = flash.Find<Label>("Text").Text = storedGameChoice;
        return Wait.RealSeconds(step * step * 0.0002f + 0.1f);
    }

    IEnumerable<Wait> FlashGameChosen()
    {
        yield return Wait.For(Ramp(FlashRate, rise => flash.Tint = Color.Lerp(Color.Clear, Color.White, rise)));
        if (IsChoiceTaken)
            yield break;
        PlaySound("gameloaded");
        yield return Wait.For(Ramp(FlashRate, fall => flash.Tint = Color.Lerp(Color.White, Color.Clear, fall)));
        if (!IsChoiceTaken)
            yield return Wait.RealSeconds(1);
    }

    /// <summary>Shows 0 to 1 at a rate, but breaks off as soon as another TV takes the chosen title.</summary>
    IEnumerable<Wait> Ramp(float rate, Action<float> show)
    {
        for (var t = 0f; t < 1 && !IsChoiceTaken; t += Time.Delta * rate * Time.Scale)
        {
            show(t);
            yield return Wait.Frame;
        }
        show(1);
    }
}
