namespace Deadwall.Game.Battle;

/// <summary>What lives on a battlefield's ground, back to front. Places are in art units from its centre, y up.</summary>
public sealed class FieldPlan
{
    public Prop[] Props { get; init; } = [];
    public Air[] Ambience { get; init; } = [];

    public enum PropMotion
    {
        /// <summary>Leans to either side; the amount is in degrees.</summary>
        Sway,

        /// <summary>Rises and sinks; the amount is in art units.</summary>
        Bob,

        /// <summary>Turns; the amount is the degrees turned in one period.</summary>
        Spin,

        /// <summary>A light that dims; the amount is the share of it that is lost.</summary>
        Flicker,
    }

    public sealed class Prop
    {
        public string Picture { get; init; } = "";
        public float X { get; init; }
        public float Y { get; init; }
        public float Scale { get; init; } = 1;
        public PropMotion Motion { get; init; }
        public float Amount { get; init; }
        public float Period { get; init; } = 1;
        public string Tint { get; init; } = "#fff";
    }

    public sealed class Air
    {
        public string Effect { get; init; } = "";
        public float X { get; init; }
        public float Y { get; init; }
    }
}
