/*
 * Draws one symbol and switches it between its normal, show, on and sticky looks. A reel calls
 * SetData whenever the object is reused, which ends the running effect, stores the new record and
 * paints its normal sprite. The play methods then run a sprite animation or a blink, and StopAnim
 * leads back to the normal sprite. Depth is kept twice: defaultDepth as the resting value, and the
 * sprite node's own depth, which may be raised for a while.
 */
namespace Talvoro.Client;

/// <summary>One object of a reel's ring. It shows whichever record it was last handed.</summary>
public class SymbolItem : Component
{
    const float BlinkOnSeconds = 0.55f;
    const float BlinkOffSeconds = 0.35f;
    const float FramesPerSecond = 60;

    /// <summary>Every sprite is shown at its natural size.</summary>
    public bool bMakePixelPerfect = true;

    /// <summary>The sprite to drive, if it is not the one on this node.</summary>
    public Sprite? symbolSprite;

    public SpriteState state;
    public SymbolData data;
    public bool isResultDataSetted;

    protected int defaultDepth;
    protected SpriteAnimation? anim;

    public enum SpriteState
    {
        Normal,
        show,
        on,
        sticky,
    }

    public Sprite spr => symbolSprite ??= Node.Require<Sprite>();

    public int symbolid => data.symbolId;

    public virtual void SetData(SymbolData d, bool isResultData) => Take(d, isResultData);

    public virtual void SetData(SymbolData d, SymbolSettingValue value, bool isResultData)
    {
        Take(d, isResultData);
        // A blank is switched off already and keeps its former size and depth.
        if (d.normalSpr == "")
            return;

        if (!bMakePixelPerfect)
            spr.Size = new Vector2(value.width, value.height);
        SetDepth(value.depth);
    }

    /// <summary>Ends a win or appear state; a sticky one stays, and so does the raised depth of a result.</summary>
    public virtual void ResetToNormal()
    {
        if (state is SpriteState.show or SpriteState.on)
            StopAnim();
        if (!isResultDataSetted)
            SetResultDepth(defaultDepth);
    }

    /// <summary>
    /// Changes the resting depth too, whereas SetResultDepth changes only the current one. With a
    /// resting depth of 2 raised to 10, a result record stays at 10, and the next strip record puts
    /// back 2.
    /// </summary>
    public void SetDepth(int depthIndex) => SetResultDepth(defaultDepth = depthIndex);

    public void SetResultDepth(int depthIndex) => spr.Node.Depth = depthIndex;

    /// <summary>Changes the picture alone; the record stays.</summary>
    public void ShowSprite(string? spriteName, bool naturalSize)
    {
        spr.SpriteName = spriteName ?? "";
        if (naturalSize)
            spr.UseNaturalSize();
    }

    public string? GetSymbolSpr(SpriteState spriteState) => spriteState switch
    {
        SpriteState.show => data.showSpr,
        SpriteState.on => data.onSpr,
        SpriteState.sticky => data.stickySpr,
        _ => data.normalSpr,
    };

    /// <summary>
    /// Does nothing for a plain symbol or one without a show name. With a playTime of zero or less
    /// no stop is scheduled, and the looping animation runs until StopAnim.
    /// </summary>
    public void PlayShow(float playTime)
    {
        if (data.isSpecial && !string.IsNullOrEmpty(data.showSpr))
            Animate(SpriteState.show, playTime);
    }

    public void PlayOn(float playTime)
    {
        if (data.isSpecial && anim is not null)
        {
            Animate(SpriteState.on, playTime);
            return;
        }

        // The blink is timed by its own constants, 0.55 + 0.35 = 0.9 seconds, not by playTime. The
        // state stays on until something resets it.
        state = SpriteState.on;
        StartSequence(Blink());
    }

    public void StopAnim()
    {
        if (data.isSpecial && anim is { Enabled: true })
        {
            anim.Restart();
            anim.Pause();
            anim.Enabled = false;
        }

        // The blink has to end before the normal sprite is shown, or its next step could still
        // change the picture.
        StopAllSequences();
        Show(state = SpriteState.Normal);
    }

    public void SetOnState(bool isOn) => Show(state = isOn ? SpriteState.on : SpriteState.Normal);

    public void SetStikyState(bool isOn) => Show(state = isOn ? SpriteState.sticky : SpriteState.Normal);

    protected virtual void Init()
    {
        state = SpriteState.Normal;
        defaultDepth = spr.Node.Depth;
        anim = Node.Get<SpriteAnimation>();
        if (anim is not null)
            (anim.Loop, anim.Enabled, anim.FramesPerSecond) = (true, false, FramesPerSecond);
    }

    protected override void OnWake() => Init();

    void Take(SymbolData record, bool isResultData)
    {
        // The order matters. ResetToNormal reads this flag to decide whether the depth falls back,
        // and StopAnim needs the old record to know whether an animation is running, so data is
        // replaced only afterwards.
        isResultDataSetted = isResultData;
        ResetToNormal();
        data = record;
        // Only an empty name counts as blank; the default record's null name leaves the object
        // active with no sprite name.
        SetActive(record.normalSpr != "");
        Show(SpriteState.Normal);
    }

    /// <summary>Most symbols have no art of their own for a state, and keep their normal sprite in it.</summary>
    void Show(SpriteState shown)
    {
        var name = GetSymbolSpr(shown) ?? "";
        // A record with the normal name "bar" gets "bar_on" by default; if no such sprite exists,
        // "bar" is drawn while the state still says on.
        ShowSprite(shown == SpriteState.Normal || Assets.FindSprite(name) is not null ? name : data.normalSpr, bMakePixelPerfect);
    }

    void Animate(SpriteState animated, float playTime)
    {
        state = animated;
        if (anim is not null)
        {
            anim.Enabled = true;
            anim.Prefix = GetSymbolSpr(animated) ?? "";
            anim.Play();
        }

        if (playTime > 0)
            After(playTime, StopAnim);
    }

    Steps Blink()
    {
        Show(SpriteState.on);
        yield return Wait.Seconds(BlinkOnSeconds);
        Show(SpriteState.Normal);
        yield return Wait.Seconds(BlinkOffSeconds);
    }
}
