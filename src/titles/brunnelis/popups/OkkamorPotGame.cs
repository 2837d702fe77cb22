namespace Talvoro.Titles.Brunnelis;

/// <summary>
/// The dice board of stepping stones across the reef: each tap (or the space key, or auto play) throws the die on the server;
/// the crab walks to the stone it names and wins it, a doubling face doubles the total, and shells open ahead of the crab.
/// </summary>
public sealed class OkkamorPotGame : HSlotPopup
{
    public required DiceBoard board;
    public required Label totalWinChip;

    /// <summary>Shown while the board waits for a tap.</summary>
    public required Node goReady;

    /// <summary>Flashes over the total when a face doubles it.</summary>
    public required Node doubleWin;

    /// <summary>The amount that flies from the crab's stone, or "x2" from the die, into the total at <see cref="winTarget"/>.</summary>
    public required Label winDice;
    public required Node winTarget;

    /// <summary>Where a doubling "x2" springs out, from the die's middle: clear of the face that prints it, so the two never lie on one another.</summary>
    public Vector2 doubleFrom;

    /// <summary>Glows at the total from the moment a win reaches it until it has counted up.</summary>
    public required Node addWinChipEffect;

    /// <summary>The crab, with its <see cref="playerIdle"/>, <see cref="playerMove"/> and <see cref="playerEffect"/> states.</summary>
    public required Animator playerAnimation;

    /// <summary>Bursts on the crab when it reaches a shell; its trigger is "effect".</summary>
    public required Animator playerEffectAnimation;

    public string playerIdle = "idle", playerMove = "move", playerEffect = "effect";

    public const string ShellShut = "shut", ShellOpen = "open";

    /// <summary>Board points (0 is the start) that hold a shell, and each one's shell, by the same index.</summary>
    public int[] shellPoints = [];
    public Animator[] shells = [];

    public int shellExpectCount = 4;
    public float diceAnimationLength = 0.2f;
    public float playerEffectLength = 0.8f;
    public float shellExpectDelay = 0.3f;
    public float winChipUpdateDelay = 0.1f, winChipUpdateDuration = 0.6f;
    public float winMoveTime = 0.45f;
    public float addWinChipEffectDelay = 0.25f;
    public float finishDelay = 1.2f;
    public bool useAutoPlay = true;
    public float delayAutoPlay = 1.2f;

    readonly HCoroutineRunner hCoroutineRunner = new();
    readonly List<int> expectEffectDoneList = [];

    OkkamorGame? hGameBase;
    Sequence? autoPlayCoroutine;
    double lastWinChip;
    bool ready;

    public bool Ready
    {
        get => ready;
        set
        {
            ready = value;
            goReady.SetActive(value);
            autoPlayCoroutine?.Stop();
            if (value && useAutoPlay)
                autoPlayCoroutine = After(delayAutoPlay, () =>
                {
                    if (ready)
                        RequestPotGameResult();
                });
        }
    }

    /// <summary>The point the crab stands on.</summary>
    public int CrabPoint { get; private set; }

    public Steps ShowCoroutine(OkkamorGame game, List<Tile> tiles, PotGameResult start, bool restarted)
    {
        SetPopup(game, tiles, start, restarted);
        yield return Wait.For(ShowCoroutine());
    }

    public void SetPopup(OkkamorGame game, List<Tile> tiles, PotGameResult start, bool restarted)
    {
        hGameBase = game;
        SetTile(tiles);
        lastWinChip = start.totalWinChip;
        totalWinChip.Text = lastWinChip.ToString("#,##0");
        CrabPoint = restarted ? Math.Clamp(start.last_position + 1, 0, board.points.Length - 1) : 0;
        board.Stand(CrabPoint);
        board.ClearLights();
        Array.ForEach(shells, shell => shell.Play(ShellShut));
        doubleWin.SetActive(false);
        winDice.Node.SetActive(false);
        addWinChipEffect.SetActive(false);
        expectEffectDoneList.Clear();
        Ready = false;
        SetShowFinished(OnShowFinished);
    }

    /// <summary>The tap: ignored unless the board waits for one.</summary>
    public void RequestPotGameResult()
    {
        if (!ready || hGameBase is null)
            return;

        Ready = false;
        HSoundController.Instance.PlaySound(OkkamorSoundType.DICE_BUTTON);
        hGameBase.RequestPotGamePlayResult();
    }

    /// <summary>One throw as the server played it; the walk never passes the last stone.</summary>
    public void ResponsePotGameResult(PotGameResult move)
    {
        var to = Math.Min(board.points.Length - 1, move.position + 1);
        var (from, face, total, finish) = (move.last_position + 1, move.potResult, move.totalWinChip, move.isFinish);
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(ThrowDice(face));
        hCoroutineRunner.Add(diceAnimationLength);
        hCoroutineRunner.Add(MovePlayer(from, to));
        hCoroutineRunner.Add(() => playerAnimation.Play(playerIdle));
        if (finish)
            hCoroutineRunner.Add(EndPotGame());
        else
        {
            hCoroutineRunner.Add(AddChipEffect(face, move.position));
            hCoroutineRunner.Add(UpdateWinChip(total));
            hCoroutineRunner.Add(OpenShell(to));
            hCoroutineRunner.Add(() => Ready = true);
        }

        hCoroutineRunner.StartCoroutine();
    }

    public override void Hide()
    {
        Ready = false;
        base.Hide();
    }

    protected override void OnSpaceKeyPressed()
    {
        base.OnSpaceKeyPressed();
        RequestPotGameResult();
    }

    void SetTile(List<Tile> tiles)
    {
        var sorted = tiles.Where(tile => tile is not null).OrderBy(tile => tile.order).ToList();
        for (var index = 0; index < Math.Min(board.amounts.Length, sorted.Count); index++)
        {
            board.SetAmount(index, NumberConverter.GetDoubleToStr(sorted[index].chip));
            if (sorted[index].value >= 1)
                board.HideAmount(index);
        }
    }

    void OnShowFinished()
    {
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(() => playerAnimation.Play(playerIdle));
        hCoroutineRunner.Add(OpenShell(CrabPoint));
        hCoroutineRunner.Add(() => Ready = true);
        hCoroutineRunner.StartCoroutine();
    }

    Steps ThrowDice(int face)
    {
        HSoundController.Instance.PlaySound(OkkamorSoundType.DICE_THROW);
        yield return Wait.For(board.Throw(face));
    }

    Steps MovePlayer(int from, int to)
    {
        playerAnimation.Play(playerMove);
        if (to <= from)
            yield break;

        HSoundController.Instance.PlayLoopSound(OkkamorSoundType.CRAB_WALK);
        board.Landed = PlayerEffectAnimation;
        yield return Wait.For(board.Walk(from, to));
        board.Landed = null;
        HSoundController.Instance.StopLoopSound(OkkamorSoundType.CRAB_WALK);
        CrabPoint = to;
    }

    /// <summary>At a shell the crab stops for its effect, then walks on.</summary>
    Steps? PlayerEffectAnimation(int point) => shellPoints.Contains(point) ? ShellEffect() : null;

    Steps ShellEffect()
    {
        playerAnimation.Play(playerEffect);
        playerEffectAnimation.SetTrigger("effect");
        yield return Wait.Seconds(playerEffectLength);
        playerAnimation.Play(playerMove);
    }

    /// <summary>A doubling face sends "x2" from the die and flashes the total; a stone gives up its amount, which flies there.</summary>
    Steps AddChipEffect(int face, int tile)
    {
        var doubling = face < 1;
        var marker = winDice.Node;
        marker.Position = doubling ? board.die.Node.Position + doubleFrom : board.token.Position;
        winDice.Text = doubling ? "x2" : board.amounts.ElementAtOrDefault(tile)?.Text ?? "";
        if (!doubling)
        {
            board.HideAmount(tile);
            board.Light(tile + 1, Palette.Gold);
        }

        doubleWin.SetActive(doubling);
        marker.SetActive(true);
        HSoundController.Instance.PlaySound(OkkamorSoundType.MOVE_CHIP);
        yield return Tween.Move(marker, winTarget.Position, winMoveTime).Eased(Ease.InQuad).Of(this).End;
        marker.SetActive(false);
        addWinChipEffect.SetActive(true);
        yield return Wait.Seconds(addWinChipEffectDelay);
    }

    Steps UpdateWinChip(double target)
    {
        var from = lastWinChip;
        yield return Wait.Seconds(winChipUpdateDelay);
        yield return Tween.Value(0, 1, winChipUpdateDuration, t => totalWinChip.Text = (from + (target - from) * t).ToString("#,##0")).Of(this).End;
        addWinChipEffect.SetActive(false);
        totalWinChip.Text = target.ToString("#,##0");
        lastWinChip = target;
        doubleWin.SetActive(false);
    }

    /// <summary>Shells within reach ahead of the crab open once each; one left behind unopened opens too.</summary>
    Steps OpenShell(int point)
    {
        var opened = false;
        foreach (var (index, shell) in shellPoints.Index().Where(entry => !expectEffectDoneList.Contains(entry.Item) && entry.Item - point < shellExpectCount))
        {
            expectEffectDoneList.Add(shell);
            shells.ElementAtOrDefault(index)?.Play(ShellOpen);
            opened = true;
        }

        if (opened)
            yield return Wait.Seconds(shellExpectDelay);
    }

    /// <summary>The win sounds while the board shows its last move; the result popup then counts the whole win.</summary>
    Steps EndPotGame()
    {
        HSoundController.Instance.PlaySound(OkkamorSoundType.POT_GAME_WIN);
        yield return Wait.Seconds(finishDelay);
        HSoundController.Instance.StopSound(OkkamorSoundType.POT_GAME_WIN);
        Hide();
    }
}
