namespace Deadwall.Game.Tests.Progression;

public sealed class ResearchTests
{
    [Fact]
    public void EveryResearchIsDrawnOnceAndKeptOverARestart()
    {
        using var game = TestGame.Empty();
        var assets = GameAssetDataManager.GetInstance();
        List<long> prices = [];
        while (assets.GetNewResearchSkill() is { } drawn)
        {
            prices.Add(ReSearchSkillManager.GetInstance().GetUnlockPrice());
            VovadeSaveGameManager.instance.AddReSearchSkill(drawn, 1);
        }

        game.Reopen();

        var research = ReSearchSkillManager.GetInstance();
        Assert.Equal((500, 4_000_000), (prices[0], prices[10]));
        Assert.Equal(
            assets.reSearchSkillAssetData.listReSearchSkill.Select(skill => skill.skillID).Order(),
            research.listReSearchSkillModel.Select(skill => skill.skillID).Order()
        );
        Assert.True(research.GetBonusCoins(100) > 100 && research.GetCoinsLevelUpHero(100) < 100);
        Assert.Equal(1, research.GetHeroDieTime(0.1f));
    }
}
