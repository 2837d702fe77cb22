using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Velastine;

/// <summary>A popup of the scene that closes by itself a while after opening.</summary>
public class VelastinePopup : ScenePopup
{
    public void SetShareType(int type) => shareType = type;
}
