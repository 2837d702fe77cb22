/*
 * Keeps one place's value and draws its face on whichever of the background, sprite and label are
 * set. The wheel's Show calls SetInfo with the face's data, and StopSpin later finds its target by
 * Value.
 */
namespace Talvoro.Titles.Dorvalette;

/// <summary>A place on a wheel, showing a face and standing for its value.</summary>
public class DorvaletteWheelItem : Component
{
    public Sprite? bg;
    public Sprite? spr;
    public Label? lb;

    public int Value { get; set; }

    public virtual void SetInfo(WheelItemData data)
    {
        // Set before SetText, which reads Value rather than the data, as the coin wheel's override
        // does.
        Value = data.value;
        SetBg(data);
        SetSprite(data);
        SetText(data);
    }

    public virtual void SetBg(WheelItemData data)
    {
        if (bg is not null && data.useBgColor)
            bg.Color = data.bgColor;
    }

    public virtual void SetSprite(WheelItemData data)
    {
        // An empty icon name leaves the sprite's picture and scale as they were.
        if (spr is null || data.iconSprite == "")
            return;

        spr.SpriteName = data.iconSprite;
        spr.UseNaturalSize();
        spr.Node.Scale = data.scale;
    }

    public virtual void SetText(WheelItemData data)
    {
        if (lb is null)
            return;

        lb.Text = Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lb.Node.Scale = data.scale;
    }
}
