namespace Deadwall.Game.Progression;

/// <summary>Hands over bought allies: new copies at level 1, marked new, and presented.</summary>
public sealed class AlliesPackControl
{
    /// <summary>The ally kind of the last purchase.</summary>
    public int heroUnlock { get; private set; }

    public static AlliesPackControl GetInstance() => Globals.Ensure<AlliesPackControl>();

    /// <summary>Grants <paramref name="numb"/> copies of an ally kind, each saved with its own index.</summary>
    public void BuyAllies(int heroUnlock, int numb)
    {
        this.heroUnlock = heroUnlock;
        Rewards.GrantAllies(heroUnlock, numb);
        ReloadAllies(numb);
    }

    /// <summary>Shows the last kind bought.</summary>
    public void ReloadAllies(int numb = 1)
    {
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(heroUnlock) is { } ally)
            MainController.GetInstance().ShowPopupAlliesReward(ally, numb);
    }
}
