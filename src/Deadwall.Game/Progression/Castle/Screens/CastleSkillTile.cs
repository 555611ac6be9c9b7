namespace Deadwall.Game.Progression;

/// <summary>A castle skill: grey under the level that brings it, and then in colour under its own name.</summary>
public sealed class CastleSkillTile : Component
{
    private readonly CastleSkillModel skill;
    private readonly string term;
    private readonly Image icon;
    private readonly Label caption = Kit.Heading().FontSize(38).Aligned(Side.Left).Wide();

    public CastleSkillTile(CastleSkillModel skill, string term, Action onTap)
    {
        (this.skill, this.term) = (skill, term);
        icon = Kit.Icon(skill.spritePath, 96);
        Kit.Row(14, icon, caption, Kit.Icon("info", 40).Faded(0.6f))
            .Padded(20, 14)
            .On(Surface.Inset)
            .Named(term)
            .OnClick(onTap)
            .With(this);
    }

    /// <summary>The middle of its upper edge.</summary>
    public Vector2 BubbleAnchor => Node.ToWorld(new Vector2(0, Node.Size.Y / 2));

    public void Show(int castleLevel)
    {
        icon.Grey = castleLevel < skill.castleLevel;
        caption.Color = icon.Grey ? Palette.Mist : Color.White;
        caption.SetTerm(icon.Grey ? "castle_skill_locked" : term, skill.castleLevel);
    }
}
