using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>The symbol table of a title with lock symbols.</summary>
public abstract class LockSymbolTable : SymbolInfoBase
{
    /// <summary>How often each lock symbol passes on a turning reel.</summary>
    static readonly (int Id, int Count)[] PassingFaces =
        [(101, 5), (102, 3), (103, 2), (111, 15), (112, 22), (113, 7), (114, 8), (115, 2), (116, 8), (117, 4), (120, 5)];

    int[] lockSymbolChangeArray = [];

    public Dictionary<int, LockSymbol> lockSymbolDic { get; } = [];

    public abstract LockPays Pays { get; }

    public LockSymbol GetLockSymbol(int id) => lockSymbolDic[id];

    public int GetRandomLockSymbol() => Rand.Pick(lockSymbolChangeArray);

    /// <summary>Symbols of a greater depth overlap their neighbours.</summary>
    public virtual int GetDepth(int id) => 0;

    /// <summary>Adds every lock id, all drawn on one sprite. <paramref name="grandPasses"/> lets turning reels show the grand.</summary>
    protected void AddLockSymbols(string sprite, bool grandPasses)
    {
        Add(SYMBOL_LOCK_SYMBOL, sprite);
        for (var id = LOCK_JACKPOT_1; id <= LOCK_MULTI_10; id = id == LOCK_JACKPOT_4 ? LOCK_MULTI_1 : id + 1)
        {
            Add(id, sprite);
            lockSymbolDic[id] = new(id) { value = IsJackpotSymbol(id) ? TierOf(id) : Pays.Of(id) };
        }

        var faces = PassingFaces.SelectMany(face => Enumerable.Repeat(face.Id, face.Count));
        lockSymbolChangeArray = [.. grandPasses ? faces.Append(LOCK_JACKPOT_4) : faces];
    }
}
