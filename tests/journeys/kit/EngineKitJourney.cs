/*
 * Spins a five-reel drum board, whose reels bend and whose symbols tilt away from the middle row,
 * and checks how it comes to rest. SlotStart must run first, as it fills the reel data and binds
 * reels and effects. The journey then starts the spin, hands over a result, asks for it to be
 * shown and waits for the reels' completion flags.
 */
using Talvoro.Client;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Pilot;

/// <summary>Shows the pieces of the slot engine that no title uses yet, in Mirozan's symbols.</summary>
static class EngineKitJourney
{
    const int Reels = 5, Rows = 3;

    [Journey("kit-engine-drum")]
    static void ADrumBendsItsReelsAndTiltsItsSymbolsAndTheirEffects(Player player)
    {
        player.Enter("mirozan").Wait(1);
        int[] ids = [.. HSymbolInfoBase.Instance.Symbols.Where(symbol => symbol.normalSpr is { Length: > 0 }).Select(symbol => symbol.symbolId)];
        var cabinet = new Cabinet(Reels, Rows, 250, 230);
        var board = new DrumBoard(ids)
        {
            reelArray = cabinet.EngineReels(_ => new HDrumReel
            {
                extraRowCount = Rows,
                positionCurve = new Curve(1, Ease.Linear, 1, 0.8f, 0.6f),
                rotationCurve = new Curve(1, Ease.Linear, 0, 1),
                maxReelPos = 12,
            }),
            effectManager = cabinet.Manage(new HEffectManager()),
        };
        var page = Scenes.Add(new Node("Drum", SlotKit.Backdrop(), cabinet.Node, board.Node).With(new Panel { Order = 1 }));
        board.SlotStart();

        board.StartReelSpin();
        player.Wait(0.6).Shot("spinning");
        List<SpinResultReel> result = [.. Enumerable.Range(0, Reels).Select(reel => Column(ids, reel))];
        board.SetSpinResult(result, []);
        board.StartShowSpinResultCoroutine(0);
        player.WaitUntil(board.IsAllReelComplete, 10);

        // Puts one effect on each reel, stepping down a row each time and back to the top at the
        // fourth reel, so tilted and flat rows both get one.
        foreach (var reel in Enumerable.Range(0, Reels))
            board.effectManager.CreateAndShowSymbolOnEffect(reel, reel % Rows, HEffectManager.ResultSymbol, bHideDefaultSymbol: true, soundPlay: false);
        player.Wait(0.5).Shot("at-rest");

        var (top, middle) = (board.reelArray[0].ItemAt(0).Node, board.reelArray[0].ItemAt(1).Node);
        // M22 is the vertical scale: a tilted symbol looks shorter, while the one in the middle
        // faces front at full height.
        Assert.InRange(top.WorldMatrix.M22, 0.2f, 0.95f);
        Assert.Equal(1, middle.WorldMatrix.M22, 0.001f);
        Assert.Equal(result[0].symbolIndexArray, [.. Enumerable.Range(0, Rows).Select(row => board.reelArray[0].ItemAt(row).symbolid)]);
        page.DestroyImmediately();
    }

    /// <summary>
    /// Takes every second id, starting at the reel's number and wrapping at the end: reel 0 gets
    /// ids 0, 2 and 4, and with 7 ids reel 4 gets 4, 6 and 1.
    /// </summary>
    static SpinResultReel Column(int[] ids, int reel) => new() { symbolIndexArray = [.. Enumerable.Range(0, Rows).Select(row => ids[(reel + row * 2) % ids.Length])] };

    /// <summary>A board that only spins and stops its reels on the symbols it is given.</summary>
    sealed class DrumBoard(int[] ids) : HSlotBase
    {
        public override void SlotStart()
        {
            base.SlotStart();
            // Steps of 7 mix the strip: with 10 ids it runs 0, 7, 4, 1, 8 and so on. A count
            // divisible by 7 would not reach every id.
            reelDatabase.SetReelData(ReelType.NORMAL, [.. Enumerable.Range(0, Reels * ids.Length * 3).Select(i => ids[i * 7 % ids.Length])]);
            // Reels start on their neighbour's column, one id further on than the result.
            reelDatabase.SetInitReelData(ReelType.NORMAL, [.. Enumerable.Range(0, Reels).Select(reel => Column(ids, reel + 1).symbolIndexArray.ToArray())]);
            BindReels();
            BindEffects();
            // Each handler keeps its own index; without these flags IsAllReelComplete would not
            // see the reels finish.
            foreach (var (index, reel) in reelArray.Index())
                reel.ReelSpinStopComplete += _ => SetReelCompleteFlag(index);
        }

        public override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) => throw new NotSupportedException();
    }
}
