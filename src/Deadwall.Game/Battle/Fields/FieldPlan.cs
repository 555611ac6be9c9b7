namespace Deadwall.Game.Battle;

/// <summary>What lives on a battlefield's ground, back to front. Places are in art units from its centre, y up.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed class FieldPlan
{
    public Prop[] Props { get; set; } = [];
    public Air[] Ambience { get; set; } = [];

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
        public string Picture { get; set; } = "";
        public float X { get; set; }
        public float Y { get; set; }
        public float Scale { get; set; } = 1;
        public PropMotion Motion { get; set; }
        public float Amount { get; set; }
        public float Period { get; set; } = 1;
        public string Tint { get; set; } = "#fff";
    }

    public sealed class Air
    {
        public string Effect { get; set; } = "";
        public float X { get; set; }
        public float Y { get; set; }
    }
}
