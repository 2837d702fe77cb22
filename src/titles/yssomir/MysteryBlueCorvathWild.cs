namespace Talvoro.Titles.Yssomir;

/// <summary>The blue corvath's flight: its panel comes down over the reel that it covers.</summary>
public sealed class MysteryBlueCorvathWild : Component
{
    public required Node corvathPanel;

    public void SetPosAndPlay(float x)
    {
        corvathPanel.X = x;
        corvathPanel.SetActive(true);
    }

    public void HideCorvath() => corvathPanel.SetActive(false);

    protected override void OnWake() => corvathPanel.SetActive(false);
}
