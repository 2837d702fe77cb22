/*
 * Checks the Quintaro title at three levels: static rules that map counts and rows to names, a
 * reel that plays its wild sounds in a running game, and a result record that is filled twice from
 * JSON. Only the sound test builds a TestGame, since it needs scenes, loaded assets and time that
 * moves on. The rule and record tests work on plain values.
 */
using Talvoro.Client;
using Talvoro.Titles.Quintaro;
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Tests;

public sealed class QuintaroTests
{
    /// <summary>
    /// The number after the underscore is the sum of the wild rows, whatever their order: 1 and 3
    /// give 4, 3 and 2 give 5. Three wilds need no number. A diamond whose wilds do not match its
    /// size, such as a double with one row, gets an empty name.
    /// </summary>
    [Theory]
    [InlineData(SYMBOL_DIAMOND_1, new[] { 2 }, "dia1_2")]
    [InlineData(SYMBOL_DIAMOND_2, new[] { 1, 3 }, "dia2_4")]
    [InlineData(SYMBOL_DIAMOND_2, new[] { 3, 2 }, "dia2_5")]
    [InlineData(SYMBOL_DIAMOND_3, new[] { 1, 2, 3 }, "dia3")]
    [InlineData(SYMBOL_DIAMOND_2, new[] { 1 }, "")]
    [InlineData(BLANK, new int[0], "")]
    public void ADiamondsFallIsNamedByTheRowsOfItsWilds(int diamond, int[] rows, string state)
    {
        var wilds = rows.Select(row => new CommonSymbolInfo { reel = 1, row = row, symbolIndex = SYMBOL_MYSTERY_WILD_X1 }).ToList();

        Assert.Equal(state, QuintaroDiamondGame.DropState(diamond, wilds));
    }

    /// <summary>A diamond lays its wilds a twentieth of a second apart, and each of them is heard.</summary>
    [Fact]
    public void EveryWildThatADiamondLaysOnAReelSounds()
    {
        using var game = new TestGame();
        Settings.IsSoundOn = true;
        var bundle = new Bundle("quintaro-wilds");
        // The clip lasts 0.3 seconds, longer than the gap between two wilds, so the second sound
        // has to start while the first is still playing.
        bundle.Clips[QuintaroSounds.DIAMOND_WILD] = new SoundClip(QuintaroSounds.DIAMOND_WILD, 0.3f, default);
        Assets.Load(bundle);
        var reel = Scenes.Add(new QuintaroReel { symbolTemplate = () => new Sprite().With(new SymbolItem()), sounds = Scenes.Add(new QuintaroSounds()) });
        reel.SetSymbolInfo(Scenes.Add(new Titles.Quintaro.SymbolInfo()));
        var sounded = new List<string>();
        Audio.Started += voice => sounded.Add(voice.Clip.Name);

        // The sequence spreads its work over game time, so the sounds are counted only after the
        // game has run for a second.
        reel.StartSequence(reel.SetWildProcess([.. new[] { 2, 1 }.Select(row => new CommonSymbolInfo { reel = 1, row = row, symbolIndex = SYMBOL_MYSTERY_WILD_X2 })]));
        game.Seconds(1);

        Assert.Equal([QuintaroSounds.DIAMOND_WILD, QuintaroSounds.DIAMOND_WILD], sounded);
    }

    /// <summary>
    /// Below five there is no popup at all, which is null and not a kind of its own. Five is minor,
    /// six to eight major, and nine or more grand.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, JackpotType.JACKPOT_MINOR)]
    [InlineData(6, JackpotType.JACKPOT_MAJOR)]
    [InlineData(8, JackpotType.JACKPOT_MAJOR)]
    [InlineData(9, JackpotType.JACKPOT_GRAND)]
    [InlineData(12, JackpotType.JACKPOT_GRAND)]
    public void TheJackpotPopupFollowsTheCountOfJackpotSymbols(int count, int? kind) =>
        Assert.Equal(kind, QuintaroGame.JackpotKindOf(count));

    [Fact]
    public void AReplyWithoutTheTitlesFieldsLeavesTheReusedRecordEmpty()
    {
        var record = Reuse.Create<QuintaroResult>();
        CommonUtil.FromJson("""
            {"scatterCount":3,"jackpotCount":5,"freeSpinCount":8,"isStartFreeSpin":true,"isNormalBonusWild":true,"totalWinChip":40,
             "normalBonusWildResult":[0,201,0,0,0],"normalBonusWildList":[{"symbolIndex":101,"reel":1,"row":2}],
             "reels":[{"index":0,"symbolIndexArray":[2,2,2,2]}],"lastBettingChip":400}
            """, record);
        // Proves that the first reply did fill the record; without this the empty values further
        // down would show nothing.
        Assert.Equal((3, 5, true), (record.scatterCount, record.jackpotCount, record.isNormalBonusWild));

        // The same record is read into again. Fields that the reply leaves out must fall back to
        // zero, false or an empty list, or the last spin's wilds and wins would carry over into
        // the next.
        CommonUtil.FromJson("{}", record);

        Assert.Equal((0, 0, 0, false, false, 0.0, 0.0), (record.scatterCount, record.jackpotCount, record.freeSpinCount, record.isStartFreeSpin, record.isNormalBonusWild, record.totalWinChip, record.lastBettingChip));
        Assert.Empty(record.normalBonusWildResult);
        Assert.Empty(record.reels);
        Assert.Empty(record.normalBonusWildList);
    }
}
