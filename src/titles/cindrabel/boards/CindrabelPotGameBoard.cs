using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// The tip jar beside the reels: money flies into it from every wild, a stack of bills rises in it as it fills, and a
/// full jar bursts open into the pick game.
/// </summary>
public sealed class CindrabelPotGameBoard : Component
{
    public const string AddPotTrigger = "addpot", PotGameTrigger = "potgame";

    const float StackMoveTime = 0.5f;
    const float StackEmptyTime = 1;

    /// <summary>Its "addpot" clip calls <see cref="OnAddPotStart"/>, and its "potgame" clip ends by calling <see cref="OnPotGameAnimationComplete"/>.</summary>
    public Animator? boxAni;
    public required Node tfTarget;

    /// <summary>Money above this point fades out as it drops into the jar.</summary>
    public required Node tfTargetFirst;
    public Template? moneyTemplate;
    public Node? moneyStack;
    public required CindrabelSound sounds;

    public float moneyGenerateDelay = 0.2f;
    public float moneyMoveTime = 0.5f;
    public int moneyEffectCount = 3;
    public float deltaAlpha = 0.2f;
    public string firstObjectName = "pot_money_first";
    public string objectName = "pot_money";
    public float stackLocalHeight = 200;

    /// <summary>Design pixels above a wild's middle where its bills spring up, so that they leave its lettering in view.</summary>
    public float moneyLift;

    public int totalPotCount;
    public int maxPotCount;

    Vector2 stackInitialLocalPos;
    Wait generateWait = Wait.Frame;
    bool startPotGameTrigger;

    public void CollectMoney(Vector2 startPos, Node moneyParent, int count, int maxCount)
    {
        (totalPotCount, maxPotCount) = (count, maxCount);
        StartSequence(GenerateAndPlay(startPos, moneyParent));
    }

    /// <summary>Three bills, one after another, from a wild's cell into the jar.</summary>
    public Steps GenerateAndPlay(Vector2 startPos, Node moneyParent)
    {
        if (moneyTemplate is null)
            yield break;

        sounds.PlaySound(MONEY_FLYING);
        for (var i = 0; i < moneyEffectCount; i++)
        {
            Fly(ObjectPoolController.InstantiateObj(moneyTemplate, moneyParent), startPos + new Vector2(0, moneyLift), i == 0 ? firstObjectName : objectName);
            yield return generateWait;
        }
    }

    /// <summary>A jar of no size keeps its stack down.</summary>
    public void UpdateMoneyStack(int count, int maxCount)
    {
        if (moneyStack is null)
            return;

        var fill = maxCount < 1 ? 0 : Math.Clamp((float)count / maxCount, 0, 1);
        Tween.MoveY(moneyStack, stackInitialLocalPos.Y + fill * stackLocalHeight, StackMoveTime).Of(this);
    }

    /// <summary>Ends once the jar has burst open.</summary>
    public Steps StartPotGame()
    {
        startPotGameTrigger = false;
        sounds.PlaySound(POT_GAME_START);
        if (boxAni is null)
            OnPotGameAnimationComplete();
        else
            boxAni.SetTrigger(PotGameTrigger);
        yield return Wait.Until(() => startPotGameTrigger);
    }

    public void OnAddPotStart()
    {
        sounds.StopSound(MONEY_STACK1);
        sounds.StopSound(MONEY_STACK2);
        sounds.PlaySound(MONEY_STACK1);
        sounds.PlaySound(MONEY_STACK2);
    }

    /// <summary>The jar is emptied: its stack sinks back.</summary>
    public void OnPotGameAnimationComplete()
    {
        startPotGameTrigger = true;
        if (moneyStack is not null)
            Tween.MoveY(moneyStack, stackInitialLocalPos.Y, StackEmptyTime).Of(this);
    }

    protected override void OnWake()
    {
        stackInitialLocalPos = moneyStack?.Position ?? Vector2.Zero;
        generateWait = Wait.Seconds(moneyGenerateDelay);
    }

    void Fly(Node money, Vector2 startPos, string name)
    {
        var target = tfTarget.WorldPosition;
        var way = target - startPos;
        (money.Name, money.WorldPosition, money.Scale, money.Alpha) = (name, startPos, Vector2.One, 1);
        money.Rotation = way == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        Tween.Fly(money, target, moneyMoveTime).Stepping(_ => FadeAboveJar(money)).Of(this).Then(() => Land(money));
    }

    void FadeAboveJar(Node money)
    {
        if (money.WorldPosition.Y > tfTargetFirst.WorldPosition.Y)
            money.Alpha = Math.Max(0, money.Alpha - deltaAlpha);
    }

    void Land(Node money)
    {
        if (money.Name == firstObjectName)
            boxAni?.SetTrigger(AddPotTrigger);
        money.Alpha = 1;
        ObjectPoolController.DestroyObj(money);
    }
}
