namespace Talvoro.Client;

/// <summary>
/// While its node moves fast up or down, shows the "_blur" twin of a sprite in its place, if the art has one; on a reel that
/// runs sideways, the "_sideblur" twin while it moves fast across.
/// </summary>
public sealed class Smear(Sprite face, Sprite twin, bool sideways = false) : Component
{
    // Design pixels a second.
    const float SharpBelow = 700;
    const float FullAbove = 1500;

    float last;

    float Place => sideways ? Node.WorldPosition.X : Node.WorldPosition.Y;

    protected override void OnEnable() => last = Place;

    protected override void OnEndOfFrame()
    {
        var place = Place;
        var speed = Time.Delta > 0 ? Math.Abs(place - last) / Time.Delta : 0;
        last = place;

        var twins = sideways ? Game.Shared<SideTwins>() : (Twins)Game.Shared<UprightTwins>();
        var twinName = speed > SharpBelow && face.Enabled ? twins.Of(face.SpriteName) : "";
        var share = twinName == "" ? 0 : Math.Min(1, (speed - SharpBelow) / (FullAbove - SharpBelow));
        twin.SpriteName = twinName;
        twin.Size = face.Size;
        twin.Node.Position = face.Node.Position;
        twin.Node.Alpha = Math.Min(1, 2 * share);
        face.Node.Alpha = Math.Min(1, 2 - 2 * share);
    }

    /// <summary>Spares a spinning reel from building names.</summary>
    abstract class Twins(string suffix)
    {
        readonly Dictionary<string, string> names = [];

        public string Of(string sprite)
        {
            if (!names.TryGetValue(sprite, out var name))
                names[sprite] = name = sprite + suffix;
            return Assets.FindSprite(name) is null ? "" : name;
        }
    }

    sealed class UprightTwins() : Twins("_blur");

    sealed class SideTwins() : Twins("_sideblur");
}
