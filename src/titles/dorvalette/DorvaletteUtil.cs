using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

/// <summary>The title's constants, its reused waits, the last reply as bits of the grid, the server's pays and the bets in hand.</summary>
public sealed partial class DorvaletteUtil
{
    /// <summary>One for each running game, so that a relaunch in a test starts clean.</summary>
    public static DorvaletteUtil Instance => Game.Shared<DorvaletteUtil>();

    public DorvaletteUtil() => Result = new(Const, Data);

    public ContainerConstant Const { get; } = new();

    public ContainerTimer Timer { get; } = new();

    public ContainerResult Result { get; }

    public ContainerData Data { get; } = new();

    public ContainerShared Shared { get; } = new();

    public sealed class ContainerConstant
    {
        public readonly int MIN_SCATTER_COUNT = 3;
        public readonly int MIN_JACKPOT_PAY_COUNT = 3;
        public readonly int MIN_JACKPOT_COUNT = 5;
        public readonly int MAX_JACKPOT_COUNT = 9;

        /// <summary>Seconds between two writings of a jackpot's amount.</summary>
        public readonly float DELAY_JACKPOT_UPDATE = 0.05f;
        public readonly int MAX_SCATTER_EACH_REEL = 1;
        public readonly int MAX_JACKPOT_EACH_REEL = 9;

        /// <summary>Stars from which the jackpot shop follows a jackpot.</summary>
        public readonly int MIN_JACKPOT_SHOP_COUNT = 7;
        public readonly float VOLUME_BGM = 0.75f;
        public readonly float VOLUME_SFX = 1;
    }

    /// <summary>Waits that the title's sequences share; a wait holds no state.</summary>
    public sealed class ContainerTimer
    {
        public readonly float WFS_REEL_STOP_DELAY_DEFAULT = 0.35f;
        public readonly float WFS_REEL_STOP_DELAY_EXPECT = 3;
        public readonly Wait WFS_DELAY_REEL_EFFECT = Wait.Seconds(1);
        public readonly Wait WFS_DELAY_REEL_STOP = Wait.Seconds(0.3f);
        public readonly Wait WFS_WIN_CHIP_UPDATE_FINAL = Wait.Seconds(2.8f);
        public readonly Wait WFS_WIN_CHIP_UPDATE = Wait.Seconds(1);
        public readonly Wait WFS_SYMBOL_PAY_EFFECT = Wait.Seconds(3);
        public readonly Wait WFS_SYMBOL_STACK_WILD = Wait.Seconds(0.5f);
    }

    /// <summary>The slot's pays from the entry reply, by symbol.</summary>
    public sealed class ContainerData
    {
        public readonly Dictionary<int, SymbolPayInfo> dicSymbolPayInfo = [];

        /// <summary>No list leaves the map as it was; of two entries for one symbol the first stays.</summary>
        public void SetSymbolInfo(List<SymbolPayInfo>? infos)
        {
            if (infos is null)
                return;

            dicSymbolPayInfo.Clear();
            foreach (var info in infos)
            {
                if (info is not null)
                    dicSymbolPayInfo.TryAdd(info.symbolIndex, info);
            }
        }

        public SymbolPayInfo? GetSymbolPayInfo(int symbol) => dicSymbolPayInfo.GetValueOrDefault(symbol);

        public int GetSymbolAddition(int symbol) => GetSymbolPayInfo(symbol)?.addtion ?? 0;

        /// <summary>What a diamond adds to the stars; nothing for any other symbol, or for one the pays leave out.</summary>
        public int GetJackpotCount(int symbol) => symbol is SYMBOL_JACKPOT_1 or SYMBOL_JACKPOT_2 or SYMBOL_JACKPOT_3 ? GetSymbolAddition(symbol) : 0;
    }

    /// <summary>Kept by the game at every bet change; the coin wheel's faces read the total.</summary>
    public sealed class ContainerShared
    {
        public double LineBet;
        public double TotalBet;
    }
}
