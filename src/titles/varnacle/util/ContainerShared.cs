using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>What the lock symbols are worth at the current bet.</summary>
public sealed class ContainerShared
{
    /// <summary>Values the symbols on the reels until the server's pays are in.</summary>
    const double DEFAULT_LINEBET = 500;

    public double LineBet;
    public double MiniJackpotChip;
    public double MinorJackpotChip;

    readonly Dictionary<int, SymbolPayInfo> dicSymbolPayInfos = [];

    public void SetSymbolPayInfo(SymbolPayInfo info) => dicSymbolPayInfos[info.symbolIndex] = info;

    public SymbolPayInfo? GetSymbolPayInfo(int id) => dicSymbolPayInfos.GetValueOrDefault(id);

    public double GetSymbolPayChip(int id) => id switch
    {
        SYMBOL_TOBRUUN_MINI => MiniJackpotChip,
        SYMBOL_TOBRUUN_MINOR => MinorJackpotChip,
        _ when IsLockMultiSymbol(id) => GetSymbolPayInfo(id)?.addtion * LineBet ?? DEFAULT_LINEBET * LockMultiples[id - SYMBOL_TOBRUUN_MULTI_1],
        _ => 0,
    };
}
