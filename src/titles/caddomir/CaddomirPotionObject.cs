namespace Talvoro.Titles.Caddomir;

/// <summary>A tonic that flies from a flask into the watch, green or red after its flask; made for one flight.</summary>
public sealed class CaddomirPotionObject : EarlyPotion
{
    public enum PotionColor
    {
        green = 0,
        red = 1,
    }

    /// <summary>One look for each colour, by <see cref="PotionColor"/>.</summary>
    public Node[] potionSprite = [];

    public Node[] potionParticle = [];

    /// <summary>Each tonic sounds its own flight.</summary>
    public CaddomirPotionObject() => moveSound = nameof(CaddomirSound.SoundType.DREVIK_POTION_MOVE);

    public void SetPotionColor(PotionColor color)
    {
        foreach (var (index, look) in potionSprite.Index())
            look.SetActive(index == (int)color);
        foreach (var particle in potionParticle)
            particle.SetActive(false);
    }
}
