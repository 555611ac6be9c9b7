namespace Deadwall.Game.Battle;

/// <summary>Whoever keeps what the vovades drop. It puts itself in <see cref="Globals"/> under this type.</summary>
public interface ICoinCollector
{
    void CollectMoney(double value);
}
