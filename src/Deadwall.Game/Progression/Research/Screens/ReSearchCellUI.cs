namespace Deadwall.Game.Progression;

/// <summary>One research with its level and effect and, in the Upgrade tab, the button that raises it.</summary>
public sealed partial class ReSearchCellUI : Component
{
    private ReSearchSkillModel skill = null!;
    private long pointUpgrade;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void SetReSearchSkill(ReSearchSkillModel reSearchSkill)
    {
        skill = reSearchSkill;
        imgSkill.SetIcon(skill.sprItem);
        lblName.SetTerm(skill.name);
        lblLevel.Text = ResearchText.Level(skill);
        lblDes.Text = ResearchText.Effect(skill);
        if (lblUpgrade is null)
            return;

        pointUpgrade = skill.GetUpgradePrice();
        var isMax = skill.IsAtMaxLevel();
        lblUpgrade.Named($"upgrade_research{skill.skillID}").Interactable = !isMax;
        lblUpgrade
            .SetCurrency(isMax ? null : "research")
            .SetPrice(pointUpgrade, isMax || Player.reSearchPoint >= pointUpgrade);
        lblUpgrade.Label.SetActive(!isMax);
        lblUpgrade.Label.Text = "+" + ResearchText.Amount(skill, skill.percentUpUpgrade);
        if (isMax)
            lblUpgrade.Price.Text = Terms.Get("Max");
    }

    public void UpgradeAction()
    {
        if (skill.IsAtMaxLevel() || !Wallet.TryPay(MoneyType.ResearchPoint, pointUpgrade, CurrencyDestination.Others))
            return;

        VovadeSaveGameManager.instance.AddReSearchSkill(skill, 1);
        SetReSearchSkill(skill);
        imgSkill.Punch();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
    }
}
