/*
 * Builds the bonus controls in the middle of the bottom bar: the join gift's ribbon, the time
 * bonus beneath it, and a small button that opens a panel with both bonuses. BarBonuses gathers
 * the three under one node. JoinGift and BonusPanel make their nodes first, hand them to a control
 * as fields, and then place the same nodes under that control, so what the control changes is what
 * the player sees.
 */
namespace Talvoro.Client;

// The middle of the bottom bar.
static partial class LobbyScene
{
    static Node BarBonuses(LobbyManager manager) => new("Bonuses", JoinGift().At(0, 92), BonusKit.TimeBonus().At(-28, 2), BonusPanel(manager));

    static JoinRewardControl JoinGift()
    {
        // The new player's gift is a red ribbon of its own, with its claim on a green button, so that it never reads as the time bonus
        // beneath it that may still be counting down.
        var (chips, time) = (Kit.Amount(30, 170), Kit.Text("", 28, 130));
        // The claim button and the timer stand at the same spot, x 118, so each animator state has
        // to show one and hide the other.
        var ready = new Sprite("button_emerald", 128, 44).Holding(Kit.Text("CLAIM", 26, 110));
        var control = new JoinRewardControl
        {
            lbChip = chips.At(-42, 0),
            lbTimer = time.At(118, 0),
            animator = new Animator()
                .State("ready", Clip.Loop(0.8f).Show(ready).Hide(time).Swell(ready, 1, 1.15f, 1))
                .State("waiting", new Clip().Show(time).Hide(ready))
                .OnBool("wait", true, "waiting")
                .OnBool("wait", false, "ready"),
        };
        var gift = Kit.Icon("icon_gift", 74).At(-172, 4).Swaying(8, 1);
        var button = Kit.TapArea(400, 56, Kit.Card(400, 56, Finish.Ruby), gift, chips, time, ready.At(118, 0)).OnClick(JoinRewardControl.OnClickCollect);
        return control.With(control.animator).Holding(button.Named("JoinGift"));
    }

    static LobbyBottomBonusWheel BonusPanel(LobbyManager manager)
    {
        // The panel's foot, from which its contents are measured upward: the board spans 64 to 391
        // and the buttons are centred at 204 and 309.
        const float foot = 64;
        Button Entry(string icon, string text, Finish finish, float y) =>
            Kit.Button(finish, 380, 94, Kit.Icon(icon, 88).At(-130, 2), Kit.Text(text, 36, 240).At(40, 0)).At(0, foot + y).Named(text);
        var (time, wheel) = (Entry("bonus_clock", "TIME BONUS", Finish.Emerald, 140), Entry("lobby_wheel", "DAILY WHEEL", Finish.Ruby, 245));
        var board = Kit.Card(440, 327).At(0, foot);
        board.Pivot = Pivots.Bottom;
        // Twice the screen's height, because it is centred on the bar at the screen's foot and
        // only its upper half reaches over the screen. It comes first in the panel, so the board
        // and buttons lie above it.
        var outside = Kit.TapArea(Screen.MaxWidth, Screen.Height * 2).Named("HideBonuses");
        var panel = new LobbyBottomBonusWheel
        {
            bonusPop = new Node("BonusPanel", outside, board, Kit.Heading("FREE CHIPS", 44).At(0, foot + 50), time, wheel).Hidden(),
            bonusPopHide = outside,
            popBg = board,
            dailyWheelBtn = wheel,
        };
        // A pick has two handlers: one closes the panel, the other starts the chosen bonus.
        time.OnClick(panel.HidePop).OnClick(LobbyBottomBonusWheel.OnTimeBonusClick);
        wheel.OnClick(panel.HidePop).OnClick(manager.ShowDailyWheel);
        return panel.Holding(Kit.IconButton("icon_up", Finish.Amethyst, 72).At(206, 2).Named("MoreBonuses").OnClick(panel.ShowPop), panel.bonusPop);
    }
}
