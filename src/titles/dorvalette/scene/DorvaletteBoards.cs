/*
 * Builds the jackpot meters and the animators that light and swap them. Jackpots makes one item
 * for each star count, puts the highest in the left place and the rest together in the right one,
 * then gives each place its animator. The board drives those animators through its parameters, and
 * the right place's clips call back into the board, so the two work as a loop: the board asks for
 * a change, and the clip tells it when to make it.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

/// <summary>The jackpots: nine stars on the left, five to eight in turns on the right.</summary>
static class DorvaletteBoards
{
    const float ChangeSeconds = 0.6f;
    const float WinBeat = 0.4f;
    const float TopScale = 0.6f, LowScale = 0.72f;

    public static DorvaletteJackpotBoard Jackpots(DorvaletteSound sounds, float x, float y)
    {
        // Counts run upward, 5 to 9, so the last item is the top jackpot and the rest are the low
        // ones. The list is built once because the board and both places must share the same
        // items.
        var items = Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1)
            .Select(stars => Item(stars, stars == MaxJackpotCount ? "jackpot_top" : "jackpot_low")).ToList();
        var top = new Node("TopJackpot", items[^1].Node);
        var low = new Node("LowJackpot", [.. items[..^1].Select(item => item.Node)]);
        // The board comes before its animators, since their clips hold its callbacks.
        var board = new DorvaletteJackpotBoard { jackpotBoardItems = items, firstStarCount = MinJackpotCount, sounds = sounds };
        board.maxJackpotEffectAni = Lit(top, board, glowsLow: false);
        board.lowJackpotEffectAni = Lit(low, board, glowsLow: true);
        return board.Holding(new Node("Top", top).At(-x, y).Scaled(TopScale), new Node("Low", low).At(x, y).Scaled(LowScale)).AtDepth(SlotKit.BoardDepth);
    }

    static DorvaletteJackpotBoardItem Item(int stars, string plaque)
    {
        var face = SlotKit.Plaque(plaque, jackpot: DorvaletteJackpotPopup.Tier(stars));
        // Centres the row at 30 apart: five stars stand at -60, -30, 0, 30 and 60, and eight run
        // from -105 to 105.
        Node[] marks = [.. Enumerable.Range(0, stars).Select(index => SlotKit.Icon("star_mark", 34).At((index - (stars - 1) / 2f) * 30, 68).Node)];
        var counter = new JackpotCounter { label = face.label, stepInterval = 0.05f, start = JackpotStart.LowerHalf, keepsClimbPerLevel = true };
        var item = new DorvaletteJackpotBoardItem { counter = counter, effectAni = WinLight(face) };
        return item.Holding(face.Node, new Node("Stars", marks).AtDepth(2)).With(counter).Named($"Jackpot{stars}");
    }

    /// <summary>
    /// While lit, the plaque swells to 1.08 and back every 0.8 seconds.
    /// </summary>
    static Animator WinLight(JackpotPlaque plaque) => new Animator()
        .State("idle")
        .State("lit", Clip.Loop(WinBeat * 2).Scale(plaque.Node, 1, 1.08f, 1))
        .OnBool(DorvaletteJackpotBoardItem.OnParameter, true, "lit")
        .OnBool(DorvaletteJackpotBoardItem.OnParameter, false, "idle", from: "lit")
        .On(plaque.Node);

    /// <summary>The lower place swaps its jackpot halfway through a flip; lit, it calls the board as its light starts.</summary>
    static Animator Lit(Node place, DorvaletteJackpotBoard board, bool glowsLow)
    {
        var glow = SlotKit.Glow(620, 280, Color.Hex(0xfff0b0)).Faded(0);
        place.Add(glow.AtDepth(-1));
        // The glow fades in over 0.4 seconds before it pulses. Switching off is wired from both
        // "on" and "glowing", so a win that ends during the fade also returns to idle. Only the
        // lower place reports to the board.
        var animator = new Animator()
            .State("idle")
            .State("on", new Clip(WinBeat).Alpha(glow, 0, 1).Then(glowsLow ? board.OnWinEffectStart : null), then: "glowing")
            .State("glowing", Clip.Loop(WinBeat * 2).Alpha(glow, 1, 0.5f, 1))
            .OnBool(DorvaletteJackpotBoard.OnParameter, true, "on", from: "idle")
            .OnBool(DorvaletteJackpotBoard.OnParameter, false, "idle", from: "glowing")
            .OnBool(DorvaletteJackpotBoard.OnParameter, false, "idle", from: "on");
        if (glowsLow)
        {
            // The place is flat at 0.3 seconds, its height scaled to 0, so the swap made at that
            // moment is not seen.
            animator.State("change", new Clip(ChangeSeconds).ScaleY(place, (0, 1), (ChangeSeconds / 2, 0), (ChangeSeconds, 1)).At(ChangeSeconds / 2, board.OnChangeItem), then: "idle")
                .OnTrigger(DorvaletteJackpotBoard.ChangeTrigger, "change");
        }

        return animator.On(place);
    }
}
