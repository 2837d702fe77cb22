using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>The symbol objects of the reels, and their effects.</summary>
static class VarnacleSymbols
{
    /// <summary>Over the sprites of all symbols, whatever their own depths.</summary>
    const int AmountDepth = 8;

    public static VarnacleSymbolInfo Table()
    {
        var (table, cell) = (new VarnacleSymbolInfo(), VarnacleScene.RowCell + new Vector2(0, 14));
        var pearl = table.Symbols.First(symbol => symbol.symbolId == SYMBOL_VARNACLE).normalSpr!;
        var pearlEffects = new SymbolInfoBase.SymbolDataItem(
            on: () => WithAmount(SlotKit.WinEffect(pearl, cell), pearl),
            show: () => WithAmount(SlotKit.LandingEffect(pearl, cell), pearl));

        foreach (var symbol in table.Symbols.Where(symbol => symbol.symbolId != SYMBOL_BLANK))
        {
            var sprite = symbol.normalSpr!;
            table.itemDatas[symbol.symbolId] = sprite == pearl ? pearlEffects : new(
                on: () => SlotKit.WinEffect(sprite, cell),
                show: IsLockSymbol(symbol.symbolId) ? () => SlotKit.LandingEffect(sprite, cell) : null,
                sticky: IsWildSymbol(symbol.symbolId) ? () => StickyWild(sprite) : null);
        }

        return table;
    }

    public static Node Symbol()
    {
        var item = new VarnacleSymbolItem { chipLabel = Amount() };
        return SlotKit.Symbol(item).Add(item.chipLabel);
    }

    public static Node Multiplier()
    {
        var item = new VarnacleMultiSymbolItem { multiplier = Kit.Heading("", 84, 210).AtDepth(AmountDepth) };
        return SlotKit.Symbol(item).Add(item.multiplier);
    }

    public static Node MultiplierEffect(float swell, float beat) =>
        Multiplier().Add(SlotKit.Fire(new(250, 112)).AtDepth(-1), Kit.SparkBurst(260)).Pulsing(swell, beat);

    static Label Amount()
    {
        var label = Kit.Text("", 60, 150).Tinted(Color.Hex(0xffe24a)).At(0, -14).AtDepth(AmountDepth);
        (label.Outline, label.OutlineColor) = (6, Color.Hex(0x06184a));
        return label;
    }

    /// <summary>The amount goes on the part of the effect that moves.</summary>
    static Node WithAmount(Node effect, string sprite)
    {
        var body = effect.Children.First(child => child.Name == sprite);
        var item = new VarnacleSymbolItem { chipLabel = Amount(), symbolSprite = body.FindAll<Sprite>(includeInactive: true)[0] };
        body.Add(item.chipLabel);
        return effect.With(item);
    }

    /// <summary>
    /// The ground hides the reel behind the wild, and comes only once the wild has landed. On its way down the wild is a
    /// streak, so that crossing the rows above its own it reads as falling, not as a symbol out of place.
    /// </summary>
    static Node StickyWild(string sprite)
    {
        var (wild, flash) = SlotKit.Flashing(sprite);
        var ground = new Node("Ground", new Sprite("wild_ground"), SlotKit.Halo(VarnacleScene.RowCell - new Vector2(10))).Hidden();
        var splash = Kit.SparkBurst(220).Hidden();
        var streak = new Sprite($"{sprite}_blur").Named("Falling").Scaled(0.92f, 1.3f).Faded(0.85f);
        return new Node("StickyWild", ground, streak.AtDepth(4), wild.AtDepth(4).Hidden(), splash.AtDepth(5)).With(new Animator()
            .State("land", new Clip(0.4f, Ease.OutBack).Hide(streak).Show(wild).Scale(wild, 1.35f, 1).Alpha(flash, 0.8f, 0).Show(ground).Show(splash), then: "idle")
            .State("idle", Clip.Loop(1.6f).Hide(streak).Show(wild).Alpha(flash, 0, 0.25f, 0)));
    }
}
