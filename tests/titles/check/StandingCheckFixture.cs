/*
 * Supplies a minimal title for testing the title check: one symbol, one win effect and one clip,
 * with the scenes, templates and bundle that join them. The scene variants share Build and Tile,
 * so that each differs from the whole title in one respect. The public nested types at the end
 * each hold one fault that the check looks for in code.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>A title of one symbol face, wired whole, with variants that each break one wire.</summary>
public static class StandingCheckFixture
{
    public const string Id = "fixture", WithoutScene = "fixture-noscene", WithoutEffects = "fixture-noeffect", WithBlankPay = "fixture-blankpay";
    public const string Face = "fixture_face", Glow = "fixture_glow", Spin = "fixture_spin";

    /// <summary>
    /// LostClip, LostSound, LostTemplate, LostSprite, Counter and Memo are left out, so their
    /// faults reach a check only when a caller adds them.
    /// </summary>
    public static IReadOnlyList<Type> Types => [typeof(StandingCheckFixture), typeof(Game), typeof(Table), typeof(Plays)];

    /// <summary>
    /// Without the glow, the win effect still builds but names a sprite that this bundle lacks.
    /// </summary>
    public static Bundle Baked(bool withGlow = true)
    {
        var page = new Picture("page", 10, 10, default);
        var bundle = new Bundle("slots/fixture") { Clips = { [Spin] = new SoundClip(Spin, 1, new byte[] { 1 }) } };
        foreach (var name in withGlow ? [Face, Glow] : new[] { Face })
            bundle.Sprites[name] = SpriteFrame.Whole(page) with { Name = name };
        return bundle;
    }

    [Scene(Id)]
    static Node Machine() => Build(effects: true);

    [Scene(WithoutEffects)]
    static Node MachineWithoutEffects() => Build(effects: false);

    /// <summary>A pay page whose picture was named before the symbol table knew it.</summary>
    [Scene(WithBlankPay)]
    static Node MachineWithBlankPay() => Build(effects: true).Add(new PayBook(new Node("Page", new Sprite(""))).Node);

    /// <summary>
    /// Every id gets both of its tiles, including the one without a scene here, so that a missing
    /// template does not add a second finding to the intended one.
    /// </summary>
    [Template($"thumbnail/{Id}")]
    [Template($"loading/{Id}")]
    [Template($"thumbnail/{WithoutEffects}")]
    [Template($"loading/{WithoutEffects}")]
    [Template($"thumbnail/{WithoutScene}")]
    [Template($"loading/{WithoutScene}")]
    [Template($"thumbnail/{WithBlankPay}")]
    [Template($"loading/{WithBlankPay}")]
    static Node Tile() => new("Tile", new Sprite(Face));

    static Node Build(bool effects) =>
        new Node("Machine", new Sprite(Face)).With(new Table { withEffects = effects }).With(new Game { infoPanel = null!, topPanel = null! });

    /// <summary>Pays its one face, and names a clip for the scene to play.</summary>
    sealed class Game : SlotBase
    {
        /// <summary>
        /// The check gathers string fields whose names end in Sound or Clip, so the name of this
        /// field matters as much as its value.
        /// </summary>
        public string spinSound = Spin;

        /// <summary>
        /// The check wakes the scene but never starts it, so the pays must be filled in here for
        /// the win effects to be compared with them.
        /// </summary>
        protected override void OnWake() => payTableMultiplyDataDic = ServerPays.For(1);

        protected override void ProcessSpinResultEachSlot(string res) => throw new NotSupportedException();
    }

    sealed class Table : SymbolInfoBase
    {
        public bool withEffects;

        /// <summary>
        /// Symbol 1 must be in this table as well as in the game's pays, because the check asks for
        /// effects only where the two agree. The check runs the delegate and searches the resulting
        /// tree for sprites, which is how Glow comes to be looked up.
        /// </summary>
        protected override void Init()
        {
            Add(1, Face);
            if (withEffects)
                itemDatas[1] = new(on: () => new Node("Win", new Sprite(Glow)));
        }
    }

    static class Plays
    {
        public static void Spinning() => AudioManager.PlaySound(Spin, null);
    }

    public static class LostClip
    {
        public static void Spinning() => AudioManager.PlaySound("no_such_clip", null);
    }

    /// <summary>A clip table, as an engine title keeps one, with a clip that no sound file holds.</summary>
    public enum LostSound
    {
        /// <summary>
        /// Found by its member name, because the name of the enumeration ends in Sound; no call
        /// needs to play it.
        /// </summary>
        NO_SUCH_CLIP,
    }

    public static class LostTemplate
    {
        public static Template? Banner() => Templates.Find("no_such_template");
    }

    /// <summary>
    /// The name is read from the constructor call in the IL, so it is found although nothing builds
    /// this node.
    /// </summary>
    public static class LostSprite
    {
        public static Node Face() => new Sprite("no_such_sprite");
    }

    public static class Counter
    {
        public static int count;
    }

    /// <summary>
    /// The field is readonly, so only the call to Add in Note gives it away, whereas Counter is
    /// caught by its field alone.
    /// </summary>
    public static class Memo
    {
        static readonly List<int> Seen = [];

        public static void Note(int value) => Seen.Add(value);
    }
}
