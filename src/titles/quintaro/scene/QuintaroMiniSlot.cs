using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

/// <summary>The diamond mini slot: five sideways windows in display cases, one over each reel's top row, laid on the row's cover.</summary>
static class QuintaroMiniSlot
{
    const float CaseWidth = 200;
    const float CaseHeight = 140;

    public static QuintaroDiamondGame Build(Cabinet cabinet, QuintaroSounds sounds, SymbolInfoBase symbols)
    {
        var cases = Cabinet.Grid(ReelCount, 1, CaseWidth, CaseHeight, gap: cabinet.Pitch - CaseWidth, framed: false);
        foreach (var window in cases.Windows)
            window.Add(new Sprite("diamond_case") { Size = new Vector2(CaseWidth, CaseHeight) }.AtDepth(-1));

        var reels = cases.SidewaysReels(index => new QuintaroDiamondReel(index) { symbolTemplate = SlotKit.SidewaysSymbol });
        var game = new QuintaroDiamondGame { reelArray = reels, sounds = sounds, symbols = symbols };
        cases.Node.Named("DiamondSlot").With(game);
        return game;
    }
}
