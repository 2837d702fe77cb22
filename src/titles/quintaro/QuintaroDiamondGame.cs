using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

/// <summary>
/// The mini slot over the covered top row: five sideways reels that land a diamond of one, two or three wilds, or nothing,
/// above each main reel. Its diamonds then break and fall towards the rows that the server named.
/// </summary>
public sealed class QuintaroDiamondGame : HorizontalSlot
{
    public const float REEL_STOP_DELAY = 0.5f;
    const float SecondsBetweenDrops = 0.3f;
    const float DropSoundDelay = 2;
    const float SecondsBetweenDropSounds = 0.3f;
    const float DropsShownTime = 3;

    public required QuintaroSounds sounds;
    public required SymbolInfoBase symbols;

    List<int> spinResult = [];
    List<CommonSymbolInfo> bonusWildList = [];

    public QuintaroDiamondGame()
    {
        reelInitDatas = [[SYMBOL_DIAMOND_1], [SYMBOL_DIAMOND_2], [SYMBOL_DIAMOND_3], [SYMBOL_DIAMOND_2], [SYMBOL_DIAMOND_1]];
        reelDatas =
        [
            0, 201, 0, 202, 0, 203, 0, 202, 0, 201,
            202, 0, 203, 0, 202, 0, 201, 0, 201, 0,
            0, 202, 0, 201, 0, 201, 0, 202, 0, 203,
            201, 0, 201, 0, 202, 0, 203, 0, 202, 0,
            0, 202, 0, 201, 0, 201, 0, 202, 0, 203,
        ];
    }

    public override void StartRolling()
    {
        sounds.Loop(QuintaroSounds.DIAMOND_WILD_REEL_SPIN, 0.5f);
        base.StartRolling();
    }

    /// <summary>Lands one entry of the result on each mini reel, in turn; a short list leaves the rest empty rather than spinning.</summary>
    public void SetSpinResult(List<int> result, List<CommonSymbolInfo> wilds)
    {
        (spinResult, bonusWildList) = ([.. reelArray.Select((_, reel) => result.ElementAtOrDefault(reel))], [.. wilds]);
        StartSequence(StopReelProcess([.. spinResult.Select(diamond => new[] { diamond })]));
    }

    /// <summary>The animation of each landed diamond is named by the rows that its wilds fall to.</summary>
    public static string DropState(int diamond, IReadOnlyList<CommonSymbolInfo> wilds) => diamond switch
    {
        SYMBOL_DIAMOND_1 when wilds.Count > 0 => $"dia1_{wilds[0].row}",
        SYMBOL_DIAMOND_2 when wilds.Count > 1 => $"dia2_{wilds[0].row + wilds[1].row}",
        SYMBOL_DIAMOND_3 => "dia3",
        _ => "",
    };

    public Steps DiamondEffectProcess()
    {
        for (var reel = 0; reel < spinResult.Count && reel < reelArray.Length; reel++)
        {
            if (spinResult[reel] < 1 || reelArray[reel].GetEffectSymbol(0)?.Find<Animator>() is not { } animator)
                continue;

            var wilds = bonusWildList.FindAll(wild => wild.reel == reel);
            animator.Play(DropState(spinResult[reel], wilds));
            StartSequence(PlayDiaDropSound(wilds.Count));
            yield return Wait.Seconds(SecondsBetweenDrops);
        }

        yield return Wait.Seconds(DropsShownTime);
        foreach (var reel in reelArray)
            reel.RemoveAllSymbolEffect();
    }

    protected override void OnStart()
    {
        BindReels(symbols);
        reelSpinDelay = 0.3f;
        foreach (var reel in reelArray)
        {
            reel.ReelSpinStopStart = ReelStopStart;
            reel.ReelSpinStopComplete = ReelStopComplete;
        }
    }

    Steps StopReelProcess(int[][] result)
    {
        for (var reel = 0; reel < reelArray.Length; reel++)
        {
            reelArray[reel].StartReelSpinStop(result[reel]);
            yield return Wait.Seconds(REEL_STOP_DELAY);
        }
    }

    void ReelStopStart(int reel)
    {
        if (spinResult.ElementAtOrDefault(reel) > 0)
            sounds.Play(QuintaroSounds.DIAMOND_WILD_REEL_STOP);
    }

    void ReelStopComplete(int reel)
    {
        if (spinResult.ElementAtOrDefault(reel) > 0)
            reelArray[reel].ShowWinSymbolEffect(0, true, true);
        if (reel == reelArray.Length - 1)
            sounds.StopLoopSound(QuintaroSounds.DIAMOND_WILD_REEL_SPIN);
    }

    Steps PlayDiaDropSound(int count)
    {
        yield return Wait.Seconds(DropSoundDelay);
        for (var i = 0; i < count; i++)
        {
            sounds.Play(QuintaroSounds.DIAMOND_WILD_DOWN);
            yield return Wait.Seconds(SecondsBetweenDropSounds);
        }
    }
}
