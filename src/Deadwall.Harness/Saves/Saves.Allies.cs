namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>Through the research guide, far enough into the campaign for the castle guide, with a level-1 castle.</summary>
    public static Action BeforeCastleGuide =>
        AtStage(4, 6)
        + Squad(1)
        + (
            () =>
            {
                PlayerManager.GetInstance().playerdata.Tutorial = TutorialStep.Finished;
                PlayerManager.GetInstance().SavePlayerData();
            }
        );

    /// <summary>One copy of each of these allies, at this level and these stars.</summary>
    public static Action Allies(int level, int stars, params int[] ids) =>
        () =>
        {
            var player = GameDataManager.GetInstance().playerData;
            foreach (var id in ids)
            {
                Rewards.GrantAllies(id, 1);
                var ally = player.listSupportCharacter.listCharacters[^1];
                var row = player.listAllyHeroesDB[ally.index];
                (row.level, row.evolutionLevel) = (level, stars);
                (ally.level, ally.evolutionLevel) = (level, stars);
                PlayerManager.GetInstance().SaveAllyHeroes(row);
            }
            GameDataManager.GetInstance().listNewAlliesID.Clear();
        };

    /// <summary>Allies on the castle's side slots, from slot 1, by the order they were granted in.</summary>
    public static Action LinedUp(params int[] allyIndexes) =>
        () =>
        {
            var castles = CastleManager.GetInstance();
            castles.GetCastleData();
            var row = castles.curCastleDBModel!;
            int Slot(int k) => allyIndexes.ElementAtOrDefault(k - 1);
            (row.leftHero1, row.rightHero1, row.leftHero2, row.rightHero2) = (Slot(1), Slot(2), Slot(3), Slot(4));
            castles.UpdateCastle(row);
        };
}
