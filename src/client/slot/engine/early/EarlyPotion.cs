namespace Talvoro.Client;

/// <summary>
/// A potion of an early title; in one form each is made for its flight and destroyed once it has arrived. Potions are made
/// during play, after the game has handed its form round the scene, so each takes the form of the game that plays.
/// </summary>
public class EarlyPotion : HPotionObject, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    protected override void OnWake()
    {
        base.OnWake();
        if (HGameBase.Instance is EarlyGame game)
            Form = game.Form;
    }

    protected override Steps Arrive()
    {
        yield return Wait.For(base.Arrive());
        if (Form.DestroysArrivedPotion)
            Node.Destroy();
    }
}
