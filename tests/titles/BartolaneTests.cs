/*
 * Tests the jackpot board, the free spin board, the bonus wheel and two small reply checks of
 * Bartolane. The components are built with bare nodes and labels, started as sequences where they
 * animate, and read again after game time has been moved on. The expected values follow from that
 * time, so the waits between the assertions are part of each test. The wheel's steps are counted
 * by the sounds they start.
 */
using System.Globalization;
using Talvoro.Client;
using Talvoro.Titles.Bartolane;
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Tests;

public sealed class BartolaneTests : GameTests
{
    [Fact]
    public void TheJackpotBoardFillsOnceAndAgainOnlyForAnotherLevelAndALockedJackpotStandsStill()
    {
        var board = Scenes.Add(new ClimbingJackpotBoard { jackpotLabels = [new Label(), new Label()] });
        board.Node.Add([.. board.jackpotLabels.Select(label => label.Node)]);
        // No levels are known yet, so a change of level has nothing to show and leaves the labels
        // empty.
        board.OnChangeBetLevel(2);
        Assert.All(board.jackpotLabels, label => Assert.Equal("", label.Text));

        board.SetInfo(Levels(), 2);
        var (open, locked) = (Amount(board.jackpotLabels[0]), Amount(board.jackpotLabels[1]));
        // Level 2's open jackpot has a base of 2,000,000 and a cap of 2,200,000, and starts a
        // little above the base. The locked one does the same from 4,000,000.
        Assert.InRange(open, 2_010_000, 2_030_000);
        Assert.InRange(locked, 4_020_000, 4_060_000);

        game.Seconds(60);
        Assert.True(Amount(board.jackpotLabels[0]) > open);
        Assert.Equal(locked, Amount(board.jackpotLabels[1]));

        var shown = board.jackpotLabels[0].Text;
        // Neither the same infos nor the same level may draw a new start, which would make the
        // amount jump.
        board.SetInfo(Levels(), 2);
        board.OnChangeBetLevel(2);
        Assert.Equal(shown, board.jackpotLabels[0].Text);

        board.OnChangeBetLevel(1);
        Assert.InRange(Amount(board.jackpotLabels[0]), 1_010_000, 1_030_000);
    }

    /// <summary>Two levels of two jackpots each; only the first of a level can be won.</summary>
    static BetLevelInfos Levels() => new([.. from level in new[] { 1, 2 } from index in new[] { 0, 1 } select new BetLevelInfo
    {
        betLevel = level,
        isAbleTOJackpot = index == 0,
        jackpotChip = 1_000_000 * level * (index + 1),
        maxJackpotChip = 1_100_000 * level * (index + 1),
    }]);

    [Fact]
    public void TheDiamondLightClimbsWithTheRunningCountAndANewCountAloneChangesIt()
    {
        var board = FreeSpinBoard();
        (int Count, int? Lit)[] steps = [(0, null), (2, 1), (2, 1), (4, 3), (4, 3), (99, null)];
        foreach (var (count, lit) in steps)
        {
            board.PlayDiamondEffect(count);
            // FindIndex gives -1 when no light is on, which is turned into null to compare with
            // the table.
            Assert.Equal(lit, Array.FindIndex(board.diamondEffectArray, effect => effect.Active) is >= 0 and var index ? index : null);
        }
    }

    [Theory]
    [InlineData(8, "diamond_free_8")]
    [InlineData(10, "diamond_free_10")]
    [InlineData(12, "free_spins_popup_12")]
    [InlineData(15, "free_spins_popup_15")]
    [InlineData(9, null)]
    [InlineData(14, null)]
    public void TheIntroDrawsTheNumberOfEachAwardOfTheWheelAndNoneForAnother(int spins, string? sprite)
    {
        var board = FreeSpinBoard();
        board.StartSequence(board.ShowFreeSpinIntroEffect(spins));
        game.Seconds(1);

        Assert.Equal(sprite, BartolaneFreeSpinBoard.IntroSprite(spins));
        // Without a sprite only the number is hidden; the popup still runs its course and is gone
        // after 4.5 seconds.
        Assert.Equal(sprite is not null, board.freeSpinIntroPopupSpinNum.Node.Active);
        Assert.True(board.freeSpinIntroPopup.Active);
        game.Seconds(3.5);
        Assert.False(board.freeSpinIntroPopup.Active);

        // This bare game has no bundle of the title's art.
        Assert.All(game.TakeErrors(), message => Assert.Contains("sprite", message));
    }

    [Fact]
    public void AnEmptyPotStillShowsItsResultAndOnlyFiveToTenDiamondsBringTheBigDiamond()
    {
        var board = FreeSpinBoard();
        board.StartSequence(board.ShowFreeSpinResultPopup());
        game.Seconds(1);
        Assert.Equal(("0", true), (board.freeSpinResultPopupWinChipLabel.Text, board.freeSpinResultPopup.Active));

        // The counts on both sides of each limit: 4 and 11 show no big diamond, 5 and 10 do.
        foreach (var count in (int[])[4, 5, 10, 11])
        {
            var shows = board.StartSequence(board.PlayDiamondEffectOnBoard(count));
            game.Frames(2);
            Assert.Equal(count is >= BigDiamondFrom and <= BigDiamondTo, board.highDiamondWinEffect.Node.Active);
            game.Seconds(3.5);
            // Both must be over: the sequence has ended and the effect is switched off.
            Assert.False(shows.IsRunning || board.highDiamondWinEffect.Node.Active);
        }
    }

    BartolaneFreeSpinBoard FreeSpinBoard()
    {
        var board = new BartolaneFreeSpinBoard
        {
            panel = new Node("Panel"),
            bonusPotLabel = new Label(),
            spinLeftLabel = new Label(),
            diamondEffectArray = [.. Enumerable.Range(0, 15).Select(index => new Node($"Light{index}"))],
            freeSpinIntroPopup = new Node("Intro"),
            freeSpinIntroPopupSpinNum = new Sprite(),
            freeSpinResultPopup = new Node("Result"),
            freeSpinResultPopupWinChipLabel = new Label(),
            highDiamondWinEffect = new Animator().State("rest"),
        };
        Scenes.Add(board.Holding([board.panel, .. board.diamondEffectArray, board.freeSpinIntroPopup, board.freeSpinIntroPopupSpinNum.Node,
            board.freeSpinResultPopup, board.freeSpinResultPopupWinChipLabel.Node, board.highDiamondWinEffect.Node]));
        return board;
    }

    /// <summary>
    /// The light speeds up over ten steps, runs, and slows over the last twelve onto the segment after four turns, with a
    /// sound on every step, also where the steps come a twentieth of a second apart.
    /// </summary>
    [Theory]
    [InlineData(1, 65, 11.4)]
    [InlineData(16, 80, 12.15)]
    public void TheWheelsLightTurnsFourTimesAndSlowsOntoTheSegmentSoundingEveryStep(int segment, int steps, double seconds)
    {
        // The steps are counted by their sounds, so sound must be on and each item's clip loaded
        // before the wheel turns.
        Settings.IsSoundOn = true;
        var bundle = new Bundle("bartolane-wheel");
        foreach (var name in BartolaneBonusPopup.Items.Select(item => item.soundName).Distinct())
            bundle.Clips[name] = new SoundClip(name, 0.3f, default);
        Assets.Load(bundle);
        var popup = new BartolaneBonusPopup
        {
            choiceLightPanel = new Node(),
            choiceLight = new Node(),
            bonusItemText = new Node(),
            bonusItemTextList = [],
            sound = Scenes.Add(new BartolaneSound()),
        };
        Scenes.Add(popup.Holding([popup.choiceLightPanel, popup.choiceLight, popup.bonusItemText]));
        // Steps count from 0. Four turns of 16 segments are 64 steps, so segment 1 ends on step
        // 64, the 65th, and segment 16 on step 79, the 80th.
        var last = popup.LastStep(segment);

        var sounded = new List<string>();
        // Listening starts before the spin, or the sound of the first step would be missed.
        Audio.Started += voice => sounded.Add(voice.Clip.Name);
        var spin = popup.StartSequence(popup.Spin(last));
        // The last step lasts one second, so its sound comes at seconds - 1. For segment 1 that is
        // 10.4: at 10.3 one sound is still missing, at 10.5 all have started, and at 11.5 the spin
        // of 11.4 seconds is over.
        game.Seconds(seconds - 1.1);
        Assert.Equal(steps - 1, sounded.Count);
        game.Seconds(0.2);
        Assert.Equal(steps, sounded.Count);
        game.Seconds(1);
        Assert.False(spin.IsRunning);
        Assert.Equal([.. Enumerable.Range(0, steps).Select(step => BartolaneBonusPopup.Items[step % BartolaneBonusPopup.ITEM_MAX_COUNT].soundName)], sounded);

        Assert.Equal(steps, last + 1);
        Assert.Equal(segment - 1, last % BartolaneBonusPopup.ITEM_MAX_COUNT);
        // Segment 16 needs 15 steps more than segment 1, each at the full speed of 0.05 seconds,
        // which adds 0.75 to 11.4.
        Assert.Equal(seconds, Enumerable.Range(0, last + 1).Sum(step => BartolaneBonusPopup.StepTime(step, last)), 3);
        Assert.Equal(1, BartolaneBonusPopup.StepTime(last, last));
        // The last twelve steps begin at last - 11, so that one must already be slower than the
        // step before it.
        Assert.True(BartolaneBonusPopup.StepTime(last - 11, last) > BartolaneBonusPopup.StepTime(last - 12, last));
    }

    /// <summary>
    /// Types 1 to 4 are the valid range; the values just outside it give null, which means no
    /// popup.
    /// </summary>
    [Theory]
    [InlineData(1, JackpotType.JACKPOT_MINOR)]
    [InlineData(4, JackpotType.JACKPOT_MEGA)]
    [InlineData(0, null)]
    [InlineData(5, null)]
    public void OnlyTheFourJackpotTypesHaveAPopup(int type, int? kind) => Assert.Equal(kind, BartolaneGame.JackpotKind(type));

    [Fact]
    public void AReplyIsShownOnlyWithFiveWholeColumns()
    {
        // Makes one column for each number given, with that many rows, so a missing column and a
        // short one can both be tried.
        List<SpinResultReel> Columns(params int[] rows) => [.. rows.Select((count, index) => new SpinResultReel { index = index, symbolIndexArray = [.. new int[count]] })];

        Assert.True(SpinReplies.HasWholeColumns(Columns(5, 5, 5, 5, 5), 5, 5));
        Assert.False(SpinReplies.HasWholeColumns(Columns(5, 5, 5, 5), 5, 5));
        Assert.False(SpinReplies.HasWholeColumns(Columns(5, 5, 3, 5, 5), 5, 5));
    }

    /// <summary>
    /// Accepts the thousands separators of the label; an empty label makes the parse fail.
    /// </summary>
    static double Amount(Label label) => double.Parse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);
}
