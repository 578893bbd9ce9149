/*
 * Batters a car until stages of its bricks fall off, hands the game mode a heal and times how each
 * stage comes home. The lost stages and their health are noted before the heal, because the
 * expected delay is worked out from that health.
 */
using ProjectVORN;

namespace Vorn.Tests;

/// <summary>What the player sees of a repair during a run: the bricks that the car lost come back.</summary>
public sealed class HealTests : RunTest
{
    [Fact]
    public void A_heal_drops_each_lost_stage_back_into_place_later_the_deeper_it_was_lost_with_a_click_as_it_lands()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 30);
        var bricks = Car.Object.GetInChildren<BrickController>()!;
        BatterDownTo(40);
        // A lost stage has a health of 0 or less, and the further below 0, the deeper it was lost.
        var lost = bricks.MainGroup.DetachedObjects.Where(stage => stage.Health <= 0).ToDictionary(stage => stage, stage => stage.Health);
        Assert.NotEmpty(lost);

        var clicks = 0;
        SoundEvents.OnPlayFX listen = id => clicks += id == "kobubuild" ? 1 : 0;
        SoundEvents.OnPlayFXEvent += listen;
        var landed = new Dictionary<BrickGroup.DetachingStageObject, float>();
        var start = Time.Now;
        try
        {
            Mode.OnCollectablePickup(new CollectableTriggerEvent(CollectableType.Heal));
            Game.WaitFor(
                () =>
                {
                    // Notes only the first frame in which a stage is back, so its time is that of
                    // the landing.
                    foreach (var stage in lost.Keys.Where(stage => !landed.ContainsKey(stage) && IsInPlace(stage, bricks.MainGroup)))
                    {
                        landed[stage] = Time.Now - start;
                    }

                    return landed.Count == lost.Count;
                },
                seconds: bricks.MaxDelay + bricks.AnimationLenght + 0.5f);

            // A stage's last step of the fall brings it home; the click comes as the fall ends, in the next frame.
            Game.Frames();
        }
        finally
        {
            SoundEvents.OnPlayFXEvent -= listen;
        }

        foreach (var (stage, health) in lost)
        {
            // The wait grows with the depth: a stage at -50 waits half of MaxDelay and one at 0
            // does not wait, and each then falls for the length of the animation.
            Assert.Equal((-health / 100 * bricks.MaxDelay) + bricks.AnimationLenght, landed[stage], tolerance: 0.05f);
        }

        Assert.Equal(lost.Count, clicks);
    }

    /// <summary>
    /// Being visible is not enough: the stage must hang on its group again and lie exactly at its
    /// origin, which it does only at the end of the fall.
    /// </summary>
    private static bool IsInPlace(BrickGroup.DetachingStageObject stage, BrickGroup group) =>
        stage.Object.ActiveInHierarchy && stage.Object.Transform.Parent == group.Transform && stage.Object.Transform.LocalPosition == Vector3.Zero;
}
