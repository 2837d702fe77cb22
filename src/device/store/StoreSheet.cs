namespace Talvoro.Device;

/// <summary>The stand-in store's own dialog. As on a phone, it lies over all of the game and outlives its scenes.</summary>
static class StoreSheet
{
    const int Order = 1_000_000;

    public static void Show(StoreProduct product, Action<StoreOutcome> answered)
    {
        var sheet = new Node(
            nameof(StoreSheet),
            ColorFill.FullScreen(Color.Black.WithAlpha(0.75f)).With(Collider.Blocker()),
            new Sprite("dialog_sapphire", 880, 620),
            new Label("PRACTICE STORE", 26) { Color = Color.Hex(0x8fe3ff), LetterSpacing = 4 }.At(0, 244),
            new Sprite("coin_pile", 220, 180) { KeepAspect = true }.At(-230, 110),
            new Label("Talvoro chips", 48) { Outline = 4 }.At(110, 150),
            new Label(FormattableString.Invariant($"{product.Price:0.00} {product.Currency}"), 64) { Outline = 4, Gradient = Gradient.Gold }.At(110, 74),
            new Sprite("well_plain", 740, 120).At(0, -56),
            new Label("No real money is involved.\nNothing is charged, whatever the price says.", 30) { Font = Fonts.Body }.At(0, -56));

        AddButton("Cancel", "button_slate", -190, StoreOutcome.Cancelled);
        AddButton("Buy", "button_emerald", 190, StoreOutcome.Success);
        sheet.With(new SheetKeys(() => Answer(StoreOutcome.Cancelled))).With(new Panel { Order = Order }).KeepAcrossScenes();

        void Answer(StoreOutcome outcome)
        {
            sheet.Hidden().Destroy();
            answered(outcome);
        }

        void AddButton(string caption, string art, float x, StoreOutcome outcome)
        {
            var face = new Sprite(art, 340, 100).Holding(new Label(caption, 44) { Outline = 4 });
            var button = new Button(face) { HoverSprite = $"{art}_hover", PressedSprite = $"{art}_pressed" }.OnClick(() => Answer(outcome));
            sheet.Add(button.Holding(face).Named($"Store{caption}").At(x, -206));
        }
    }
}
