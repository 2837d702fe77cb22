namespace Talvoro.Client;

/// <summary>The notice that a higher bet has been unlocked. Its animation hides it again.</summary>
public sealed class CommonInfoPanelMaxBetTip : Component
{
    public void OnAnimationEnd() => SetActive(false);
}
