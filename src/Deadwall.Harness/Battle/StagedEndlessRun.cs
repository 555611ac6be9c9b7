namespace Deadwall.Harness;

/// <summary>The endless run's rules for heroes, without the run.</summary>
public sealed class StagedEndlessRun : IEndlessRun
{
    public const float DownTime = 4;
    public const float ProtectTime = 3;

    public bool ScalesHeroes { get; init; }
    public float PowerUpgrade => 1;
    public float heroStunTime => DownTime;
    public float heroProtectTime => ProtectTime;

    public double GetHeroDamageFactor(int level) => 1;
}
