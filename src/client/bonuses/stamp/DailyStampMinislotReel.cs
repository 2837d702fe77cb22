/*
 * Runs one slot reel with three sprites kept in a queue, lowest first and one gap apart. Init
 * fills the queue and must come before Rest or a roll. StartRoll sets the reel falling, and each
 * fixed step lowers the sprites and sends one that drops too low back to the top with the next
 * symbol. StopRoll just names a target; once that symbol arrives on top, a tween brings it to the
 * middle row and the callback runs.
 */
namespace Talvoro.Client;

/// <summary>A reel of three sprites, which fall and go back to the top with the next symbol.</summary>
public sealed class DailyStampMinislotReel : Component
{
    const string NumSymbolBase = "DS_mini_slot_symbol_";
    const float RollSpeed = 2000;
    const float SymbolGap = 145;
    const float LowestY = -190;
    const float StopSeconds = 0.2f;

    public Action? RollCompleteCallback;

    /// <summary>Lowest first.</summary>
    readonly Queue<Sprite> symbols = new();
    ReelType reelType;
    int topIdx;
    int? targetIdx;
    bool isRolling;

    public enum ReelType
    {
        Number,
        Multi,
    }

    /// <summary>The sprite in the middle row.</summary>
    public string Shown => symbols.ElementAt(1).SpriteName;

    /// <param name="startIdx">A digit, or the multiplier 10 or 100.</param>
    public void Init(ReelType type, int startIdx)
    {
        reelType = type;
        // Two steps back, as PutOnTop advances before it draws: a start of 9 gives 7, and the rows
        // then read 8, 9, 0.
        topIdx = Step(startIdx, -2);
        for (var row = -1; row <= 1; row++)
        {
            var symbol = new Sprite().At(0, row * SymbolGap);
            Node.Add(symbol);
            PutOnTop(symbol);
        }
    }

    /// <summary>Stands with a symbol in the middle row and its neighbours above and below.</summary>
    public void Rest(int index)
    {
        topIdx = Step(index, -2);
        for (var row = -1; row <= 1; row++)
        {
            var symbol = symbols.Dequeue();
            symbol.Node.Y = row * SymbolGap;
            PutOnTop(symbol);
        }
    }

    public void StartRoll() => (isRolling, targetIdx) = (true, null);

    /// <summary>
    /// The target must be a symbol of this reel (0 to 9, or 10 or 100), or the roll never meets it.
    /// </summary>
    public void StopRoll(int target) => targetIdx = target;

    protected override void OnFixedStep()
    {
        if (!isRolling)
            return;

        MoveLowestTo(symbols.Peek().Node.Y - RollSpeed * Time.FixedStep);
        if (symbols.Peek().Node.Y >= LowestY)
            return;

        // One sprite is recycled a step, so a step's fall must stay below one gap of 145.
        Recycle();
        if (topIdx != targetIdx)
            return;

        isRolling = false;
        // Ends with the lowest sprite at -290 and the target, two gaps higher, at 0; Recycle then
        // lifts the lowest to 145.
        Tween.Value(symbols.Peek().Node.Y, -2 * SymbolGap, StopSeconds, MoveLowestTo).Of(this).Then(Recycle).Then(RollCompleteCallback);
    }

    /// <summary>
    /// Digits wrap round, so 1 moved by -2 gives 9. The multiplier reel has two symbols: an even
    /// move keeps the symbol and an odd one swaps it.
    /// </summary>
    int Step(int index, int by) => reelType == ReelType.Number ? (index + by + 10) % 10 : by % 2 == 0 ? index : index == 10 ? 100 : 10;

    void MoveLowestTo(float y)
    {
        foreach (var symbol in symbols)
            (symbol.Node.Y, y) = (y, y + SymbolGap);
    }

    void Recycle()
    {
        var symbol = symbols.Dequeue();
        symbol.Node.Y += 3 * SymbolGap;
        PutOnTop(symbol);
    }

    void PutOnTop(Sprite symbol)
    {
        topIdx = Step(topIdx, 1);
        symbol.SpriteName = $"{NumSymbolBase}{topIdx:D2}";
        symbols.Enqueue(symbol);
    }
}
