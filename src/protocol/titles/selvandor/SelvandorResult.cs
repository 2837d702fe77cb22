namespace com.talvoro.protocal.slot;

/// <summary>Selvandor's reply to a spin. It keeps no restart of its own: the entry shows the slot afresh.</summary>
public class SelvandorResult : BaseSpinResult
{
    /// <summary>Pearls on the three paid rows.</summary>
    public int selvandorCount;

    /// <summary>Free spins left after this spin, its own awards included; on the spin that opens the bonus game, those awarded.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;

    /// <summary>This free spin added spins, with a further bonus game or, once every pearl of the board is taken, alone.</summary>
    public bool isExtraSpin;
    public int extraSpinCount;

    public double normalWinChip;

    /// <summary>What the pearls of a free spin paid: their count times the pearl prize times the line bet.</summary>
    public double selvandorWinChip;
    public double totalWinChip;

    public bool isBonusGame;
    public int bonusGameSelectCount;

    /// <summary>The bonus game's picks, in the order that the light reveals them.</summary>
    public List<SelvandorBonusInfo> prealSelectList = [];

    /// <summary>Board positions taken by the series' earlier bonus games.</summary>
    public List<SelvandorBonusInfo> prealLockList = [];

    /// <summary>In line bets: the pearl prize before this bonus game's picks; in a free spin, what each pearl pays.</summary>
    public int currentPrealPrize;
    public int bonusGameTotalPrealPrize;

    /// <summary>In line bets: the pearl prize after this bonus game's picks.</summary>
    public int totalPrealPrize;

    /// <summary>Four stops a reel, top row first, symbols and blanks in turn; the bottom stop lies below the window.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        selvandorCount = freeSpinCount = extraSpinCount = bonusGameSelectCount = 0;
        currentPrealPrize = bonusGameTotalPrealPrize = totalPrealPrize = 0;
        isFreeSpin = isExtraSpin = isBonusGame = false;
        normalWinChip = selvandorWinChip = totalWinChip = 0;
        prealSelectList.Clear();
        prealLockList.Clear();
        reels.Clear();
        paylines.Clear();
    }

    /// <summary>A pearl of the bonus board: its position, from 0, and its prize in line bets.</summary>
    public class SelvandorBonusInfo
    {
        public int index;
        public int lineBet;
    }
}
