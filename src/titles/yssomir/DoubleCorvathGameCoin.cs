namespace Talvoro.Titles.Yssomir;

/// <summary>One coin of the coin game: it turns over to show the coin that the server's list gives it.</summary>
public sealed class DoubleCorvathGameCoin : Component
{
    public const string ClickState = "bonus_set02_btn_click";

    public required Button button;
    public required Sprite resultSprite;

    public bool bSetted;

    public void CoinSelect(string spriteName)
    {
        Node.Get<Animator>()?.CrossFade(ClickState);
        resultSprite.SpriteName = spriteName;
        bSetted = true;
    }

    public void SetBtnEnable(bool enable) => CommonUtil.SetButtonEnable(button, enable);
}
