/*
 * Sets each real craft in a home-screen game to each level in turn and compares the scores that
 * the rules give.
 */
namespace Quorvane.Tests;

public sealed class PowerScoreTests
{
    [Theory]
    [InlineData(PartType.MAIN)]
    [InlineData(PartType.SUB)]
    public void The_score_of_every_real_craft_rises_with_each_level(PartType kind)
    {
        using var game = GameRun.AtHome();

        Assert.All(game.Profile.GetParts(kind), part =>
        {
            var scores = Utilss.Fill(PriceUpgradePartData.TopLevel + 1, level =>
            {
                part.Level = level;
                return kind == PartType.MAIN ? game.Rules.GetAttackMainShipPoint(part.Id) : game.Rules.GetAttackSubShipPoint(part.Id);
            });
            // Dropping zeros, removing duplicates and sorting must change nothing, so the scores
            // are positive and strictly rising.
            Assert.Equal(scores.Where(score => score > 0).Distinct().Order(), scores);
        });
    }
}
