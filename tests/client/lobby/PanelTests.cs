using System.Globalization;
using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>
/// Exercises the slot's control panel and the top bar through a simulated game with the client's
/// content loaded. xUnit builds a new instance for each test case, so each starts its own game and
/// disposes of it afterwards. Player data goes into shared singletons such as UserInfoBase, mostly
/// before a panel is built, because panels read it while they are set up. Tests then call the panel
/// or simulate touches, let game time pass, and read labels, buttons and fields.
/// </summary>
public sealed class PanelTests : IDisposable
{
    readonly TestGame game = ClientGame.Start();

    static UserInfoBase User => UserInfoBase.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, 99, LobbyType.mainLobby, SlotPlayState.READY, 3)]
    [InlineData(3, 1, LobbyType.mainLobby, SlotPlayState.READY, 1)]
    [InlineData(4, 1, LobbyType.vipRoom, SlotPlayState.READY, 4)]
    [InlineData(99, 1, LobbyType.mainLobby, SlotPlayState.FREESPIN, 5)]
    [InlineData(0, 99, LobbyType.mainLobby, SlotPlayState.READY, 1)]
    public void ARaiseNeedsTheChipsAndTheLevel(int asked, int userLevel, LobbyType room, int state, int expected)
    {
        (User.ownChip, User.level, User.currentLobbyType) = (3000, userLevel, room);
        // The player owns 3000 chips and level n costs n * 1000. In the main lobby a request for 4
        // therefore ends at 3, and player level 1 holds a request for 3 at 1. The VIP room grants
        // 4 despite both limits. In free spins 99 ends at 5, the top level, and a request for 0
        // gives 1.
        var panel = Controls();
        panel.OnBetChange(3);
        panel.SetSlotPlayState(state);

        panel.OnBetChange(asked);

        // The bet per line is the total over the ten lines: level 3 gives 3000 and 300.
        Assert.Equal((expected, expected * 1000.0, expected * 100.0), (panel.curBetLevel, panel.totalBet, panel.curBet));
    }

    [Theory]
    [InlineData(240_000, 99, 2)]
    [InlineData(250_000, 99, 3)]
    [InlineData(9_000_000, 4, 4)]
    public void WithNoChosenBetASlotOpensNearAHundredthOfTheChips(double chips, int userLevel, int expected)
    {
        // This must come before Controls(), which loads the bet levels and so settles the opening
        // bet.
        AppSetting.Instance.UpdateSetting("1", new() { bettingPop = new() { baseSetting = new() { show = false } } });
        SlotManager.Instance.selectedBetLevel = SlotManager.AnyBetLevel;
        (User.ownChip, User.level) = (chips, userLevel);

        // A hundredth of 240,000 is 2400, nearest to level 2; 250,000 gives 2500, and the tie goes
        // up to 3. For 9,000,000 the top level would fit, but player level 4 holds it at 4.
        Assert.Equal(expected, Controls().curBetLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheOpeningBetIsReportedOnceWhateverItsLevel(int chosen)
    {
        (User.ownChip, User.level, SlotManager.Instance.selectedBetLevel) = (1_000_000, 99, chosen);
        // Built by hand because Controls() loads the levels before a test could subscribe, and the
        // opening report would be missed.
        var panel = Scenes.Add(Panels.Controls());
        var totals = new List<double>();
        panel.ChangeTotalBet += totals.Add;
        panel.SetBetLevelInfos(new([.. Enumerable.Range(1, 5).Select(n => new BetLevelInfo { betLevel = n, totalBet = n * 1000 })]));
        Assert.Equal([chosen * 1000.0], totals);

        // Asking for the level already in force must not raise the event again.
        panel.OnBetChange(chosen);
        Assert.Single(totals);
    }

    [Fact]
    public void HoldingSpinOpensTheMenuAndAutoSpinRunsExactlyItsCount()
    {
        var panel = Controls();
        var (taps, spins, isAuto) = (0, 0, false);
        panel.ClickSpin = () => ++taps > 0;
        panel.ClickStop = () => isAuto = false;
        panel.ClickAuto = () => isAuto = true;
        game.Tap(panel.btnSpin, heldFor: 0.9);
        // A press that slides off the button counts as neither a tap nor a hold, though it rests
        // for 1.5 seconds, as long as the hold that opens the menu below.
        game.Swipe(panel.btnSpin.Node.WorldPosition, default, rest: 1.5);
        Assert.Equal((1, false), (taps, panel.autoPopupObject.Active));

        game.Tap(panel.btnSpin, heldFor: 1.5);
        game.Tap(panel.Node.Child("Auto25")!);
        // The panel ends the run by calling ClickStop, which clears isAuto during the 25th call,
        // so spins stops at 25. The bound of 100 keeps the loop finite if that call never comes.
        for (; isAuto && spins < 100; spins++)
            panel.DecreaseAutoSpinCount();

        Assert.Equal((1, 25, true), (taps, spins, panel.btnSpin.Node.Active));
    }

    [Fact]
    public void ClearingTheWinEndsItsRoll()
    {
        var panel = Controls();
        panel.UpdateWinChip(5000, 2);
        game.Seconds(1);
        panel.UpdateWinChip(0);
        // Runs past the moment the two-second roll would have ended, so a roll still alive would
        // have overwritten the zero.
        game.Seconds(2);

        Assert.Equal(("0", "PLAYING 10 LINES"), (panel.labelWin.Text, panel.labelLine2.Text));
    }

    /// <summary>A feature's win, added up in the panel from nothing, reads as a win, never under the lines in play.</summary>
    [Theory]
    [InlineData(SlotPlayState.SPIN, "add 4500", "WIN")]
    [InlineData(SlotPlayState.RESPIN, "set 0|add 4500|add 500", "WIN")]
    [InlineData(SlotPlayState.FREESPIN, "set 0", "PLAYING 10 LINES")]
    [InlineData(SlotPlayState.SPIN, "total 5000|add 1000", "TOTAL")]
    [InlineData(SlotPlayState.SPIN, "add 4500|set 0", "PLAYING 10 LINES")]
    public void TheCaptionNamesTheAmount(int state, string steps, string caption)
    {
        var panel = Controls();
        panel.SetSlotPlayState(state);
        // Steps are split at the bars and run in order, so "set 0|add 4500|add 500" makes three
        // calls. A word other than add or set is shown as a total.
        foreach (var step in steps.Split('|').Select(step => step.Split(' ')))
        {
            var amount = step.Length > 1 ? double.Parse(step[1], CultureInfo.InvariantCulture) : 0;
            switch (step[0])
            {
                case "add": panel.AddWinChip(amount); break;
                case "set": panel.UpdateWinChip(amount); break;
                default: panel.UpdateWinChip(amount, isTotal: true); break;
            }
        }

        Assert.Equal(caption, panel.labelLine2.Text);
    }

    [Fact]
    public void ANewRollStartsFromTheTargetOfTheLastAndCoinsPayWhenTheyLand()
    {
        var top = Scenes.Add(Panels.Top());
        top.UpdateBalance(5000, 2);
        game.Seconds(0.5);
        top.AddBalance(1000, 1);
        // The first roll is cut off after 0.5 of its 2 seconds, yet the label already stands at
        // its target, from which the next roll starts.
        Assert.Equal("5,000", top.labelBalance.Text);

        TopPannel.CollectCoinAndUpdateBalance(new Node(), 500, 0.5f);
        game.Seconds(0.9);
        // Still 5000 + 1000: the 500 carried by the coins is not counted until they arrive.
        Assert.Equal(6000, top.currentBalance);
        game.Seconds(1);
        Assert.Equal("6,500", top.labelBalance.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinIsShownOnceEvenIfTheNextSpinOvertakesItsCoins(bool overtaken)
    {
        User.ownChip = 1000;
        var top = Scenes.Add(Panels.Top());
        User.ownChip = 1500;

        // The account already holds the win at this point. If the coins added their 500 after
        // UpdateBalance had shown 1,500, the label would end at 2,000.
        top.CreditWin(500, time: 0.5f, delay: 0.5f, new Node());
        game.Seconds(1);
        if (overtaken)
            top.UpdateBalance();
        game.Seconds(2);

        Assert.Equal("1,500", top.labelBalance.Text);
    }

    [Fact]
    public void ALevelUpFillsTheBarFirstEvenIfAnotherReplyFollows()
    {
        (User.level, User.expPer) = (7, 0.8f);
        var top = Scenes.Add(Panels.Top());
        (User.level, User.expPer) = (8, 0.25f);
        top.LevelBarProgress();
        game.Seconds(0.1);
        // The repeated call arrives while the bar is still filling for level 7. It must not cut
        // that short, so the old level stays on show until the bar is full.
        top.LevelBarProgress();
        game.Seconds(0.1);
        Assert.Equal(("7", true), (top.labelLevel.Text, top.levelBar.Value > 0.8f));

        game.Seconds(1);
        Assert.Equal(("8", 0.25f), (top.labelLevel.Text, top.levelBar.Value));
    }

    [Fact]
    public void TheFirstPurchaseOfferGivesWayWhenItsTimeIsUp()
    {
        var top = Scenes.Add(Panels.Top(inLobby: true));
        UserShopStatusData.Instance.userShopStatus = new() { firstPurchaseRemainTime = 3, ableVipSpecialOffer = true };
        // Read without running a frame, so the buttons must already follow the new status. The VIP
        // offer is available too but waits behind the first purchase.
        Assert.Equal((true, false), (top.firstPurchaseShopBtn.Node.Active, top.vipPrivateShopBtn.Node.Active));

        game.Seconds(5);

        Assert.Equal((false, true), (top.firstPurchaseShopBtn.Node.Active, top.vipPrivateShopBtn.Node.Active));
        Assert.Equal((true, false), (top.halfNormalShopBtn.Node.Active, top.fullNormalShopBtn.Node.Active));
    }

    [Fact]
    public void TheVipBadgeKeepsItsRankWhenTouched()
    {
        var top = Scenes.Add(Panels.Top(inLobby: true));
        VipInfoData.Instance.userVipInfo = new() { vipLevel = 3 };

        // Only moves the pointer onto the badge, without pressing; the hover must not put another
        // sprite in place of the one for rank 3.
        game.Game.Input.Move(top.sprVip!.Node.WorldPosition);
        game.Frames();

        Assert.Equal("badge_3", top.sprVip.SpriteName);
    }

    [Fact]
    public void NoticesAndTheSpinCounterStayInsideTheFootAndNeverOverTheReels()
    {
        var panel = Controls();
        // Single also fails the test if the panel has no foot band or more than one.
        var foot = WorldRect(panel.Node.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "band_foot"));

        Assert.All(
            new[] { panel.betHigherUI.Node, panel.milestoneUI.Node, panel.freeSpinUI },
            shown => Assert.True(foot.Contains(WorldRect(shown.FindAll<Sprite>().First())), $"{shown.Name} rises over the reels"));
    }

    static Rect WorldRect(Widget widget)
    {
        // Maps just two opposite corners, which gives the true rectangle only for widgets that are
        // not rotated or mirrored.
        var (low, high) = (widget.Node.ToWorld(new(widget.Bounds.Left, widget.Bounds.Bottom)), widget.Node.ToWorld(new(widget.Bounds.Right, widget.Bounds.Top)));
        return new(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>Five levels of 1,000 to 5,000 on ten lines, each unlocked by the player level of the same number.</summary>
    [Theory]
    [InlineData(1, "PLAYING 1 LINES")]
    [InlineData(30, "PLAYING 30 LINES")]
    public void TheCaptionCountsTheLines(int lines, string caption) => Assert.Equal(caption, Controls(lines).labelLine2.Text);

    /// <summary>
    /// Set the player's chips, level and chosen bet before calling this, as the opening bet is
    /// settled from them here. The lobby type may matter to later bet changes.
    /// </summary>
    CommonInfoPanel Controls(int lines = 10)
    {
        var panel = Scenes.Add(Panels.Controls());
        panel.payLineCount = lines;
        panel.SetBetLevelInfos(new([.. Enumerable.Range(1, 5).Select(n => new BetLevelInfo { betLevel = n, totalBet = n * 1000, limitUserLevel = n })]));
        panel.SlotStartComplete(true);
        game.Frames();
        return panel;
    }
}
