/*
 * Opens a title for its art and symbols, then lays a page of its own over it to try paylines, a
 * sideways mini slot and a jackpot board. Each journey builds the piece, lets time pass and
 * compares what is on screen with values worked out here. The small classes at the end supply what
 * a title would: a jackpot entry, a reel and a slot. Each journey removes its page at once and
 * lets the title come to rest before it ends.
 */
using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>Plays the pieces of the classic framework that no title uses yet, in Tazzerin2's art.</summary>
static class ClassicKitJourney
{
    /// <summary>
    /// Shared by the cabinets and SidewaysReel, so the symbols' travel matches the cells they are
    /// drawn in.
    /// </summary>
    const float CellWidth = 240, CellHeight = 200;
    const float SecondsBetweenStarts = 0.3f;
    /// <summary>
    /// The pace at which the jackpot board changes its entry; the waits below are multiples of it.
    /// </summary>
    const double SecondsOfOneJackpot = 7;

    [Journey("kit-classic-lines")]
    static void LinesRunThroughTheirCellsEachInTheNextColourAndApart(Player player)
    {
        player.Enter("tazzerin2").Wait(1);
        var cabinet = new Cabinet(5, 3, CellWidth, CellHeight).At(0, -60);
        var page = Scenes.Add(new Node("Lines", SlotKit.Backdrop(), cabinet).With(new Panel { Order = 1 }));
        var drawer = cabinet.LineDrawer(Paylines.FromRows([[1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1]]));

        drawer.DrawLines([0, 1, 2, 3, 4, 5, 6]);
        player.Wait(0.5).Shot("lines");

        var lines = drawer.Node.FindAll<Polyline>();
        Assert.Equal(7, lines.Count);
        // Six colours go round, so the seventh line, index 6, has the colour of the first.
        Assert.Equal(lines[0].Color, lines[6].Color);
        Assert.Equal(6, lines.Take(6).Select(line => line.Color).Distinct().Count());
        // One point for each of the five reels, and one at either end.
        Assert.All(lines, line => Assert.Equal(7, line.Points.Count));

        // The line reaches half a cell past the outer reels; the first two lie on their rows, the third a little above its own.
        var middleRow = lines[0].Points.Select(point => drawer.Node.ToWorld(point)).ToList();
        Assert.Equal(cabinet.Node.ToWorld(cabinet.CellAt(0, 1)).X - CellWidth / 2, middleRow[0].X, 0.5);
        Assert.Equal(cabinet.Node.ToWorld(cabinet.CellAt(4, 1)).X + CellWidth / 2, middleRow[^1].X, 0.5);
        Assert.All(middleRow, point => Assert.Equal(cabinet.Node.ToWorld(cabinet.CellAt(2, 1)).Y, point.Y, 0.5));
        // The third line drawn is raised by 8 although no earlier line runs along its row: the
        // shift goes by the order of drawing, as in the fan below.
        Assert.Equal(cabinet.Node.ToWorld(cabinet.CellAt(0, 2)).Y + 8, drawer.Node.ToWorld(lines[2].Points[1]).Y, 0.5);

        drawer.Clear();
        player.Wait(0.1);
        Assert.Empty(drawer.Node.FindAll<Polyline>());

        // Lines sharing cells fan out 8 apart, up and down by turns, and come back together after eighteen.
        drawer.DrawLines(Enumerable.Repeat(0, 19));
        var rowY = cabinet.Node.ToWorld(cabinet.CellAt(0, 1)).Y;
        var offsets = drawer.Node.FindAll<Polyline>().Select(line => MathF.Round(drawer.Node.ToWorld(line.Points[0]).Y - rowY));
        Assert.Equal([0, 0, 8, -8, 16, -16, 24, -24, 32, -32, 40, -40, 48, -48, 56, -56, 64, -64, 0], offsets);
        player.Shot("fanned");
        page.DestroyImmediately();
        player.PlayUntilIdle();
    }

    [Journey("kit-classic-sideways-slot")]
    static void ASidewaysMiniSlotStartsItsReelsInTurnAndLandsEachOnItsSymbol(Player player)
    {
        player.Enter("tazzerin2").Wait(1);
        var table = SymbolInfoBase.Instance;
        // Symbols without a normal sprite are left out, as they would have nothing to show. The
        // order makes the first, middle and last id the same on each run.
        int[] ids = [.. table.Symbols.Where(symbol => symbol.normalSpr is { Length: > 0 }).Select(symbol => symbol.symbolId).Order()];
        var cabinet = Cabinet.Sideways(3, 1, CellWidth, CellHeight, gap: 24).At(0, -40);
        var page = Scenes.Add(new Node("MiniSlot", SlotKit.Backdrop(), cabinet).With(new Panel { Order = 1 }));
        var reels = cabinet.SidewaysReels(index => new SidewaysReel(index) { symbolTemplate = SlotKit.SidewaysSymbol });
        var slot = new MiniSlot(table, ids) { reelArray = reels };
        page.With(slot);
        var landed = new List<int>();
        // Hooked up before the reels are told to stop, so that no landing is missed.
        foreach (var reel in reels)
            reel.ReelSpinStopComplete = landed.Add;

        slot.StartRolling();
        // Starts are 0.3 seconds apart. At 0.15 only the first reel turns; at 0.45 the second has
        // joined it, and the third is due at 0.6.
        player.Wait(SecondsBetweenStarts / 2);
        Assert.Equal([true, false, false], reels.Select(reel => reel.isSpinning));
        player.Wait(SecondsBetweenStarts);
        Assert.Equal([true, true, false], reels.Select(reel => reel.isSpinning));
        player.Wait(1).Shot("spinning");

        int[] result = [ids[^1], ids[0], ids[ids.Length / 2]];
        foreach (var (reel, id) in reels.Zip(result))
            reel.StartReelSpinStop([id]);
        player.WaitUntil(() => landed.Count == reels.Length, 5, "the mini slot's reels to land").Wait(0.3).Shot("landed");

        Assert.Equal([0, 1, 2], landed);
        // The symbol at rest in the window is the one within half a unit of the reel's centre.
        // Single fails if there is none, or if two are there.
        foreach (var (reel, id) in reels.Zip(result))
            Assert.Equal(id, reel.Node.FindAll<SymbolItem>().Single(item => MathF.Abs(item.Node.X) < 0.5f).symbolid);
        page.DestroyImmediately();
        player.PlayUntilIdle();
    }

    [Journey("kit-classic-custom-jackpot-item")]
    static void ACustomEntryShowsTheLevelsJackpotsInTurn(Player player)
    {
        player.Enter("tazzerin2").Wait(1);
        var slot = SlotBase.Instance!;
        var board = SlotKit.JackpotBoard();
        var page = Scenes.Add(new Node("Board", SlotKit.Backdrop(), board).With(new Panel { Order = 1 }));
        board.SetInfo([5, 6, 7, 8, 9], slot.betLevelInfos, 1, CountItem);
        player.Wait(1).Shot("first");

        var item = Assert.Single(board.Node.FindAll<CountJackpotItem>());
        Assert.Equal((5, "plaque_5"), (item.betLevelInfo!.starCount, item.jackpotTitle.SpriteName));
        Assert.InRange(Chips(item), item.betLevelInfo.jackpotChip, item.betLevelInfo.maxJackpotChip);

        // Checks fall about a second into an entry, away from the moment of change. At 8 seconds
        // the second jackpot is up, at 29 the fifth, and at 36 the board is back at the first. The
        // same item is refilled throughout.
        player.Wait(SecondsOfOneJackpot);
        Assert.Equal((6, "plaque_6"), (item.betLevelInfo!.starCount, item.jackpotTitle.SpriteName));
        player.Wait(SecondsOfOneJackpot * 3).Shot("fourth");
        Assert.Equal(9, item.betLevelInfo!.starCount);
        player.Wait(SecondsOfOneJackpot);
        Assert.Equal(5, item.betLevelInfo!.starCount);
        page.DestroyImmediately();
        player.PlayUntilIdle();
    }

    /// <summary>
    /// The label carries thousands separators, so they are removed before parsing: 1,250,000 is
    /// read as 1250000.
    /// </summary>
    static double Chips(CommonJackpotBoardItem item) =>
        double.Parse(item.jackpotLabel.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Handed to the board as its way of making an entry. The parts are set as fields, so the item
    /// can fill them, and also held as children, so that they are on screen.
    /// </summary>
    static Node CountItem()
    {
        var item = new CountJackpotItem
        {
            frame = Kit.Well(420, 70).At(0, -40),
            jackpotTitle = new Sprite("plaque_5").At(0, 24),
            jackpotLabel = Kit.Amount(52, 400).At(0, -40),
        };
        return item.Holding(item.frame, item.jackpotTitle, item.jackpotLabel);
    }

    /// <summary>A title's own entry: it names each jackpot by its count of symbols, in its own size.</summary>
    sealed class CountJackpotItem : CommonJackpotBoardItem
    {
        /// <summary>
        /// Left empty because the plaque is chosen by symbol count in SetJackpotInfo, not by type.
        /// </summary>
        public override void SetJackpotType(int jackpotType)
        {
        }

        /// <summary>
        /// Picks the plaque, 6 symbols giving plaque_6, and leaves the rest of the entry to the
        /// base class.
        /// </summary>
        public override void SetJackpotInfo(BetLevelInfo info)
        {
            jackpotTitle.SpriteName = $"plaque_{info.starCount}";
            base.SetJackpotInfo(info);
        }

        protected override void OnWake()
        {
        }
    }

    /// <summary>Even reels run to the left, odd ones to the right, as the titles' mini slots do.</summary>
    sealed class SidewaysReel(int index) : horizontalReel
    {
        /// <summary>
        /// Size, speed and direction are set before the base Init runs, so it starts from these
        /// values. Reels 0 and 2 go left, reel 1 goes right.
        /// </summary>
        protected override void Init()
        {
            (symbolWidth, symbolHeight) = ((int)CellWidth, (int)CellHeight);
            (speed, extraSpinDelay, spinStopNextTweenEaseType) = (1300, 0.2f, Ease.OutBack);
            direction = index % 2 == 0 ? -Vector2.UnitX : Vector2.UnitX;
            base.Init();
        }
    }

    sealed class MiniSlot : HorizontalSlot
    {
        /// <summary>
        /// Needs at least three ids, one to start each reel on. All reels share one strip, laid end
        /// to end in a single array: 10 ids make 30 entries.
        /// </summary>
        public MiniSlot(SymbolInfoBase table, int[] ids)
        {
            reelSpinDelay = SecondsBetweenStarts;
            reelInitDatas = [[ids[0]], [ids[1]], [ids[2]]];
            reelDatas = [.. Enumerable.Repeat(ids, 3).SelectMany(strip => strip)];
            this.table = table;
        }

        readonly SymbolInfoBase table;

        /// <summary>
        /// Binding waits for the start because reelArray is filled by the initializer, after the
        /// constructor has run.
        /// </summary>
        protected override void OnStart() => BindReels(table);
    }
}
