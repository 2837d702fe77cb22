namespace Talvoro.Titles.Malvessin;

/// <summary>The intro and the extra-spin notice stand five seconds in the crypt's light; the result waits for its button.</summary>
static class MalvessinPopups
{
    public static MalvessinPopup Build(MalvessinSound sound)
    {
        var (introCount, extraCount) = (Kit.Amount(250, 420), Kit.Amount(250, 420));
        var result = new MalvessinFreeSpinResultPopup();
        var resultDialog = result.InDialog("BACK TO GAME", Crypt(), Alcove("dialog_alcove_countess", -1), Alcove("dialog_alcove_count", 1), Topper(), new Sprite("malvessin_word_you_won").At(0, 190), Caption("in the crypt's free spins").At(0, 88));
        resultDialog.Animated(result.showState, result.hideState);
        result.Named("FreeSpinResult");

        var popup = new MalvessinPopup
        {
            sound = sound,
            freeSpinIntroPopup = Announcement("FreeSpinIntro", "malvessin_word_free_spins", "The crypt opens", introCount),
            freeSpinIntroPopupNumLabel = introCount,
            extraFreeSpinPopup = Announcement("ExtraSpins", "malvessin_word_extra_spins", "The night grows longer", extraCount),
            extraFreeSpinPopupNumLabel = extraCount,
            freeSpinResultPopup = result,
        };
        return popup.Holding(popup.freeSpinIntroPopup, popup.extraFreeSpinPopup, result);
    }

    /// <summary>The crypt's wall behind the message, lit by its lancets and candles.</summary>
    static Node Crypt() => new Sprite("dialog_crypt", 900, 560).Node;

    /// <summary>The count or the countess in an alcove of the crypt, standing against the board's edge on its side.</summary>
    static Node Alcove(string sprite, int side) => new Sprite(sprite, 300, 480).At(side * 600, -10).Node;

    /// <summary>The bat across the blood moon, standing on the board's top edge.</summary>
    static Node Topper() => new Sprite("dialog_topper", 460, 170).At(0, 352).Node;

    static Label Caption(string text) => new(text, 54) { Font = "malvessin", Color = Color.Hex(0xf0e6d8), Outline = 4, Width = 860 };

    static Node Announcement(string name, string words, string caption, Label count)
    {
        var dialog = new SlotDialog(
            960,
            620,
            Crypt(),
            Topper(),
            Caption(caption).At(0, 215),
            new Sprite("symbol_level00_01").At(-300, 40).Rotated(10).Pulsing(),
            new Sprite("symbol_level00_01").At(300, 40).Rotated(-10).Pulsing(),
            count.At(0, 40),
            new Sprite(words).At(0, -170)).Named(name);
        dialog.Animated();
        return dialog.Node;
    }
}
