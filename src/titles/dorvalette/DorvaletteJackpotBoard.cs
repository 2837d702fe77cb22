using static Talvoro.Titles.Dorvalette.DorvaletteSound;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// The jackpots of the bet level by stars: the top one in a place of its own, the lower ones taking turns in one place.
/// A won jackpot is brought into view and lit for its popup.
/// </summary>
public sealed class DorvaletteJackpotBoard : Component
{
    public const string OnParameter = "on", ChangeTrigger = "change";

    /// <summary>Item k is the jackpot of <see cref="firstStarCount"/> + k stars; the last is the top one.</summary>
    public List<DorvaletteJackpotBoardItem> jackpotBoardItems = [];
    public int firstStarCount = 1;
    public Animator? maxJackpotEffectAni;

    /// <summary>Its change clip calls <see cref="OnChangeItem"/> at the swap, and its win clip <see cref="OnWinEffectStart"/>.</summary>
    public Animator? lowJackpotEffectAni;
    public float changeRepeatTime = 8;
    public required DorvaletteSound sounds;

    int lowJackpotCount;
    int currentIndex = -1;
    int nextIndex;
    Sequence? rotation;

    static DorvaletteUtil.ContainerConstant Const => DorvaletteUtil.Instance.Const;

    public void UpdateJackpotInfo(int betLevel, BetLevelInfos? infos)
    {
        if (infos?.GetInfosByLevel(betLevel) is not { } jackpots)
            return;

        foreach (var info in jackpots)
        {
            var index = info.starCount - firstStarCount;
            if (index >= 0 && index < jackpotBoardItems.Count)
                jackpotBoardItems[index].IfAlive()?.UpdateJackpotInfo(info);
        }
    }

    /// <summary>Lights the won jackpot before its popup, and puts it out after.</summary>
    public void JackpotEffect(int starCount, bool show)
    {
        if (starCount >= Const.MAX_JACKPOT_COUNT)
        {
            maxJackpotEffectAni?.SetBool(OnParameter, show);
            sounds.PlaySound(SFX_JACKPOT_BOARD_WIN);
            return;
        }

        lowJackpotEffectAni?.SetBool(OnParameter, show);
        rotation?.Stop();
        if (show)
        {
            nextIndex = Modulo(starCount - firstStarCount, jackpotBoardItems.Count);
            ChangeItem();
            return;
        }

        jackpotBoardItems.ElementAtOrDefault(currentIndex)?.JackpotEffect(false);
        rotation = StartSequence(Rotate());
    }

    public void ChangeItem() => lowJackpotEffectAni?.SetTrigger(ChangeTrigger);

    public void OnChangeItem()
    {
        if (currentIndex >= 0 && currentIndex < lowJackpotCount)
            jackpotBoardItems[currentIndex].SetActive(false);
        if (nextIndex < 0 || nextIndex >= lowJackpotCount)
            return;

        currentIndex = nextIndex;
        nextIndex = (nextIndex + 1) % lowJackpotCount;
        jackpotBoardItems[currentIndex].SetActive(true);
    }

    public void OnWinEffectStart()
    {
        sounds.PlaySound(SFX_JACKPOT_BOARD_WIN);
        jackpotBoardItems.ElementAtOrDefault(currentIndex)?.JackpotEffect(true);
    }

    protected override void OnStart()
    {
        lowJackpotEffectAni?.SetActive(true);
        lowJackpotCount = jackpotBoardItems.Count - 1;
        for (var index = 0; index < lowJackpotCount; index++)
            jackpotBoardItems[index].SetActive(false);
        OnChangeItem();
        rotation = StartSequence(Rotate());
    }

    Steps Rotate()
    {
        var wfsChange = Wait.Seconds(changeRepeatTime);
        while (true)
        {
            yield return wfsChange;
            ChangeItem();
        }
    }

    static int Modulo(int value, int count) => count == 0 ? 0 : ((value % count) + count) % count;
}
