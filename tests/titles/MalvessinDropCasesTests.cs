/*
 * Checks the two lookups behind a respin's drop: from a reel's three rows, where 0 stands for a
 * removed symbol, to a case number, and from a case number to the name of an animator state.
 */
using Talvoro.Titles.Malvessin;
using static Talvoro.Titles.Malvessin.MalvessinReel;

namespace Talvoro.Tests;

public class MalvessinDropCasesTests
{
    /// <summary>Rows that survive the removals, top first, decide how a reel drops on the next respin.</summary>
    [Theory]
    [InlineData(new[] { 5, 6, 0 }, CASE_1_REMAIN2)]
    [InlineData(new[] { 5, 0, 7 }, CASE_2_REMAIN2)]
    [InlineData(new[] { 0, 6, 7 }, CASE_3_REMAIN2)]
    [InlineData(new[] { 5, 0, 0 }, CASE_4_REMAIN1)]
    [InlineData(new[] { 0, 6, 0 }, CASE_5_REMAIN1)]
    [InlineData(new[] { 0, 0, 7 }, CASE_6_REMAIN1)]
    [InlineData(new[] { 0, 0, 0 }, CASE_7_REMAIN0)]
    [InlineData(new[] { 5, 6, 7 }, CASE_NONE)]
    public void EachPatternOfSurvivorsHasItsDrop(int[] remaining, int expected) => Assert.Equal(expected, MalvessinDropCases.Next(remaining));

    /// <summary>
    /// A full reel has nothing to drop, so CASE_NONE names no state. CASE_8_REMAIN0 has a state of
    /// its own although three empty rows map to CASE_7_REMAIN0.
    /// </summary>
    [Theory]
    [InlineData(CASE_1_REMAIN2, "case1_remain2")]
    [InlineData(CASE_6_REMAIN1, "case6_remain1")]
    [InlineData(CASE_8_REMAIN0, "case8_remain0")]
    [InlineData(CASE_NONE, "")]
    public void ACaseNamesItsAnimatorState(int caseType, string state) => Assert.Equal(state, GetReelAnimationName(caseType));
}
