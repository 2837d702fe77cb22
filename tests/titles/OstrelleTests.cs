/*
 * Plays the bonus popup with its two strips for one prize and checks where each strip stops and
 * that the popup closes without help. BonusReel builds the popup from bare nodes and lets a frame
 * pass, then the shared coroutine runner plays ShowPopupCoroutine and the test reads the state
 * that is left at the end.
 */
using Talvoro.Client;
using Talvoro.Titles.Ostrelle;
using static com.talvoro.protocal.slot.OstrellesResult;

namespace Talvoro.Tests;

public sealed class OstrelleTests : GameTests
{
    /// <summary>
    /// The left strip stops on the prize's kind and the right one on its value; a value it lacks, and the kind 6, keep the left
    /// strip's item. A kind that starts no right strip still shows the line and closes, so the presentation goes on.
    /// </summary>
    [Theory]
    [InlineData(VantreySymbolType.LINEBET, 800, 1, 5)]
    [InlineData(VantreySymbolType.LINEBET, 55, 1, 1)]
    [InlineData(VantreySymbolType.FREESPIN, 12, 0, 2)]
    [InlineData(VantreySymbolType.JACKPOT_MAJOR, 0, 2, 1)]
    [InlineData(VantreySymbolType.JACKPOT, 0, 2, 2)]
    [InlineData((VantreySymbolType)7, 0, 0, -1)]
    public void TheBonusReelStopsOnThePrizeAndAlwaysClosesByItself(VantreySymbolType kind, int value, int left, int right)
    {
        var popup = BonusReel();
        var run = HCoroutineRunnerBehaviour.Instance.StartSequence(popup.ShowPopupCoroutine(kind, value));
        // Has to outlast the whole presentation, closing included, since nothing here closes the
        // popup.
        game.Seconds(25);

        Assert.False(run.IsRunning);
        Assert.False(popup.Node.Active);
        Assert.True(popup.lineFX!.Active);
        // LINEBET stops the left strip on item 1. The value 800 then sends the right strip to item
        // 5, while 55 is not on it, so the right strip keeps index 1.
        Assert.Equal(left, popup.left.SelectPos);
        Assert.Equal(0, popup.leftSymbol[left].Y, 0.01);
        var strip = kind switch
        {
            VantreySymbolType.LINEBET => popup.rightLinebetSymbol,
            VantreySymbolType.FREESPIN => popup.rightFreespinSymbol,
            _ => popup.rightJackpotSymbol,
        };
        // A negative index marks a kind without a right strip: the waiting picture and the jackpot
        // group must be off and the strip must not be left moving.
        if (right >= 0)
            Assert.Equal((right, 0f), (popup.right.SelectPos, strip[right].Y));
        else
            Assert.False(popup.defaultViewObject!.Active || popup.rightJackpotGroup!.Active || popup.right.MoveFlag);
    }

    BonusGameReelPopup BonusReel()
    {
        // The sound controller joins the scene before the popup does, so it is already there when
        // the popup starts.
        Scenes.Add(new Node("Sound").With(new EarlySoundController()));
        static Node[] Items(int count) => [.. Enumerable.Range(0, count).Select(index => new Node($"Item{index}"))];
        var popup = new BonusGameReelPopup
        {
            leftSymbol = Items(3),
            rightFreespinSymbol = Items(3),
            rightLinebetSymbol = Items(7),
            rightJackpotSymbol = Items(4),
            defaultViewObject = new Node("Waiting"),
            rightFreespinGroup = new Node("Spins"),
            rightLinebetGroup = new Node("LineBets"),
            rightJackpotGroup = new Node("Jackpots"),
            lineFX = new Node("Line"),
        };
        Scenes.Add(popup.Holding([
            .. popup.leftSymbol, popup.defaultViewObject, popup.lineFX,
            popup.rightFreespinGroup.Holding(popup.rightFreespinSymbol), popup.rightLinebetGroup.Holding(popup.rightLinebetSymbol),
            popup.rightJackpotGroup.Holding(popup.rightJackpotSymbol)]).Hidden());
        game.Frames(1);
        return popup;
    }
}
