/*
 * Draws one buff as an icon in a ring, and for an active skill with a duration runs a countdown
 * that drains the ring and updates the seconds. It only displays the time: the cell is removed by
 * BuffDebuffUIController, which keeps its own wait.
 */
namespace Deadwall.Game.Battle;

/// <summary>One buff: its icon and, if it runs out, a ring and the seconds left.</summary>
public sealed class BuffInfoUI : Component
{
    private const float Tick = 0.2f;

    private readonly Image _skillIcon = Kit.Icon(null, 52);
    private readonly Image _cooldownRing = new(Kit.Art("ring"))
    {
        FillDirection = FillDirection.Clockwise,
        FillAmount = 0,
    };
    private readonly Label lblTime = Kit.Number().FontSize(28);

    public BuffInfoUI() =>
        this.Sized(62)
            .With(new Image(Kit.Art("disc")) { Color = Palette.Ink })
            .Add(
                _skillIcon,
                new Image(Kit.Art("ring")).Tinted(Palette.Mist).Fill(),
                _cooldownRing.Tinted(Palette.Spore).Fill(),
                lblTime.Pinned(Side.Bottom)
            );

    /// <summary>
    /// Without a hero the skill's ID is looked up among the battle items; with one, among that
    /// hero's skill icons.
    /// </summary>
    public void Init(SkillModel skill, CharacterModel? hero)
    {
        var assets = GameAssetDataManager.GetInstance();
        _skillIcon.SetIcon(
            hero is null
                ? assets.itemIngameAssetData.GetItemWithID(skill.skillID)?.Image
                : assets.heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID)
        );
        if (skill is { Kind: SkillKind.Active, duaration: > 0 })
            Run(CountDown(skill.duaration));
    }

    /// <summary>
    /// The ring is set before each wait and the number after it, so a 5 second buff first shows 4,
    /// from 4.8 cut down. A last step slightly below zero still shows 0.
    /// </summary>
    private Steps CountDown(float duration)
    {
        for (var left = duration; left > 0; )
        {
            _cooldownRing.FillAmount = left / duration;
            yield return Wait.Seconds(Tick);
            left -= Tick;
            lblTime.SetNumber((int)left);
        }
    }
}
