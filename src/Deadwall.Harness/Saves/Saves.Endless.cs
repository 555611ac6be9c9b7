namespace Deadwall.Harness;

public static partial class Saves
{
    /// <summary>A player who has just unlocked the endless run.</summary>
    public static Action EndlessOpen => AtStage(4, 6) + Squad(1, 2, 3);

    /// <summary>The prize ring has only just been offered.</summary>
    public static Action RingSeen => () => new TimeStamp("TimeShowLuckySpin").SetToNow();

    /// <summary>A run at this kilometre, played a moment ago in a season that has just begun.</summary>
    public static Action RunAt(int km, int heroLevel = 1, int points = 0) =>
        () =>
        {
            var store = EndlessManager.GetInstance();
            var row = store.endlessDBModel;
            (row.numbKm, row.lastKmGo, row.endlessPoint, row.endlessCounter) = (km, km, points, 1);
            row.timePlay = km * 97;
            store.UpdateLatestPlay();
            EndlessHomeControl.SetStartTime(row.lastTimePlayEndless!);
            foreach (var hero in GameDataManager.GetInstance().playerData.listMainHeroesDB.Values)
            {
                hero.enlessLevel = heroLevel;
                PlayerManager.GetInstance().SaveMainHeroes(hero);
            }
        };
}
