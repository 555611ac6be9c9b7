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
        if (btnUpgrade is null)
            return;

        pointUpgrade = skill.GetUpgradePrice();
        var isMax = skill.IsAtMaxLevel();
        btnUpgrade.Named($"upgrade_research{skill.skillID}").Interactable = !isMax;
        btnUpgrade
            .SetCurrency(isMax ? null : "research")
            .SetPrice(pointUpgrade, isMax || Player.reSearchPoint >= pointUpgrade);
        btnUpgrade.Label.SetActive(!isMax);
        btnUpgrade.Label.Text = "+" + ResearchText.Amount(skill, skill.percentUpUpgrade);
        if (isMax)
            btnUpgrade.Price.Text = Terms.Get("Max");
    }

    public void UpgradeAction()
    {
        if (skill.IsAtMaxLevel())
            return;
        if (Player.reSearchPoint < pointUpgrade)
        {
            MainController.Instance.ShowAlert(Terms.Get("alert_no_rp_upgrade"));
            return;
        }

        Player.DecreaseReSearchPoint(pointUpgrade, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        VovadeSaveGameManager.instance.AddReSearchSkill(skill, 1);
        PlayerController.Instance?.UpdatePlayerData();
        SetReSearchSkill(skill);
        imgSkill.Punch();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
    }
}
