/*
 * Checks that a named outcome is reached by the title's own rules however rare it is, and that one
 * without any chance throws.
 */
namespace Talvoro.Tests;

public class SteeringTests
{
    [Fact]
    public void OutcomesFarTooRareForLuckAreReachedAndPaidByTheRules()
    {
        var table = new TitleTable(new CoinRules());

        Assert.Equal(15, table.Spin<CoinRules.Result>("full-board").coins);
        // Fifteen coins pay fifteen line bets.
        Assert.Equal(15 * table.Bet.Line, table.LastRound.Won);
        Assert.True(table.Spin<CoinRules.Result>("gem").hasGem);
    }

    [Fact]
    public void WhatTheRulesGiveNoChanceCannotBeForced() =>
        Assert.Throws<InvalidOperationException>(() => new TitleTable(new CoinRules()).Spin<CoinRules.Result>("never"));
}
