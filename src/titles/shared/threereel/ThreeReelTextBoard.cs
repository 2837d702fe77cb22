namespace Talvoro.Titles.Shared;

/// <summary>The marquee above the reels: a random text while they turn, one after a loss, and one naming the pay.</summary>
public class ThreeReelTextBoard : Component
{
    const string PlayTrigger = "play";

    public required Label lbText;

    /// <summary>Fired for the pays that the board announces.</summary>
    public Animator? textAnimator;

    public List<string> txtSpinning = [];
    public string txtSpinComplete = "";
    public string txtNormalPay = "";
    public string txtSuperWin = "";
    public string txtBigWinPay = "";
    public string txtTriple7 = "";

    /// <summary>An empty list leaves the text as it was.</summary>
    public void Spinning()
    {
        if (txtSpinning.Count > 0)
            lbText.Text = Rand.Pick(txtSpinning);
    }

    public void SpinComplete() => lbText.Text = txtSpinComplete;

    public void NormalPay() => lbText.Text = txtNormalPay;

    public void SuperWinPay() => Announce(txtSuperWin);

    public void BigWinPay() => Announce(txtBigWinPay);

    public void Triple7() => Announce(txtTriple7);

    protected void Announce(string text)
    {
        lbText.Text = text;
        textAnimator?.SetTrigger(PlayTrigger);
    }
}
