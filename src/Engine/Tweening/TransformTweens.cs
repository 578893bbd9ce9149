namespace Vorn.Engine;

/// <summary>The usual tweens of a transform; the transform is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tweens.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        /// <summary>To local Euler angles: each the short way round, or else straight through the numbers as given.</summary>
        public ValueTween<Vector3> TweenLocalRotation(Vector3 end, float seconds, bool shortestWay = true) => new(
            transform, () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, end, seconds,
            shortestWay ? ShortestTurn : Vector3.Lerp);

        /// <summary>Kicks the scale by an amount and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
            Vector3 Swing(Vector3 rest, Vector3 _, float t)
            {
                var wave = t is <= 0 or >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
                return rest + punch * (wave < 0 ? wave * Maths.Clamp01(elasticity) : wave);
            }

            return new ValueTween<Vector3>(transform, () => transform.LocalScale, value => transform.LocalScale = value, default, seconds, Swing);
        }
    }

    private static Vector3 ShortestTurn(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
