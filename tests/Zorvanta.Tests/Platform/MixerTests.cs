/*
 * Renders one recipe, a sine of 100 cycles a second that lasts one second, and checks the samples
 * that the mixer produces from it. The constructor writes the recipe to a temporary folder before
 * it builds the bank, and a test then chooses when to call RenderAll, because sounds behave
 * differently before it. Mixing is the clock here: a call to Mix moves the mixer on by that many
 * seconds, so the order and length of the calls decide where in the tone a change falls.
 */
namespace Zorvanta.Tests.Platform;

public sealed class MixerTests : IDisposable
{
    const int Second = Synthesiser.SampleRate;
    const string Tone = "Sounds/tone";

    /// <summary>The steepest that the tone gets from one sample to the next at volume 0.25, with some room.</summary>
    const float SmoothStep = 0.005f;

    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    readonly FaultList log = new();
    readonly SoundBank bank;
    readonly Mixer mixer;

    public MixerTests()
    {
        var sounds = assets.CreateSubdirectory("Sounds").FullName;
        File.WriteAllText(Path.Combine(sounds, "tone.sound"), "voice sine pitch=100 length=1 attack=0.02 release=0.01");
        bank = new(assets.FullName, log);
        mixer = new(bank);
    }

    public void Dispose() => assets.Delete(recursive: true);

    [Fact]
    public void AOneShotPlaysOnceAtItsVolume()
    {
        bank.RenderAll();
        mixer.PlayOnce(Tone, 0.25f);

        // The first mix outlasts the one-second tone, so a repeat would show up in the second.
        Assert.InRange(Peak(Mix(1.1)), 0.23f, 0.25f);
        Assert.Equal(0, Peak(Mix(1)));
    }

    [Theory]
    [InlineData(1f, 0.06f)]
    [InlineData(0.93f, 0.25f)]
    [InlineData(1.5f, 0.5f)]
    public void ALoopRepeatsAtItsPitchAndVolume(float pitch, float volume)
    {
        bank.RenderAll();
        var loop = StartLoop(volume);
        loop.Pitch = pitch;
        // At pitch 0.93 one pass takes about 1.08 s, so these two seconds take the loop past its
        // first end before anything is measured.
        Mix(2);

        var wave = Mix(1);
        // A step from below zero to zero or above marks one cycle: pitch 1.5 must give 150 in the
        // second, give or take 2.
        Assert.InRange(Pairs(wave).Count(pair => pair is (< 0, >= 0)), 100 * pitch - 2, 100 * pitch + 2);
        Assert.InRange(Peak(wave), 0.9f * volume, volume);
    }

    [Fact]
    public void PausingAndEndingALoopFadeItAndPausingKeepsItsPlace()
    {
        bank.RenderAll();
        var loop = StartLoop(0.25f);

        // Each change comes at a crest of the wave, where a cut would click loudest.
        List<float> heard = [.. Mix(0.5025)];
        // After 0.5025 s the tone is 50 cycles and a quarter in, which is a crest.
        loop.Playing = false;
        heard.AddRange(Mix(0.05));
        // A loop that ran on while paused would be 3.8 s in by now, and its next end would show
        // near cycle 20 instead of 49.
        Assert.Equal(0, Peak(Mix(3.25)));

        loop.Playing = true;
        var resumed = Mix(0.7);
        // A chunk is one cycle long. The first five are skipped because the fade back in is quiet
        // too.
        var quietest = resumed.Chunk(Second / 100).Index().Skip(5).MinBy(cycle => Peak(cycle.Item)).Index;
        Assert.InRange(quietest, 47, 51); // The tone's own end, half a second on.

        heard.AddRange(resumed);
        loop.Dispose();
        heard.AddRange(Mix(0.05));
        Assert.Equal(0, Peak(Mix(1)));
        // The silent stretches are left out of this list, so a fade that stopped short of zero
        // would show as a jump at a join.
        Assert.InRange(Pairs(heard).Max(pair => MathF.Abs(pair.Item1 - pair.Item2)), 0, SmoothStep);
    }

    [Fact]
    public void HoldingTheMixFadesItOutAndBackWhereItStopped()
    {
        bank.RenderAll();
        StartLoop(0.25f);

        // Held at a crest, where a cut would click loudest, the whole mix stands still once it has faded.
        List<float> heard = [.. Mix(0.4025)];
        mixer.Held = true;
        // Setting Held silences nothing by itself; the fade takes place in the mixing that
        // follows.
        Assert.False(mixer.IsSilent);
        heard.AddRange(Mix(0.02));
        Assert.True(mixer.IsSilent);
        Assert.Equal(0, Peak(Mix(2)));

        mixer.Held = false;
        var resumed = Mix(0.8);
        Assert.False(mixer.IsSilent);
        var quietest = resumed.Chunk(Second / 100).Index().Skip(5).MinBy(cycle => Peak(cycle.Item)).Index;
        Assert.InRange(quietest, 56, 60); // The tone's own end, six tenths of a second on.

        heard.AddRange(resumed);
        Assert.InRange(Pairs(heard).Max(pair => MathF.Abs(pair.Item1 - pair.Item2)), 0, SmoothStep);
    }

    [Fact]
    public void BeforeRenderingALoopWaitsAndAOneShotIsSkipped()
    {
        StartLoop(0.1f);
        mixer.PlayOnce(Tone, 0.5f);
        Assert.Equal(0, Peak(Mix(0.1)));

        bank.RenderAll();
        // A one-shot that had waited as the loop does would lift the peak well above 0.1.
        Assert.InRange(Peak(Mix(0.1)), 0.09f, 0.1f);
        Assert.Empty(log);
    }

    [Fact]
    public void APileOfSoundsStaysWithinFullScaleAndMixingAllocatesNothing()
    {
        bank.RenderAll();
        for (var i = 0; i < 100; i++)
            mixer.PlayOnce(Tone, 0.25f);
        // This first mix also supplies the buffer that the measured one reuses.
        var buffer = Mix(0.1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Added up plainly, a hundred tones at 0.25 could reach 25.
        Assert.InRange(Peak(buffer), 0.9f, 1);
    }

    [Fact]
    public void AMissingOrBrokenSoundIsAFaultAndPlaysNothing()
    {
        bank.RenderAll();
        mixer.PlayOnce("Sounds/none", 1);
        mixer.OpenLoop("Sounds/none").Playing = true;
        Assert.Equal(0, Peak(Mix(0.1)));

        File.WriteAllText(Path.Combine(assets.FullName, "Sounds", "broken.sound"), "voice kazoo");
        // Building the bank is enough to report an unreadable recipe, without RenderAll.
        _ = new SoundBank(assets.FullName, log);
        Assert.Equal(
            [
                "Missing sound Sounds/none",
                "Missing sound Sounds/none",
                "Unreadable sound Sounds/broken: line 1: unknown waveform 'kazoo'",
            ],
            log
        );
    }

    IAudioLoop StartLoop(float volume)
    {
        var loop = mixer.OpenLoop(Tone);
        loop.Volume = volume;
        loop.Playing = true;
        return loop;
    }

    float[] Mix(double seconds)
    {
        // The cast drops any fraction of a sample.
        var buffer = new float[(int)(seconds * Second)];
        mixer.Mix(buffer);
        return buffer;
    }

    static float Peak(float[] wave) => wave.Max(MathF.Abs);

    static IEnumerable<(float, float)> Pairs(IEnumerable<float> wave) => wave.Zip(wave.Skip(1));

    sealed class FaultList : List<string>, ILog
    {
        public bool Tracing => false;

        public void Info(string message) { }

        public void Fault(string message) => Add(message);
    }
}
