/*
 * Builds a title's whole layout, sets off a jackpot celebration and asks the resulting Scrim which
 * jackpot meters it keeps lit. The first switch picks the game to build. The second gets the
 * scrim, either from the title's own popup or from Celebrated, and collects the meters to ask
 * about. The names of the meters kept are then compared, in order, with the names expected.
 */
using Talvoro.Client;
using Talvoro.Titles.Amblethorn;
using Talvoro.Titles.Cindrabel;
using Talvoro.Titles.Dorvalette;
using Talvoro.Titles.Hordavin;
using Talvoro.Titles.Kuraveth;
using Talvoro.Titles.Lomarest2;
using Talvoro.Titles.Quintaro;

namespace Talvoro.Tests;

/// <summary>
/// While a title celebrates a jackpot, the slot dims round the meter of the jackpot paid, which stays lit, and no other meter
/// does: whether the title's own message or the common celebration shows it, and whatever its meters are named by.
/// </summary>
public sealed class PaidMeterTests
{
    /// <summary>
    /// The meaning of the paid number depends on the title. In cindrabel and lomarest2 numbers
    /// above 9 fall to the meter of 9, so 12 lights plaque_9. In quintaro the counts 6, 7 and 8 pay
    /// the same jackpot, so paying one of them lights all three.
    /// </summary>
    [Theory]
    [InlineData("hordavin", 4, "slot_plaque_grand")]
    [InlineData("hordavin", 1, "slot_plaque_mini")]
    [InlineData("kuraveth", 2, "slot_plaque_minor")]
    [InlineData("cindrabel", 7, "plaque_7")]
    [InlineData("cindrabel", 12, "plaque_9")]
    [InlineData("dorvalette", 9, "Jackpot9")]
    [InlineData("dorvalette", 6, "Jackpot6")]
    [InlineData("amblethorn", JackpotType.JACKPOT_NORMAL, "JackpotItem")]
    [InlineData("lomarest2", 7, "Jackpot7")]
    [InlineData("lomarest2", 11, "Jackpot9")]
    [InlineData("quintaro", 6, "6", "7", "8")]
    [InlineData("quintaro", 9, "9")]
    public void KeepsLitTheMeterPaidAndNoOther(string title, int paid, params string[] lit)
    {
        // The last arm takes whatever title is left, so a new title needs an arm here and a case
        // below, or it is tested as quintaro.
        var (game, scene, _) = title switch
        {
            "hordavin" => TitleLayout.Build<HordavinGame>(title, 1920),
            "cindrabel" => TitleLayout.Build<CindrabelGame>(title, 1920),
            "amblethorn" => TitleLayout.Build<AmblethornGame>(title, 1920),
            "kuraveth" => TitleLayout.Build<KuravethGame>(title, 1920),
            "dorvalette" => TitleLayout.Build<DorvaletteGame>(title, 1920),
            "lomarest2" => TitleLayout.Build<Lomarest2Game>(title, 1920),
            _ => TitleLayout.Build<QuintaroGame>(title, 1920),
        };
        using var _ = game;
        Scenes.Add(scene);
        // Finds the one component of a type in the scene. Single throws when there is none or more
        // than one, so a changed layout fails here.
        T Slot<T>() where T : class => scene.Descendants().Select(node => node.Get<T>()).Single(found => found is not null)!;

        Scrim? scrim;
        List<InView> meters;
        switch (title)
        {
            case "hordavin":
                var result = Slot<HordavinGame>().popup.popupJackpotResult;
                // The test doesn't run what this call returns and lets no frame pass, so the scrim
                // must be in place as soon as the call is back.
                result.ShowJackpotCoroutine(paid, 5_000_000);
                scrim = result.scrim;
                meters = Meters(scene);
                break;
            case "kuraveth":
                var won = Slot<KuravethGame>().popup.popupJackpotResult;
                won.ShowJackpotCoroutine((com.talvoro.protocal.slot.KuravethTables.JackpotTier)paid, 3_750_000);
                scrim = won.scrim;
                meters = Meters(scene);
                break;
            case "cindrabel":
                var popup = Slot<CindrabelGame>().jackpotPopup;
                popup.Show(paid, 160_000);
                scrim = popup.scrim;
                meters = Meters(scene);
                break;
            case "dorvalette":
                var stars = Slot<DorvaletteGame>().popupJackpot;
                stars.ShowRolling(paid, 2_000_000);
                scrim = stars.scrim;
                meters = Meters(scene);
                break;
            case "lomarest2":
                var candy = Slot<Lomarest2Game>().jackpotPopup;
                // The amount comes first and the jackpot second, the reverse of the order in
                // cindrabel's Show.
                candy.Show(2_400_000, paid);
                scrim = candy.scrim;
                meters = Meters(scene);
                break;
            case "amblethorn":
                scrim = Celebrated(paid);
                meters = Meters(scene);
                break;
            default:
                // The board's one entry takes each count's jackpot in turn; each is marked by the tier that its count pays.
                scrim = Celebrated(QuintaroGame.JackpotKindOf(paid)!.Value);
                // Makes one entry for each count from 5 to 9, each in its own panel. Each label's
                // node is renamed to its count, since entries from one template could not be told
                // apart by their paths.
                meters = [.. Enumerable.Range(5, 5).Select(count =>
                {
                    var entry = Templates.Find("quintaro/JackpotItem")!.Instantiate<QuintaroJackpotBoardItem>(Scenes.Add(new Panel()).Node);
                    entry.SetJackpotInfo(new BetLevelInfo { starCount = count });
                    entry.jackpotLabel.Node.Name = $"{count}";
                    return entry.jackpotLabel.Node.Require<InView>();
                })];
                break;
        }

        Assert.NotNull(scrim);
        Assert.NotEmpty(meters);
        var kept = meters.FindAll(scrim.Keeps);
        // Each meter kept is named by the last part of its path that is among the expected names,
        // or by the full path if there is none, so a failure shows which wrong meter stayed lit.
        Assert.Equal(lit, kept.ConvertAll(view => view.Node.Path.Split('/').LastOrDefault(lit.Contains) ?? view.Node.Path));
        game.TakeErrors();
    }

    /// <summary>
    /// Takes in inactive nodes too, so a meter that is hidden at the moment is still asked about.
    /// </summary>
    static List<InView> Meters(Node scene) => scene.FindAll<InView>(includeInactive: true).FindAll(view => view.kind == InView.Kind.JackpotValue);

    /// <summary>The common celebration's scrim, as it is told of the jackpot paid.</summary>
    static Scrim Celebrated(int jackpotType) => new() { paysJackpot = true, wonTier = JackpotCommonPopup.TierName(jackpotType) };
}
