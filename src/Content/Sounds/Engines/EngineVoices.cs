/*
 * Pairs each engine loop with curves that turn revs from 0 to 1 into pitch and volume. Every read
 * of a property builds a new CarSound through Voice, around the same shared clip.
 */
using ProjectVORN.Data.Car;

namespace Vorn.Content;

/// <summary>What each kind of car sounds like, from idling to full revs.</summary>
public static class EngineVoices
{
    public static CarSound Buggy => Voice(EngineClips.Buggy, idlePitch: 0.7f, topPitch: 2.1f);
    public static CarSound Truck => Voice(EngineClips.Truck, idlePitch: 0.8f, topPitch: 2.2f);
    public static CarSound Muscle => Voice(EngineClips.Muscle, idlePitch: 0.65f, topPitch: 2.2f);
    public static CarSound Racer => Voice(EngineClips.Racer, idlePitch: 0.5f, topPitch: 1.9f);
    public static CarSound Electric => Voice(EngineClips.Electric, idlePitch: 0.4f, topPitch: 2);
    public static CarSound Turbine => Voice(EngineClips.Turbine, idlePitch: 0.55f, topPitch: 1.6f);

    /// <summary>
    /// Pitch multiplies the loop's firing rate: the buggy's 48 a second become 33.6 at idle and
    /// 100.8 at the top. Volume climbs fastest over the first 0.3 of the revs.
    /// </summary>
    private static CarSound Voice(SoundClip clip, float idlePitch, float topPitch) => new()
    {
        EngineSound = clip,
        PitchCurve = Curve.Linear((0, idlePitch), (1, topPitch)),
        VolumeCurve = Curve.Linear((0, 0.35f), (0.3f, 0.48f), (1, 0.58f)),
    };
}
