/*
 * Runs one eruption over six geysers, each an area of its own that hits enemies who enter it.
 * ShowListCollider2dSkill starts Erupt, which waits in the dark, lights the geysers, darkens them
 * and lets the sound ring out before it hides the wedge. The record set on the wedge reaches the
 * geysers through Light, so it must be set before they are lit.
 */
namespace Deadwall.Game.Battle;

/// <summary>A wedge of scalding geysers that open before a hero for a moment.</summary>
public sealed class Hero1Skill3Controll : HeroSkillControll
{
    private const float GeyserRadius = 1.2f;
    private const float DarkTime = 0.5f;
    private const float LitTime = 2;
    private const float EchoTime = 5;
    private static readonly Vector2[] Places =
    [
        new(0, 4),
        new(-1.3f, 6.3f),
        new(1.3f, 6.3f),
        new(-2.6f, 8.6f),
        new(0, 8.6f),
        new(2.6f, 8.6f),
    ];

    private readonly HeroSkillControll[] listCollider2dSkill =
    [
        .. Places.Select(static place => Build("areas/geyser", GeyserRadius).At(place)),
    ];
    private readonly AudioSource sound = new AudioSource("geyser") { PlaysWhenShown = true }.Inactive();

    public static Hero1Skill3Controll Build()
    {
        var wedge = new Hero1Skill3Controll();
        return wedge.Add(wedge.sound).AddAll(wedge.listCollider2dSkill).Inactive();
    }

    public void ShowListCollider2dSkill()
    {
        // A call may come while an earlier eruption is running, whose later steps would darken and
        // hide the new one.
        StopRoutines();
        // Hidden first, because the sound starts on being shown.
        sound.SetActive(false);
        Light(false);
        Run(Erupt());
    }

    private Steps Erupt()
    {
        sound.SetActive(SoundManager.GetInstance().isPlaySound);
        yield return Wait.Seconds(DarkTime);
        Light(true);
        yield return Wait.Seconds(LitTime);
        Light(false);
        // The wedge stays shown for 0.5 + 2 + 5 = 7.5 seconds, since the sound is its child and
        // would be hidden with it.
        yield return Wait.Seconds(EchoTime);
        sound.SetActive(false);
        SetActive(false);
    }

    private void Light(bool on)
    {
        foreach (var geyser in listCollider2dSkill)
        {
            // SetHeroData logs an error on null, so without a record the geysers are left as they
            // are.
            if (_heroDataModel is not null)
                geyser.SetHeroData(_heroDataModel);
            geyser.SetActive(on);
        }
    }
}
