namespace Tarvosk.Engine;

// Parameters, and the transitions that read them. Of those that could be taken, the one added first is.
public sealed partial class Animator
{
    /// <summary>As the start of a transition: whichever state its layer is in.</summary>
    public const string Any = "*";

    const float UsualFade = 0.08f;

    sealed record Transition(State? From, State To, float Fade, string? Trigger, Func<Animator, bool>? Condition, float ExitTime);

    readonly List<Transition> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];

    /// <summary>Taken when the trigger is set, which uses it up. A trigger stays set until then.</summary>
    public Animator OnTrigger(string from, string to, string trigger, float fade = UsualFade, Func<Animator, bool>? when = null) =>
        AddTransition(from, to, fade, trigger, when, 0);

    /// <summary>Taken when the condition holds; never from a state into itself.</summary>
    public Animator When(string from, string to, Func<Animator, bool> condition, float fade = UsualFade) =>
        AddTransition(from, to, fade, null, condition, 0);

    /// <summary>Taken once the clip has played <paramref name="exitTime"/> times its length, after its events up to there.</summary>
    public Animator AtEnd(string from, string to, float fade = UsualFade, float exitTime = 1, Func<Animator, bool>? when = null) =>
        AddTransition(from, to, fade, null, when, exitTime);

    public void SetTrigger(string name)
    {
        foreach (var transition in transitions)
            if (transition.Trigger == name)
            {
                triggers.Add(name);
                return;
            }
        // Stryker disable once String: the words are for whoever misspelt a name in the content; the throw is what stops it
        throw new ArgumentException($"No transition of \"{Node}\" has the trigger \"{name}\".");
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    Animator AddTransition(string from, string to, float fade, string? trigger, Func<Animator, bool>? condition, float exitTime)
    {
        transitions.Add(new(from == Any ? null : Named(from), Named(to), fade, trigger, condition, exitTime));
        return this;
    }

    void TakeTransition(Layer layer)
    {
        var current = layer.Current.State;
        foreach (var way in transitions)
        {
            var leadsFromHere = way.From == null ? layers[way.To.Layer] == layer : ReferenceEquals(way.From, current);
            var isCalledFor = leadsFromHere &&
                (way.Trigger != null ? triggers.Contains(way.Trigger) : way.ExitTime > 0 || !ReferenceEquals(way.To, current));
            // Stryker disable once Equality: with the slack in its passes, a clip never stands exactly on its exit time
            if (!isCalledFor || layer.Current.Passes < way.ExitTime || way.Condition?.Invoke(this) == false)
                continue;
            if (way.Trigger != null)
                triggers.Remove(way.Trigger);
            Enter(way.To, 0, way.Fade);
            return;
        }
    }

    void ClearParameters()
    {
        parameters.Clear();
        triggers.Clear();
    }
}
