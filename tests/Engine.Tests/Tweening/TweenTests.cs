/*
 * Checks tweens by moving the hosted clock on in known steps and comparing the result with values
 * worked out by hand. To builds tweens over the _value field, which starts at 0 in each test
 * because xUnit makes a new instance for every one. The scale tests animate transforms of scene
 * objects instead.
 */
namespace Vorn.Tests;

public sealed class TweenTests : HostedTest
{
    private float _value;

    [Fact]
    public void A_tween_starts_from_what_it_finds_after_its_delay_and_loops_there_and_back()
    {
        var completions = 0;
        To(10, 1).Eased(Ease.Linear).Delayed(1).Looped(2, yoyo: true).OnComplete(() => completions++);
        Run(0.5f);
        // Written during the delay, so the tween starts from 2. At 1.5 s it is halfway, 2 + 8 ×
        // 0.5 = 6; at 2.25 s it is a quarter of the way back, 10 - 8 × 0.25 = 8.
        _value = 2;
        Run(1);
        Assert.Equal(6, _value, 1e-3f);
        Run(0.75f);
        Assert.Equal(8, _value, 1e-3f);
        Run(2);
        Assert.Equal((2, 1), (_value, completions));
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_and_can_be_played_back_and_again()
    {
        var seen = new List<float>();
        var sequence = new Sequence().Append(To(1, 0.5f)).AppendInterval(0.5f)
            .AppendCallback(() => seen.Add(_value)).Append(To(5, 0.5f)).Kept();
        Run(2);
        Assert.Equal(5, _value);

        sequence.PlayBackwards();
        Run(2);
        Assert.Equal(0, _value);

        sequence.Restart();
        sequence.Complete();
        Assert.Equal(5, _value);
        // One entry comes from the forward run and one from Complete, both with the first step's
        // end value; playing backwards adds none.
        Assert.Equal([1, 1], seen);
    }

    [Fact]
    public void Only_real_time_tweens_play_in_a_pause_and_none_outlives_its_target()
    {
        var (paused, real, doomed) = (new SceneObject("a").Transform, new SceneObject("b").Transform, new SceneObject("c").Transform);
        paused.TweenScale(2, 1);
        real.TweenScale(2, 1).InRealTime();
        var orphan = doomed.TweenScale(2, 1).InRealTime().OnComplete(() => Log.Error("completed"));
        doomed.Destroy();
        Time.Scale = 0;
        Run(1);
        Assert.Equal((1, 2, true), (paused.LocalScale.X, real.LocalScale.X, orphan.IsKilled));
    }

    [Fact]
    public void A_punch_that_is_cut_short_leaves_the_scale_as_it_was()
    {
        var transform = new SceneObject("a").Transform;
        transform.PunchScale(Vector3.One, 1, vibrato: 0);
        Run(0.3f);
        Assert.InRange(transform.LocalScale.X, 1.5f, 2);
        Assert.Equal(0, Allocated(() => Frames(5)));
        transform.CompleteTweens();
        Assert.Equal(Vector3.One, transform.LocalScale);
    }

    private ValueTween<float> To(float end, float seconds) => Tweens.To(null, () => _value, value => _value = value, end, seconds);
}
