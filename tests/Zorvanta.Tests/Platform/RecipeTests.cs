/*
 * Turns recipe text into samples through Recipe.Parse and Synthesiser.Render and measures the
 * result. One test goes through the sound files in the assets folder beside the program, and the
 * others use short recipes written in place to check pitch, timing, looping and error messages.
 */
namespace Zorvanta.Tests.Platform;

/// <summary>The recipe format, and the quality of every sound the game ships.</summary>
public sealed class RecipeTests
{
    const int Second = Synthesiser.SampleRate;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "Sounds");

    /// <summary>
    /// The keys also say which sounds must loop: a looping sound that is missing here fails, and so
    /// does a listed one that doesn't loop.
    /// </summary>
    static readonly Dictionary<string, double> LeastLoopSeconds = new()
    {
        ["MenuMusic"] = 30,
        ["PlayMusic"] = 30,
        ["truck"] = 1,
        ["trainchug"] = 1,
    };

    /// <summary>
    /// The names come from the folder, so a new sound file is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names =>
        [.. Directory.GetFiles(Folder, "*.sound").Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsLoudAndClean(string name)
    {
        var recipe = Recipe.Parse(File.ReadAllText(Path.Combine(Folder, name + ".sound")));
        var wave = Array.ConvertAll(Synthesiser.Render(recipe), sample => sample / 32768.0);

        Assert.InRange(wave.Max(Math.Abs), 0.9, 0.98);
        Assert.InRange(Math.Sqrt(wave.Average(sample => sample * sample)), 0.07, 0.6);
        // An average away from zero would mean that the whole wave is shifted to one side.
        Assert.InRange(wave.Average(), -0.002, 0.002);
        Assert.Equal(LeastLoopSeconds.ContainsKey(name), recipe.Loops);
        if (recipe.Loops)
        {
            Assert.True(wave.Length >= LeastLoopSeconds[name] * Second);
            // When a loop repeats, its last sample is followed by its first, so a wide gap between
            // them would click.
            Assert.InRange(wave[0] - wave[^1], -0.02, 0.02);
        }
        else
        {
            Assert.InRange(wave.Length, Second / 20, Second * 3);
            // A one-shot starts from silence and ends in it, so both ends have to be near zero.
            Assert.All([.. wave[..2], .. wave[^20..]], sample => Assert.InRange(sample, -0.05, 0.05));
        }
    }

    [Fact]
    public void NotesSoundAtTheirPitchAndTime()
    {
        var samples = Render("step 0.5\nphrase two A4 C#5 # A comment.\nvoice sine\nnotes two . two^-12*2 Bb3:2");

        // The phrase gives two steps and the dot a rest. Then the phrase plays twice an octave
        // lower, and Bb3 lasts two steps.
        double[] hertzOfSteps = [440, 554.4, 0, 220, 277.2, 220, 277.2, 233.1, 233.1];
        foreach (var (step, hertz) in hertzOfSteps.Index())
        {
            // The second half of a step avoids the note's start. It lasts a quarter of a second,
            // so 440 Hz shows as 110 cycles and is multiplied by 4.
            var lateHalf = samples.Skip(step * Second / 2 + Second / 4).Take(Second / 4).ToArray();
            var cycles = lateHalf.Zip(lateHalf.Skip(1)).Count(pair => pair is (< 0, >= 0));
            Assert.InRange(cycles * 4, hertz - 4, hertz + 4);
        }
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopComesInAtItsStart()
    {
        const string Ringing = "loop\nstep 0.5\nvoice noise length=0.8\nnotes ";
        var whole = Render(Ringing + "x .");
        // This note starts at 0.5 s and rings until 1.3 s, so its last 0.3 s belong at the start
        // of the one-second loop.
        var wrapped = Render(Ringing + ". x");

        Assert.Equal(Second, wrapped.Length);
        // Turned by half a second, both loops must match to within one unit of rounding.
        Assert.Equal(whole, [.. wrapped[(Second / 2)..], .. wrapped[..(Second / 2)]], (a, b) => Math.Abs(a - b) <= 1);
    }

    /// <summary>
    /// In the bar line case the first bar has 16 steps and the second 15, so the last line comes
    /// one step early.
    /// </summary>
    [Theory]
    [InlineData("# Empty.", "there is no voice")]
    [InlineData("voice sine", "needs notes or a length")]
    [InlineData("\nvoice flute", "line 2: unknown waveform 'flute'")]
    [InlineData("voice sine lenght=1", "line 1: unknown setting 'lenght'")]
    [InlineData("voice sine length=0,5", "line 1: '0,5' is not a number")]
    [InlineData("voice sine pitch=440>0", "line 1: '0' must be above 0")]
    [InlineData("notes C4", "line 1: notes come after their voice")]
    [InlineData("voice saw\nnotes C4 H4", "line 2: 'H4' is neither a note nor a phrase")]
    [InlineData("voice saw\nnotes C4:16 | D4:15 |", "line 2: a bar line falls inside bar 2")]
    [InlineData("loop\nvoice saw\nnotes C4:4\nvoice saw\nnotes C4:3", "have 4, 3 steps")]
    public void AMistakeIsNamed(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Recipe.Parse(text)).Message);

    static short[] Render(string text) => Synthesiser.Render(Recipe.Parse(text));
}
