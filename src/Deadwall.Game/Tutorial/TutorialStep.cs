namespace Deadwall.Game.Tutorial;

/// <summary>The values of the saved tutorial step, each named after what the player has yet to be shown.</summary>
public static class TutorialStep
{
    public const int UpgradeWeapon = 1;
    public const int BattleItems = 2;
    public const int AwaitWeapon = 3;
    public const int EquipWeapon = 4;
    public const int HeroInfo = 5;
    public const int ChangeTeam = 6;
    public const int AwaitResearch = 7;
    public const int Research = 8;
    public const int Finished = 9;

    /// <summary>Finished, and the castle guide too.</summary>
    public const int AfterCastle = 10;

    /// <summary>Saves a step whose guide is not armed yet.</summary>
    public static void Store(int step)
    {
        var saves = PlayerManager.GetInstance();
        (saves.playerdata.Tutorial, saves.playerdata.readyTutorial) = (step, 0);
        saves.SavePlayerData();
    }
}
