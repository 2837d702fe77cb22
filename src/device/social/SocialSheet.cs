namespace Talvoro.Device;

/// <summary>The stand-in network's own dialog. As on a phone, it lies over all of the game and outlives its scenes.</summary>
static class SocialSheet
{
    const int Order = 1_000_000;
    const float Width = 880;
    const float TextWidth = Width - 140;
    const float HeadHeight = 290;
    const float RowHeight = 118;
    const float PictureWidth = 560, PictureHeight = 200;

    /// <summary>Answers on a later frame with the index of the choice, or with null for a cancellation.</summary>
    /// <param name="picture">A card shown under the words, as a post's preview.</param>
    public static void Show(string title, string text, IReadOnlyList<string> choices, Action<int?> answered, string? picture = null)
    {
        var head = HeadHeight + (picture is null ? 0 : PictureHeight);
        var height = head + (choices.Count + 1) * RowHeight + 40;
        var top = height / 2;
        var sheet = new Node(
            nameof(SocialSheet),
            ColorFill.FullScreen(Color.Black.WithAlpha(0.75f)).With(Collider.Blocker()),
            new Sprite("dialog_sapphire", Width, height),
            new Label("PRACTICE NETWORK", 26) { Color = Color.Hex(0x8fe3ff), LetterSpacing = 4 }.At(0, top - 66),
            new Label(title, 56) { Width = TextWidth, Outline = 4 }.At(0, top - 126),
            new Label(text, 30) { Font = Fonts.Body, Size = new(TextWidth, 110), Wrap = true, Markup = false }.At(0, top - 220));
        if (picture is not null)
            sheet.Add(new Sprite(picture, PictureWidth, PictureHeight).At(0, top - HeadHeight - PictureHeight / 2 + 40));

        for (var i = 0; i < choices.Count; i++)
            AddRow(choices[i], "button_sapphire", i);
        AddRow("CANCEL", "button_slate", null);
        sheet.With(new SheetKeys(() => Answer(null))).With(new Panel { Order = Order }).KeepAcrossScenes();

        void Answer(int? choice)
        {
            sheet.Hidden().Destroy();
            Game.Current.Post(() => answered(choice));
        }

        void AddRow(string caption, string art, int? choice)
        {
            var face = new Sprite(art, TextWidth - 120, 100).Holding(new Label(caption, 42) { Width = TextWidth - 180, Outline = 4 });
            var button = new Button(face) { HoverSprite = $"{art}_hover", PressedSprite = $"{art}_pressed" }.OnClick(() => Answer(choice));
            sheet.Add(button.Holding(face).Named(caption).At(0, top - head - ((choice ?? choices.Count) + 0.5f) * RowHeight));
        }
    }
}
