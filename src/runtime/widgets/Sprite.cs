namespace Talvoro.Runtime;

/// <summary>Shows a named frame of the loaded bundles, or a picture made at run time. A frame with borders is sliced.</summary>
public sealed partial class Sprite : Widget
{
    const int Unresolved = -1;

    string spriteName;
    SpriteFrame? frame;
    Picture? picture;
    Vector2? size;
    int revision = Unresolved;

    /// <summary>A sprite of its natural size; with no name it shows nothing.</summary>
    public Sprite(string spriteName = "") => this.spriteName = spriteName;

    public Sprite(string spriteName, float width, float height) : this(spriteName) => size = new Vector2(width, height);

    /// <summary>Empty shows nothing. A name that no bundle holds is a logged error once the sprite is in the scene.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (value == spriteName && picture is null)
                return;

            var before = SizeBeforeChange();
            spriteName = value;
            picture = null;
            frame = null;
            revision = Unresolved;
            ReportIfMissing();
            AfterSizeChange(before);
        }
    }

    /// <summary>A downloaded image, shown whole in place of the named frame until it is null or a name is set.</summary>
    public Picture? Picture
    {
        get => picture;
        set
        {
            var before = SizeBeforeChange();
            picture = value;
            frame = value is null ? null : SpriteFrame.Whole(value);
            revision = Unresolved;
            AfterSizeChange(before);
        }
    }

    /// <summary>What is shown, if anything.</summary>
    public SpriteFrame? Frame
    {
        get
        {
            if (picture is not null || revision == Assets.Revision)
                return frame;

            // A scene may be drawn once more after its bundle has gone, so the last frame is kept.
            revision = Assets.Revision;
            return frame = Assets.FindSprite(spriteName) ?? frame;
        }
    }

    /// <summary>Until it is set, the natural size of whichever frame is shown.</summary>
    public override Vector2 Size
    {
        get => size ?? NaturalSize;
        set
        {
            var before = SizeBeforeChange();
            size = value;
            AfterSizeChange(before);
        }
    }

    public Vector2 NaturalSize => Frame?.Size ?? Vector2.Zero;

    /// <summary>Draws the frame as large as fits inside the size without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>False stretches a frame's borders with the rest of it.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>Leaves out the middle of a sliced frame, whose clear pixels would cost as much as any.</summary>
    public bool Hollow { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The way in which <see cref="FillAmount"/> uncovers the sprite.</summary>
    public FillDirection Fill { get; set; }

    /// <summary>How much shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Goes back to following the size of the frame.</summary>
    public void UseNaturalSize()
    {
        var before = SizeBeforeChange();
        size = null;
        AfterSizeChange(before);
    }

    protected override void OnStart() => ReportIfMissing();

    protected override void OnEnable() => ReportIfMissing();

    void ReportIfMissing()
    {
        if (IsRunning && HasStarted && spriteName != "" && Frame is null)
            Assets.Sprite(spriteName);
    }
}
