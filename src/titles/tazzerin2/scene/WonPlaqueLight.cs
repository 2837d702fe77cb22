using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tazzerin2;

/// <summary>Keeps a won jackpot's marquee burning behind it for as long as it celebrates, between the beats of its flash.</summary>
sealed class WonPlaqueLight : Component
{
    public required JackpotPlaque plaque;
    public required Node light;

    protected override void OnLateUpdate() => light.SetActive(plaque.animator.IsIn(CountJackpotBoard.WinState));
}
