using static com.talvoro.protocal.slot.YssomirTables;
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// The title's effect layer: the dim, the corvaths on the pillars, the fire over an anticipating reel, the pots that fly
/// to the gauge, and the feature objects and popups, all made under <see cref="container"/> and none through the popup
/// manager, so that none pauses the slot.
/// </summary>
public sealed partial class YssomirEffect : Component
{
    const float DimFadeTime = 0.2f;
    const float PotFlyTime = 0.8f;
    const float PillarDelay = 0.2f, PillarFadeTime = 0.5f;
    const int PillarPulses = 2;
    const float ResultShownTime = 6;

    public required Node container;
    public required Node dim;
    public required YssomirSound sounds;
    public required Template flyingPotSymbolTemplate;
    public required Template topPotEffect;
    public required Node pillarCorvaths;
    public required Sprite leftCorvath;
    public required Sprite rightCorvath;
    public required Node reelExpectationEffect;
    public required Template bonusGameResultPopup;

    public Color redCorvathColor;
    public Color blueCorvathColor;

    /// <summary>Where the flying pots go, in the container's space: the gauge's cauldron, as the scene lays it out.</summary>
    public required Vector2 flyingPotTargetPos;

    public void SetDimVisible(bool visible)
    {
        Tween.CancelAll(dim);
        dim.Alpha = 0;
        dim.SetActive(visible);
        if (visible)
            Tween.Value(0, 1, DimFadeTime, alpha => dim.Alpha = alpha).Then(() => dim.Alpha = 1).Of(dim);
    }

    /// <summary>At every spin start: clears what earlier spins left, and hides the per-spin objects.</summary>
    public void Init()
    {
        container.DestroyChildren();
        blueCorvathStackWild.SetActive(false);
        blueCorvathStackWild_rowDepth.SetActive(false);
        reelExpectationEffect.SetActive(false);
        pillarCorvaths.SetActive(false);
        leftCorvath.Color = rightCorvath.Color = Color.White;
    }

    public void SetReelExpectationEffectVisible(bool visible) => reelExpectationEffect.SetActive(visible);

    /// <summary>
    /// A pot from each world position flies to the gauge. The first of them to arrive rings the pot and lights it; the
    /// others only vanish.
    /// </summary>
    public void PlayFlyingPotEffect(IReadOnlyList<Vector2> from)
    {
        var arrived = false;
        foreach (var position in from)
        {
            if (ObjectPoolController.InstantiateObj(flyingPotSymbolTemplate, container) is not { } pot)
                continue;

            pot.WorldPosition = position;
            Tween.Move(pot, flyingPotTargetPos, PotFlyTime).Eased(Ease.InCirc).Then(() => Arrive(pot)).Of(pot);
        }

        void Arrive(Node pot)
        {
            ObjectPoolController.DestroyObj(pot);
            if (arrived)
                return;

            arrived = true;
            sounds.Play(POT_ADD);
            topPotEffect.Instantiate(container).Position = flyingPotTargetPos;
        }
    }

    /// <summary>
    /// The corvaths on the pillars take the mystery's colour and glow up twice. The pillars are shown here, since every
    /// spin start hides them; any other type does nothing.
    /// </summary>
    public void ShowCorvathOnPillarEffect(int type)
    {
        Color? colour = type switch
        {
            MYSTERY_BLUE => blueCorvathColor,
            MYSTERY_RED => redCorvathColor,
            _ => null,
        };
        if (colour is not { } tint)
            return;

        leftCorvath.Color = rightCorvath.Color = tint;
        pillarCorvaths.Alpha = 0;
        pillarCorvaths.SetActive(true);
        Tween.CancelAll(pillarCorvaths);
        Tween.Value(0, 1, PillarFadeTime, alpha => pillarCorvaths.Alpha = alpha).Delayed(PillarDelay).Looping(PillarPulses).Of(pillarCorvaths);
    }

    /// <summary>The result of the coin game or of the free spins, for six seconds.</summary>
    public Steps ShowResultPopup(double totalWin)
    {
        sounds.Play(FREE_SPIN_AND_BONUS_GAME_RESULT);
        var popup = bonusGameResultPopup.Instantiate(container);
        popup.Find<BonusGameResultPopup>(includeInactive: true)?.SetInfo(totalWin);
        yield return Wait.Seconds(ResultShownTime);
        popup.Destroy();
    }

    protected override void OnWake()
    {
        dim.SetActive(false);
        redCorvathColor = Color.Hex(0xff4242);
        blueCorvathColor = Color.Hex(0x629dff);
    }
}
