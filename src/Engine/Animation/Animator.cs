namespace Tarvosk.Engine;

/// <summary>
/// Plays clips, as a state machine if it is given transitions. Each layer is in one state, named after its clip, and starts in
/// the first it was given; layers add up. Whatever the current clips leave alone returns to the pose it was built in.
/// Deactivating the object starts the machine over; disabling the animator only holds it.
/// </summary>
public sealed partial class Animator : Component
{
    sealed record State(Clip Clip, int Layer, Func<Animator, float>? Pace);

    /// <summary>A state and how many seconds of its clip have played, over all its loops.</summary>
    record struct Playhead(State? State, double Time)
    {
        public readonly float ClipTime => (float)(State!.Clip.Loops ? Time % State.Clip.Length : Math.Min(Time, State.Clip.Length));
        public readonly float Passes => State == null ? 0 : (float)((Time + Slack) / State.Clip.Length);
    }

    sealed class Layer(State first)
    {
        public readonly State First = first;
        public Playhead Current, Leaving;
        public float FadeLength, FadeTime;
        public long NextCue;
        public int Entries;
    }

    // Frame times are floats: a clip of half a second must end in its 30th frame.
    const double Slack = 1e-5;

    readonly List<State> states = [];
    readonly List<Layer> layers = [];
    readonly Dictionary<string, Action> handlers = [];
    Rig? rig;

    public Animator(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// How far into a looping state, as a share of its length, this creature is whenever it enters one: two of a kind with
    /// different phases never move in step.
    /// </summary>
    public float Phase { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>False leaves the object alone until <see cref="Play"/> or a transition from <see cref="Any"/>.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>The first layer is in a clip that loops or has not reached its end.</summary>
    public bool IsPlaying => Started(0).Current is { State: { } state } head && (state.Clip.Loops || head.Passes < 1);

    /// <summary>Adds a state. <paramref name="pace"/> is asked every frame for a factor on its speed.</summary>
    public Animator Add(Clip clip, int layer = 0, Func<Animator, float>? pace = null)
    {
        states.Add(new(clip, layer, pace));
        if (layer == layers.Count)
            layers.Add(new(states[^1]));
        return this;
    }

    /// <summary>Answers a named event of its clips. Each fires once a pass, however long the frame.</summary>
    public Animator On(string eventName, Action handler)
    {
        if (!states.Exists(state => state.Clip.Cues.Exists(cue => cue.Name == eventName)))
            // Stryker disable once String: the words are for whoever misspelt a name in the content; the throw is what stops it
            throw new ArgumentException($"No clip has the event \"{eventName}\".");
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    /// <summary>Enters a state at once, on its own layer, a share of the way in. Null is the first state.</summary>
    public void Play(string? state = null, float from = 0, float fade = 0) => Enter(state == null ? states[0] : Named(state), from, fade);

    /// <summary>Leaves the object as it stands.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
        {
            layer.Current = layer.Leaving = default;
            layer.Entries++;
        }
    }

    public string? StateName(int layer = 0) => Started(layer).Current.State?.Clip.Name;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>How many times its length the current clip has played; it goes on counting past the end.</summary>
    public float NormalizedTime(int layer = 0) => Started(layer).Current.Passes;

    /// <summary>Moves on by hand, as a frame of that length would.</summary>
    public void Advance(float seconds)
    {
        rig ??= new(Node, states.Select(state => state.Clip));
        for (var i = 0; i < layers.Count; i++)
        {
            TakeTransition(Started(i));
            Advance(layers[i], seconds * Speed);
        }
        ShowPose(rig);
    }

    internal override void OnAnimate() => Advance(RealTime ? Time.RealDelta : Time.Delta);

    protected override void OnDisable()
    {
        if (Node.IsActiveInScene)
            return;
        Stop();
        ClearParameters();
        foreach (var layer in layers)
            layer.Entries = 0;
    }

    Layer Started(int index)
    {
        var layer = layers[index];
        if (layer.Entries == 0 && AutoPlay)
            Enter(layer.First, 0, 0);
        return layer;
    }

    void Enter(State state, float from, float fade)
    {
        var layer = layers[state.Layer];
        layer.Leaving = fade > 0 ? layer.Current : default;
        var share = state.Clip.Loops ? (from + Phase) % 1 : from;
        (layer.Current, layer.FadeLength, layer.FadeTime, layer.NextCue) = (new(state, share * state.Clip.Length), fade, 0, 0);
        layer.Entries++;
        while (layer.NextCue < state.Clip.Cues.Count && state.Clip.Cues[(int)layer.NextCue].Time < layer.Current.Time)
            layer.NextCue++;
    }

    void Advance(Layer layer, float seconds)
    {
        if (layer.Current.State is not { } state || seconds <= 0)
            return;
        layer.Current.Time += seconds * PaceOf(state);
        layer.FadeTime += seconds;
        // Stryker disable once Equality: at the last instant of a fade the clip it leaves has no weight left to show
        if (layer.FadeTime >= layer.FadeLength)
            layer.Leaving = default;
        else if (layer.Leaving.State is { } leaving)
            layer.Leaving.Time += seconds * PaceOf(leaving);
        FireCues(layer, state.Clip);
    }

    /// <summary>A pace that cannot be told (a creature of no size, a speed out of range) holds the clip where it stands.</summary>
    float PaceOf(State state)
    {
        var pace = state.Pace?.Invoke(this) ?? 1;
        return float.IsFinite(pace) ? Math.Max(0, pace) : 0;
    }

    void FireCues(Layer layer, Clip clip)
    {
        // A handler may enter another state or switch the object off, which ends this pass.
        for (var entry = layer.Entries; clip.Cues.Count > 0 && layer.Entries == entry;)
        {
            var (pass, index) = Math.DivRem(layer.NextCue, clip.Cues.Count);
            var cue = clip.Cues[(int)index];
            // Stryker disable once Equality: with the slack, a cue never stands exactly on the playhead
            if ((pass > 0 && !clip.Loops) || pass * (double)clip.Length + cue.Time > layer.Current.Time + Slack)
                return;
            layer.NextCue++;
            if ((cue.Action ?? handlers.GetValueOrDefault(cue.Name!)) is { } handler)
                Call(static (_, action) => action(), handler);
        }
    }

    void ShowPose(Rig pose)
    {
        if (!layers.Exists(static layer => layer.Current.State != null))
            return;
        pose.BeginPose();
        foreach (var layer in layers)
        {
            var weight = layer.Leaving.State == null ? 1 : layer.FadeTime / layer.FadeLength;
            if (layer.Leaving.State is { } leaving)
                pose.Mix(leaving.Clip, layer.Leaving.ClipTime, 1 - weight);
            if (layer.Current.State is { } current)
                pose.Mix(current.Clip, layer.Current.ClipTime, weight);
        }
        pose.ApplyPose();
    }

    State Named(string name)
    {
        foreach (var state in states)
            if (state.Clip.Name == name)
                return state;
        // Stryker disable once String: the words are for whoever misspelt a name in the content; the throw is what stops it
        throw new ArgumentException($"There is no animation state \"{name}\".");
    }
}
