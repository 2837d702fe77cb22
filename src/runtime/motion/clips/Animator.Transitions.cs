namespace Talvoro.Runtime;

public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];
    readonly List<Link> links = [];

    /// <summary>
    /// Leads from a state (null for any) to another when all that is given holds. Transitions are tried once a frame in the
    /// order of their declaration. Only a trigger leads from "any" into the state that is already playing.
    /// </summary>
    public Animator Transition(string? from, string to, string? trigger = null, Func<Animator, bool>? when = null, bool atEnd = false)
    {
        links.Add(new Link(from, to, trigger, when, atEnd));
        return this;
    }

    /// <summary>A trigger that no transition names needs no declaration: it leads from anywhere to the state of its own name.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Transition(from, to, trigger);

    public Animator OnBool(string name, bool value, string to, string? from = null) =>
        Transition(from, to, when: animator => animator.GetBool(name) == value);

    public Animator OnInt(string name, int value, string to, string? from = null, string? trigger = null) =>
        Transition(from, to, trigger, animator => animator.GetInt(name) == value);

    public void SetFloat(string name, float value)
    {
        if (Node.ActiveInScene)
            parameters[name] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name)
    {
        if (HasState(name) && !IsDeclared(name))
            OnTrigger(name, name);
        SetBool(name, true);
    }

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name, bool ifUnset = false) => parameters.TryGetValue(name, out var value) ? value != 0 : ifUnset;

    bool IsDeclared(string trigger)
    {
        foreach (var link in links)
        {
            if (link.Trigger == trigger)
                return true;
        }

        return false;
    }

    void TakeTransition(bool justEnded = false)
    {
        var ended = justEnded || (player.Passes > 0 && !player.Loops);
        foreach (var link in links)
        {
            if ((link.AtEnd && !ended) || !IsOpen(link))
                continue;

            if (link.Trigger is not null)
                ResetTrigger(link.Trigger);
            if (!HasState(link.To))
                throw new InvalidOperationException($"{this} has a transition to \"{link.To}\", but no such state.");
            Play(link.To);
            return;
        }
    }

    bool IsOpen(Link link) =>
        (link.From is null ? link.Trigger is not null || link.To != current : link.From == current)
        && (link.Trigger is null || GetBool(link.Trigger))
        && link.When?.Invoke(this) != false;

    sealed record Link(string? From, string To, string? Trigger, Func<Animator, bool>? When, bool AtEnd);
}
