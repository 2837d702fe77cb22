using Talvoro.Client;
using Talvoro.Titles.Sarvenith;
using static com.talvoro.protocal.slot.SarvenithResult;

namespace Talvoro.Pilot;

/// <summary>When free spins end, Sarvenith's reels show the paid spin that started them again.</summary>
sealed class SarvenithProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is PellovarGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<SarvenithResult>(reply);
        return spin is { isNowFreeSpin: true, NextSpinMode: SpinMode.NormalSpin, lastNormalReels: { Count: > 0 } last }
            ? [.. last.Select(reel => reel.symbolIndexArray.ToArray())]
            : base.ExpectedSymbols(reply);
    }
}
