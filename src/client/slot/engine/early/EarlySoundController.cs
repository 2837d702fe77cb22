namespace Talvoro.Client;

/// <summary>
/// The sound table of an early title. In one form starting the music that already plays changes nothing, and any other music
/// first stops every looping sound.
/// </summary>
public class EarlySoundController : HSoundController, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    /// <summary>The music that plays, or none.</summary>
    public string? Music { get; private set; }

    public override void PlayBGMSound(string? name, float volume = 1)
    {
        if (string.IsNullOrEmpty(name))
            return;

        if (Form.KeepsCurrentMusic)
        {
            if (name == Music)
                return;

            StopAllLoopSound();
        }

        base.PlayBGMSound(name, volume);
        Music = name;
    }

    public override string? StopBGMSound()
    {
        Music = null;
        return base.StopBGMSound();
    }
}
