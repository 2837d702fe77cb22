using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Talvoro.Client;

/// <summary>Setters that ignore a missing target, JSON that never throws, and outside links.</summary>
public static partial class CommonUtil
{
    public static void SetActive(Node? node, bool active) => node.IfAlive()?.SetActive(active);

    public static void SetEnable(Component? component, bool enabled) => component.IfAlive()?.Enabled = enabled;

    public static void SetText(Label? label, string text) => label.IfAlive()?.Text = text;

    public static void SetSprite(Sprite? sprite, string spriteName) => sprite.IfAlive()?.SpriteName = spriteName;

    public static void SetEnableCollider(Node? node, bool enabled) => SetEnable(node?.Get<Button>()?.Collider ?? node?.Get<Collider>(), enabled);

    public static void SetButtonEnable(Button? button, bool enabled)
    {
        if (button.IsAlive() && button.IsEnabled != enabled)
            button.IsEnabled = enabled;
    }

    public static void SetToggle(Toggle? toggle, bool value, bool notify) => toggle.IfAlive()?.Set(value, notify);

    public static void SetValue(ProgressBar? bar, float value) => bar.IfAlive()?.Value = value;

    /// <summary>Null when the text is not such a record.</summary>
    public static T? FromJson<T>(string? text) where T : class, new() => Json.TryParse<T>(text);

    /// <summary>Resets a reused record and parses over it. A reply that fails, even on its last field, leaves it reset.</summary>
    [return: NotNullIfNotNull(nameof(record))]
    public static T? FromJson<T>(string? text, T? record) where T : class, IReuse
    {
        if (record is not null)
            TryFromJson(text, record);
        return record;
    }

    /// <summary>As the reusing <c>FromJson</c>, for callers that must know of a failure.</summary>
    public static bool TryFromJson<T>(string? text, T record) where T : class, IReuse
    {
        record.Reset();
        try
        {
            Json.ParseOver(text ?? "", record);
            return true;
        }
        catch (JsonException)
        {
            // Half a reply beside the defaults would be a record that no server sent.
            record.Reset();
            return false;
        }
    }

    /// <summary>Empty for a record that JSON cannot hold, such as one with an infinite number.</summary>
    public static string ToJson(object? record)
    {
        try
        {
            return record is null ? "" : Json.Write(record);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or InvalidCastException)
        {
            return "";
        }
    }
}
