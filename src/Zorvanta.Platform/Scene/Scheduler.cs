namespace Zorvanta.Platform;

/// <summary>The order of a frame: physics and contacts, behaviours, sequences, animation.</summary>
sealed class Scheduler(Engine engine)
{
    // Overlaps are looked for once a frame, and more often when a frame holds more game time than at normal speed.
    const int StepsPerSweep = 4;

    readonly List<Sequence> sequences = [];
    double physicsTime;

    public Roster<Behaviour> Behaviours { get; } = new();

    // Most behaviours have no hook of their own for each frame, and a walk that skips them finds the rest in cache.

    /// <summary>The shown behaviours that have yet to have their first frame.</summary>
    public Roster<Behaviour> Newcomers { get; } = new(2);

    /// <summary>The shown behaviours that have an <c>Update</c> of their own.</summary>
    public Roster<Behaviour> Updaters { get; } = new(4);

    /// <summary>The shown behaviours that have a <c>FixedUpdate</c> of their own.</summary>
    public Roster<Behaviour> FixedUpdaters { get; } = new(8);

    public Roster<Animator> Animators { get; } = new();

    public Roster<World> Worlds { get; } = new();

    public Roster<AudioSource> AudioSources { get; } = new();

    public PhysicsSpace SceneSpace { get; } = new();

    public int RunningSequences => sequences.Count(sequence => sequence.IsRunning());

    /// <summary>
    /// The game time since the last physics step, under one step: how far bodies are behind the clock.
    /// </summary>
    public float PhysicsLag => (float)(engine.Time.Now - physicsTime);

    public void Add(Sequence sequence) => sequences.Add(sequence);

    public void Step()
    {
        Newcomers.Step(static behaviour => behaviour.RunFirstFrame());
        if (engine.Time.Delta > 0)
            StepPhysics();
        else
            PrunePhysics();
        Updaters.Step(static behaviour => behaviour.RunUpdate());
        for (int i = 0, count = sequences.Count; i < count; i++)
            sequences[i].ResumeIfDue();
        Animators.Step(static animator => animator.Advance());
        for (var i = 0; i < AudioSources.Count; i++)
            AudioSources[i].Sync();

        sequences.RemoveAll(static sequence => !sequence.IsRunning());
        Behaviours.Prune();
        Newcomers.Prune(static behaviour => !behaviour.HadFirstFrame);
        Updaters.Prune();
        FixedUpdaters.Prune();
        Animators.Prune();
        Worlds.Prune();
        AudioSources.Prune();
    }

    public void NotifyPause(bool paused)
    {
        for (int i = 0, count = Behaviours.Count; i < count; i++)
            Behaviours[i].NotifyPause(paused);
    }

    void StepPhysics()
    {
        var steps = (int)((engine.Time.Now - physicsTime) / GameTime.FixedDelta + 1e-3);
        physicsTime += steps * (double)GameTime.FixedDelta;
        for (var step = 1; step <= steps; step++)
        {
            FixedUpdaters.Step(static behaviour => behaviour.RunFixedUpdate());
            SceneSpace.Step();
            Worlds.Step(static world => world.Space.Step());
            if (step % StepsPerSweep == 0 && step < steps)
                Sweep();
        }
        Sweep();
    }

    // Without a sweep, nothing else would let go of what is destroyed in a pause.
    void PrunePhysics()
    {
        SceneSpace.Prune();
        for (var i = 0; i < Worlds.Count; i++)
            Worlds[i].Space.Prune();
    }

    void Sweep()
    {
        SceneSpace.Sweep();
        Worlds.Step(static world => world.Space.Sweep());
    }
}
