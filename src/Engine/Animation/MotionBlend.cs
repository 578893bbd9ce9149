namespace Vorn.Engine;

/// <summary>Looping motions laid out along a float parameter, in rising order; the two nearest are mixed, in step.</summary>
public sealed class MotionBlend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    private readonly int _parameter = Animator.Id(parameter);

    internal override bool Loops => true;
    internal override IEnumerable<Track> Tracks => stops.SelectMany(stop => stop.Motion.Tracks);

    internal override float LengthOn(Animator animator)
    {
        var (lower, upper, share) = Neighbours(animator);

        // Mixing the rates, not the lengths, keeps a long idle from dragging the first steps of a walk.
        return 1 / float.Lerp(1 / lower.LengthOn(animator), 1 / upper.LengthOn(animator), share);
    }

    internal override void Sample(Animator animator, float phase, float weight, AnimatedPose pose)
    {
        var (lower, upper, share) = Neighbours(animator);
        if (share < 1)
        {
            lower.Sample(animator, phase, weight * (1 - share), pose);
        }

        if (share > 0)
        {
            upper.Sample(animator, phase, weight * share, pose);
        }
    }

    private (Motion Lower, Motion Upper, float Share) Neighbours(Animator animator)
    {
        var value = animator.GetFloat(_parameter);
        var upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
        {
            upper++;
        }

        var lower = Math.Max(0, upper - 1);
        return (stops[lower].Motion, stops[upper].Motion, Maths.InverseLerp(stops[lower].At, stops[upper].At, value));
    }
}
