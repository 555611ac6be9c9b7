namespace Deadwall.Game.Ui;

/// <summary>The small movements that keep a screen alive. They run in real time, so also while the battle is paused.</summary>
public static class Motion
{
    extension<T>(T self)
        where T : IHasNode
    {
        /// <summary>Swells and shrinks, to draw the eye. It takes over the node's scale.</summary>
        public T Pulsing(float amount = 0.05f, float period = 1.2f) =>
            self.With(new Cycle(period, (node, turn, _) => node.Scale = new Vector2(1 + amount * Wave(turn))));

        public T Bobbing(float height = 10, float period = 2) =>
            self.With(
                new Cycle(period, (node, turn, last) =>
                    node.LocalPosition += new Vector2(0, height * (Wave(turn) - Wave(last)))
                )
            );

        public T Spinning(float period = 18) =>
            self.With(new Cycle(period, static (node, turn, _) => node.Rotation = -360 * turn));

        /// <summary>Grows from nothing and overshoots a little. Stagger a list with the delay.</summary>
        public T PopIn(float delay = 0)
        {
            self.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
            return self;
        }

        /// <summary>Jumps in size and settles: something has just changed here.</summary>
        public void Punch(float scale = 1.25f) => self.Scaled(scale).ScaleTo(1, 0.25f).InRealTime();

        /// <summary>
        /// As <see cref="Punch(float)"/>, playing again the tween kept in <paramref name="kept"/>, made the first time:
        /// for what punches again and again in battle.
        /// </summary>
        public void Punch(ref Tween? kept, float scale)
        {
            self.Scaled(scale);
            if (kept is null)
                kept = self.ScaleTo(1, 0.25f).InRealTime();
            else
                kept.Replay();
        }

        /// <summary>
        /// The tween that <see cref="Punch(ref Tween?, float)"/> keeps, made now and held still, so that not even the
        /// first punch in a battle makes one.
        /// </summary>
        public Tween PunchAhead()
        {
            var tween = self.ScaleTo(1, 0.25f).InRealTime();
            tween.Kill();
            return tween;
        }
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    /// <summary>Calls back in every frame with how far round it is, from 0 to 1, and how far it was.</summary>
    private sealed class Cycle(float period, Action<Node, float, float> apply) : Component
    {
        private float turn;

        protected override void Update()
        {
            var last = turn;
            turn = (turn + Time.RealDelta / period) % 1;
            apply(Node, turn, last);
        }
    }
}
