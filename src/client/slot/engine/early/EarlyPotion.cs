namespace Talvoro.Client;

/// <summary>A potion of an early title; in one form each is made for its flight and destroyed once it has arrived.</summary>
public class EarlyPotion : HPotionObject, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    protected override Steps Arrive()
    {
        yield return Wait.For(base.Arrive());
        if (Form.DestroysArrivedPotion)
            Node.Destroy();
    }
}
