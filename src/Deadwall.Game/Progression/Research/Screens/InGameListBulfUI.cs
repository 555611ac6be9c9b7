namespace Deadwall.Game.Progression;

/// <summary>The icons of the player's research, as a battle shows them.</summary>
public sealed class InGameListBulfUI : Component
{
    private const float IconSize = 78;

    public static InGameListBulfUI Build(int columns = 10) => Kit.Grid(columns, 6).Node.Attach(new InGameListBulfUI());

    protected override void Wake()
    {
        var listImgBulf = ReSearchSkillManager
            .GetInstance()
            .listReSearchSkillModel.Select(skill => Kit.Icon(skill.sprItem, IconSize));
        this.AddAll(listImgBulf);
    }
}
