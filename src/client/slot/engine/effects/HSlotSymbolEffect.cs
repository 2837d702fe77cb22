namespace Talvoro.Client;

/// <summary>On the root of an effect: its name and sound, and the restart of its animations whenever it is shown.</summary>
public class HSlotSymbolEffect : HSlotObject
{
    public string effectName = "";
    public string showSound = "";
    public float showSoundDelay;
    public bool loopSound;

    /// <summary>The effect draws over those of higher rows and earlier reels.</summary>
    public bool renderQManagement = true;

    /// <summary>How much a row and a reel count towards that order.</summary>
    public int increaseRenderQueue = 15, increaseReelRenderQueue = 5;

    /// <summary>A cleared copy goes back to the pool instead of being destroyed.</summary>
    public bool objectPoolManagement = true;

    /// <summary>For a title that writes on its effects.</summary>
    public Label? effectNumber;

    bool soundPlayedFlag;

    public string EffectName => effectName.Length > 0 ? effectName : Node.Name;

    public List<Rig> SkeletonAnimations => field ??= Node.FindAll<Rig>(includeInactive: true);

    List<SpriteAnimation> SpriteAnimations => field ??= Node.FindAll<SpriteAnimation>(includeInactive: true);

    public virtual void ShowSymbol(bool soundPlay)
    {
        SetActive();
        soundPlayedFlag = soundPlay;
        if (soundPlay)
            PlaySound();
        SpriteAnimations.ForEach(frames => frames.Restart());
        AnimationRewind();
    }

    public virtual void HideSymbol(bool rewind)
    {
        if (soundPlayedFlag)
            StopSound();
        soundPlayedFlag = false;
        if (rewind)
            AnimationRewind();
        SetInactive();
    }

    public void PlaySound()
    {
        if (!loopSound && showSoundDelay > 0 && Node.ActiveInScene)
            After(showSoundDelay, () => HSoundController.Instance.PlaySound(showSound));
        else
            HSoundController.Instance.PlaySound(showSound, 1, loopSound);
    }

    public void StopSound()
    {
        if (loopSound)
            HSoundController.Instance.StopLoopSound(showSound);
        else
            HSoundController.Instance.StopSound(showSound);
    }

    /// <summary>Puts the effect's figures back to the start of their animations.</summary>
    public virtual void AnimationRewind() => SkeletonAnimations.ForEach(rig => rig.Restart());

    /// <summary>Gives the effect its drawing order over a cell.</summary>
    public virtual void IncreaseRenderQueue(int reel, int row)
    {
        if (renderQManagement)
            Node.Z = -(row * increaseRenderQueue + reel * increaseReelRenderQueue);
    }
}
