using static Talvoro.Client.HSymbolInfoBase;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// The main reels' highlights (a big-win glow, a green glow, a light and an outline, each shown alone or together), their win frames,
/// the extra reel's own highlights and multiplier, and the light over the lit pot. All of them live in <see cref="ReelDecoGroup"/>,
/// save the multiplier, which wins with the line.
/// </summary>
public sealed class TolvesseEffectManager : HEffectManager
{
    public const string ReelDecoGroup = "RDG";

    /// <summary>The effect names that the scene gives the highlight templates, in the order big win, green, light, outline.</summary>
    public static readonly string[] ReelDecoNames = ["deco_big", "deco_green", "deco_light", "deco_outline"];

    /// <inheritdoc cref="ReelDecoNames"/>
    public static readonly string[] ExtraDecoNames = ["extra_big", "extra_green", "extra_light", "extra_outline"];

    public const string WinFrameName = "win_frame", StarBoxName = "star_box";

    /// <summary>The effect name of the extra reel's multiplier: that of the symbols' win effects.</summary>
    public string extraEffectName = "";

    public Template? reelEffectBigWin, reelEffectGreen, reelEffectLight, reelEffectOutline;
    public Template? extraEffectBigWin, extraEffectGreen, extraEffectLight, extraEffectOutline;
    public Template? winFx;
    public Template? starBoxLight;
    public Node? starBoxTransform;

    /// <summary>The extra reel's visible rows, top first.</summary>
    public Vector2[] extraEffectPosition { get; private set; } = [];

    Template?[] ReelTemplates => [reelEffectBigWin, reelEffectGreen, reelEffectLight, reelEffectOutline];

    Template?[] ExtraTemplates => [extraEffectBigWin, extraEffectGreen, extraEffectLight, extraEffectOutline];

    /// <summary>The middle of the extra reel's rows, between the two middle ones when they are even.</summary>
    public Vector2 ExtraReelCentre => extraEffectPosition.Length switch
    {
        0 => Vector2.Zero,
        var n when n % 2 == 1 => extraEffectPosition[n / 2],
        var n => new Vector2(extraEffectPosition[n / 2].X, (extraEffectPosition[n / 2 - 1].Y + extraEffectPosition[n / 2].Y) / 2),
    };

    public void SetExtraReelBases(HReelBase reel)
    {
        extraEffectPosition = reel.viewingSymbolPosArr;
    }

    public void CreateEachSpinEffect()
    {
        for (var reel = 0; reel < ReelCount; reel++)
        {
            foreach (var template in ReelTemplates)
                CreateEffectItem(reel, template, ReelDecoGroup);
        }
    }

    /// <summary>Shows, with its sound, or hides each of the reel's four highlights.</summary>
    public void ShowEachLineEffect(int reel, bool big, bool green, bool light, bool outline)
    {
        bool[] shown = [big, green, light, outline];
        foreach (var (name, on) in ReelDecoNames.Zip(shown))
            ShowOrHide(reel, name, on);
    }

    public void ShowEachLineGreenLightEffect(int reel) => ShowEachLineEffect(reel, big: false, green: true, light: true, outline: true);

    public void ShowEachLineBigLightEffect(int reel) => ShowEachLineEffect(reel, big: true, green: false, light: true, outline: true);

    public void ShowEachLineBigWinEffect(int reel) => ShowEachLineBigLightEffect(reel);

    public void ShowEachLineBigWinEffectAll() => EveryReel(ShowEachLineBigWinEffect);

    public void ShowEachLineGreenWinEffect(int reel) => ShowEachLineEffect(reel, big: false, green: true, light: false, outline: true);

    public void ShowEachLineGreenWinEffectAll() => EveryReel(ShowEachLineGreenWinEffect);

    public void ShowEachLineFocusEffect(int reel) => ShowEachLineEffect(reel, big: false, green: false, light: false, outline: true);

    public void HideEachSpinEffect(int reel) => HideEffectItem(reel, ReelDecoGroup);

    public void HideEachSpinEffectAll() => EveryReel(HideEachSpinEffect);

    public void CreateWinFx()
    {
        for (var reel = 0; reel < ReelCount; reel++)
            CreateEffectItem(reel, winFx, ReelDecoGroup);
    }

    public void ShowWinFx() => ShowEffectItem(WinFrameName, soundPlay: true, ReelDecoGroup);

    public void HideWinFx() => HideEffectItem(WinFrameName, ReelDecoGroup);

    public void CreateExtraExpectEffect()
    {
        foreach (var template in ExtraTemplates)
            CreateExtraEffectItem(template, ReelDecoGroup);
    }

    public void ShowExtraEffect(bool big, bool green, bool light, bool outline)
    {
        bool[] shown = [big, green, light, outline];
        foreach (var (name, on) in ExtraDecoNames.Zip(shown))
        {
            if (on)
                ShowEffectItem(name, soundPlay: true, ReelDecoGroup);
            else
                HideEffectItem(name, ReelDecoGroup);
        }
    }

    public void ShowExtraGreenLightEffect() => ShowExtraEffect(big: false, green: true, light: true, outline: true);

    public void ShowExtraBigLightEffect() => ShowExtraEffect(big: true, green: false, light: true, outline: true);

    public void ShowExtraGreenWinEffect() => ShowExtraEffect(big: false, green: true, light: false, outline: true);

    /// <summary>An item over the extra reel's middle, hidden. No template, no item.</summary>
    public EffectItem? CreateExtraEffectItem(Template? template, string groupName) =>
        CreateEffectItem(template, HSlotUtil.GetRootRelatedPosition(GetEffectParent(groupName), ExtraReelCentre), groupName);

    /// <summary>The multiplier's win effect over the extra reel, which shows with the line's; none for a symbol without one.</summary>
    public EffectItem? CreateExtraSymbol(int symbolId) => CreateExtraEffectItem(HSymbolInfoBase.Instance.GetEffect(symbolId, SymbolState.On), PayLineGroup);

    /// <summary>The line's cells, and the multiplier with them.</summary>
    public override void ShowAllPaylineSymbolEffectItem()
    {
        base.ShowAllPaylineSymbolEffectItem();
        ShowEffectItem(extraEffectName, soundPlay: true, PayLineGroup);
    }

    public void CreateStarBoxEffect()
    {
        if (starBoxTransform is not null)
            CreateEffectItem(starBoxLight, HSlotUtil.GetRootRelatedPosition(GetEffectParent(ReelDecoGroup), HSlotUtil.GetRootRelatedPosition(starBoxTransform)), ReelDecoGroup);
    }

    public void ShowStarBoxEffect() => ShowEffectItem(StarBoxName, soundPlay: true, ReelDecoGroup);

    public void HideStarBoxEffect() => HideEffectItem(StarBoxName, ReelDecoGroup);

    void ShowOrHide(int reel, string name, bool on)
    {
        if (on)
            ShowEffectItem(reel, name, soundPlay: true, ReelDecoGroup);
        else
            HideEffectItem(reel, name, ReelDecoGroup);
    }

    void EveryReel(Action<int> action)
    {
        for (var reel = 0; reel < ReelCount; reel++)
            action(reel);
    }
}
