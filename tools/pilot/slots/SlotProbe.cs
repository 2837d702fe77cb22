using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>
/// How the pilot reads and answers a slot. This one serves any title; one whose reels or prompts are special adds a
/// subclass beside its journeys, and the most derived probe that fits is used.
/// </summary>
public class SlotProbe
{
    static readonly Type[] MostDerivedFirst =
        [.. typeof(SlotProbe).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(SlotProbe)) && !type.IsAbstract).OrderByDescending(Ancestors)];

    /// <summary>Whether this probe is meant for the slot on screen.</summary>
    public virtual bool Fits => true;

    /// <summary>Whether the slot has nothing left to show. Popups, auto spin and the control panel are looked at besides.</summary>
    public virtual bool IsAtRest => SlotBase.Instance is { IsSpinReady: true };

    public virtual bool IsAutoSpinning => SlotBase.Instance is { isAutoSpin: true };

    public static SlotProbe ForCurrentSlot() => MostDerivedFirst.Select(type => (SlotProbe)Activator.CreateInstance(type)!).First(probe => probe.Fits);

    /// <summary>The symbols that are drawn, reel by reel from the top.</summary>
    public virtual int[][] ShownSymbols() => SymbolsOn(SlotBase.Instance!.reelArray);

    /// <summary>What resting reels must draw after that spin reply; null where the title's own rules redraw them.</summary>
    public virtual int[][]? ExpectedSymbols(string reply) => [.. Json.Parse<ReelsOfReply>(reply).reels.Select(reel => reel.symbolIndexArray.ToArray())];

    /// <summary>One try at whatever the slot itself is asking: a dialog's button, a card to pick.</summary>
    public virtual void AnswerPrompt(Player player) => player.TapAnyOf(Scenes.FindAll<Collider>().Where(IsPrompt));

    protected static int[][] SymbolsOn(IEnumerable<ReelBase> reels) =>
    [
        .. reels.Select(reel => Enumerable.Range(0, reel.rowCount)
            .Select(row => reel.Node.FindAll<SymbolItem>(includeInactive: true).MinBy(item => Vector2.Distance(item.Node.WorldPosition, reel.RowPosition(row)))!.symbolid)
            .ToArray()),
    ];

    static bool IsPrompt(Collider collider) =>
        collider.Node.FindAbove<TopPannel>() is null && collider.Node.FindAbove<CommonInfoPanel>() is null
        && (SlotBase.Instance?.bannerContainer is not { } banners || !collider.Node.IsWithin(banners));

    static int Ancestors(Type type) => type.BaseType is { } parent ? Ancestors(parent) + 1 : 0;

    sealed class ReelsOfReply
    {
        public List<SpinResultReel> reels = [];
    }
}
