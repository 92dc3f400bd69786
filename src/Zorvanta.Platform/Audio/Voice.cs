namespace Zorvanta.Platform;

enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>A note of a voice, timed in steps. Without a frequency it sounds at the voice's own pitch.</summary>
readonly record struct Note(float Start, float Steps, float? Hertz, float Level);

/// <summary>A repeating change: how often (or how late) it comes, and how strong it is.</summary>
readonly record struct Modulation(float Rate, float Depth);

/// <summary>One instrument of a recipe and the notes it plays. assets/Sounds/README.md explains the settings.</summary>
sealed class Voice(Waveform waveform)
{
    public Waveform Waveform => waveform;
    public List<Note> Notes { get; } = [];

    /// <summary>How many steps its notes and rests take up.</summary>
    public float Steps { get; set; }

    public float At { get; set; }
    public float? Length { get; set; }
    public Contour Pitch { get; set; } = new(440);
    public Contour Bend { get; set; } = new(0);
    public Contour Gain { get; set; } = new(1);
    public float Width { get; set; } = 0.5f;

    public float Attack { get; set; } = 0.003f;
    public float Decay { get; set; } = float.PositiveInfinity;
    public float Sustain { get; set; }
    public float Release { get; set; } = 0.03f;

    public Contour? Lowpass { get; set; }
    public Contour? Highpass { get; set; }
    public Contour? Bandpass { get; set; }
    public float Resonance { get; set; } = 0.7f;
    public float Drive { get; set; }

    public Modulation Vibrato { get; set; }
    public Modulation Tremolo { get; set; }
    public Modulation Fm { get; set; }
    public Modulation Echo { get; set; }
}
