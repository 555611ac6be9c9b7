namespace Deadwall.Game.Progression;

/// <summary>The icons of the player's research, as a battle shows them, under a line that says what they are.</summary>
public sealed class InGameListBulfUI : Component
{
    private const float IconSize = 78;

    private readonly GridLayout icons;

    private InGameListBulfUI(GridLayout icons) => this.icons = icons;

    public static InGameListBulfUI Build(int columns = 10)
    {
        var icons = Kit.Grid(columns, 6);
        return Kit.Column(10, Kit.Caption("battle_research_on"), icons).Node.Attach(new InGameListBulfUI(icons));
    }

    protected override void Wake()
    {
        var owned = ReSearchSkillManager.GetInstance().listReSearchSkillModel;
        // Before the first discovery there is nothing to name.
        Node.SetActive(owned.Count > 0);
        icons.AddAll(owned.Select(skill => Kit.Icon(skill.sprItem, IconSize)));
    }
}
