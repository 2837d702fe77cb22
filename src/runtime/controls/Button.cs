namespace Talvoro.Runtime;

/// <summary>A collider with a look for each state. A disabled button lets taps through, as its collider is off.</summary>
public class Button : Component
{
    const float PressedScale = 0.95f;
    const float ScaleRate = 30;

    bool interactable = true;
    ButtonState? shown;
    Color fadeFrom;
    Color fadeTo;
    float fadeLeft;

    /// <param name="face">The sprite that shows the state, on this node or below it. Its size is the area that takes taps.</param>
    public Button(Sprite? face = null, Collider? collider = null)
    {
        Face = face;
        NormalSprite = face?.SpriteName ?? "";
        Collider = collider ?? new Collider();
        Collider.Clicked += OnTap;
        Collider.Pressed += FollowPointer;
        Collider.Released += FollowPointer;
        Collider.HoverChanged += _ => FollowPointer();
    }

    /// <summary>Raised before any button's own handlers: the place for a common click sound.</summary>
    public static event Action<Button> AnyClicked
    {
        add => Game.Shared<Listeners>().AnyClicked += value;
        remove => Game.Shared<Listeners>().AnyClicked -= value;
    }

    public event Action? Clicked;

    /// <summary>Raised with each new look, for captions that change with it.</summary>
    public event Action<ButtonState>? StateShown;

    public Sprite? Face { get; }

    /// <summary>Switch it to block taps without the disabled look. It joins the button's node when that wakes.</summary>
    public Collider Collider { get; }

    /// <summary>Dips while the button is pressed.</summary>
    public Node? Body { get; set; }

    /// <summary>The clip that the game plays on a click; null for its usual one, empty for none.</summary>
    public string? Sound { get; set; }

    public string NormalSprite { get; set; }

    /// <summary>A state without a sprite of its own shows the normal one, in that state's colour.</summary>
    public string? HoverSprite { get; set; }

    public string? PressedSprite { get; set; }

    public string? DisabledSprite { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HoverColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.8f, 0.8f, 0.8f);

    public Color DisabledColor { get; set; } = Color.Gray;

    /// <summary>Seconds in which the face's colour moves to that of a new state; 0 changes it at once.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>Off shows the disabled look and switches the collider off; on undoes both.</summary>
    public bool IsEnabled
    {
        get => interactable;
        set
        {
            interactable = value;
            Collider.Enabled = value;
            Refresh();
        }
    }

    public ButtonState State => !interactable ? ButtonState.Disabled
        : shown is { } state ? state
        : Collider.IsPressed ? ButtonState.Pressed
        : Collider.IsHovered ? ButtonState.Hover
        : ButtonState.Normal;

    /// <summary>Adds a click handler, in a builder's chain.</summary>
    public Button OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }

    /// <summary>Drops the earlier handlers and sets this one.</summary>
    public void SetClick(Action? handler) => Clicked = handler;

    /// <summary>Acts as a tap does.</summary>
    public void Click()
    {
        if (!interactable)
            return;

        Game.Shared<Listeners>().AnyClicked?.Invoke(this);
        Clicked?.Invoke();
    }

    /// <summary>
    /// Shows a state, as a flashing prize does, until the pointer next comes, goes or presses; null gives the look back to
    /// the pointer at once. A disabled button keeps its look.
    /// </summary>
    public void ShowState(ButtonState? state, bool instant = false)
    {
        shown = state;
        Show(instant);
    }

    /// <summary>Shows the state again, after its sprites or colours were changed.</summary>
    public void Refresh() => Show(instant: false);

    void FollowPointer()
    {
        shown = null;
        Refresh();
    }

    void Show(bool instant)
    {
        var (sprite, colour) = State switch
        {
            ButtonState.Hover => (HoverSprite, HoverColor),
            ButtonState.Pressed => (PressedSprite, PressedColor),
            ButtonState.Disabled => (DisabledSprite, DisabledColor),
            _ => (null, NormalColor),
        };
        if (Face is not null && NormalSprite != "")
            Face.SpriteName = sprite ?? NormalSprite;
        Tint(sprite is null ? colour : NormalColor, instant);
        StateShown?.Invoke(State);
    }

    void Tint(Color colour, bool instant)
    {
        if (Face is null)
            return;

        if (instant || FadeSeconds <= 0 || !IsRunning)
        {
            (Face.Color, fadeLeft) = (colour, 0);
            return;
        }

        (fadeFrom, fadeTo, fadeLeft) = (Face.Color, colour, FadeSeconds);
    }

    /// <summary>The pointer was pressed and released on the button.</summary>
    protected virtual void OnTap() => Click();

    protected override void OnWake()
    {
        if (Face is not null && Face.Node != Node)
            Collider.Area ??= Face.Bounds;
        Node.With(Collider);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnAnimate()
    {
        Fade();
        var goal = new Vector2(Collider.IsPressed ? PressedScale : 1);
        if (Body is null || Body.Scale == goal)
            return;

        var isNear = Vector2.Distance(Body.Scale, goal) < 0.002f;
        Body.Scale = isNear ? goal : Vector2.Lerp(Body.Scale, goal, Math.Min(1, Time.Delta * ScaleRate));
    }

    void Fade()
    {
        if (fadeLeft <= 0 || Face is null)
            return;

        fadeLeft = Math.Max(0, fadeLeft - Time.Delta);
        Face.Color = Color.Lerp(fadeFrom, fadeTo, 1 - fadeLeft / FadeSeconds);
    }

    sealed class Listeners
    {
        public Action<Button>? AnyClicked;
    }
}

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
