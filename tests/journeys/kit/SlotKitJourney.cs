/*
 * Puts parts of the slot kit on a page above the running tazzerin2 title and photographs them,
 * first an uneven cabinet with plaques, board and banner, then a wheel. The page is removed before
 * the slot itself plays its jackpot popup. A second journey brings a player to the edge of a level
 * and checks that the milestone popup follows the level-up. The helpers at the end build the
 * cabinet and the plaques.
 */
using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>Shows the pieces of the slot kit that Tazzerin2 does not use, in its art.</summary>
static class SlotKitJourney
{
    const string Seven = "symbol_Level_02_001";

    [Journey("kit-slot-pieces")]
    static void TheSlotKitsPiecesShow(Player player)
    {
        player.Enter("tazzerin2").Wait(1);
        var slot = SlotBase.Instance!;
        var (board, banner) = (SlotKit.JackpotBoard(alwaysVisible: false), SlotKit.KindBanner());
        var page = Scenes.Add(new Node("Pieces", SlotKit.Backdrop(), UnevenCabinet(), Plaques(), board, banner).With(new Panel { Order = 1 }));
        board.SetInfo([5, 6, 7, 8, 9], slot.betLevelInfos, 1, null);
        banner.SetReelCount(5);
        banner.Show();
        player.Wait(1.2).Shot("cabinet").WaitUntilGone("5 OF A KIND", 5);

        page.DestroyChildrenImmediately();
        // Sectors count from zero, so the labels run from 25K to 300K.
        var wheel = SlotKit.Wheel("slot_wheel", 12, sector => Kit.Text($"{(sector + 1) * 25}K", 52));
        page.Add(SlotKit.Backdrop(), wheel);
        // A quarter turn is three of the twelve sectors of 30 degrees.
        wheel.disc.Rotation = 90;
        wheel.highlight.SetActive(true);
        player.Wait(0.5).Shot("wheel");
        // The slice under the pin must stand upright, its own angle cancelling the disc's: 90 +
        // 270 = 360, which leaves 0.
        Assert.Equal(0, (wheel.disc.Rotation + wheel.slices[wheel.SectorUnderPin].Rotation) % 360);
        page.DestroyImmediately();

        slot.StartSequence(slot.ShowJackpotPopup(JackpotType.JACKPOT_GRAND, 999_999_999_999));
        player.WaitUntilShown("999,999,999,999").Shot("jackpot").PlayUntilIdle();
    }

    [Journey("kit-slot-level-popups")]
    static void AMilestoneFollowsItsLevelUp(Player player)
    {
        player.ToLobby().Control.SetLevel(9);
        // One point short of level 10, so that even the losing spin below crosses the line. The
        // relaunch makes the client load the changed player.
        player.Control.Change(call => call.Player.Exp = Server.Levels.StartExp(10) - 1);
        player.Relaunch().Enter("tazzerin2").Spin("lose");
        player.WaitUntilShown("LEVEL UP!").Wait(1).Shot("level-up").Tap("COLLECT");
        player.WaitUntilShown("MILESTONE!").Wait(1).Shot("milestone").PlayUntilIdle();
    }

    static Cabinet UnevenCabinet()
    {
        var cabinet = new Cabinet([1, 2, 3, 2, 1], 226, 188, gap: 16).At(0, -90);
        cabinet.Over(0, 0, SlotKit.StickyEffect(Seven, cabinet.Cell));
        cabinet.Over(2, 0, SlotKit.WinEffect(Seven, cabinet.Cell));
        cabinet.Over(4, 0, SlotKit.LandingEffect(Seven, cabinet.Cell));
        cabinet.Anticipation(3, Palette.Blue).SetActive(true);
        // The line's numbers, 1, 1, 2, 1, 1, stay within the reels' heights of 1, 2, 3, 2 and 1
        // cells.
        cabinet.LineDrawer(Paylines.FromRows([[1, 1, 2, 1, 1]])).DrawLines([0]);
        return cabinet;
    }

    static Node Plaques() => SlotKit.Rows(4, 320, 0, [.. new[] { "grand", "major", "minor", "mini" }.Select(name =>
    {
        var plaque = SlotKit.Plaque($"slot_plaque_{name}");
        plaque.Hold(999_999_999_999);
        return plaque.Node;
    })]).At(0, 265);
}
