namespace Talvoro.Device;

/// <summary>The stand-in network's own dialog. As on a phone, it lies over all of the game and outlives its scenes.</summary>
static class SocialSheet
{
    const float Width = 900;
    const float TextWidth = Width - 140;
    const float HeadHeight = 300;
    const float RowHeight = 118;
    const float PictureWidth = 560, PictureHeight = 200;

    /// <summary>Answers on a later frame with the index of the choice, or with null for a cancellation.</summary>
    /// <param name="picture">A card shown under the words, as a post's preview.</param>
    public static void Show(string title, string text, IReadOnlyList<string> choices, Action<int?> answered, string? picture = null)
    {
        var head = HeadHeight + (picture is null ? 0 : PictureHeight);
        var height = head + (choices.Count + 1) * RowHeight + 50;
        var top = height / 2;
        var sheet = SheetLook.Sheet(nameof(SocialSheet), title, "PRACTICE NETWORK", Width, height);
        sheet.Add(new Sprite("well_plain", TextWidth + 20, 130).At(0, top - 200));
        sheet.Add(new Label(text, 30) { Font = Fonts.Body, Size = new(TextWidth - 20, 110), Wrap = true, Markup = false }.At(0, top - 200));
        if (picture is not null)
            sheet.Add(new Sprite(picture, PictureWidth, PictureHeight).At(0, top - HeadHeight - PictureHeight / 2 + 30));

        // One way on is the game's green; a list of accounts are blue, and the way back is red.
        var finish = choices.Count == 1 ? "emerald" : "sapphire";
        for (var i = 0; i < choices.Count; i++)
            AddRow(choices[i], finish, i);
        AddRow("CANCEL", "ruby", null);
        SheetLook.Open(sheet, () => Answer(null));

        void Answer(int? choice)
        {
            sheet.Hidden().Destroy();
            Game.Current.Post(() => answered(choice));
        }

        void AddRow(string caption, string art, int? choice) =>
            sheet.Add(SheetLook.Button(caption, art, TextWidth - 120, () => Answer(choice)).Named(caption)
                .At(0, top - head - ((choice ?? choices.Count) + 0.5f) * RowHeight));
    }
}
