using static Talvoro.Titles.Lomarest2.Lomarest2Constant;

namespace Talvoro.Titles.Lomarest2;

/// <summary>The bet level's jackpots over the reels, item k for five feskins and k more, and the mascot who jumps on a jackpot.</summary>
public sealed class Lomarest2JackpotBoard : Component
{
    public const string PlayTrigger = "play";

    public List<Lomarest2JackpotBoardItem> items = [];
    public Animator? feskinAni;
    public BetLevelInfos? betInfos;
    public int currentBetLevel = 1;
    public bool isJackpotInfoUpdated;

    public void SetBetLevelInfos(BetLevelInfos info)
    {
        betInfos = info;
        UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int level)
    {
        currentBetLevel = level;
        UpdateJackpotInfo();
    }

    /// <summary>Shows the jackpots that the level lists; one of fewer than five feskins, or beyond the last item, has no place.</summary>
    public void UpdateJackpotInfo()
    {
        if (betInfos?.infoDic.GetValueOrDefault(currentBetLevel) is not { } jackpots)
            return;

        foreach (var info in jackpots)
        {
            var index = info.starCount - JACKPOT_SYMBOL_MIN_COUNT;
            if (index >= 0 && index < items.Count && items[index].IfAlive() is { } item)
                item.OnChangeBetLevel(info);
        }

        isJackpotInfoUpdated = true;
    }

    public Steps JackpotWinEffect(int jackpotCount)
    {
        var index = jackpotCount - JACKPOT_SYMBOL_MIN_COUNT;
        if (index < 0 || index >= items.Count)
            yield break;

        feskinAni?.SetTrigger(PlayTrigger);
        yield return Wait.For(items[index].JackpotWinEffect());
    }
}
