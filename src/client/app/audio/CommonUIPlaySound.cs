/*
 * Ties one sound to one moment in the life of its node. OnStart and the enable and disable hooks
 * report what happens to PlayOn, which compares it with the chosen trigger and passes a match on
 * to Play. Play can also be called directly, which skips the trigger and Enabled checks but not
 * the lobby check.
 */
namespace Talvoro.Client;

/// <summary>Plays a common sound on an event of its node, once the lobby has been reached. A button's click is its own <see cref="Button.Sound"/>.</summary>
public sealed class CommonUIPlaySound : Component
{
    public Trigger trigger = Trigger.OnClick;
    public string sound = CommonSound.SFX_BTN_PRESS;
    public bool loop;
    public float volume = 1;

    public enum Trigger
    {
        OnClick = 0,
        OnMouseOver = 1,
        OnMouseOut = 2,
        OnPress = 3,
        OnRelease = 4,
        Custom = 5,
        Enabled = 6,
        Disabled = 7,
    }

    public void Play()
    {
        if (SceneControll.isLobbyLoaded)
            CommonSound.PlaySound(sound, volume, loop);
    }

    protected override void OnStart()
    {
        if (Node.Get<Collider>() is not { } collider)
            return;

        collider.Clicked += () => PlayOn(Trigger.OnClick);
        collider.HoverChanged += over => PlayOn(over ? Trigger.OnMouseOver : Trigger.OnMouseOut);
        collider.Pressed += () => PlayOn(Trigger.OnPress);
        collider.Released += () => PlayOn(Trigger.OnRelease);
    }

    protected override void OnEnable() => PlayOn(Trigger.Enabled);

    protected override void OnDisable() => PlayOn(Trigger.Disabled);

    void PlayOn(Trigger happened)
    {
        // Disabled is let through without the Enabled check, since that event reports the
        // component being switched off and would otherwise be silenced.
        if (happened == trigger && (Enabled || happened == Trigger.Disabled))
            Play();
    }
}
