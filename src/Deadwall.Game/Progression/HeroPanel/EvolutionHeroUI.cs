/*
 * Shows what the next star would give a hero and carries out the evolution when the button is
 * pressed. Open brings up the popup through Build and hands it the hero and, if there is one, the
 * panel to refresh. SetHeroData fills the view from the current star's row and the next one, which
 * Next looks up; EvolutionHero looks it up again, takes the price, changes the hero and its saved
 * row, then refreshes the panel and closes.
 */
namespace Deadwall.Game.Progression;

/// <summary>
/// The older panel's evolution: the hero at level 1 of this star beside level 1 of the next, and the price. Evolving
/// starts the hero at level 1 again.
/// </summary>
public sealed class EvolutionHeroUI : Component
{
    private readonly Cell curEvolutionHero = Kit.Cell(null, 0, "", 200);
    private readonly Cell nextEvolutionHero = Kit.Cell(null, 0, "", 200);
    private readonly StarCount curStars = new(44);
    private readonly StarCount nextStars = new(44);
    private readonly Label lblIncreaseDamage = Kit.Gain();
    private readonly Label lblIncreaseRate = Kit.Gain();
    private readonly Label lblIncreaseCrit = Kit.Gain();
    private readonly Label lblIncreaseArmor = Kit.Gain();
    private readonly Label lblIncreaseBlood = Kit.Gain();
    private readonly Label goldUpgrade = Kit.Heading();
    private readonly Label gemUpgrade = Kit.Heading();
    private readonly ToneButton btnEvolution;
    private HeroUIController? _heroUI;

    /// <summary>
    /// The constructor makes just the button; Build lays out the popup and attaches this component
    /// to it, so instances have to come from Build.
    /// </summary>
    private EvolutionHeroUI() =>
        btnEvolution = Kit.Button("hero_evolve", Tone.Go, EvolutionHero).Named("evolution_confirm").Wide();

    public CharacterModel? curHero { get; private set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static EvolutionHeroUI Build()
    {
        var evolution = new EvolutionHeroUI();
        Kit.Popup(
                "hero_evolve",
                evolution.ClosePopup,
                Kit.Row(
                    24,
                    Side(evolution.curEvolutionHero, evolution.curStars),
                    Kit.Icon("arrow-right", 80),
                    Side(evolution.nextEvolutionHero, evolution.nextStars)
                ),
                Kit.Row(
                    18,
                    UpgradeHeroController.Gain("damage", evolution.lblIncreaseDamage),
                    UpgradeHeroController.Gain("fire-rate", evolution.lblIncreaseRate),
                    UpgradeHeroController.Gain("crit", evolution.lblIncreaseCrit),
                    UpgradeHeroController.Gain("shield", evolution.lblIncreaseArmor),
                    UpgradeHeroController.Gain("heart", evolution.lblIncreaseBlood)
                ),
                Kit.Caption("evo_notes").Wrapping().Wide(),
                Kit.Row(
                    16,
                    Kit.IconLabel("coin", evolution.goldUpgrade).Padded(18, 12).On(Surface.Inset),
                    Kit.IconLabel("gem", evolution.gemUpgrade).Padded(18, 12).On(Surface.Inset),
                    evolution.btnEvolution
                )
            )
            .Named("hero-evolution")
            .Node.Attach(evolution);
        return evolution;
    }

    public static void Open(CharacterModel hero, HeroUIController? heroUI) =>
        MainController.GetInstance().ShowKept(Build).SetHeroData(hero, heroUI);

    public void SetHeroData(CharacterModel hero, HeroUIController? heroUI)
    {
        (curHero, _heroUI) = (hero, heroUI);
        // Allies and main heroes are numbered separately, so the same charID can mean one of each;
        // isSupport decides which set of pictures is used.
        var picture = hero.isSupport
            ? GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(hero.charID - 1)
            : Readout.PortraitOf(hero.charID);
        var row = hero.GetEvolution();
        var next = Next(hero);
        curEvolutionHero.Set(picture, (int)row.itemRank);
        curStars.Set(hero.evolutionLevel);
        // At the last star there is no next row, so both sides show the same rank and star count
        // and the gains below come to zero.
        nextEvolutionHero.Set(picture, (int)(next ?? row).itemRank);
        nextStars.Set(hero.evolutionLevel + (next is null ? 0 : 1));
        lblIncreaseDamage.Text = Readout.Gain((next?.damage ?? row.damage) - row.damage);
        // The rate gain is multiplied by 100, as the panel does with the rate itself, so a step
        // from 1.00 to 1.25 is passed on as 25.
        lblIncreaseRate.Text = Readout.Gain(((next?.atkRate ?? row.atkRate) - row.atkRate) * 100);
        lblIncreaseCrit.Text = Readout.Gain((next?.crit ?? row.crit) - row.crit);
        lblIncreaseArmor.Text = Readout.Gain((next?.armor ?? row.armor) - row.armor);
        lblIncreaseBlood.Text = Readout.Gain((next?.blood ?? row.blood) - row.blood);
        // Only the lack of a next star disables the button. Whether the player can pay is checked
        // on the press, in EvolutionHero.
        btnEvolution.Interactable = next is not null;
        btnEvolution.Label.SetTerm(next is null ? "hero_max_evolution" : "hero_evolve");
        // A comparison with null is false, so the price is hidden both when it is zero and when
        // there is no next star. The label's parent is switched so that the icon goes with the
        // number.
        goldUpgrade.Node.Parent!.SetActive(next?.goldEvolution > 0);
        goldUpgrade.Text = TkHelper.FormatGameMoney(next?.goldEvolution ?? 0);
        gemUpgrade.Node.Parent!.SetActive(next?.gemEvolution > 0);
        gemUpgrade.Text = TkHelper.FormatGameMoney(next?.gemEvolution ?? 0);
    }

    /// <summary>Pays for the next star, which the hero takes at level 1. There is no star beyond the last.</summary>
    public void EvolutionHero()
    {
        // The next star is looked up afresh from the hero's present star, not kept from when the
        // popup was filled, and the hero must still be owned.
        if (curHero is not { } hero || Next(hero) is not { } next || !HeroUIController.Owns(hero))
            return;
        // Both currencies are checked before either is taken, so a player short of gems does not
        // lose the coins.
        if (!Wallet.CanPay(MoneyType.Coin, next.goldEvolution) || !Wallet.CanPay(MoneyType.Gem, next.gemEvolution))
            return;
        var saves = PlayerManager.GetInstance();
        saves.playerdata.DecreaseMoney(next.goldEvolution, CurrencyDestination.Raid);
        saves.playerdata.DecreaseDiamond(next.gemEvolution, CurrencyDestination.Raid);
        saves.SaveCurrentEvovleQuest(
            hero.isSupport ? QuestModel.DevEvolveQuestTarget.Allies : QuestModel.DevEvolveQuestTarget.Heroes,
            1
        );
        (hero.level, hero.evolutionLevel) = (1, hero.evolutionLevel + 1);
        // The hero already stands at level 1 of the new star here, and the branches below copy
        // those two values into its saved row.
        Wallet.Save();

        // An ally has a row of its own; its kind's number also names a main hero, whose row is not this one.
        if (hero.isSupport)
        {
            // The indexer throws on a missing key; the Owns check at the top has already found
            // this same index among the allies.
            var row = Player.listAllyHeroesDB[hero.index];
            (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
            saves.SaveAllyHeroes(row);
        }
        else
        {
            // Main heroes are keyed by charID, the key Owns tested for them.
            var row = Player.listMainHeroesDB[hero.charID];
            (row.level, row.evolutionLevel) = (hero.level, hero.evolutionLevel);
            saves.SaveMainHeroes(row);
        }
        // The row has to be written before this, because ReloadData copies level and star from the
        // row back onto the hero and would otherwise undo the evolution on the model.
        _heroUI?.ReloadData();
        _heroUI?.EvolutionSuccess();
        _heroUI?.ReloadListSkill();
        SoundManager.GetInstance().PlaySound(SoundManager.EvolutionSound);
        Scene.Find<CastleSlotUI>()?.ReloadCP();
        this.ClosePopup();
    }

    /// <summary>
    /// The list starts at index 0 and stars at 1, so the star number is itself the index of the
    /// following row. With five rows, star 2 reads index 2, the third star, and star 5 reads index
    /// 5, which gives null. The price is held in the row of the star being bought.
    /// </summary>
    private static EvolutionLevel? Next(CharacterModel hero) =>
        hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel);

    private static Node Side(Cell cell, StarCount stars) => Kit.Column(6, cell, stars);
}
