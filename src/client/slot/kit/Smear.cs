namespace Talvoro.Client;

/// <summary>While its node moves fast up or down, shows the "_blur" twin of a sprite in its place, if the art has one.</summary>
public sealed class Smear(Sprite face, Sprite twin) : Component
{
    // Design pixels a second.
    const float SharpBelow = 700;
    const float FullAbove = 1500;

    float lastY;

    protected override void OnEnable() => lastY = Node.WorldPosition.Y;

    protected override void OnEndOfFrame()
    {
        var y = Node.WorldPosition.Y;
        var speed = Time.Delta > 0 ? Math.Abs(y - lastY) / Time.Delta : 0;
        lastY = y;

        var twinName = speed > SharpBelow && face.Enabled ? Game.Shared<Twins>().Of(face.SpriteName) : "";
        var share = twinName == "" ? 0 : Math.Min(1, (speed - SharpBelow) / (FullAbove - SharpBelow));
        twin.SpriteName = twinName;
        twin.Size = face.Size;
        twin.Node.Position = face.Node.Position;
        twin.Node.Alpha = Math.Min(1, 2 * share);
        face.Node.Alpha = Math.Min(1, 2 - 2 * share);
    }

    /// <summary>Spares a spinning reel from building names.</summary>
    sealed class Twins
    {
        readonly Dictionary<string, string> names = [];

        public string Of(string sprite)
        {
            if (!names.TryGetValue(sprite, out var name))
                names[sprite] = name = sprite + "_blur";
            return Assets.FindSprite(name) is null ? "" : name;
        }
    }
}
