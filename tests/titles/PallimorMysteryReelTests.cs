/*
 * Spins the mystery jackpot reel on a simulated clock and checks the cell it rests on, how long
 * the prize counts up, what the amount reads between rounds and what is reported for a bad strip.
 * The constructor loads a bundle with the pictures and sounds, which has to happen before Reel
 * builds a reel that asks for them. A round is always Show with the result, then ReelSpin, then
 * time. The win effect turning active marks the end of the spin and the start of the prize.
 */
using Talvoro.Titles.Pallimor;
using static Talvoro.Titles.Pallimor.PallimorMysteryJackpot;
using JackpotType = Talvoro.Titles.Pallimor.PallimorMysteryJackpot.JackpotType;

namespace Talvoro.Tests;

public sealed class PallimorMysteryReelTests : IDisposable
{
    /// <summary>
    /// Prizes in the tests are written as multiples of this, since the length of the count depends
    /// on the ratio of win to line bet, not on the chips alone.
    /// </summary>
    const double LineBet = 100;
    /// <summary>
    /// Given to the reel as its closeDelayTime. The tests expect the count to end this long plus
    /// its own length after the win effect appears.
    /// </summary>
    const float ShownSeconds = 1;

    /// <summary>
    /// Holds each prize once, so the name of the resting sprite alone tells which cell the reel
    /// stopped on.
    /// </summary>
    static readonly JackpotType[] Strip =
    [
        JackpotType.LINEBET_TYPE1, JackpotType.JACKPOT_MINOR, JackpotType.LINEBET_TYPE2, JackpotType.FREESPIN, JackpotType.LINEBET_TYPE3,
        JackpotType.JACKPOT_MAJOR, JackpotType.LINEBET_TYPE4, JackpotType.JACKPOT_SUPER, JackpotType.LINEBET_TYPE5, JackpotType.LINEBET_TYPE6,
        JackpotType.JACKPOT_MEGA, JackpotType.LINEBET_TYPE7,
    ];

    readonly TestGame game = new();

    /// <summary>The reel's pictures, one for each kind and named after it, and its sounds.</summary>
    public PallimorMysteryReelTests()
    {
        var bundle = new Bundle("mystery");
        // The reel looks its pictures up by the name of the kind, so a picture for each enum name
        // keeps missing sprites out of the results.
        foreach (var kind in Enum.GetNames<JackpotType>())
            bundle.Sprites[kind] = SpriteFrame.Whole(new Picture(kind, 8, 8, default));
        foreach (var clip in Clips)
            bundle.Clips[clip] = new SoundClip(clip, 0.5f, default);
        Assets.Load(bundle);
    }

    static readonly string[] Clips =
    [
        PallimorSound.BGM_MYSTERY_JACKPOT_SPIN, PallimorSound.BGM_MYSTERY_JACKPOT_LINEBET,
        PallimorSound.BGM_MYSTERY_JACKPOT_LINEBET_COIN, PallimorSound.SFX_MYSTERY_JACKPOT_WIN,
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(VantreySymbolType.FREESPIN, 0, "FREESPIN")]
    [InlineData(VantreySymbolType.JACKPOT_MEGA, 0, "JACKPOT_MEGA")]
    [InlineData(VantreySymbolType.LINEBET, 1, "LINEBET_TYPE1")]
    [InlineData(VantreySymbolType.LINEBET, 7, "LINEBET_TYPE7")]
    public void TheReelComesToRestOnThePrizeInTheMiddle(VantreySymbolType kind, int lineBetPrize, string cell)
    {
        var reel = Reel(Strip);
        reel.Show(new PallimorResult { mysteryJackpotResultType = kind, mysteryJackpotResult = lineBetPrize }, LineBet);
        reel.ReelSpin();
        // At 2.9 s the reel must still be turning; 6 s later it must have stopped, whichever cell
        // it had to reach.
        game.Seconds(2.9);
        Assert.False(reel.winEffect.Active);

        game.Seconds(6);
        Assert.True(reel.winEffect.Active);
        // The sprite nearest to the root's origin is the one in the middle, so its name is the
        // prize shown.
        Assert.Equal(cell, reel.tfSymbolRoot.FindAll<Sprite>().MinBy(sprite => sprite.Node.Position.Length())!.SpriteName);
    }

    /// <summary>Two seconds for each power of ten past a hundred line bets, and never less than two.</summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(5_000, 4)]
    [InlineData(50_000, 6)]
    public void APrizeCountsLongerTheMoreLineBetsItIsWorth(double lineBets, double seconds)
    {
        var reel = Reel(Strip);
        reel.Show(new PallimorResult { mysteryJackpotResultType = VantreySymbolType.LINEBET, mysteryJackpotResult = 1, mysteryJackpotLinbetWinChip = lineBets * LineBet }, LineBet);
        reel.ReelSpin();
        // The count is timed from the stop, and the length of the spin is not fixed here, so the
        // test waits for the win effect. The limit of 1000 frames keeps it from looping for ever.
        for (var frame = 0; !reel.winEffect.Active && frame < 1000; frame++)
            game.Frames();

        // Checks 0.2 s either side of the expected end. For 5,000 line bets the count takes 4 s,
        // so the full 500,000 must not show at 4.8 s after the stop but must show at 5.2 s.
        game.Seconds(ShownSeconds + seconds - 0.2);
        var counted = $"{lineBets * LineBet:N0}";
        Assert.NotEqual(counted, reel.rollText!.Text);
        game.Seconds(0.4);
        Assert.Equal(counted, reel.rollText.Text);
    }

    /// <summary>The amount well starts empty each time: a free-spin prize shows no amount, and a prize counts from 0, not the last one's.</summary>
    [Fact]
    public void TheLastPrizeNeverShowsInTheNextMystery()
    {
        var reel = Reel(Strip);
        PlayOut(reel, new PallimorResult { mysteryJackpotResultType = VantreySymbolType.LINEBET, mysteryJackpotResult = 2, mysteryJackpotLinbetWinChip = 20 * LineBet });
        Assert.Equal($"{20 * LineBet:N0}", reel.rollText!.Text);

        // Show alone must clear the 2,000 left from the last round, before the reel spins.
        reel.Show(new PallimorResult { mysteryJackpotResultType = VantreySymbolType.FREESPIN }, LineBet);
        Assert.Equal("", reel.rollText.Text);
        reel.ReelSpin();
        game.Seconds(2);
        Assert.Equal("", reel.rollText.Text);
        // Ten seconds in all go past the stop, so this also covers the time when a line-bet prize
        // would be counting.
        game.Seconds(8);
        Assert.Equal("", reel.rollText.Text);

        reel.Show(new PallimorResult { mysteryJackpotResultType = VantreySymbolType.LINEBET, mysteryJackpotResult = 1, mysteryJackpotLinbetWinChip = 10 * LineBet }, LineBet);
        reel.ReelSpin();
        game.Seconds(2);
        Assert.Equal("", reel.rollText.Text);
    }

    void PlayOut(PallimorMysteryJackpot reel, PallimorResult result)
    {
        reel.Show(result, LineBet);
        reel.ReelSpin();
        // Long enough for the spin, the shown second and the two-second count of a small prize.
        game.Seconds(15);
    }

    [Fact]
    public void AStripThatCannotStopOrLacksAPrizeIsReportedOnLoad()
    {
        // The strip is checked as soon as the reel joins the scene, so the errors are there
        // without a frame or a spin. The short strip and the missing prize are reported in
        // separate messages.
        Reel([JackpotType.FREESPIN, JackpotType.JACKPOT_MINOR, JackpotType.LINEBET_TYPE1]);

        var errors = game.TakeErrors();
        Assert.Contains(errors, error => error.Contains("3 entries"));
        Assert.Contains(errors, error => error.Contains(nameof(JackpotType.JACKPOT_MEGA)));
    }

    /// <summary>Each cell's sprite is named after its kind.</summary>
    PallimorMysteryJackpot Reel(JackpotType[] strip)
    {
        var root = new Node("Cells");
        // In jackpotDatas the line-bet kinds are numbered from 1, so LINEBET_TYPE7 gets 7 and
        // answers a mysteryJackpotResult of 7; other kinds get 0. This relies on the line bets
        // standing in a row at the end of the enum.
        var reel = new PallimorMysteryJackpot
        {
            sounds = Scenes.Add(new PallimorSound()),
            rollText = new Label(),
            closeDelayTime = ShownSeconds,
            symbolTemplate = () => new Sprite(nameof(JackpotType.FREESPIN)).Node,
            tfSymbolRoot = root,
            direction = -Vector2.UnitY,
            reelDatas = [.. strip],
            jackpotDatas = [.. Enum.GetValues<JackpotType>().Select(kind => new JackpotData(kind, kind >= JackpotType.LINEBET_TYPE1 ? kind - JackpotType.LINEBET_TYPE1 + 1 : 0, $"{kind}"))],
            winEffect = new Node("Won"),
            lineBetWinEffect = new Node("Coins"),
        };
        // Comes last because the reel checks its strip on joining the scene, so its fields must be
        // filled by then.
        Scenes.Add(new Node("Mystery", root, reel.winEffect, reel.lineBetWinEffect, reel.rollText.Node).With(reel));
        return reel;
    }
}
