namespace com.talvoro.protocal.slot;

/// <summary>Zevrani's reply to a paid spin: the base spin and every respin that follows it, played from one reply.</summary>
public class ZevraniSpinResult : BaseSpinResult
{
    /// <summary>The win of all steps together, after multipliers.</summary>
    public double totalWinChip;
    public bool hasReSpin;

    /// <summary>Steps after the base spin; <see cref="eachSpinList"/> holds one more.</summary>
    public int reSpinCount;

    /// <summary>Multiplier reels in play for this spin, by the bet's grade.</summary>
    public int extraReelCount;

    /// <summary>Entry 0 is the base spin, entry k the k-th respin.</summary>
    public List<QuobbinEachSpin> eachSpinList = [];

    public override void Reset()
    {
        base.Reset();
        totalWinChip = 0;
        hasReSpin = false;
        reSpinCount = extraReelCount = 0;
        if (eachSpinList.Count == 0)
            return;

        eachSpinList.RemoveRange(1, eachSpinList.Count - 1);
        eachSpinList[0].Reset();
    }

    /// <summary>One step of a spin: the pay reels' columns, the line win and what the multiplier reels land on.</summary>
    public class QuobbinEachSpin : Reuse
    {
        /// <summary>Before multipliers.</summary>
        public double paylineWinChip;
        public int totalMultiply;

        /// <summary>After multipliers.</summary>
        public double eachSpinWinChip;

        /// <summary>The win of this step and of all before it.</summary>
        public double sumWinChip;

        /// <summary>Another step follows.</summary>
        public bool hasReSpin;
        public int reSpinIndex;
        public bool isExtraReel1Spin;
        public int extraReel1Multiply;
        public bool isExtraReel2Spin;
        public int extraReel2Multiply;

        /// <summary>The three pay reels' columns, top row first.</summary>
        public List<SpinResultReel> reels = [];
        public List<WinPayline> paylines = [];

        /// <summary>Entry 0 is the first multiplier reel's column.</summary>
        public List<SpinResultReel>? extraReel1;

        /// <summary>Entry 0 is the second multiplier reel's column.</summary>
        public List<SpinResultReel>? extraReel2;

        /// <summary>For each pay reel from the first: whether it is held through the next step.</summary>
        public List<bool>? wildHoldReelList;

        /// <summary>The pay reels that showed a new wild on the line in this step.</summary>
        public List<bool>? newWildReelList;

        public override void Reset()
        {
            base.Reset();
            paylineWinChip = eachSpinWinChip = sumWinChip = 0;
            totalMultiply = reSpinIndex = extraReel1Multiply = extraReel2Multiply = 0;
            hasReSpin = isExtraReel1Spin = isExtraReel2Spin = false;
            reels.Clear();
            paylines.Clear();
            (extraReel1, extraReel2, wildHoldReelList, newWildReelList) = (null, null, null, null);
        }
    }
}
