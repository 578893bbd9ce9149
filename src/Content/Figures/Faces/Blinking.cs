/*
 * Counts how long the face has been idle and starts a blink after 2.8 seconds, with every third
 * blink a double.
 */
using KOBUMannik;
using static KOBUMannik.MannikFaceAnimationController;

namespace Vorn.Content;

/// <summary>Blinks now and then while the face has nothing else to do.</summary>
public sealed class Blinking : Component
{
    private const float SecondsBetween = 2.8f;
    private const int DoubleEvery = 3;

    private MannikFaceAnimationController _face = null!;
    private float _stared;
    private int _blinks;

    protected override void OnCreated() => _face = Require<MannikFaceAnimationController>();

    protected override void OnFrame()
    {
        // Playing any animation zeroes the wait, so only unbroken rest leads to a blink.
        _stared = _face.IsPlaying ? 0 : _stared + Time.Delta;
        if (_stared > SecondsBetween)
        {
            _face.PlayAnimation(++_blinks % DoubleEvery == 0 ? FaceAnimation.BlinkTwice : FaceAnimation.Blink);
        }
    }
}
