using System.Text.Json;

namespace Talvoro.Server;

/// <summary>A title's rules as the server handles them. Titles derive from <see cref="SlotRules{TState, TResult}"/>.</summary>
public abstract class SlotRules
{
    private protected SlotRules()
    {
    }

    public abstract SlotListing Listing { get; }

    /// <summary>The pay table that the entry reply gives the client.</summary>
    public abstract IEnumerable<SymbolPayInfo> PayInfos { get; }

    /// <summary>What tests can force by name.</summary>
    public abstract IEnumerable<Outcome> Outcomes { get; }

    /// <summary>Whether the client needs a restart reply at every entry, also with no game to resume.</summary>
    public virtual bool AlwaysRestarts => false;

    /// <summary>False for a title of plain spins, of which the odds then expect no feature.</summary>
    public virtual bool HasFeatures => true;

    /// <summary>
    /// True for a title whose client restores nothing of an unfinished game: the next entry plays the owed feature out at
    /// its bet and credits its win, so that nothing is lost and no free spin of it is shown as a paid one.
    /// </summary>
    public virtual bool SettlesOnEntry => false;

    /// <summary>A player's game, from what <see cref="SlotGame.Save"/> gave or, with nothing stored, from the start.</summary>
    public SlotGame Open(string? stored = null) => new(this, stored is null ? NewState() : ReadState(stored));

    internal abstract object NewState();

    internal abstract object ReadState(string json);

    internal abstract bool IsInFeature(object state);

    internal abstract bool IsInCountedFeature(object state);

    internal abstract bool HasRestartInfoIn(object state);

    internal abstract SideGame? AwaitedBy(object state);

    internal abstract bool EnteredIn(object state);

    internal abstract SideRequest ChooseFor(object state, SideGame game, Round round);

    internal abstract EmptyInfo Run(object state, SideRequest? request, Round round);

    internal abstract BaseSpinResult RestartOf(object state, Bet bet, IReadOnlyList<Bet> bets);
}

/// <summary>
/// A title's rules. Subclasses are discovered and shared by all players, so they hold tables only: whatever must outlast a
/// request goes in <typeparamref name="TState"/>, which is stored as JSON, and all chance comes from the round's draw.
/// </summary>
public abstract class SlotRules<TState, TResult> : SlotRules
    where TState : class, new()
    where TResult : BaseSpinResult
{
    /// <summary>Plays one spin, paid or free: changes the state, pays through the round and returns the reply.</summary>
    protected abstract TResult Spin(TState state, Round round);

    /// <summary>While this holds, spins are free and played at the bet that started the feature.</summary>
    protected abstract bool InFeature(TState state);

    /// <summary>
    /// Whether the odds and the soak count the running feature as one reached: by default every feature. A title whose
    /// wins alone bring free follow-up spins, as falling chains do, names only its real features.
    /// </summary>
    protected virtual bool InCountedFeature(TState state) => InFeature(state);

    /// <summary>The restart reply. <paramref name="bet"/> is the last one played, or the lowest of <paramref name="bets"/>.</summary>
    protected abstract TResult Restart(TState state, Bet bet, IReadOnlyList<Bet> bets);

    /// <summary>Whether the entry reply sends the client for the restart reply: by default always or while a feature runs.</summary>
    protected virtual bool HasRestartInfo(TState state) => AlwaysRestarts || InFeature(state);

    /// <summary>The side game that the running feature waits for; spins are refused until it is played.</summary>
    protected virtual SideGame? Awaits(TState state) => null;

    /// <summary>
    /// Runs as the player enters the slot, before the entry reply: for what a visit leaves open and the next one must not find,
    /// such as a double-up on a win already paid. Returns whether it changed the state, which is then stored.
    /// </summary>
    protected virtual bool OnEntered(TState state) => false;

    /// <summary>Plays a side request at the last bet. Returns null, before changing anything, to refuse it.</summary>
    protected virtual EmptyInfo? Play(TState state, SideRequest request, Round round) => null;

    /// <summary>A move that a player could make in the awaited side game, for working out the odds.</summary>
    protected virtual SideRequest Choose(TState state, SideGame game, Round round) => new(game);

    /// <summary>Names an outcome of a spin for <see cref="SlotRules.Outcomes"/>; see <see cref="Outcome.Of{TReply}"/>.</summary>
    protected static Outcome Named(
        string name, Func<TResult, bool> reached, Func<TResult, double>? nearness = null, Func<TState, bool>? when = null) =>
        Outcome.Of(reached, nearness) with { Name = name, When = state => when?.Invoke((TState)state) ?? true };

    internal sealed override object NewState() => new TState();

    internal sealed override object ReadState(string json) => JsonSerializer.Deserialize<TState>(json, SlotGame.StoredForm)!;

    internal sealed override bool IsInFeature(object state) => InFeature((TState)state);

    internal sealed override bool IsInCountedFeature(object state) => InCountedFeature((TState)state);

    internal sealed override bool HasRestartInfoIn(object state) => HasRestartInfo((TState)state);

    internal sealed override SideGame? AwaitedBy(object state) => Awaits((TState)state);

    internal sealed override bool EnteredIn(object state) => OnEntered((TState)state);

    internal sealed override SideRequest ChooseFor(object state, SideGame game, Round round) => Choose((TState)state, game, round);

    internal sealed override EmptyInfo Run(object state, SideRequest? request, Round round) =>
        request is null
            ? Spin((TState)state, round)
            : Play((TState)state, request, round) ?? throw new Refusal("MOVE_REFUSED", "That move is not open now.");

    internal sealed override BaseSpinResult RestartOf(object state, Bet bet, IReadOnlyList<Bet> bets) => Restart((TState)state, bet, bets);
}
