namespace Talvoro.Titles.Brunnelis;

/// <summary>A potion bubble that a wild sends into the clam.</summary>
public sealed class OkkamorPotion : HPotionObject
{
    public const float PlayTime = 0.8f;

    public OkkamorPotion() => (playTime, destroyWaitTime, moveSound) = (PlayTime, 0.2f, nameof(OkkamorSoundType.POTION_MOVE));
}
