using static Deadwall.Tools.Play.Appraisal;

namespace Deadwall.Tools.Play;

/// <summary>Plays one battle, from the scene's loading to the way home. It leaves the aiming of guns to the heroes.</summary>
internal sealed class Fighter(TestGame game, Finger finger)
{
    private const float Glance = 0.5f;
    private const float LongestBattle = 600;

    /// <summary>Skills are kept until a vovade has come below this height.</summary>
    private const float CastingLine = 4;

    /// <summary>A vovade below this height is about to reach the wall.</summary>
    private const float DangerLine = -2.5f;

    private const float HealBelow = 40;
    private const float NukeBelow = 25;

    /// <summary>The nuke's damage is fixed, and later vovades outlive it.</summary>
    private const int LastZoneForNukes = 18;

    /// <summary>A defence's level is worth this share of the price of a hero's.</summary>
    private const double DefenceWorth = 0.15;

    private static CastleIngameController Castle => CastleIngameController._instance!;
    private static GamePlayController Battle => GamePlayController.instance!;

    /// <param name="upgrades">Whether to spend coins on the defences.</param>
    /// <param name="paysGems">Whether to buy a battle skill when the wall is about to fall.</param>
    public Outcome Fight(bool upgrades = false, bool paysGems = false)
    {
        game.FollowGuide().RunUntil(() => CastleIngameController._instance is { isFinishLoad: true });
        var (start, lowest) = (Time.RealNow, 100f);
        if (upgrades)
            RaiseDefences();
        while (!Battle.IsDecided)
        {
            if (Time.RealNow - start > LongestBattle)
                throw game.Failure("The battle does not end.");
            game.FollowGuide();
            var foremost = ListEnemyOnRange
                .instance?.listEnemy.Where(enemy => enemy.IsTargetable)
                .MinBy(enemy => enemy.Position.Y);
            if (foremost is { Position.Y: < CastingLine } && GamePlayController.IsPlaying)
            {
                CastSkill(foremost.Center);
                SaveTheWall(foremost.Position.Y < DangerLine, paysGems);
            }
            DeclineOffer();
            game.RunFor(Glance);
            lowest = Math.Min(lowest, Castle.isFinishLoad ? Castle.GetBloodPecent() : 100);
        }

        var outcome = new Outcome(!Castle.isGameOver, lowest, Time.RealNow - start);
        game.RunUntil(() => game.IsGuided || game.CanTap("battle_home")).FollowGuide();
        finger.Watch("battle_home").ArriveHome();
        return outcome;
    }

    private void CastSkill(Vector2 target)
    {
        if (Battle._skillGroup.listSkillIngameControl.Find(skill => skill.IsReady) is { } ready)
            TryTap(ready);
        var aim = target with { Y = Math.Max(target.Y, Arena.WallFace + 1) };
        if (Scene.Find<PointerAim>() is { IsRunning: true } && game.World.Router.HandlerAt(aim) is null)
            game.Tap(aim);
    }

    private void SaveTheWall(bool isPressed, bool paysGems)
    {
        var health = Castle.GetBloodPecent();
        if (isPressed && paysGems)
            UseItem(SkillIds.CriticalBoost, paysGems);
        if (health < HealBelow)
            UseItem(SkillIds.Heal, paysGems);
        if (health < NukeBelow)
            UseItem(SkillIds.Nuke, paysGems && Purse.zoneID <= LastZoneForNukes);
    }

    private void UseItem(int skillID, bool paysGems)
    {
        if (
            InGameSkillManager.instance?.ButtonOf(skillID) is { canUsedSkill: true, IsRunning: true } button
            && (button.Charges > 0 || (paysGems && button.Price <= Purse.diamond))
        )
        {
            TryTap(game.Find($"item{skillID}"));
            if (game.Shows("item_buy"))
                TryTap(game.Find("item_buy"));
        }
    }

    // A tap that was meant for the field may have caught a crate.
    private void DeclineOffer()
    {
        if (Battle.gameStatus == GameStatus.Pause)
            game.RunFor(Glance).Back();
    }

    private void RaiseDefences()
    {
        var heroLevel = OnTheWall
            .Where(hero => !hero.IsAtLevelCap)
            .Select(hero => hero.LevelUpCoins)
            .DefaultIfEmpty(double.MaxValue)
            .Min();
        var defences = CannonManager.GetInstance().listCannonModel.FindAll(defence => defence.isUnlock);
        var levels = ShareOut(
            Purse.money - Quartermaster.Savings,
            defences.Select(defence =>
                ((double)defence.GetUpgradePrice(), RoomBelow(defence.GetUpgradePrice(), heroLevel * DefenceWorth))
            )
        );
        if (levels.Sum() == 0)
            return;
        game.Tap("battle_upgrade").Tap("section_defences");
        foreach (var (defence, count) in defences.Zip(levels))
            finger.Drum($"buy_defence_{defence.id}", count);
        game.Tap("Drawer/close");
    }

    /// <summary>How many levels cost less than the limit; a few at most, as the vovades are on their way.</summary>
    private static int RoomBelow(double price, double limit)
    {
        const int most = 8;
        return (int)Math.Clamp(Math.Ceiling(Math.Log(limit / price, GameConstant.UpgradePriceGrowth)), 0, most);
    }

    // In a battle there is no time to wait for a button that something has come to cover.
    private void TryTap(Node button)
    {
        if (game.AimAt(button) is { } point)
            game.Tap(point);
    }

    /// <param name="LowestHealth">The wall's worst moment, in percent.</param>
    internal readonly record struct Outcome(bool Won, float LowestHealth, double Seconds);
}
