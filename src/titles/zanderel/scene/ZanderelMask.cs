namespace Talvoro.Titles.Zanderel;

/// <summary>The mask over the reels, with the title's name and the beams of its eyes.</summary>
sealed class ZanderelMask : Component
{
    /// <summary>The game's beam angles hold for eyes this far above the top row's middle and this far to each side, and beams this long.</summary>
    const float EyeHeight = 201, EyeOffset = 28, BeamLength = 482;

    /// <summary>The name's middle below the eyes.</summary>
    const float NameY = -24;

    /// <summary>Where the drawn face's sockets lie: it is drawn a little small, so that its chin clears the rail under the name.</summary>
    const float SocketOffset = 25, SocketRise = 4;

    static readonly Color Calm = Color.Hex(0x40ffd0), Burning = Color.Hex(0xff3010);

    readonly Node head, plumes, flash, rays, calmEyes, burningEyes, sparks;

    public ZanderelMask(Cabinet cabinet)
    {
        (var face, flash) = SlotKit.Flashing("mask_face");
        (calmEyes, burningEyes) = (Eyes(Calm, glow: 70), Eyes(Burning, glow: 80));
        plumes = new Sprite("mask_plumes").At(0, 10);
        head = new Node("Head", plumes, face, calmEyes, burningEyes);
        (rays, sparks) = (Kit.Rays(620), Kit.SparkBurst(300));
        (LeftBeam, RightBeam) = (Beam().At(-EyeOffset, 0), Beam().At(EyeOffset, 0));

        var sign = new Node("Mask", rays, head, Name().At(0, NameY).AtDepth(0), sparks);
        Animator = Animate().On(sign);
        Node.Add(sign, LeftBeam, RightBeam).At(0, cabinet.Node.Y + cabinet.CellAt(0, 0).Y + EyeHeight).AtDepth(SlotKit.BoardDepth + 2);
    }

    public Animator Animator { get; }

    public Node LeftBeam { get; }

    public Node RightBeam { get; }

    /// <summary>A slim lintel under the chin: it clears the eyes above and the frame's rail below.</summary>
    static Node Name() => new Node("Name", new Sprite("logo_lintel"), SlotKit.Logo().Scaled(0.84f)).Scaled(0.88f);

    static Node Eyes(Color color, float glow)
    {
        Node Eye(int side) => new Node("Eye", new Sprite("mask_eye") { FlipX = side < 0, Color = color }, Kit.Glow(glow, color)).At(side * SocketOffset, SocketRise);
        return new Node("Eyes", Eye(-1), Eye(1));
    }

    /// <summary>It shoots whenever it is shown, and fades.</summary>
    static Node Beam()
    {
        var ray = new Sprite("eye_beam") { Pivot = new Vector2(0.5f, 1), Additive = true };
        var light = new Node("Light", ray, Kit.Glow(200).At(0, -BeamLength));
        var shot = new Clip(1.4f).ScaleY(light, (0, 0), (0.15f, 1, Ease.OutQuad)).ScaleX(ray, 1, 1.3f, 0.9f, 1.3f, 0.9f, 0.3f).Alpha(light, (1, 1), (1.4f, 0));
        return new Node("EyeBeam", light).With(new Animator(shot)).AtDepth(1).Hidden();
    }

    Animator Animate() => new Animator()
        .State(ZanderelGame.MaskOff, Resting(3).Alpha(rays, 0).Alpha(calmEyes, 0.1f, 0.4f, 0.1f).Hide(burningEyes))
        .State(ZanderelGame.MaskAwake, Resting(1.6f).Alpha(rays, 0.6f).Alpha(calmEyes, 0.7f, 1, 0.7f).Hide(burningEyes))
        .State(ZanderelGame.MaskEyeFire, Resting(0.5f).Alpha(rays, 1).Show(burningEyes).Alpha(burningEyes, 1, 0.7f, 1))
        .State(ZanderelGame.MaskChange, Roaring(1.15f), then: ZanderelGame.MaskAwake)
        .State(ZanderelGame.MaskRefresh, Roaring(1.15f), then: ZanderelGame.MaskAwake);

    Clip Resting(float seconds) => Clip.Loop(seconds).Scale(head, 1).Rotate(head, 0).Alpha(flash, 0).Scale(plumes, 1, 1.03f, 1).Hide(sparks);

    Clip Roaring(float swell) => new Clip(2)
        .Scale(head, (0, 1), (0.3f, swell, Ease.OutBack), (1.6f, swell), (2, 1))
        .Rotate(head, 0, 0, 4, -4, 4, -4, 4, -4, 4, 0, 0)
        .Alpha(flash, 0, 0.6f, 0.1f, 0.6f, 0)
        .Alpha(rays, 1)
        .Alpha(burningEyes, 1)
        .Show(burningEyes)
        .Show(sparks);
}
