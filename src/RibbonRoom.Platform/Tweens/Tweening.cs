namespace RibbonRoom.Platform.Tweens;

/// <summary>Starts tweens on an object: what, where to, how long, which ease. A coordinate left out stays as it is.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        /// <summary>Tweens the anchored position.</summary>
        public void SlideTo(Vector2 anchored, float seconds, Ease ease = Ease.OutQuad) =>
            target.Start(TweenKind.Slide, ease, 0, options: null, () =>
            {
                var from = target.AnchoredPosition;
                return (seconds, t => target.AnchoredPosition = Mix(from, anchored.X, anchored.Y, t, from));
            });

        public void MoveTo(Vector2 world, float seconds = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
            target.MoveTo(world.X, world.Y, seconds, ease, delay);

        /// <summary>Tweens the world position, or the local one. A <paramref name="speed"/> replaces the duration.</summary>
        public void MoveTo(
            float? x = null, float? y = null, float seconds = 1, Ease ease = Ease.OutExpo, float delay = 0,
            bool local = false, float? speed = null)
        {
            Vector2 Current() => local ? target.Position : target.WorldPosition;
            target.Start(TweenKind.Move, ease, delay, (x, y, seconds, local, speed), () =>
            {
                var from = Current();
                var duration = Vector2.Distance(from, Mix(from, x, y, 1, from)) / speed ?? seconds;
                return (duration, local
                    ? t => target.Position = Mix(from, x, y, t, Current())
                    : t => target.WorldPosition = Mix(from, x, y, t, Current()));
            });
        }

        public void ScaleTo(Vector2 scale, float seconds = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
            target.ScaleTo(scale.X, scale.Y, seconds, ease, delay);

        public void ScaleTo(float? x = null, float? y = null, float seconds = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
            target.Start(TweenKind.Scale, ease, delay, (x, y, seconds), () =>
            {
                var from = target.Scale;
                return (seconds, t => target.Scale = Mix(from, x, y, t, target.Scale));
            });

        /// <summary>Jumps to a scale and grows back to the present one.</summary>
        public void ScaleFrom(Vector2 scale, float seconds = 1, Ease ease = Ease.OutExpo)
        {
            target.ScaleTo(target.Scale, seconds, ease);
            target.Scale = scale;
        }

        /// <summary>Tweens the local angles, each the short way round.</summary>
        public void RotateTo(float? z = null, float seconds = 1, Ease ease = Ease.OutExpo, float? x = null, float? y = null) =>
            target.Start(TweenKind.Rotate, ease, 0, (x, y, z, seconds), () =>
            {
                var (fromX, fromY, fromZ) = (target.AngleX, target.AngleY, target.Angle);
                return (seconds, t => (target.AngleX, target.AngleY, target.Angle) =
                    (Turn(fromX, x, t) ?? target.AngleX, Turn(fromY, y, t) ?? target.AngleY, Turn(fromZ, z, t) ?? target.Angle));
            });

        /// <summary>Tweens a number, and sends each value to the object as the message <paramref name="step"/>.</summary>
        public void TweenValue(string step, float from, float to, float seconds = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
            target.Start(TweenKind.Value, ease, delay, options: null, () =>
                (seconds, t => target.Send(step, float.Lerp(from, to, t))));

        /// <summary>Jolts the scale and lets it wobble back.</summary>
        public void PunchScale(Vector2 amplitude, float seconds = 1) =>
            target.Start(TweenKind.Punch, Ease.Linear, 0, (amplitude, seconds), () =>
            {
                var rest = target.Scale;
                return (seconds, t => target.Scale = rest + amplitude * (float.SinPi(6 * t) * (1 - t) * (1 - t)));
            });

        /// <summary>Shakes the world position, less and less, and ends where it began.</summary>
        public void Shake(Vector2 amplitude, float seconds = 1) =>
            target.Start(TweenKind.Shake, Ease.Linear, 0, (amplitude, seconds), () =>
            {
                var (rest, random) = (target.WorldPosition, target.World.Random);
                return (seconds, t => target.WorldPosition =
                    rest + amplitude * (1 - t) * new Vector2(random.Between(-1, 1), random.Between(-1, 1)));
            });

        /// <summary>Ends the object's tweens, or those of one kind, where they stand. Delayed ones never begin.</summary>
        public void StopTweens(TweenKind? kind = null) => target.World.Tweens.Stop(target, kind);

        private void Start(TweenKind kind, Ease ease, float delay, object? options, Func<(float, Action<float>)> begin) =>
            target.World.Tweens.Add(new Tween(target, kind, ease, options, begin), delay);
    }

    private static Vector2 Mix(Vector2 from, float? x, float? y, float t, Vector2 unnamed) =>
        new(x is { } toX ? float.Lerp(from.X, toX, t) : unnamed.X, y is { } toY ? float.Lerp(from.Y, toY, t) : unnamed.Y);

    private static float? Turn(float from, float? to, float t) =>
        to - (to is { } goal ? float.Ieee754Remainder(goal - from, 360) : 0) * (1 - t);
}
