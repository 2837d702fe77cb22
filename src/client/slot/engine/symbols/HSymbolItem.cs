namespace Talvoro.Client;

/// <summary>One cell of a reel: the sprite of a symbol, its states and its drawing depth.</summary>
public class HSymbolItem : HSlotObject
{
    public const int RESULT_DEPTH_INCREASE = 10;
    const float BlinkOnTime = 0.55f;
    const float BlinkOffTime = 0.35f;
    const float FramesPerSecond = 60;

    /// <summary>Every sprite change goes back to the size of the art.</summary>
    public bool bMakePixelPerfect = true;

    /// <summary>On a child; without it the item draws with a sprite on its own node.</summary>
    public Sprite? symbolSprite;

    /// <summary>For a title that writes on its symbols.</summary>
    public Label? symbolNumber;

    /// <summary>The item holds a symbol of the current stop's result.</summary>
    public bool isResultDataSetted;

    protected Sprite spr = null!;
    protected SpriteAnimation? anim;
    protected int defaultDepth;

    public enum SpriteState
    {
        Normal,
        show,
        on,
        sticky,
    }

    public SpriteState state { get; private set; }

    public SymbolData data { get; private set; }

    public int symbolid => data.symbolId;

    public bool IsBlank => string.IsNullOrEmpty(data.normalSpr);

    public virtual void Init()
    {
        state = SpriteState.Normal;
        spr = symbolSprite ?? Node.Require<Sprite>();
        defaultDepth = Node.Depth;
        anim = spr.Node.Get<SpriteAnimation>();
        if (anim is not null)
            (anim.Loop, anim.Enabled, anim.FramesPerSecond) = (true, false, FramesPerSecond);
    }

    /// <summary>Shows a symbol where and as large as the last one was. A blank hides the item.</summary>
    public virtual void SetData(SymbolData symbol, bool isResultData, int order) => Take(symbol, isResultData);

    /// <summary>Shows a symbol with its layout; <paramref name="order"/> is added to its depth.</summary>
    public virtual void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        Take(symbol, isResultData);
        if (IsBlank)
            return;

        SetDepth(order + setting.depth);
        if (spr.Node != Node)
            spr.Node.Position = new Vector2(setting.marginX, setting.marginY);
        if (!bMakePixelPerfect && setting.width > 0)
            spr.Size = new Vector2(setting.width, setting.height);
    }

    public virtual void ResetToNormal()
    {
        if (state is SpriteState.show or SpriteState.on)
            StopAnim();
        if (!isResultDataSetted)
            Node.Depth = defaultDepth;
    }

    /// <summary>Where a potion starts from.</summary>
    public virtual Node GetPotionTransform() => Node;

    /// <summary>Hides the symbol under an effect, or brings it back. A blank never shows.</summary>
    public void SetShown(bool shown) => Node.SetActive(shown && !IsBlank);

    public void SetDepth(int depth) => Node.Depth = defaultDepth = depth;

    public void SetResultDepth(int depth) => Node.Depth = depth + RESULT_DEPTH_INCREASE;

    public string GetSymbolSpr(SpriteState wanted) => wanted switch
    {
        SpriteState.show => data.showSpr,
        SpriteState.on => data.onSpr,
        SpriteState.sticky => data.stickySpr,
        _ => data.normalSpr,
    } ?? "";

    /// <summary>Plays a special symbol's landing frames; with no time, until it is stopped.</summary>
    public void PlayShow(float playTime = 0)
    {
        if (data is { isSpecial: true, showSpr.Length: > 0 })
            PlayFrames(SpriteState.show, playTime);
    }

    /// <summary>Plays a special symbol's winning frames; any other blinks once.</summary>
    public void PlayOn(float playTime = 0)
    {
        if (data.isSpecial && anim is not null)
        {
            PlayFrames(SpriteState.on, playTime);
            return;
        }

        state = SpriteState.on;
        StartSequence(Blink());
    }

    public void StopAnim()
    {
        anim?.Enabled = false;
        StopAllSequences();
        Enter(SpriteState.Normal);
    }

    public void SetOnState(bool on) => Enter(on ? SpriteState.on : SpriteState.Normal);

    public void SetStikyState(bool on) => Enter(on ? SpriteState.sticky : SpriteState.Normal);

    protected override void OnWake() => Init();

    void Take(SymbolData symbol, bool isResultData)
    {
        isResultDataSetted = isResultData;
        ResetToNormal();
        data = symbol;
        if (!IsBlank)
            Draw(SpriteState.Normal);
        SetShown(true);
    }

    void PlayFrames(SpriteState frames, float playTime)
    {
        state = frames;
        if (anim is not null)
        {
            (anim.Enabled, anim.Prefix) = (true, GetSymbolSpr(frames));
            anim.Restart();
        }

        if (playTime > 0)
            After(playTime, StopAnim);
    }

    Steps Blink()
    {
        Draw(SpriteState.on);
        yield return Wait.Seconds(BlinkOnTime);
        Draw(SpriteState.Normal);
        yield return Wait.Seconds(BlinkOffTime);
    }

    void Enter(SpriteState next)
    {
        state = next;
        Draw(next);
    }

    void Draw(SpriteState look)
    {
        spr.SpriteName = GetSymbolSpr(look);
        if (bMakePixelPerfect)
            spr.UseNaturalSize();
    }
}
