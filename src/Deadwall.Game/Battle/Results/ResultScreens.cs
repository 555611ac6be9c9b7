namespace Deadwall.Game.Battle;

/// <summary>What a mode shows when its battle is won.</summary>
public interface IWinScreen : IHasNode
{
    /// <summary>Until the player has seen it pay, the back key does not leave the scene.</summary>
    bool HasPaid { get; }

    void ShowPopupWin();
}

/// <summary>What a mode shows when its battle is lost.</summary>
public interface ILoseScreen : IHasNode
{
    void ShowPopupLose();
}
