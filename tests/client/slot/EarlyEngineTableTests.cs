/*
 * Runs the same steps on the main slot engine and on two forms of its early classes, and compares
 * what each shows or plays. The constructor loads pictures, clips and a symbol table into a test
 * game. Each test then builds its parts through helpers that choose the class by column and set
 * the form before the part joins the scene. Tests of reels and effects start from Bind, which
 * wires up a two-reel board; the sound tests listen through Playing.
 */
using Talvoro.Client;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Tests;

/// <summary>
/// The slot engine beside the two early forms that Ostrelle and Caddomir stand on: a row for each place where they part, and in
/// each row what the screen or the sound does in every column. A press before the hand-over is played in the titles' journeys.
/// </summary>
public sealed class EarlyEngineTableTests : IDisposable
{
    const string Music = "music", Loop = "loop", Open = "open", Close = "close", Own = "own", Counting = "counting", Shine = "shine";
    const int Plain = 6;
    /// <summary>
    /// Serves as the list of symbol ids, as the sprite names and as the strip of each reel; its
    /// first three entries are the rows that a reel opens with.
    /// </summary>
    static readonly int[] Strip = [1, 2, 3, 4, 5, Plain];

    readonly TestGame game = new();

    public EarlyEngineTableTests()
    {
        Settings.IsSoundOn = true;
        var bundle = new Bundle("early");
        foreach (var name in Strip.Select(id => $"{id}").Concat(["spark0", "spark1", "spark2", "spark3"]))
            bundle.Sprites[name] = SpriteFrame.Whole(new Picture(name, 10, 10, default));
        foreach (var clip in new[] { Music, Loop, Open, Close, Own, Counting, Shine })
            bundle.Clips[clip] = new SoundClip(clip, 60, default);
        Assets.Load(bundle);
        Scenes.Add(new Table());
    }

    /// <summary>
    /// Main builds the engine's own classes. The other two build the same early classes and differ
    /// only in the form that Formed hands them.
    /// </summary>
    public enum Column
    {
        Main,
        Ostrelle,
        Caddomir,
    }

    public void Dispose() => game.Dispose();

    /// <summary>What a second showing restarts, and whether hiding stops a sound that this showing never played.</summary>
    [Theory]
    [InlineData(Column.Main, true, true, false)]
    [InlineData(Column.Ostrelle, true, false, false)]
    [InlineData(Column.Caddomir, false, true, true)]
    public void AnEffectShownAgainRestartsItsFramesOrItsFigure(Column column, bool framesRestart, bool figureRestarts, bool hideStopsSound)
    {
        Sounds(column);
        var arm = new Node("Arm");
        var frames = new SpriteAnimation("spark", 4);
        // The arm rises and comes back down, so a figure that starts again is seen as a drop in
        // its height.
        var figure = new Rig().Holding(arm).Animation("sway", new Clip(2).ShiftY(arm, 0, 100, 0));
        var look = new Node("Look", new Sprite("spark0").Node.With(frames), figure.Node);
        var effect = Scenes.Add(Formed(column == Column.Main ? new HSlotSymbolEffect() : new EarlySymbolEffect(), column).On(look));
        effect.showSound = Shine;

        effect.ShowSymbol(soundPlay: false);
        game.Seconds(0.6);
        var (frame, height) = (frames.FrameIndex, arm.Y);
        // The effect was shown without sound, so this loop is the test's own. If hiding silences
        // it, the effect stops its sound by name without asking whether it had played it.
        HSoundController.Instance.PlayLoopSound(Shine);
        // Without a rewind, frames and arm stay where they were, and a return to the start can
        // come only from the second showing.
        effect.HideSymbol(rewind: false);
        Assert.Equal(hideStopsSound, !Playing(Shine));

        effect.ShowSymbol(soundPlay: false);
        // Read before another frame runs, so nothing has had time to advance. The check on the
        // earlier frame makes sure that the animation had moved at all.
        Assert.Equal((framesRestart, figureRestarts), (frames.FrameIndex == 0 && frame > 0, arm.Y < height - 10));
    }

    /// <summary>A winning cell's plain symbol goes a frame after its effect shows, or 0.05 s later.</summary>
    [Theory]
    [InlineData(Column.Main, true)]
    [InlineData(Column.Ostrelle, false)]
    [InlineData(Column.Caddomir, false)]
    public void AWinningCellsSymbolGivesWayToItsEffect(Column column, bool goneAfterAFrame)
    {
        var (board, effects) = Bind(column);
        var cell = effects.CreateSymbolOnEffectItem(0, 1, 2, HEffectManager.PayLineGroup)!;
        effects.ShowEffectItemInGroups(0, 1, [HEffectManager.PayLineGroup], soundPlay: false, bHideDefaultSymbol: true);
        // Two frames are about 0.033 s, short of the 0.05 s delay; the 0.06 s that follow take the
        // total past it.
        game.Frames(2);
        Assert.Equal(goneAfterAFrame, !board.reelArray[0].ItemAt(1).Node.Active);
        game.Seconds(0.06);
        Assert.False(board.reelArray[0].ItemAt(1).Node.Active);

        // An effect cleared before its symbol goes leaves the symbol standing.
        effects.ShowReelDefaultSymbolItem();
        effects.ShowEffectItemInGroups(0, 1, [HEffectManager.PayLineGroup], soundPlay: false, bHideDefaultSymbol: true);
        // No frame has run since the effect was shown, so the symbol's hiding is still pending
        // here. The 0.1 s afterwards outlast the delay of every form.
        effects.ClearEffectGroup(HEffectManager.PayLineGroup);
        game.Seconds(0.1);
        Assert.True(cell.IsCleared && board.reelArray[0].ItemAt(1).Node.Active);
    }

    /// <summary>A winning cell whose symbol has no "on" effect, and whether winning effects wait made beforehand.</summary>
    [Theory]
    [InlineData(Column.Main, false, true)]
    [InlineData(Column.Ostrelle, false, true)]
    [InlineData(Column.Caddomir, true, false)]
    public void AWinningCellWithoutAnEffectIsLeftBlankOrKeepsItsSymbol(Column column, bool keepsSymbol, bool madeBeforehand)
    {
        var (board, effects) = Bind(column);
        // The one payline crosses the middle row of both reels, where symbol 2 has an effect and
        // the plain symbol has none. The second reel's cell is therefore the one whose outcome
        // differs.
        List<SpinResultReel> reels = [Reel(1, 2, 3), Reel(1, Plain, 3)];
        board.SetRestartReel(ReelType.NORMAL, reels);
        effects.SetResultReels(reels);
        effects.SetPaylines(new int[,,] { { { 0, 1 }, { 1, 1 } } });
        effects.SetWinPaylines([new() { index = 0, count = 2, lineSymbolIndex = 2 }]);
        // Nothing has been shown yet, so any effect in the group at this point was made when the
        // winning lines were set.
        Assert.Equal(madeBeforehand, effects.GetEffectGroup(HEffectManager.PayLineGroup).effectList.Count > 0);

        effects.ShowAllPaylineSymbolEffectItem();
        game.Seconds(0.1);
        Assert.Equal((false, keepsSymbol), (board.reelArray[0].ItemAt(1).Node.Active, board.reelArray[1].ItemAt(1).Node.Active));

        // The cycle fetches each line's effects anew in the form that makes them when shown.
        effects.HideEffectsAndShowDefaultSymbol();
        effects.PlayPayLineSequential(1);
        game.Seconds(0.5);
        // The form that makes its effects on showing keeps them in the default group. Just one is
        // shown, because the line's second cell holds the plain symbol.
        var shown = effects.GetEffectGroup(madeBeforehand ? HEffectManager.PayLineGroup : HEffectManager.DefaultGroup).effectList.Count(item => item.IsShown);
        Assert.Equal(1, shown);
        effects.StopPayLineSequential();
    }

    /// <summary>A symbol cell that has a size of its own.</summary>
    [Theory]
    [InlineData(Column.Main, 200, 170)]
    [InlineData(Column.Ostrelle, 200, 170)]
    [InlineData(Column.Caddomir, 120, 90)]
    public void ACellWithASizeOfItsOwnKeepsItOnlyInOneForm(Column column, float width, float height)
    {
        var item = Formed(column == Column.Main ? new HSymbolItemExtend() : new EarlySymbolItem(), column);
        Scenes.Add(SlotKit.Symbol(item));
        // The size is set before the data arrives with its setting of 200 by 170, so the result
        // tells whether SetData overwrites a cell's own size. The sprite has to follow the cell
        // either way.
        item.Size = new Vector2(120, 90);
        item.SetData(new SymbolData(1, false, "1"), new SymbolSettingValue(200, 170, 2, 0, 5), isResultData: true, order: 1);
        Assert.Equal(new Vector2(width, height), item.Size);
        Assert.Equal(new Vector2(width, height), item.symbolSprite!.Size);
    }

    /// <summary>The pace under the fast switch, and the order that a reel's default rows take.</summary>
    [Theory]
    [InlineData(Column.Main, 0.34, new[] { 1, 2, 3 })]
    [InlineData(Column.Ostrelle, 0.5, new[] { 0, 0, 0 })]
    [InlineData(Column.Caddomir, 0.5, new[] { 0, 0, 0 })]
    public void AReelKeepsOnePaceAndDrawsItsDefaultRowsInOrderNone(Column column, double secondsToRest, int[] depths)
    {
        var (board, _) = Bind(column);
        var reel = board.reelArray[0];
        Assert.Equal(depths, Enumerable.Range(0, 3).Select(row => reel.ItemAt(row).Node.Depth));

        // The switch starts off with its scene, a frame after it is made.
        var fast = FastButton.Instance;
        game.Frames();
        fast.SetFastReelDelayOnOff();
        var rested = 0.0;
        // If the reel never comes to rest, this stays zero and the difference below turns
        // negative, which fails the check.
        reel.ReelSpinStopComplete += _ => rested = Time.Now;
        reel.StartReelSpin();
        game.Frames(5);
        reel.ApplyReelResult(Reel(1, 2, 3));
        var began = Time.Now;
        reel.StartReelSpinStop();
        game.Seconds(1);
        // Counted from the order to stop, not from the start of the spin. With 0.07 s of tolerance
        // the two paces can't be confused: one ends at 0.41 s at the latest, the other at 0.43 s
        // at the earliest.
        Assert.Equal(secondsToRest, rested - began, 0.07);
    }

    /// <summary>A dimmed reel lights up as its own stop begins in one form.</summary>
    [Theory]
    [InlineData(Column.Main, new[] { 0.5f, 0.5f })]
    [InlineData(Column.Ostrelle, new[] { 0.5f, 0.5f })]
    [InlineData(Column.Caddomir, new[] { 1f, 0.5f })]
    public void EachStopLightsItsReelInOneForm(Column column, float[] alphasAfterTheFirstStop)
    {
        var (board, _) = Bind(column);
        List<SpinResultReel> reels = [Reel(1, 2, 3), Reel(3, 2, 1)];
        // The delay keeps the two stops apart, so that 1.5 s in, the first reel's stop has begun
        // and the second's has not.
        foreach (var reel in board.reelArray)
            reel.SetReelStopDelay(1);
        board.SetReelDim(true);
        board.StartReelSpin();
        game.Frames(5);
        if (board is EarlyBoard early)
        {
            // One form hands each reel its entry as that reel stops, out of the list given to
            // StartStop. The other needs the results applied to the whole board before the stop
            // begins.
            if (!early.Form.HandsEachReelItsEntryAtStop)
                early.ApplyReelResult(reels);
            early.StartStop(reels, 0, _ => { });
        }
        else
        {
            board.ApplyReelResult(reels);
            board.StartShowSpinResultCoroutine(0);
        }

        game.Seconds(1.5);
        Assert.Equal(alphasAfterTheFirstStop, board.reelArray.Select(reel => reel.symbolContainer!.Alpha));
        game.Seconds(2);
        // However the entry reached it, the first reel must show its three symbols from top to
        // bottom once it has stopped.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(row => board.reelArray[0].ItemAt(row).symbolid));
    }

    /// <summary>The slot's music while a popup opens, and after it has closed: a popup that stopped it gives it back.</summary>
    [Theory]
    [InlineData(Column.Main, Open, "", "on on")]
    [InlineData(Column.Main, "", Own, "on off")]
    [InlineData(Column.Main, "", "", "on on")]
    [InlineData(Column.Ostrelle, Open, "", "off on")]
    [InlineData(Column.Ostrelle, "", Own, "on off")]
    [InlineData(Column.Ostrelle, "", "", "off on")]
    [InlineData(Column.Caddomir, Open, "", "off on")]
    [InlineData(Column.Caddomir, "", Own, "off on")]
    [InlineData(Column.Caddomir, "", "", "on on")]
    public void APopupStopsTheMusicAsItsFormSaysAndGivesItBack(Column column, string openSound, string bgmSound, string music)
    {
        // Main's music plays on through every opening. Ostrelle's stops for an open sound or for
        // no sound at all, but not for music alone; Caddomir's stops for either sound and plays on
        // without one. Once closed, the music is missing only where the popup had music of its
        // own, in Main and Ostrelle.
        Sounds(column).PlayBGMSound(Music);
        var popup = Popup(column);
        (popup.openSound, popup.bgmSound) = (openSound, bgmSound);
        // The opening routine lasts a second, so the first sample falls halfway through it and OK
        // is pressed half a second after it has ended.
        popup.Show(HCoroutineRunnerBehaviour.Instance.DelayedCallCoroutine(1, () => { }), null, null);
        game.Seconds(0.5);
        var opening = Playing(Music);
        game.Seconds(1);
        popup.OnOkPressed();
        game.Seconds(0.5);
        Assert.Equal(music, $"{On(opening)} {On(Playing(Music))}");
    }

    /// <summary>The close sound at OK, and the back key while a popup is open.</summary>
    [Theory]
    [InlineData(Column.Main, false, false)]
    [InlineData(Column.Ostrelle, true, true)]
    [InlineData(Column.Caddomir, true, true)]
    public void ThePopupsCloseSoundBecomesTheMusicAndTheBackKeyPassesItBy(Column column, bool closeSoundLoops, bool backKeyReachesTheSlot)
    {
        Sounds(column).PlayBGMSound(Music);
        var slot = new Responder();
        // The slot goes onto the stack before the popup shows. It hears the key only if the popup
        // doesn't take it first.
        BackKeyManager.Instance.PushPopup(slot);
        var popup = Popup(column);
        popup.closeSound = Close;
        popup.Show();
        BackKeyManager.Instance.BackKeyResponse();
        Assert.Equal(backKeyReachesTheSlot, slot.Pressed == 1);

        popup.OnOkPressed();
        game.Seconds(0.2);
        // Single also fails if the close sound is missing or plays twice. Where it loops, it has
        // taken the music's place, so the slot's music must be silent.
        var close = Audio.Voices.Single(voice => voice.Clip.Name == Close);
        Assert.Equal((closeSoundLoops, !closeSoundLoops), (close.Loops, Playing(Music)));
    }

    /// <summary>Starting music that already plays, and other music over a looping sound.</summary>
    [Theory]
    [InlineData(Column.Main, false, true)]
    [InlineData(Column.Ostrelle, false, true)]
    [InlineData(Column.Caddomir, true, false)]
    public void StartingTheMusicKeepsOrRestartsItAndStopsTheLoopsInOneForm(Column column, bool keepsTheVoice, bool loopGoesOn)
    {
        var sounds = Sounds(column);
        sounds.PlayBGMSound(Music);
        sounds.PlayLoopSound(Loop);
        game.Seconds(0.5);
        var first = Audio.Voices.Single(voice => voice.Clip.Name == Music);
        sounds.PlayBGMSound(Music);
        game.Seconds(0.5);
        // Compares the voice itself, since the clip is the same in both cases. Single requires
        // that a restart leaves no second voice of the music behind after half a second.
        Assert.Equal(keepsTheVoice, Audio.Voices.Single(voice => voice.Clip.Name == Music) == first);

        sounds.PlayBGMSound(Own);
        game.Seconds(0.2);
        Assert.Equal((loopGoesOn, true, false), (Playing(Loop), Playing(Own), Playing(Music)));
    }

    /// <summary>The total counts from the showing by the device's clock; an early close stops only its sound.</summary>
    [Theory]
    [InlineData(Column.Main, false, "0")]
    [InlineData(Column.Ostrelle, true, "1,200")]
    [InlineData(Column.Caddomir, true, "1,200")]
    public void AResultCountsFromItsShowingAndRunsOnPastAnEarlyClose(Column column, bool countingWhileOpening, string after)
    {
        Sounds(column);
        Label total = new(""), count = new("");
        HSlotPopup popup = column == Column.Main
            ? new HSlotPopupResult { totalWinChipLabel = total, chipCountSound = Counting, chipCountTime = 1 }
            : Formed(new EarlyResultPopup { totalWinChipLabel = total, totalCountLabel = count, chipCountSound = Counting, chipCountTime = 1 }, column);
        Scenes.Add(popup.On(new Node("Result", total.Node, count.Node)).Hidden());
        if (popup is EarlyResultPopup early)
            early.SetPopup(1200, 0);
        else
            ((HSlotPopupResult)popup).SetPopup(1200);
        // The opening takes 0.6 s and the count 1 s, so the popup is still opening when it is
        // sampled and when it is hidden.
        popup.Show(HCoroutineRunnerBehaviour.Instance.DelayedCallCoroutine(0.6f, () => { }), null, null);

        game.Seconds(0.5);
        var halfway = double.Parse(total.Text, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture);
        // Half of the one-second count to 1200 is about 600, well inside the range. A count that
        // waits for the opening still reads 0.
        Assert.Equal(countingWhileOpening, halfway is > 400 and < 800);
        popup.Hide();
        // Checked with no frame in between, so hiding itself must silence the count, although the
        // early forms' figure goes on to 1,200.
        Assert.False(Playing(Counting));
        game.Seconds(1);
        Assert.Equal(after, total.Text);
    }

    /// <summary>An arrived potion stays hidden for its next flight, or is destroyed.</summary>
    [Theory]
    [InlineData(Column.Main, false)]
    [InlineData(Column.Ostrelle, false)]
    [InlineData(Column.Caddomir, true)]
    public void AnArrivedPotionIsKeptOrDestroyed(Column column, bool destroyed)
    {
        var potion = Formed(column == Column.Main ? new HPotionObject() : new EarlyPotion(), column);
        var node = Scenes.Add(potion.Flying(new Node("Drop")));
        potion.SetPotionMove(Vector2.Zero, new Vector2(100, 0));
        potion.PlayPotionMove();
        game.Seconds(1.5);
        // Destruction counts whether it is still pending or already done. The node must be
        // inactive in both outcomes, so that alone wouldn't tell them apart.
        Assert.Equal(destroyed, node.IsDoomed || !node.IsAlive());
        Assert.False(node.Active);
    }

    /// <summary>A potion made during play, after the scene has started, follows the form of the game that plays.</summary>
    [Theory]
    [InlineData(Column.Ostrelle, false)]
    [InlineData(Column.Caddomir, true)]
    public void APotionMadeDuringPlayFollowsTheGamesForm(Column column, bool destroyed)
    {
        var slot = Scenes.Add(Formed(new EarlyTestGame { topPanel = null!, infoPanel = null!, slotBases = [] }, column).On(new Node("Game")));
        // The potion is given the opposite form on purpose, so the expected outcome can only come
        // from the game's form.
        var potion = new EarlyPotion { Form = column == Column.Caddomir ? EarlyForms.Ostrelle : EarlyForms.Caddomir };
        var node = Scenes.Add(potion.Flying(new Node("Drop")));
        // The game's node is switched off before the flight, and the potion must still go by its
        // form.
        slot.Node.SetActive(false);
        potion.SetPotionMove(Vector2.Zero, new Vector2(100, 0));
        potion.PlayPotionMove();
        game.Seconds(1.5);
        Assert.Equal(destroyed, node.IsDoomed || !node.IsAlive());
    }

    /// <summary>What the action log hears of a spin besides its figures.</summary>
    [Theory]
    [InlineData(Column.Main, false, "fb:0")]
    [InlineData(Column.Main, true, "fb:1")]
    [InlineData(Column.Ostrelle, false, "fb:0")]
    [InlineData(Column.Ostrelle, true, "fb:1")]
    [InlineData(Column.Caddomir, false, "")]
    [InlineData(Column.Caddomir, true, "")]
    public void ASpinsActionLogNamesTheFastSwitchInAllButOneForm(Column column, bool fullFast, string message)
    {
        var log = new LogServer();
        game.Game.Provide<IWebTransport>(log).Provide<IDeviceInfo>(new Talvoro.Device.StandInDeviceInfo()).Provide(new ClientSettings());
        Scenes.Add(new NetworkManager { logUrl = "http://log.test" });
        var fast = FastButton.Instance;
        game.Frames();
        if (fullFast)
            fast.SetFastReelDelayOnOff();

        var panel = Panels.Controls();
        ISpinReply slot = column == Column.Main
            ? new MainGame { topPanel = null!, infoPanel = panel, slotBases = [] }
            : Formed(new EarlyTestGame { topPanel = null!, infoPanel = panel, slotBases = [] }, column);
        // Reply goes only as far as sending the log, so the panels left null are not needed for
        // showing a result.
        slot.Reply("""{ "slotSpinResult": { "common": { "spinCounter": 7, "chip": 300, "enterSync": "sync" } } }""");
        // Exactly one log entry may leave for each spin. Its count, chips and sync key come from
        // the reply; the message comes from the fast switch, or stays empty in one form.
        var sent = Assert.Single(log.Bodies);
        Assert.Equal((7, 300.0, "sync", message), (sent.count, sent.addChips, sent.enterSyncKey, sent.messages));
    }

    static string On(bool playing) => playing ? "on" : "off";

    /// <summary>
    /// A voice that is fading out counts as silent, so tests needn't wait for a fade to end.
    /// </summary>
    static bool Playing(string clip) => Audio.Voices.Any(voice => voice.Clip.Name == clip && voice.IsPlaying && !voice.IsFading);

    static SpinResultReel Reel(params int[] ids) => new() { symbolIndexArray = [.. ids] };

    /// <summary>
    /// Sets the form on early parts and returns other parts untouched, so callers can wrap either
    /// kind. Every column but Caddomir maps to Ostrelle, which is why callers must choose the
    /// engine's class for Main themselves.
    /// </summary>
    static T Formed<T>(T part, Column column)
    {
        if (part is IEarlyPart early)
            early.Form = column == Column.Caddomir ? EarlyForms.Caddomir : EarlyForms.Ostrelle;
        return part;
    }

    static HSoundController Sounds(Column column) => Scenes.Add(Formed(column == Column.Main ? new HSoundController() : new EarlySoundController(), column));

    static HSlotPopup Popup(Column column) => Scenes.Add(Formed(column == Column.Main ? new HSlotPopup() : new EarlyPopup(), column).On(new Node("Popup")).Hidden());

    /// <summary>
    /// Makes a board of two reels with three rows each, ready to spin. Prefab, row count, reels and
    /// effects are set before the board enters the scene and starts; strips are filled only after
    /// that, since binding reads them.
    /// </summary>
    static (HSlotBase Board, HEffectManager Effects) Bind(Column column)
    {
        HReelBase MakeReel() => Formed(column == Column.Main ? new HReelBase() : new EarlyReel(), column);
        HReelBase[] reels = [MakeReel(), MakeReel()];
        foreach (var reel in reels)
            (reel.symbolPrefab, reel.rowCount) = (column == Column.Main ? SlotKit.EngineSymbol : EarlyKit.EarlySymbol, 3);
        var effects = Formed(column == Column.Main ? new HEffectManager() : new EarlyEffectManager(), column);
        HSlotBase board = column == Column.Main ? new Board() : Formed(new EarlyBoard(), column);
        (board.reelArray, board.effectManager) = (reels, effects);
        Scenes.Add(board.Holding([.. reels, effects])).SlotStart();
        // The early board takes the filling of its strips as a callback within its own Bind, while
        // Main's board fills its database itself in Ready.
        if (board is EarlyBoard early)
            early.Bind(new int[0, 0, 0], Fill);
        else
            ((Board)board).Ready();
        return (board, effects);

        void Fill(HSlotReelDatabase strips)
        {
            // The strips go in as one flat array, here 12 ids for two reels of six, whereas the
            // opening rows are one array of three per reel.
            strips.SetReelData(ReelType.NORMAL, [.. reels.SelectMany(_ => Strip)]);
            strips.SetInitReelData(ReelType.NORMAL, [.. reels.Select(_ => Strip[..3])]);
        }
    }

    sealed class Board : HSlotBase
    {
        /// <summary>
        /// The strips and opening rows must be in the database before the reels are bound to them;
        /// the effects are bound last.
        /// </summary>
        public void Ready()
        {
            reelDatabase.SetReelData(ReelType.NORMAL, [.. reelArray.SelectMany(_ => Strip)]);
            reelDatabase.SetInitReelData(ReelType.NORMAL, [.. reelArray.Select(_ => Strip[..3])]);
            BindReels();
            BindEffects();
        }

        /// <summary>
        /// Left empty because the tests drive reels and effects by hand.
        /// </summary>
        public override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) { }
    }

    interface ISpinReply
    {
        /// <summary>Takes a spin reply as far as the action log.</summary>
        void Reply(string res);
    }

    sealed class MainGame : HGameBase, ISpinReply
    {
        public void Reply(string res)
        {
            // Makes the spin result before the parse, a step that the early game's Reply does
            // without.
            CreateSpinResult();
            Assert.True(ParseSpinResult(res));
            SendPlaySlotAction(res);
        }

        protected override void ShowSpinResultInSlot(string res) { }

        protected override void ShowSpinResultInSlot<T>(T result) { }
    }

    sealed class EarlyTestGame : EarlyGame, ISpinReply
    {
        public void Reply(string res)
        {
            Assert.True(ParseSpinResult(res));
            SendPlaySlotAction(res);
        }

        /// <summary>
        /// Does nothing with the result, so a reply ends at the action log and no reel has to
        /// exist.
        /// </summary>
        protected override void ProcessSpinResultEachSlot(string res) { }
    }

    /// <summary>Keeps what reaches the log server.</summary>
    sealed class LogServer : IWebTransport
    {
        public List<ClientActionLog> Bodies { get; } = [];

        public bool IsReachable => true;

        /// <summary>
        /// Keeps only bodies sent to the action log's path and drops other requests. The receiver
        /// is never called, so no request gets an answer.
        /// </summary>
        public void Send(WebRequest request, IWebReceiver receiver, CancellationToken abort)
        {
            if (request.Url.EndsWith("/produce/mobileActionLog", StringComparison.Ordinal))
                Bodies.Add(CommonUtil.FromJson<ClientActionLog>(System.Text.Encoding.UTF8.GetString(request.Body))!);
        }

        public ISocketLink Connect(string url, ISocketReceiver receiver) => throw new NotSupportedException();
    }

    sealed class Responder : IBackKeyResponse
    {
        public int Pressed { get; private set; }

        public void BackKeyResponse() => Pressed++;

        public void SpaceKeyResponse() { }

        public void PushStack() { }

        public void RemoveStack() { }
    }

    /// <summary>Every symbol but the plain one has an "on" effect.</summary>
    sealed class Table : HSymbolInfoBase
    {
        protected override void Init()
        {
            // Ids 1 to 5 get a factory that makes a new node at each call, so two cells never
            // share an effect. The plain symbol keeps the bare entry from Add.
            foreach (var id in Strip)
            {
                Add(id, $"{id}", new SymbolSettingValue(10, 10, 0, 0, 0));
                if (id != Plain)
                    itemDatas[id] = new(on: () => new Node().AsEarlyEffect());
            }
        }
    }
}
