namespace Deadwall.Game.Battle;

/// <summary>A ghost that a critical hit, or the loss of more than half its hit points, enrages.</summary>
public abstract class AngerGhost(string calmSkin, string enragedSkin) : Ghost(calmSkin, enragedSkin)
{
    private const string angry = "angry";

    public bool _isAngry { get; private set; }

    public override void SetEnemy(EnemyModel enemyModel)
    {
        _isAngry = false;
        base.SetEnemy(enemyModel);
    }

    protected override void AfterHit(bool isCrit) => CheckAngry(isCrit);

    protected override void Transformed()
    {
        angryFX.Show();
        Fx.Shriek.Play(Center);
    }

    private void CheckAngry(bool isCrit)
    {
        if (_isAngry || IsDead || !(isCrit || blood < startBlood / 2))
            return;
        _isAngry = true;
        Run(IEAngry());
    }

    private Steps IEAngry()
    {
        yield return Wait.For(UntilWalking());
        yield return Wait.For(Transform(angry));
    }
}

/// <summary>The Veiled Bride.</summary>
public sealed class VovadeFemaleGhost() : AngerGhost(whiteSkin, redSkin)
{
    private const string whiteSkin = "calm";
    private const string redSkin = "angry";
}

/// <summary>The Late Gentleman, who saves his wilder swing for when he is calm.</summary>
public sealed class VovadeMaleGhost() : AngerGhost(defaultSkin, angrySkin)
{
    private const string defaultSkin = "calm";
    private const string angrySkin = "angry";
    private const string attackAngry = "attackAngry";

    protected override string AttackClip => _isAngry ? attack : attackAngry;
}
