using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Server.Titles.Hosmerik;

/// <summary>Three reels and one line, a blank between any two symbols; three wilds are the top pay. Nothing is kept between spins.</summary>
public sealed class HosmerikRules : SlotRules<HosmerikState, HosmerikSpinResult>
{
    /// <summary>In line bets, which are total bets on one line; entry c − 1 pays c.</summary>
    static readonly ThreeReelLine Line = new(new Dictionary<int, int[]>
    {
        [SYMBOL_ONLY_WILD] = [0, 10, 600],
        [SYMBOL_SEVEN_GOLD] = [0, 0, 520],
        [SYMBOL_SEVEN_BAR] = [0, 0, 100],
        [SYMBOL_ANY_SEVEN] = [0, 0, 10],
        [SYMBOL_BAR_3] = [0, 0, 20],
        [SYMBOL_BAR_2] = [0, 0, 12],
        [SYMBOL_BAR_1] = [0, 0, 8],
        [SYMBOL_ANY_BAR] = [0, 0, 4],
        [SYMBOL_CHERRY] = [2, 3, 10],
    });

    /// <summary>
    /// Three wilds and one gold seven a reel: three fives come about once in 4,800 spins, and a single gold seven keeps its
    /// mega-win pay within the return.
    /// </summary>
    static readonly ReelSet Reels = ThreeReelStrips.WithWilds(3, goldSevens: 1);

    public override SlotListing Listing { get; } = new(Key: 19, "Hosmerik", LineCount: 1) { Order = 12 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Line.PayInfos;

    public override bool HasFeatures => false;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("three-fives", reply => ThreeReelLine.Of(Screen(reply)).All(id => id == SYMBOL_WILD)),
        Named("cherry", reply => reply.paylines is [{ lineSymbolIndex: SYMBOL_CHERRY }]),

        // Three gold sevens themselves: a wild among them would not glow with the run.
        Named("sevens", reply => ThreeReelLine.Of(Screen(reply)).All(id => id == SYMBOL_SEVEN_GOLD)),
    ];

    protected override bool InFeature(HosmerikState state) => false;

    protected override HosmerikSpinResult Spin(HosmerikState state, Round round)
    {
        var screen = Reels.Spin(round.Draw);
        var reply = new HosmerikSpinResult { reels = screen.ToReels() };
        var line = ThreeReelLine.Of(screen);
        if (Line.Read(line) is var (payId, count, multiple))
        {
            // The three-fives popup is the title's one presentation beyond a line win: the odds count it as its feature.
            round.PlayedFeature = payId == SYMBOL_ONLY_WILD && count == line.Length;
            var chips = round.Pay(multiple * round.Bet.Line);
            reply.paylines = [new() { chip = chips, count = count, wildMultiply = 1, lineSymbolIndex = payId }];
        }

        reply.normalWinChip = reply.totalWinChip = round.Won;
        return reply;
    }

    protected override HosmerikSpinResult Restart(HosmerikState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    static ReelScreen Screen(HosmerikSpinResult reply) => new([.. reply.reels.Select(reel => reel.symbolIndexArray.ToArray())]);
}
