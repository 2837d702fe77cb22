namespace Talvoro.Client;

/// <summary>What the big-win and jackpot popups share: a fanfare, an amount that rolls up, and buttons that come late.</summary>
public abstract class CelebrationPopup : PopupBase
{
    const float AutoCloseTime = 10;
    const float RollTime = 5;

    /// <summary>The most that the screen behind is dimmed: lighter than a dialog's, so that the cells that won read beside it.</summary>
    const float BehindDim = 0.45f;

    protected double winChip;

    /// <summary>What holds the faces, the amount and the buttons, kept under the slot's jackpot meters.</summary>
    public UnderTheMeters? stage;

    /// <summary>What dims the screen behind it, but for what the player reads through it.</summary>
    public Scrim? scrim;

    /// <summary>The word that names the jackpot meter that was won, whose value stays lit behind it; none for a big win.</summary>
    protected virtual string? WonTier => null;

    /// <summary>The common sound that opens the popup.</summary>
    protected abstract string Fanfare { get; }

    public void ShowBtns()
    {
        if (bClosed)
            return;

        confirmBtn?.SetActive(true);
        shareToggle?.SetActive(isShareEnable);
        EnableButtons(true);
    }

    public override void Close(bool isCalledByBtnClick)
    {
        EnableButtons(false);
        CommonSound.StopSound(Fanfare);
        CommonSound.StopSound(CommonSound.SFX_RING_BELL);
        CommonSound.StopLoopSound(CommonSound.SFX_COIN);
        base.Close(isCalledByBtnClick);
    }

    public override void OnConfirmBtnClick()
    {
        EnableButtons(false);
        base.OnConfirmBtnClick();
    }

    protected override void InitBeforeOpen()
    {
        timeForAutoClose = AutoCloseTime;
        confirmBtn?.SetActive(false);
        shareToggle?.SetActive(false);
    }

    protected void Celebrate(Face? face, float showBtnsDelayTime)
    {
        CommonSound.PlaySound(Fanfare, 1, false);
        CommonSound.PlaySound(CommonSound.SFX_RING_BELL, 1, false);
        CommonSound.PlaySound(CommonSound.SFX_COIN, 1, true);
        After(showBtnsDelayTime, ShowBtns);
        if (face is null)
            return;

        face.Art.SetActive(true);
        var headline = face.Art.FindAll<Sprite>().Find(sprite => sprite.SpriteName == face.Art.Name);
        if (scrim is not null)
            (scrim.paysJackpot, scrim.wonTier, scrim.headline) = (this is JackpotCommonPopup, WonTier, headline);
        if (headline is not null)
            stage?.Fit(headline.Bounds.Transformed(Matrix3x2.CreateTranslation(headline.Node.Position + face.Art.Position)));

        // The coins are laid once the celebration stands where it plays, so that they keep off its words.
        face.Coins?.SetActive(true);
        if (Node.Child("Dimmer")?.Get<ColorFill>() is { } layer)
            layer.Color = layer.Color.WithAlpha(Math.Min(layer.Color.A, BehindDim));
        RollingInt.StartRolling(this, 0, winChip, RollTime, value => face.Amount.SetNumber(value, "#,##0"));
    }

    void EnableButtons(bool enable)
    {
        CommonUtil.SetButtonEnable(confirmBtn, enable);
        CommonUtil.SetEnableCollider(shareToggle, enable);
    }

    /// <summary>One kind of win: its art and coins, hidden until chosen, and its amount. Faces may share a label.</summary>
    public sealed record Face(Node Art, Label Amount, Node? Coins = null);
}
