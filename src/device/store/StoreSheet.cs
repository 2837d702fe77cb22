/*
 * Asks the player to confirm one product and reports Success or Cancelled. Show builds the sheet
 * and opens it through SheetLook; both buttons and the back key end in Answer, which removes the
 * sheet and then calls back.
 */
namespace Talvoro.Device;

/// <summary>The stand-in store's own dialog. As on a phone, it lies over all of the game and outlives its scenes.</summary>
static class StoreSheet
{
    public static void Show(StoreProduct product, Action<StoreOutcome> answered)
    {
        var sheet = SheetLook.Sheet(nameof(StoreSheet), "CONFIRM PURCHASE", "PRACTICE STORE", 900, 640);
        // Positions count from the centre of the board, whose edges lie 320 above and below. The
        // text well spans 0 to -120 and the buttons -160 to -260, so taller text or buttons need
        // these numbers moved together.
        sheet.Add(
            new Sprite("coin_pile", 220, 180) { KeepAspect = true }.At(-240, 100),
            SheetLook.Heading("Talvoro chips", 48).At(110, 140),
            new Label(FormattableString.Invariant($"{product.Price:0.00} {product.Currency}"), 64) { Outline = 4, Gradient = Gradient.Gold }.At(110, 66),
            new Sprite("well_plain", 760, 120).At(0, -60),
            new Label("No real money is involved.\nNothing is charged, whatever the price says.", 30) { Font = Fonts.Body }.At(0, -60));

        AddButton("CANCEL", "Cancel", "ruby", -190, StoreOutcome.Cancelled);
        AddButton("BUY", "Buy", "emerald", 190, StoreOutcome.Success);
        SheetLook.Open(sheet, () => Answer(StoreOutcome.Cancelled));

        void Answer(StoreOutcome outcome)
        {
            sheet.Hidden().Destroy();
            // The answer is given within the click itself, not on a later frame; StandInStore does
            // the posting.
            answered(outcome);
        }

        void AddButton(string caption, string name, string finish, float x, StoreOutcome outcome) =>
            sheet.Add(SheetLook.Button(caption, finish, 340, () => Answer(outcome)).Named($"Store{name}").At(x, -210));
    }
}
