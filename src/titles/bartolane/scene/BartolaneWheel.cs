using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>
/// The palace wheel: sixteen sectors round a hub, each with a lamp at the end of the light's pose for its segment, so that
/// the beam always reaches the lamp that it points at, and that lamp lights.
/// </summary>
static class BartolaneWheel
{
    /// <summary>The beam's length at a stretch of one.</summary>
    const float BeamLength = 222;
    const float OpenTime = 0.6f, TitleAt = 0.5f, ResultTime = 2.5f;

    /// <summary>A prize's lamp, and the room that its words take inside it.</summary>
    const float LampWidth = 128, LampHeight = 90, LampRoom = 112;

    /// <summary>The scale the wheel's face is set at.</summary>
    const float FaceScale = 0.82f;

    /// <summary>
    /// The wheel lies tilted back, so a lamp shrinks towards its far top and grows towards its near foot, and every lamp is
    /// foreshortened as it lies on the face: the poses' ring is that of a round wheel seen from below its middle.
    /// </summary>
    const float FarScale = 0.72f, NearScale = 1.2f, Foreshortening = 0.84f;

    /// <summary>How strongly the rim's painted lamps show once the lamp over one has flown.</summary>
    const float SocketAlpha = 0.55f;

    static readonly string[] JackpotNames = ["MINOR", "MAJOR", "SUPER", "MEGA"];

    public static Node Popup()
    {
        var beam = new Sprite("wheel_beam", BeamLength, 56) { Pivot = new Vector2(0, 0.5f) };
        var sweep = new Sprite("wheel_sweep", 600, 600);
        var lightPanel = new Node("ChoiceLightPanel", sweep.Node, beam.Node).AtDepth(3);
        var chased = BartolaneBonusPopup.Items.Select(_ => new Sprite("wheel_lamp_lit", LampWidth, LampHeight).Hidden().Node).ToArray();
        var segments = BartolaneBonusPopup.Items.Select((item, index) => Segment(WheelPrizes[index], item, chased[index])).ToArray();
        // Each prize is also painted on the rim, so the ring stays whole when the won one flies to the hub.
        var sockets = BartolaneBonusPopup.Items.Select((item, index) => Socket(WheelPrizes[index], item)).ToArray();
        var title = new Sprite("wheel_title", 700, 128).At(0, 396).Node;
        // The face is drawn larger than the lamps' ring, so that every lamp lies inside its own sector and inside the rim, and
        // then the whole is set down to fit between the top bar and the control panel.
        var face = new Node("Face", new Sprite("wheel_board", 1300, 870), new Node("Sockets", sockets).AtDepth(2), new Node("Segments", segments).AtDepth(5),
            lightPanel,
            new Sprite("wheel_hub", 170, 128).AtDepth(4).Node).Scaled(FaceScale);
        var body = new Node("Body", face, title.AtDepth(6)).At(0, -30);

        BartolaneBonusPopup? popup = null;
        var opening = new Clip(OpenTime).Scale(body, (0, 0.3f), (OpenTime, 1, Ease.OutBack)).At(TitleAt, () => popup!.OnShowBonusPopupItemText());
        popup = new BartolaneBonusPopup
        {
            choiceLightPanel = lightPanel,
            choiceLight = beam.Node,
            bonusItemText = title,
            bonusItemTextList = segments,
        };
        return new Node("BonusPopup", Kit.Dimmer(), body).With(popup).With(new WheelChase { beam = beam.Node, lamps = chased, sweep = sweep.Node }).With(new Animator(opening)).With(new Panel { Order = SlotKit.DialogOrder });
    }

    /// <summary>A lamp with its prize; when won it swells and flies to the hub.</summary>
    static Node Segment(WheelPrize prize, BonusPopupItem pose, Node chased)
    {
        var (value, caption) = Words(prize);
        var lit = new Sprite("wheel_lamp_lit", LampWidth, LampHeight).Hidden();
        var glow = SlotKit.Glow(224, 172, BartolaneScene.Saffron).Hidden();
        var node = new Node($"Segment{prize.Kind}{prize.Value}", glow, new Sprite("wheel_lamp", LampWidth, LampHeight), chased, lit,
            Kit.Heading(value, 38, LampRoom).At(0, 9), Kit.Caption(caption, 18, LampRoom).At(0, -25));
        node.Position = OnTheRim(pose);
        node.Scale = Depth(node.Position.Y);
        var won = new Clip(ResultTime).Show(lit).Show(glow).Swell(node, (0, 1), (0.45f, 1.9f, Ease.OutBack), (ResultTime, 1.6f)).Alpha(glow, 0.4f, 1, 0.6f, 1);
        return node.With(new Animator().State("rest").State(BartolaneBonusPopup.ResultTextState, won));
    }

    /// <summary>The prize's lamp as the rim paints it, shaded, under the lamp that can fly.</summary>
    static Node Socket(WheelPrize prize, BonusPopupItem pose)
    {
        var (value, caption) = Words(prize);
        var socket = new Node("Socket", new Sprite("wheel_lamp", LampWidth, LampHeight), Kit.Heading(value, 38, LampRoom).At(0, 9), Kit.Caption(caption, 18, LampRoom).At(0, -25))
            .At(OnTheRim(pose)).Faded(SocketAlpha);
        socket.Scale = Depth(socket.Position.Y);
        return socket;
    }

    static Vector2 Depth(float y)
    {
        var near = (1 - y / (BeamLength * BartolaneBonusPopup.Items.Max(item => item.scale))) / 2;
        var size = FarScale + (NearScale - FarScale) * Math.Clamp(near, 0, 1);
        return new Vector2(size, size * Foreshortening);
    }

    static (string Value, string Caption) Words(WheelPrize prize) => prize.Kind switch
    {
        WheelPrizeKind.Coins => ($"{prize.Value}X", "BET"),
        WheelPrizeKind.FreeSpins => ($"{prize.Value}", "FREE SPINS"),
        _ => (JackpotNames.ElementAtOrDefault(prize.Value - 1) ?? "", "JACKPOT"),
    };

    /// <summary>Where the beam's tip lies at the pose's turn and stretch.</summary>
    static Vector2 OnTheRim(BonusPopupItem pose)
    {
        var turn = MathF.PI * pose.angle / 180;
        return new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * BeamLength * pose.scale;
    }
}
