/*
 * Checks that the limit on an effect's simultaneous copies is counted per game. One effect object
 * is shared by two fields, asked to play three times on each, and the copies on show are counted
 * by their key.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class EffectTests
{
    private const string Key = "hits/spark";

    [Fact]
    public void AnEffectPlaysNoMoreThanItsMostAtOnceInEachGameThatPlaysIt()
    {
        var spark = new Effect(Key) { Most = 2 };
        using var first = TestGame.EmptyField();
        PlayThrice(spark);
        Assert.Equal(2, Playing(first));

        // The first game's copies still play, and count only there.
        using var second = TestGame.EmptyField();
        PlayThrice(spark);
        Assert.Equal(2, Playing(second));
        // Once the copies have ended, their places must be free again.
        second.RunUntil(() => Playing(second) == 0, seconds: 5);
        PlayThrice(spark);
        Assert.Equal(2, Playing(second));
    }

    private static void PlayThrice(Effect effect)
    {
        for (var i = 0; i < 3; i++)
            effect.Play(Vector2.Zero);
    }

    private static int Playing(TestGame game) => game.FindAll(Key).Count(node => node.IsShown);
}
