namespace Talvoro.Titles.Kelvaro;

static partial class KelvaroScene
{
    /// <summary>The ticket's swell on landing: small enough to stay between the film rails.</summary>
    const float LandingSwell = 1.08f;

    /// <summary>
    /// The flashes pop on a ring this far inside the symbol's room, and are at most this wide, so that none reaches over the
    /// film rails into the next reel; the halo keeps inside the room by its own glow.
    /// </summary>
    const float FlashInset = 70, HaloInset = 40;
    static readonly (float, float) FlashDiameter = (30, 56);

    /// <summary>The stock win and held looks, with the landing under flashbulbs.</summary>
    static SymbolInfoBase.SymbolDataItem FeatureEffects(string sprite, Vector2 cell, Color color, string onSound = "") =>
        SlotKit.Effects(sprite, cell, color, onSound) with { show = () => Flashbulbs(sprite, cell, color).AsEffect() };

    /// <summary>
    /// A feature symbol lands under the photographers' flashbulbs: the frame flares and glints pop round its edge, behind the
    /// symbol, so that no flash ever sits on the ticket's word or the seven.
    /// </summary>
    static Node Flashbulbs(string sprite, Vector2 cell, Color color)
    {
        var (symbol, flash) = SlotKit.Flashing(sprite);
        var halo = SlotKit.Halo(cell - new Vector2(HaloInset), color);
        var bulbs = SlotKit.EdgeSparkles(cell - new Vector2(FlashInset), 14);
        bulbs.Diameter = FlashDiameter;
        bulbs.Hidden();
        return new Node($"{sprite}_show", bulbs, halo, symbol.AtDepth(1)).With(new InView { kind = InView.Kind.WinningCell, size = cell }).With(new Animator()
            .State("show", then: "idle", clip: new Clip(0.5f)
                .Scale(symbol, (0, 1), (0.12f, LandingSwell, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
                .Alpha(flash, (0, 0.6f), (0.35f, 0))
                .Alpha(halo, 1, 0.6f)
                .Show(bulbs))
            .State("idle", Clip.Loop(1.4f).Alpha(halo, 0.6f, 1, 0.6f)));
    }
}
