namespace com.talvoro.protocal.slot;

/// <summary>
/// Tolvesse's reply to a spin and to a restart request: the paid spin and the respins that follow it, each an entry of
/// <see cref="eachSpin"/>, with the pot that the star fills and, when it is full, the pot game's wheels and cards.
/// </summary>
public class TolvesseSpinResult : BaseSpinResult
{
    public bool isAbleWildLock;

    /// <summary>The star shows somewhere in the reply.</summary>
    public bool hasTolvesse;

    public bool hasReSpin;
    public int tolvesseReelIndex;
    public int reSpinCount;

    /// <summary>The pot is full: the pot game follows the last entry.</summary>
    public bool nowPotGame;

    /// <summary>Lamps lit.</summary>
    public int potCount;

    /// <summary>The line win before the extra reel's multiplier.</summary>
    public double paylineWinChip;

    public int winMultiply;

    /// <summary>The line win times the multiplier; the pot win is not in it.</summary>
    public double totalWinChip;

    public double potGameWinChip;
    public List<TolvesseEachSpin> eachSpin = [];

    /// <summary>The chip wheel's segments, in order.</summary>
    public List<double> potChipWheel = [];

    /// <summary>The multiplier wheel's segments, in order.</summary>
    public List<int> potMultiWheel = [];

    public double potChipResult;
    public int potMultiResult;

    /// <summary>The cards drawn so far: 1 red, 2 black.</summary>
    public List<PickInfo> pickList = [];

    /// <summary>The line bet of an unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        isAbleWildLock = hasTolvesse = hasReSpin = nowPotGame = false;
        tolvesseReelIndex = reSpinCount = potCount = winMultiply = potMultiResult = 0;
        paylineWinChip = totalWinChip = potGameWinChip = potChipResult = lastBettingChip = 0;
        if (eachSpin.Count > 1)
            eachSpin.RemoveRange(1, eachSpin.Count - 1);
        if (eachSpin.Count > 0)
            eachSpin[0] = Reset(eachSpin[0]);
        potChipWheel.Clear();
        potMultiWheel.Clear();
        pickList.Clear();
    }

    public override string ToString() =>
        $"[Tolvesse] potCount:{potCount} potGame:{nowPotGame} line:{paylineWinChip} x{winMultiply} total:{totalWinChip} pot:{potGameWinChip} "
        + $"spins:{eachSpin.Count} chipWheel:{potChipResult} multiWheel:{potMultiResult} cards:{pickList.Count}";

    /// <summary>One spin of the reply: the paid spin, or a respin that keeps the third reel.</summary>
    public class TolvesseEachSpin : Reuse
    {
        public int reSpinIndex;
        public bool hasMoreReSpin;

        /// <summary>The extra reel turns on this spin.</summary>
        public bool hasExtraReelSpin;

        public List<SpinResultReel> reels = [];
        public List<WinPayline> paylines = [];

        /// <summary>One entry of three rows; the middle one is a multiplier or a blank.</summary>
        public List<SpinResultReel> extraReel = [];

        public override void Reset()
        {
            base.Reset();
            reSpinIndex = 0;
            hasMoreReSpin = hasExtraReelSpin = false;
            reels.Clear();
            paylines.Clear();
            extraReel.Clear();
        }
    }
}
