using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Client;

/// <summary>A background that is shown in some reel modes, with the frames and decorations that go with it.</summary>
public class HSlotBackground : HSlotObject
{
    public ReelType[] gameMode = [];
    public HSlotObject[] reelObjects = [];

    /// <summary>Shows the backgrounds of a mode, after hiding the others, with which they may share parts.</summary>
    public static void Switch(IEnumerable<HSlotBackground> backgrounds, ReelType mode)
    {
        foreach (var background in backgrounds.OrderBy(background => background.IsValidMode(mode)))
            background.ChangeGameState(mode, forceInactive: true);
    }

    public bool IsValidMode(ReelType mode) => gameMode.Contains(mode);

    /// <summary>Shows it in one of its modes; in any other, hides it only when forced.</summary>
    public void ChangeGameState(ReelType mode, bool forceInactive)
    {
        if (IsValidMode(mode))
        {
            SetActive();
            SetReelObjectActive(true);
        }
        else if (forceInactive)
        {
            SetReelObjectActive(false);
            SetInactive();
        }
    }

    public void SetReelObjectActive(bool active)
    {
        foreach (var part in reelObjects)
        {
            if (active)
                part.SetActive();
            else
                part.SetInactive();
        }
    }
}
