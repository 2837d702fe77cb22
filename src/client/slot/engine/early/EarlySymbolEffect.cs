namespace Talvoro.Client;

/// <summary>
/// An effect of an early title. Showing it again restarts its frame animations in one form and its figures in the other;
/// in the form that restarts figures, hiding it always stops its show sound.
/// </summary>
public class EarlySymbolEffect : HSlotSymbolEffect, IEarlyPart
{
    bool soundPlayed;

    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    public override void ShowSymbol(bool soundPlay)
    {
        SetActive();
        soundPlayed = soundPlay;
        if (soundPlay)
            PlaySound();
        if (Form.RestartsFramesOnShow)
            Node.FindAll<SpriteAnimation>(includeInactive: true).ForEach(frames => frames.Restart());
        if (Form.RestartsSkeletonsOnShow)
            AnimationRewind();
    }

    public override void HideSymbol(bool rewind)
    {
        if (Form.HideAlwaysStopsSound)
        {
            SetInactive();
            StopSound();
        }
        else
        {
            if (soundPlayed)
                StopSound();
            SetInactive();
        }

        soundPlayed = false;
        if (rewind)
            AnimationRewind();
    }
}
