using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class SlotDisplayTests : GameTests
{
    [Theory]
    [InlineData(2f, 1000, 0)]
    [InlineData(0f, 0, 0)]
    public void ARollCountsToExactlyItsEndAndCompletesOnce(float time, double first, double end)
    {
        List<double> values = [];
        var completions = 0;
        RollingInt.StartRolling(Scenes.Add(new Panel()), 1000, end, time, values.Add, () => completions++);
        game.Seconds(3);

        Assert.Equal((first, end, 1), (values[0], values[^1], completions));
        Assert.Equal(values.OrderDescending(), values);
    }

    [Theory]
    [InlineData(29_999, SlotBase.BigwinType.NONE)]
    [InlineData(30_000, SlotBase.BigwinType.SUPER_WIN)]
    [InlineData(50_099, SlotBase.BigwinType.SUPER_WIN)]
    [InlineData(50_100, SlotBase.BigwinType.MEGA_WIN)]
    [InlineData(150_000, SlotBase.BigwinType.MEGA_WIN)]
    [InlineData(150_100, SlotBase.BigwinType.EPIC_WIN)]
    public void BigWinsAreClassedByWholeLineBets(double win, SlotBase.BigwinType expected) =>
        Assert.Equal(expected, WinPopups.Classify(win, lineBet: 100, WinPopups.DefaultThresholds));

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    public void APayCardsPicturesStandSideBySideWithinIt(int cardCount)
    {
        string[][] mixes = [["bar"], ["bar", "bar"], ["bar", "seven", "bar"]];
        var cards = SlotKit.PayCards([.. Enumerable.Range(0, cardCount).Select(i => (mixes[i % 3], SlotKit.PayLabel()))]);

        Assert.All(cards.Descendants().Where(node => node.Name == "PayCard"), card =>
        {
            var width = card.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "slot_well").Width;
            var icons = card.FindAll<Sprite>().Where(sprite => sprite.SpriteName != "slot_well").OrderBy(icon => icon.Node.Position.X).ToList();
            Assert.All(icons.Zip(icons.Skip(1)), pair => Assert.True(pair.Second.Node.Position.X - pair.First.Node.Position.X >= pair.First.Width));
            Assert.All(icons, icon => Assert.True(Math.Abs(icon.Node.Position.X) + icon.Width / 2 <= width / 2));
        });
    }

    [Fact]
    public void TheLastWinsDelayedHideLeavesTheNextWinAlone()
    {
        var display = Scenes.Add(new CommonWinChipUI { winChipContainer = new Node(), winChipLabel = new Label() });
        display.Show(0, 100, durationTime: 0.5f, delayTimeForHide: 1, null);
        game.Seconds(1);

        display.AddWinChip(50, durationTime: 0.1f, delayTimeForHide: 0, null);
        game.Seconds(2);

        Assert.Equal((true, "150"), (display.winChipContainer.Active, display.winChipLabel.Text));
    }

    [Fact]
    public void PayLabelsListTheHighestCountFirstLeaveOutWhatPaysNothingAndKeepTheirRowsLevel()
    {
        var table = new PayTableController { payLabels = [new Label(), new Label(), new Label()], chipTextColor = Color.Hex(0xffd700) };

        table.SetInfo(new Dictionary<int, List<int>> { [3] = [0, 0, 5, 0, 1000], [4] = [], [5] = [0, 0, 5, 20, 0] });
        string[] written = ["[FFFFFF]5 - [-][FFD700]1,000[-]\n[FFFFFF]3 - [-][FFD700]5[-]", "", "\n[FFFFFF]4 - [-][FFD700]20[-]\n[FFFFFF]3 - [-][FFD700]5[-]"];
        Assert.Equal(written, table.payLabels.Select(label => label.Text));

        table.SetInfo([[5, 200]], 100);
        Assert.Equal("[FFFFFF]5 - [-][FFD700]20K[-]\n[FFFFFF]4 - [-][FFD700]500[-]", table.payLabels[0].Text);
    }
    [Fact]
    public void ALockedJackpotsAmountKeepsClearOfItsPadlockAndWidensAgainWhenItOpens()
    {
        using var client = ClientGame.Start();
        var plaque = Scenes.Add(SlotKit.Plaque("slot_plaque_grand").Node).Require<JackpotPlaque>();
        plaque.Hold(999_999_999_999);
        var (label, open) = (plaque.label, (plaque.label.Node.X, plaque.label.Width));

        plaque.lockIcon.SetActive(true);
        var padlock = plaque.lockIcon.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "icon_lock");
        Assert.True(label.Node.X + label.TextSize.X / 2 < padlock.Node.X - padlock.Width / 2, "the padlock covers the last digit");

        plaque.lockIcon.SetActive(false);
        Assert.Equal(open, (label.Node.X, label.Width));
    }
}
