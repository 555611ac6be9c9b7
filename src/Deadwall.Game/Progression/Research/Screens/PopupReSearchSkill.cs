namespace Deadwall.Game.Progression;

/// <summary>Lists every research that there is, at its first level.</summary>
public sealed class PopupReSearchSkill : Component
{
    public static PopupReSearchSkill Build()
    {
        var list = Kit.List(14);
        foreach (var skill in ReSearchSkillManager.GetInstance().reSearchSkillAssetData.listReSearchSkill)
            ReSearchCellUI.BuildRow(upgradable: false).Under(list.Content).SetReSearchSkill(skill);
        return Kit.Popup("research_all", static () => GamePopupController.instance?.ClosePopup(), list)
            .Toned(Tone.Info)
            .Node.Attach(new PopupReSearchSkill());
    }
}
