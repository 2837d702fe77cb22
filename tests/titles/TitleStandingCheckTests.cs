/*
 * Runs the title check on a small fixture title that is either whole or broken in a single way,
 * and compares the kinds of fault found. Fixture turns a Break into the arguments of
 * TitleUnderCheck: another title id, an extra type, a baked scene without its glow, or a missing
 * layout. The unbroken case shows that the fixture causes no findings by itself.
 */
using Talvoro.Client;
using static Talvoro.Tests.StandingCheckFixture;

namespace Talvoro.Tests;

/// <summary>The standing check of a title finds each kind of broken wire, and nothing in a title that is wired whole.</summary>
public sealed class TitleStandingCheckTests
{
    public enum Break
    {
        None,
        Scene,
        TemplateInCode,
        Layout,
        ClipInCode,
        ClipInTable,
        SpriteInScene,
        SpriteInCode,
        BlankPayPicture,
        WinEffect,
        MutableStatic,
        WrittenStaticCollection,
    }

    [Theory]
    [InlineData(Break.None, null)]
    [InlineData(Break.Scene, TitleFault.Scene)]
    [InlineData(Break.TemplateInCode, TitleFault.Scene)]
    [InlineData(Break.Layout, TitleFault.Layout)]
    [InlineData(Break.ClipInCode, TitleFault.Clip)]
    [InlineData(Break.ClipInTable, TitleFault.Clip)]
    [InlineData(Break.SpriteInScene, TitleFault.Sprite)]
    [InlineData(Break.SpriteInCode, TitleFault.Sprite)]
    [InlineData(Break.BlankPayPicture, TitleFault.Sprite)]
    [InlineData(Break.WinEffect, TitleFault.WinEffect)]
    [InlineData(Break.MutableStatic, TitleFault.Static)]
    [InlineData(Break.WrittenStaticCollection, TitleFault.Static)]
    public void EachBrokenWireIsFoundAsItsOwnFault(Break broken, TitleFault? found)
    {
        var findings = TitleCheck.Run(Fixture(broken));
        // One break may be reported more than once, so kinds are compared, not findings. A second
        // kind fails the case, and a null expectation means an empty list.
        Assert.Equal(found is { } fault ? [fault] : [], findings.Select(finding => finding.Fault).Distinct());
    }

    static TitleUnderCheck Fixture(Break broken)
    {
        // These three breaks hang on the title's id, so a different id brings them in; the other
        // cases keep the id of the whole title.
        var id = broken switch
        {
            Break.Scene => WithoutScene,
            Break.WinEffect => WithoutEffects,
            Break.BlankPayPicture => WithBlankPay,
            _ => Id,
        };
        Type[] extra = broken switch
        {
            Break.TemplateInCode => [typeof(LostTemplate)],
            Break.ClipInCode => [typeof(LostClip)],
            Break.ClipInTable => [typeof(LostSound)],
            Break.SpriteInCode => [typeof(LostSprite)],
            Break.MutableStatic => [typeof(Counter)],
            Break.WrittenStaticCollection => [typeof(Memo)],
            _ => [],
        };
        // MayGoWithoutLayout is false, so that the null layout of Break.Layout counts as a fault.
        return new(
            id,
            [.. Types, .. extra],
            new Catalog(typeof(SlotBase).Assembly, typeof(StandingCheckFixture).Assembly),
            [Baked(withGlow: broken != Break.SpriteInScene)],
            broken == Break.Layout ? null : new LobbyBettingPopupData(0, 0, isCommonJackpot: false, []),
            MayGoWithoutLayout: false);
    }
}
