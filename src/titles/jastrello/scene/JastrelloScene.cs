/*
 * Lays out the game's scene, its thumbnail and its loading picture. Build makes the cabinet first,
 * because the symbol effects, both sets of reels and the lamps take their measures from it, and
 * then fills one JastrelloGame with the parts. The same sound object goes to the game, the extra
 * reels and the popups. The extra reels and the lamps hang from the cabinet's node, while the pot
 * meter is handed to the scene by itself.
 */
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

static class JastrelloScene
{
    /// <summary>
    /// Shared by the logo and the pot meter, so that they stay level.
    /// </summary>
    const float SignY = 392;
    static readonly Color Marigold = Color.Hex(0xffb020), HotPink = Color.Hex(0xff2d8a);

    [Template("thumbnail/jastrello")]
    static Node Tile() => SlotKit.Tile("jastrello", hasJackpot: false);

    /// <summary>
    /// The 25 is a base of 1 plus three turns of 8, the highest segment, so it must follow any
    /// change to the turns or the segments.
    /// </summary>
    [Template("loading/jastrello")]
    static Node LoadingArt() => SlotKit.LoadingArt("jastrello", "Fill the tip drum and spin its wheel for up to 25 times the pot!");

    [Scene("jastrello")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 210, cellHeight: 162).OnFloor();
        var symbols = new JastrelloSymbolInfo().WithEffects(cabinet.Cell, Marigold);
        var sound = new JastrelloSound();
        // Reel 2, counted from 0, is the third, which completes the shortest row of scatters that
        // wins. potSymbolMovingTemplate is a function, so each call makes a new flying pot.
        var game = new JastrelloGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position).Scaled(0.8f),
            payTableController = JastrelloPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new JastrelloReel { symbolTemplate = SlotKit.Symbol }),
            sound = sound,
            extraReelController = ExtraReels(cabinet, sound),
            potController = PotMeter().At(370, SignY),
            popup = JastrelloPopups.Build(sound),
            reelExpectationEffect = cabinet.Anticipation(reel: 2, HotPink),
            backdrop = SlotKit.Backdrop(Marigold),
            effect2Panel = new Node("Flights").AtDepth(SlotKit.BoardDepth + 10),
            potSymbolMovingTemplate = () => new Node("FlyingPot", new Sprite("pot_flying").Springing(), Kit.Sparkles(90, 90, 6)),
            reelStopDelay = new(0.25f, 0.08f),
            reelStopDelayInEffect = new(2, 0.8f),
            beforeShowWinDelay = new(0.3f, 0.1f),
            potFlyingTime = new(0.6f, 0.3f),
            potWaitTime = new(0.2f, 0.1f),
            potUpdateWaitTime = new(0.8f, 0.3f),
        };
        cabinet.Node.Add(Balcony(cabinet));
        return SlotKit.Scene(
            game, game.backdrop, symbols, cabinet, SlotKit.Logo().At(-350, SignY).Scaled(0.95f), game.potController,
            game.effect2Panel, game.popup, sound);
    }

    /// <summary>A one-cell reel over every cell, each in a frame that burns while it turns.</summary>
    static JastrelloExtraReelController ExtraReels(Cabinet cabinet, JastrelloSound sound)
    {
        var over = Cabinet.Over(cabinet, cabinet.Cell.X - 4, cabinet.Cell.Y - 4);
        over.Node.Named("ExtraReels").AtDepth(SlotKit.EffectDepth + 5);
        cabinet.Node.Add(over.Node);
        // The controller looks for a reel at 4 × column + row, so these must come column by
        // column. The same index picks the window that the frame goes into.
        var reels = over.Reels(index => new JastrelloExtraReel { symbolTemplate = SlotKit.Symbol, bg = Frame(over.Windows[index], over.Cell) });
        return new JastrelloExtraReelController { extraReelPanel = over.Node, reelArray = reels, sound = sound }.On(over.Node);
    }

    /// <summary>In the reel's window: a ground that hides the scatter under it, and a border that burns while the reel turns.</summary>
    static Animator Frame(Node window, Vector2 cell)
    {
        var ground = new Sprite("slot_well") { Size = cell, Color = Color.Hex(0x1a0630) };
        var (border, fire) = (new Sprite("extra_frame") { Size = cell }, SlotKit.Fire(cell - new Vector2(24), HotPink));
        var frame = new Node("ExtraFrame", ground.AtDepth(-1), fire.AtDepth(2), border.AtDepth(3));
        window.Add(frame);
        // PlayFrameAni plays the states by these names. Idle hides the fire and sets the border
        // back to 1, since the loop can be left while the border is half faded.
        return new Animator()
            .State(JastrelloExtraReel.FrameIdleState, new Clip().Hide(fire).Alpha(border, 1))
            .State(JastrelloExtraReel.FrameState, Clip.Loop(0.5f).Show(fire).Alpha(border, 1, 0.5f, 1))
            .On(frame);
    }

    static JastrelloPotController PotMeter()
    {
        var fill = new Sprite("pot_meter_fill") { Fill = FillDirection.LeftToRight };
        var thumb = new Node("MeterThumb", SlotKit.Glow(70, 70, Marigold).Blinking(0.5f, 0.4f), new Sprite("pot_meter_thumb"));
        // GetProgressThumbPos reads the thumb's world position as the landing place of the flying
        // pots, so the bar has to know its thumb and not just hold it as a child.
        var bar = new ProgressBar(fill) { Thumb = thumb };
        var (icon, flash) = SlotKit.Flashing("pot_meter_icon");
        var drum = new Node("MeterDrum", icon, Kit.SparkBurst(120).Hidden()).At(-176, -2);
        // The flourish lasts 0.5 seconds and then goes back to idle by itself, so the controller
        // only has to start it.
        var animator = new Animator()
            .State("idle", Clip.Loop(2).Scale(icon, 1, 1.04f, 1).Alpha(flash, 0))
            .State(JastrelloPotController.AddState, then: "idle", clip: new Clip(0.5f).Scale(icon, 1, 1.25f, 0.95f, 1).Alpha(flash, 0.7f, 0))
            .On(drum);
        var meter = new JastrelloPotController { potAnimator = animator, potProgressBar = bar.Holding(fill, thumb.AtDepth(2)).At(50, -6) };
        var caption = Kit.Text("TIP POT", 26, 150).At(50, 30);
        return meter.Holding(new Sprite("pot_meter_board"), caption, bar, drum).Named("PotMeter").AtDepth(SlotKit.BoardDepth);
    }

    /// <summary>A lantern hung at either top corner of the cabinet.</summary>
    static Node Balcony(Cabinet cabinet)
    {
        var top = cabinet.Size.Y / 2 + Cabinet.Rim;
        // The pivot on the top edge lets the lamp swing from where it hangs. With side at -1 or 1
        // the places mirror each other, and the last figure comes to 3.1 or 3.7, so the two sway
        // out of step.
        Node Lamp(int side) => new Sprite("balcony_lamp") { Pivot = new Vector2(0.5f, 1) }
            .At(side * (cabinet.Size.X / 2 + 70), top + 40).Swaying(3, 3.4f + side * 0.3f);
        return new Node("Balcony", Lamp(-1), Lamp(1)).AtDepth(SlotKit.FrameDepth + 2);
    }
}
