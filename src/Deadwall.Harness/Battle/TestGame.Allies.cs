namespace Deadwall.Harness;

public sealed partial class TestGame
{
    /// <summary>Puts an ally on the wall.</summary>
    /// <param name="ally">See <see cref="StagedAllies"/>.</param>
    /// <param name="place">0 to 3.</param>
    /// <param name="fights">Whether it is handed the nearest enemy in every frame, which no mode does.</param>
    public SupportHeroInGameController Enlist(CharacterModel ally, int place = 0, bool fights = true)
    {
        var slot = CastleIngameController._instance!.AllySlots[place];
        slot.SetAlliesHero(ally);
        if (fights)
            slot.With(new Spotter(slot.Attack));
        return slot.heroController!;
    }

    /// <summary>Puts a pet beside the first hero, and keeps it supplied with targets.</summary>
    public PetInGameNormalControl Adopt()
    {
        var pet = Scene.Spawn(new PetInGameNormalControl().At(Hero.Position - new Vector2(1.2f, 0)));
        pet.SetPetData(Hero.CurHero, Hero._heroDataModel);
        return pet.With(new Spotter(pet.Attack));
    }

    /// <summary>Puts the three-button skill bar in the place of the heroes' own buttons, unbound.</summary>
    public (SkillIngameController Controller, SkillHeroInGameUI[] Buttons) AddSkillBar()
    {
        var place = Scene.Find<SkillGroupUI>()!.Node;
        var controller = Scene.Spawn(new SkillIngameController());
        var info = new PopupSkillDetailUI().OnLayer(SortLayer.UI, 1).Under(Scene.Find<BattleHud>()!);
        SkillHeroInGameUI[] buttons =
        [
            .. Enumerable.Range(1, 3).Select(id => new SkillHeroInGameUI(id, controller, info)),
        ];
        place.Clear();
        Kit.Row(24).AddAll(buttons).Under(place);
        return (controller, buttons);
    }

    private sealed class Spotter(Action<Enemy> attack) : Component
    {
        protected override void Update()
        {
            if (ListEnemyOnRange.instance?.NearestTarget(Position) is { } enemy)
                attack(enemy);
        }
    }
}
