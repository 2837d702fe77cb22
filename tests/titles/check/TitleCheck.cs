using Talvoro.Client;
namespace Talvoro.Tests;

/// <summary>
/// The standing check of a title: what its scene, code and content must wire together, found in seconds without playing it.
/// It builds the title's scene and templates in a bare game that holds only the title's bundles and the common ones.
/// </summary>
public static partial class TitleCheck
{
    public static List<TitleFinding> Run(TitleUnderCheck title)
    {
        var findings = new List<TitleFinding>();
        CheckLayout(title, findings);
        CheckStatics(title, findings);

        using (var game = new TestGame(title.Catalog))
        {
            foreach (var bundle in title.Bundles)
                Assets.Load(bundle);

            var built = BuildAll(title, findings);
            built = built with { Trees = [.. built.Trees, .. CheckWinEffects(built, findings)] };
            CheckSprites(title, built, findings);
            CheckClips(title, built, findings);
            CheckWheels([.. InAll<WheelFace>(built), .. HeldTemplates(built).SelectMany(tree => tree.FindAll<WheelFace>(includeInactive: true))], findings);
            findings.AddRange(game.TakeErrors().Select(Classify));
        }

        return [.. findings.Distinct()];
    }

    /// <summary>A missing piece that the content's own lookups logged while the title was built.</summary>
    static TitleFinding Classify(string error) =>
        error.Contains("sprite", StringComparison.Ordinal) ? new(TitleFault.Sprite, error)
        : error.Contains("clip", StringComparison.Ordinal) ? new(TitleFault.Clip, error)
        : new(TitleFault.Scene, error);

    static void CheckLayout(TitleUnderCheck title, List<TitleFinding> findings)
    {
        if (title.Layout is null && !title.MayGoWithoutLayout)
            findings.Add(new(TitleFault.Layout, "its lobby key has no layout row, and it is not the one key allotted none"));
    }
}
