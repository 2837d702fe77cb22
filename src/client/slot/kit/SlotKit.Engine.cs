namespace Talvoro.Client;

// What binds the kit's pieces to the slot engine's classes.
public static partial class SlotKit
{
    static ReadOnlySpan<int> LineColors => [0xffe14a, 0xff5aa8, 0x4ae4ff, 0x7dff5a, 0xff9a3a];

    /// <summary>The root of an engine slot's scene: the title's own parts, and the game with its boards and shared parts.</summary>
    public static Node Scene(HGameBase game, params ReadOnlySpan<Node> parts)
    {
        Component?[] shared =
        [
            .. game.slotBases, .. game.lockSlotBases, game.jackpotBoard, game.commonJackpotBoard,
            game.winChipUI, game.topPanel, game.infoPanel, game.payTableController,
        ];
        var root = new Node("Slot", parts);
        return root.AddRange(shared.OfType<Component>().Select(part => part.Node).Where(node => node.Parent is null)).Add(game);
    }

    /// <summary>The template of an engine reel's plain symbol object.</summary>
    public static Node EngineSymbol() => Symbol(new HSymbolItemExtend());

    /// <summary>A symbol object driven by a title's own item.</summary>
    public static Node Symbol(HSymbolItem item)
    {
        var node = SymbolFace(out var face);
        item.symbolSprite = face;
        return node.With(item);
    }

    /// <summary>Puts a reel into each window, with the cabinet's rows and cell size.</summary>
    public static HReelBase[] EngineReels(this Cabinet cabinet, Func<int, HReelBase> make) =>
        [.. cabinet.Windows.Select((window, index) => cabinet.Fit(make(index), window, cabinet.RowsOf(index), cabinet.Cell.Y))];

    /// <summary>A reel of one row that turns inside one cell, for a lock board.</summary>
    public static HReelBase CellReel(this Cabinet cabinet, int reel, int row, HReelBase cellReel)
    {
        var window = new Node($"Cell{row}").With(Panel.Clipping(cabinet.Cell.X, cabinet.Cell.Y)).At(0, cabinet.CellAt(reel, row).Y);
        cabinet.Windows[reel].Add(window);
        return cabinet.Fit(cellReel, window, 1, cabinet.Cell.Y);
    }

    /// <summary>Centres a reel of any rows in a window; rows beyond the window are clipped.</summary>
    public static HReelBase Fit(this Cabinet cabinet, HReelBase reel, Node window, int rows, float rowHeight)
    {
        (reel.rowCount, reel.symbolWidth, reel.symbolHeight) = (rows, cabinet.Cell.X, rowHeight);
        reel.symbolPrefab ??= EngineSymbol;
        reel.effectSymbolContainer ??= cabinet.Effects;
        window.Add(reel.At(0, -reel.WindowCenterY));
        return reel;
    }

    /// <summary>Puts an effect manager on the cabinet's effect layer, with a burning frame for anticipation and bars for lines.</summary>
    public static T Manage<T>(this Cabinet cabinet, T effects, Color? fire = null) where T : HEffectManager
    {
        effects.effect1Panel ??= cabinet.Effects;
        effects.expectationReelObject ??= () => Fire(cabinet.ReelSize(0), fire).AsEffect();
        cabinet.Node.Add(effects);
        if (!effects.usePaylineDraw)
            return effects;

        cabinet.Node.Add(effects.paylineDrawPanel = new Node("Lines").AtDepth(UnderTheLitSymbols).With(new InView { kind = InView.Kind.WinLine }));
        effects.paylineSprites ??= LineBar;
        effects.paylineDrawHeight = 30;
        effects.paylineDrawLeftDistance = effects.paylineDrawRightDistance = cabinet.Cell.X / 2;
        if (effects.paylineColors.Length == 0)
            effects.paylineColors = [.. LineColors.ToArray().Select(rgb => Color.Hex(rgb))];
        return effects;
    }

    /// <summary>Makes a node an engine effect: pooled, found by its name, and shown with a sound.</summary>
    public static Node AsEffect(this Node node, string sound = "", string name = "") =>
        node.With(new HSlotSymbolEffect { showSound = sound, effectName = name });

    /// <summary>Gives the stock win, landing and sticky effects to every symbol that the scene has not given effects of its own.</summary>
    public static T WithEngineEffects<T>(this T table, Vector2 cell, Color? color = null, bool pale = false) where T : HSymbolInfoBase
    {
        foreach (var symbol in table.Symbols)
        {
            if (symbol.normalSpr is { Length: > 0 } sprite)
                table.itemDatas.TryAdd(symbol.symbolId, Effects(sprite, cell, color, pale: pale));
        }

        return table;
    }

    /// <summary>One symbol's stock effects, with sounds for its win and its landing.</summary>
    public static SymbolInfoBase.SymbolDataItem Effects(string sprite, Vector2 cell, Color? color = null, string onSound = "", string showSound = "", bool pale = false) => new(
        on: () => WinEffect(sprite, cell, color, pale).AsEffect(onSound),
        show: () => LandingEffect(sprite, cell, color).AsEffect(showSound),
        sticky: () => StickyEffect(sprite, cell, color).AsEffect());

    /// <summary>
    /// Puts an in-slot popup on a dialog that springs open, with an OK button unless its text is empty, and a share toggle if the
    /// popup has a share type. The content has the room from 190 above the lower edge upwards.
    /// </summary>
    public static T InDialog<T>(this T popup, float width, float height, string buttonText, params ReadOnlySpan<Node> content) where T : HSlotPopup =>
        popup.InDialog(width, height, buttonText, Finish.Emerald, content);

    /// <summary>The same, with its OK button in a finish of the title's choosing.</summary>
    public static T InDialog<T>(this T popup, float width, float height, string buttonText, Finish finish, params ReadOnlySpan<Node> content) where T : HSlotPopup =>
        popup.InDialog(width, height, buttonText.Length > 0 ? Kit.Button(buttonText, finish) : null, content);

    /// <summary>The same, with an OK button that the title draws itself, or none.</summary>
    public static T InDialog<T>(this T popup, float width, float height, Button? ok, params ReadOnlySpan<Node> content) where T : HSlotPopup
    {
        var dialog = new SlotDialog(width, height, content);
        var buttonY = 125 - height / 2;
        if (ok != null)
        {
            ok.At(0, buttonY).Clicked += popup.OnOkPressed;
            dialog.Body.Add(ok);
        }

        if (popup.shareNumber > 0)
            dialog.Body.Add(popup.shareToggle = ShareToggle().At(ok != null ? Math.Min(270, width / 2 - 200) : -60, buttonY));
        if (popup is HSlotPopupResult)
            dialog.WithCoins();
        dialog.Animated();
        return popup.On(dialog);
    }

    /// <summary>A start popup: a heading, the number of spins, and a line under it.</summary>
    public static T Announcing<T>(this T popup, string heading, string caption, params ReadOnlySpan<Node> ornaments) where T : HSlotPopupStart =>
        popup.InDialog(
            980,
            680,
            "START",
            [.. ornaments, Kit.Heading(heading, 76, 800).At(0, 225), popup.spinCountText = Kit.Amount(190, 500).At(0, 65), Kit.Text(caption, 54, 800).At(0, -80)]);

    /// <summary>A result popup: its total in a well, under a heading that has the room from y = 30 upwards.</summary>
    public static T Totalling<T>(this T popup, params ReadOnlySpan<Node> heading) where T : HSlotPopupResult =>
        popup.InDialog(980, 620, "COLLECT", [.. heading, Kit.Well(820, 130).Holding(popup.totalWinChipLabel = Kit.Amount(100, 770)).At(0, -38)]);

    /// <summary>A potion's template root: the look, with the tween that flies it.</summary>
    public static Node Flying(this HPotionObject potion, Node look, Ease ease = Ease.InOutSine) =>
        potion.Holding(look).With(potion.tweenPosition = new TweenPosition { Ease = ease, Enabled = false });

    static Node LineBar() => new Sprite("slot_line") { Pivot = Pivots.Left }.Node.AsEffect();

    [Template("slot/NumberOfKindBanner")]
    static Node KindBannerTemplate() => KindBanner();
}
