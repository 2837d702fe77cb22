using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

/// <summary>
/// A one-column reel of prizes that turns at full speed for a while, then slows onto the server's prize in the middle
/// and counts it up. Its strip shows every kind in its order, over and over, from the first entry each time.
/// </summary>
public sealed partial class PallimorMysteryJackpot : PallimorPopup
{
    /// <summary>The stop motion takes three times as long as the same distance at full speed.</summary>
    const float StopSlowness = 3;

    /// <summary>Seconds between the count's values, as the popup counts.</summary>
    const float RollInterval = 0.05f;

    public required Node winEffect;
    public List<JackpotData> jackpotDatas = [];
    public List<JackpotType> reelDatas = [];
    public required Template symbolTemplate;
    public int rowCount = 3;
    public int tempRowCount = 3;

    /// <summary>Design pixels from one cell to the next.</summary>
    public int symbolWidth = 200;

    /// <summary>Design pixels a second.</summary>
    public float speed = 3000;
    public required Node tfSymbolRoot;

    /// <summary>Along one axis; it is normalised when the popup wakes.</summary>
    public Vector2 direction;
    public int stopCount = 3;

    /// <summary>Seconds at full speed before the reel may stop.</summary>
    public float reelStopDelay = 3;
    public required Node lineBetWinEffect;

    PallimorResult? spinResult;
    double lineBet;
    readonly Queue<Sprite> symbolQueue = new();
    int totalRowCount;
    int dataCount;
    int dataIndex;
    bool isSpinning;
    int resultIndex;
    JackpotType targetJackpotType = JackpotType.FREESPIN;
    Vector2 lastRowPos;
    Vector2 prevTweenValue;
    Vector2 vSymbolUnit;
    float currentStopDelay;
    readonly Dictionary<JackpotType, JackpotData> dicJackpotDatas = [];

    /// <summary>The kinds of entry on the reel.</summary>
    public enum JackpotType
    {
        FREESPIN = 3,
        LINEBET = 5,
        JACKPOT_MINOR = 11,
        JACKPOT_MAJOR = 12,
        JACKPOT_SUPER = 13,
        JACKPOT_MEGA = 14,
        LINEBET_TYPE1 = 206,
        LINEBET_TYPE2,
        LINEBET_TYPE3,
        LINEBET_TYPE4,
        LINEBET_TYPE5,
        LINEBET_TYPE6,
        LINEBET_TYPE7,
    }

    /// <summary>A kind's entry: the line-bet prize that selects it, if any, and its picture.</summary>
    public sealed record JackpotData(JackpotType type, int result, string spr);

    public void Show(PallimorResult? result, double bet)
    {
        if (result is null)
            return;

        (spinResult, lineBet) = (result, bet);
        // The well is empty until this prize counts: the last one's amount is no part of it.
        CommonUtil.SetText(rollText, "");
        winEffect.SetActive(false);
        lineBetWinEffect.SetActive(false);
        Show();
        SetJackpotType();
        InitReel();
    }

    public void ReelSpin()
    {
        (currentStopDelay, isSpinning) = (0, true);
        sounds.MysteryJackpotSpin(true);
    }

    public override void OnCloseAnimationComplete()
    {
        sounds.MysteryJackpotLineBetCoin(false);
        base.OnCloseAnimationComplete();
    }

    protected override void OnWake()
    {
        base.OnWake();
        totalRowCount = rowCount + 2 * tempRowCount;
        dataCount = reelDatas.Count;
        direction = Vector2.Normalize(direction);
        vSymbolUnit = direction * symbolWidth;
        lastRowPos = vSymbolUnit * (totalRowCount / 2);
        foreach (var data in jackpotDatas)
            dicJackpotDatas.TryAdd(data.type, data);
        for (var i = 0; i < totalRowCount; i++)
        {
            var cell = symbolTemplate.Build();
            cell.Name += i;
            tfSymbolRoot.Add(cell);
            symbolQueue.Enqueue(cell.Require<Sprite>());
        }

        CheckStrip();
    }

    /// <summary>A strip too short never meets the stop, and one that lacks a kind would stop on another prize.</summary>
    void CheckStrip()
    {
        if (dataCount <= stopCount)
            Log.Error($"The mystery reel's strip has {dataCount} entries; it stops only with more than {stopCount}.");
        foreach (var kind in Enum.GetValues<JackpotType>().Where(kind => kind != JackpotType.LINEBET && !reelDatas.Contains(kind)))
            Log.Error($"The mystery reel's strip lacks {kind}.");
    }

    void SetJackpotType()
    {
        var kind = (JackpotType)spinResult!.mysteryJackpotResultType;
        if (kind == JackpotType.LINEBET && jackpotDatas.Find(data => data.result == spinResult.mysteryJackpotResult) is { } prize)
            kind = prize.type;
        targetJackpotType = kind;
    }

    void InitReel()
    {
        (dataIndex, isSpinning, resultIndex) = (-1, false, reelDatas.IndexOf(targetJackpotType));
        var i = 0;
        foreach (var cell in symbolQueue)
        {
            SetData(cell);
            cell.Node.Position = vSymbolUnit * (1 - i++);
        }
    }

    void SetData(Sprite cell)
    {
        dataIndex = dataCount == 0 ? dataIndex + 1 : (dataIndex + 1) % dataCount;
        if (dataCount > 0 && dicJackpotDatas.TryGetValue(reelDatas[dataIndex], out var data))
            cell.SpriteName = data.spr;
    }
}
