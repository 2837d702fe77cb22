namespace Talvoro.Client;

/// <summary>
/// An in-slot popup of an early title. It stays out of the back-key stack, so the key reaches the game while it is open. Its
/// opening stops the slot's music as its form says; its close sound becomes the music at OK, so it must be a clip that may loop;
/// and a popup that stopped the music and has no close sound brings it back as it closes, so that no bonus leaves silence.
/// </summary>
public class EarlyPopup : HSlotPopup, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    public override void Show()
    {
        stopBgm = Form.StopsMusicOnOpening(openSound, bgmSound);
        resumBgm = stopBgm && closeSound.Length == 0;
        base.Show();
    }

    public override void OnOkPressed()
    {
        if (okPressed)
            return;

        var close = closeSound;
        HSoundController.Instance.PlayBGMSound(close);
        closeSound = "";
        try
        {
            base.OnOkPressed();
        }
        finally
        {
            closeSound = close;
        }
    }

    public override void PushStack() { }

    public override void RemoveStack() { }
}
