/*
 * Lays threat and power out on one chart: stages run evenly from left to right, and values climb
 * on a logarithmic scale. The axes are fitted to the figures first, since the local functions X
 * and Y, through which all grid lines, curves and bars are placed, depend on them. Everything is
 * appended to one builder, and later shapes cover earlier ones, so the grid is drawn before the
 * curves.
 */
using System.Text;
using Deadwall.Tools.Levels;

namespace Deadwall.Tools.Play;

/// <summary>Draws the bot's power against the stages' threat as an SVG chart, with its defeats below.</summary>
internal static class CurvePicture
{
    private const int Width = 960;
    private const int Left = 56;
    private const int Right = Width - 16;
    private const int Top = 44;
    private const int Bottom = 400;
    private const int DefeatsLine = 470;
    private const int ZonesPerCity = 3;
    private const string ThreatInk = "#c0392b";

    private static readonly string[] Inks = ["#1f6fb2", "#2e9e6b", "#8e5bb5"];

    public static string Of(IReadOnlyList<Journal> runs)
    {
        using var game = TestGame.Empty();
        // At least two stages, as X divides by one less than their number. Without any run, Max
        // throws.
        var stages = Math.Max(2, runs.Max(run => run.Entries.Count));
        var threats = CampaignDesign.Load().Stages().Take(stages).Select(stage => stage.Threat).ToList();
        var figures = runs.SelectMany(run => run.Entries).Select(entry => entry.Power).Concat(threats).ToList();
        // Whole powers of ten that enclose all figures: 35 to 4200 gives low 1 and high 4, so grid
        // lines at 10, 100, 1000 and 10000.
        var (low, high) = (Math.Floor(Math.Log10(figures.Min())), Math.Ceiling(Math.Log10(figures.Max())));

        var svg = new StringBuilder();
        svg.AppendLine(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {DefeatsLine + 14}" font-family="sans-serif" font-size="13">"""
        );
        svg.AppendLine("""<rect width="100%" height="100%" fill="#fff"/>""");
        for (var decade = low; decade <= high; decade++)
        {
            var value = Math.Pow(10, decade);
            Stroke($"M{Left} {Y(value):0}H{Right}", "#e4e4e4");
            Write(6, Y(value) + 4, TkHelper.FormatGameMoney(value));
        }
        for (
            var stage = new Stage(1);
            stage.Index <= stages;
            stage = new(stage.Index + ZonesPerCity * GameConstant.StagesPerZone)
        )
        {
            Stroke($"M{X(stage.Index):0} {Top}V{Bottom}", "#e4e4e4");
            Write(X(stage.Index), Bottom + 18, $"{stage}");
        }
        Write(6, DefeatsLine, "defeats");
        Write(Left, 24, "threat of each stage", ThreatInk);
        Curve(threats, ThreatInk);
        foreach (var (index, run) in runs.Index())
        {
            // Colours repeat from the fourth run on.
            var ink = Inks[index % Inks.Length];
            Write(Left + 170 + 210 * index, 24, $"squad's damage/s, seed {run.Seed}", ink);
            Curve(run.Entries.Select(entry => entry.Power), ink);
            // Each defeat adds 8 units upwards, so 3 defeats reach from 470 to 446. Each run is
            // shifted by the stroke's width, 1.4, to stand its bar beside the others at the same
            // stage. A run without defeats leaves an empty path, which draws nothing.
            var bars = run
                .Entries.Where(entry => entry.Defeats > 0)
                .Select(entry => $"M{X(entry.Stage.Index) + index * 1.4:0.#} {DefeatsLine}v{-8 * entry.Defeats}");
            Stroke(string.Concat(bars), ink);
        }
        return svg.AppendLine("</svg>").ToString();

        // Stage 1 falls on Left, 56, and the last stage on Right, 944.
        double X(int index) => double.Lerp(Left, Right, (index - 1.0) / (stages - 1));
        // SVG counts y downwards, so the lowest decade lies at Bottom, 400, and the highest at
        // Top, 44. Values must be above zero to have a logarithm.
        double Y(double value) => double.Lerp(Bottom, Top, (Math.Log10(value) - low) / (high - low));
        void Stroke(string path, string ink) =>
            svg.AppendLine($"""<path d="{path}" fill="none" stroke="{ink}" stroke-width="1.4"/>""");
        void Write(double x, double y, string text, string ink = "#555") =>
            svg.AppendLine($"""<text x="{x:0}" y="{y:0}" fill="{ink}">{text}</text>""");
        // A value's place in the row is taken as its stage, so the values must start at stage 1
        // and skip none. The bot's entries do, as it stops at the first stage it cannot win.
        void Curve(IEnumerable<double> values, string ink) =>
            Stroke("M" + string.Join(' ', values.Select((value, index) => $"{X(index + 1):0.#},{Y(value):0.#}")), ink);
    }
}
