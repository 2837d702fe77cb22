using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Cindrabel;

/// <summary>A popup of the diner's own: shown by the game, never queued, and closed by its button or after its delay.</summary>
public class CindrabelPopup : ScenePopup
{
    public void SetShareType(int type) => shareType = type;
}
