namespace Deadwall.Game.Progression;

/// <summary>The endless run, as hero stats see it. The run puts itself in <see cref="Globals"/> under this type.</summary>
public interface IEndlessRun
{
    /// <summary>Whether heroes' damage and hit points leap with their level, as they do while the run holds its level manager.</summary>
    bool ScalesHeroes { get; }

    /// <summary>Seconds that a fallen hero stays down, before research.</summary>
    float heroStunTime { get; }

    /// <summary>Seconds for which a hero who has got up cannot be hurt, before research.</summary>
    float heroProtectTime { get; }

    /// <summary>How the token price of a level grows while heroes are not scaled.</summary>
    float PowerUpgrade { get; }

    double GetHeroDamageFactor(int level);
}
