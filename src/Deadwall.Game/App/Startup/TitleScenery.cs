/*
 * Composes the title picture from sprites and endless small motions, with no update code of its
 * own. Build adds the layers from back to front, so their order decides what covers what. Giant,
 * city and horde are all placed from Horizon, and the wall hangs from Parapet. Sizes, speeds and
 * offsets are drawn from Rng.Cosmetic, so the picture differs a little each time.
 */
namespace Deadwall.Game.App;

/// <summary>The title picture: four heroes watch from the wall as the horde comes out of the sunset.</summary>
internal static class TitleScenery
{
    private const float Horizon = -150;
    private const float Parapet = -440;
    private const int Ranks = 4;
    private const int SporeCount = 26;

    private static readonly (int Id, float X)[] Watch = [(2, -318), (1, -108), (3, 108), (4, 322)];

    public static Node Build() => new Node("scenery").Add(Sky(), Giant(), City(), Horde(), Wall(), Spores(), Heading());

    public static Node Logo() =>
        new Node("logo").Add(
            new Sprite("title/logo/wall").At(0, -122),
            new Sprite("title/logo/dead").At(0, 112).Bobbing(5, 3)
        );

    private static Node Heading() => new Node("heading").Scaled(0.94f).At(0, 610).Add(Logo().PopIn(0.1f));

    private static Sprite Art(string name) => new($"title/scene/{name}");

    private static Sprite Light(string name) => new($"title/scene/{name}") { Additive = true };

    private static Node Sky() =>
        Art("sky")
            .Add(
                Light("rays").Scaled(2.1f).Spinning(90),
                Drifting(Art("cloud").Faded(0.85f).At(-400, 290), 90, 17),
                Drifting(Art("cloud").Scaled(-0.75f, 0.75f).Faded(0.7f).At(430, 380), -70, 13),
                Drifting(Art("cloud").Scaled(0.55f).Faded(0.4f).At(-380, 850), 60, 21)
            );

    /// <summary>
    /// The rise moves the inner node from -300 to -126 while the bobbing acts on the outer one, so
    /// the two motions do not fight over one position. The eyes are a child and rise along.
    /// </summary>
    private static Node Giant()
    {
        var eyes = Art("giant-eyes").At(0, 268).Faded(0.85f);
        eyes.FadeTo(1, 1.6f).Eased(Ease.InOut).BackAndForth();
        var giant = Art("giant").Scaled(0.8f).At(0, Horizon - 150).Add(eyes);
        giant.MoveLocalTo(new Vector2(0, Horizon + 24), 2.4f).Eased(Ease.Out);
        return new Node("giant").Add(giant).Bobbing(7, 4);
    }

    private static Node City() => new Node("city").At(0, Horizon).Add(Art("far-city"), Art("near-city"), Art("field"));

    /// <summary>Rank upon rank, each nearer, larger and sparser than the last.</summary>
    private static Node Horde()
    {
        var horde = new Node("horde");
        for (var rank = 0; rank < Ranks; rank++)
        {
            // Scales run 0.36, 0.51, 0.73 and 1.03. With them y falls from about -168 to -433, so
            // the nearest rank stands just above the parapet at -440.
            var scale = 0.36f * MathF.Pow(1.42f, rank);
            var y = Horizon - 110 * (scale - 0.2f) * (1 + rank * 0.7f);
            // Spacing grows with scale: about 59 apart gives 18 lurkers in the first rank, about
            // 170 gives 6 in the last. Odd ranks start 40 further right, so that the columns do
            // not line up.
            for (var x = -510f + rank % 2 * 40; x < 540; x += 165 * scale)
                horde.Add(Lurker(scale).At(x + Rng.Cosmetic(-20, 20) * scale, y + Rng.Cosmetic(-14, 14) * scale));
            // Added after its own rank and before the next, so mist lies between them. Even ranks
            // drift from -200 to 0, odd ones from 200 to 0.
            horde.Add(
                Drifting(
                    Light("mist").Scaled(1.5f, scale).Faded(0.45f).At(rank % 2 * 400 - 200, y),
                    200 - rank % 2 * 400,
                    7 + rank
                )
            );
        }
        return horde;
    }

    private static Node Lurker(float scale)
    {
        // The cast truncates to 1, 2 or 3, never 4. The starting turn of -4 is the other end of
        // the swing to 4.
        var lurker = Art($"lurker-{(int)Rng.Cosmetic(1, 3.99f)}").Scaled(scale * Rng.Cosmetic(0.9f, 1.1f)).Turned(-4);
        lurker.RotateTo(4, Rng.Cosmetic(0.5f, 0.9f)).Eased(Ease.InOut).BackAndForth();
        return lurker;
    }

    private static Node Wall() =>
        Art("wall")
            .At(0, Parapet)
            .Add(Brazier(-470), Brazier(470))
            .AddAll(Watch.Select(hero => Hero(hero.Id).At(hero.X, -335)));

    /// <summary>
    /// Uneven speeds keep the four idle motions from running in step.
    /// </summary>
    private static Node Hero(int id) =>
        new Node("hero").Add(
            Kit.Glow(Palette.Ink, 300).Scaled(1, 0.3f),
            new Rig($"heroes/{id}-back", "idle") { Speed = Rng.Cosmetic(0.85f, 1.15f) }.Scaled(1.6f)
        );

    private static Node Brazier(float x) =>
        new Node("brazier")
            .At(x, 80)
            .Add(
                Light("firelight").At(0, 30).Pulsing(0.08f, Rng.Cosmetic(0.5f, 0.7f)),
                Art("flame").Pulsing(0.1f, Rng.Cosmetic(0.3f, 0.4f)),
                Art("brazier")
            );

    private static Node Spores() =>
        new Node("spores").AddAll(Enumerable.Range(0, SporeCount).Select(static _ => Spore()));

    /// <summary>
    /// The fade peaks at half of life and is back at zero when the climb ends: with a life of 4
    /// seconds, brightest at 2 and gone at 4. The jump back to the start is therefore not seen.
    /// </summary>
    private static Node Spore()
    {
        var from = new Vector2(Rng.Cosmetic(-520, 520), Rng.Cosmetic(-520, 200));
        var life = Rng.Cosmetic(3, 6);
        var spore = Light("spore").At(from).Scaled(Rng.Cosmetic(0.6f, 1.4f)).Faded(0);
        spore.MoveLocalTo(from + new Vector2(Rng.Cosmetic(-70, 70), 260), life).Eased(Ease.Linear).Looped();
        spore.FadeTo(1, life / 2).BackAndForth();
        return spore;
    }

    /// <summary>
    /// The target is worked out from the node's present position, so place the node with At before
    /// passing it in. A negative distance drifts left.
    /// </summary>
    private static Node Drifting(Node node, float distance, float seconds)
    {
        node.MoveLocalTo(node.LocalPosition + new Vector2(distance, 0), seconds).Eased(Ease.InOut).BackAndForth();
        return node;
    }
}
