/*
 * Checks the acting a figure does on top of walking: special animations, reaching limbs, looking,
 * and flipping face textures. Most tests stand a player figure, give an order, let frames pass and
 * then read the animator's state, a rig's weight or a bone's position. Ends of acts arrive through
 * a callback that appends to a shared list, so the list's order is the order in which acts ended.
 * The face test needs no figure, and the performer comes from a cast template.
 */
using KOBUMannik;
using Vorn.Content;
using static KOBUMannik.MannikController;
using static KOBUMannik.MannikFaceAnimationController;

namespace Vorn.Tests;

public class FigureActingTests : FigureTest
{
    /// <summary>
    /// One entry for each reported end: true for an act cut short, false for one that played out.
    /// The test framework makes a new instance, and so an empty list, for each test.
    /// </summary>
    private readonly List<bool> _cancelled = [];

    [Fact]
    public void EverySpecialAnimationStartsAndReportsItsEnd()
    {
        var figure = Stand(new PlayerMannikController());
        foreach (var animation in Enum.GetValues<SpecialAnimation>())
        {
            _cancelled.Clear();
            figure.PlaySpecialAnimation(animation, _cancelled.Add);
            Frames();
            // Animator states carry the enum members' names, so a new member without a state of
            // that name fails here.
            Assert.Equal(animation.ToString(), figure.Require<Animator>().State.Name);
            RunUntil(() => _cancelled.Count > 0, withinSeconds: 6);
            Assert.Equal([false], _cancelled);
        }
    }

    [Fact]
    public void AnActIsCancelledByAStopOrAStepButNotByTheNextAct()
    {
        var figure = Stand(new PlayerMannikController());
        // The interrupts run in turn on the same figure, and the 3 s after each lets it settle
        // before the next dance.
        foreach (var interrupt in new[] { figure.StopSpecialAnimation, () => Tap(Key.Up),
            () => figure.PlaySpecialAnimation(SpecialAnimation.Wave, _cancelled.Add) })
        {
            figure.PlaySpecialAnimation(SpecialAnimation.Dance, _cancelled.Add);
            Run(0.5f);
            interrupt();
            Run(3);
        }

        // The third round passes the callback twice, for Dance and for Wave, yet adds a single
        // false and no true.
        Assert.Equal([true, true, false], _cancelled);
    }

    [Fact]
    public void AnActAskedForWhileTheSteeringSettlesIsCutShort()
    {
        var figure = Stand(new PlayerMannikController());
        Input.FeedKey(Key.Up, true);
        Run(0.5f);
        Input.FeedKey(Key.Up, false);
        // One frame after the release the figure still has most of its speed, which takes about a
        // quarter of a second to fade. An act begun now counts as interrupted.
        Frames();
        figure.PlaySpecialAnimation(SpecialAnimation.Wave, _cancelled.Add);
        RunUntil(() => _cancelled.Count == 1, withinSeconds: 1);
        Run(0.5f);

        // The same order, given once the figure stands still, plays to its end.
        figure.PlaySpecialAnimation(SpecialAnimation.Wave, _cancelled.Add);
        RunUntil(() => _cancelled.Count == 2, withinSeconds: 6);
        Assert.Equal([true, false], _cancelled);
    }

    [Fact]
    public void LimbsReachTheirTargetsOrStretchTowardsThemAndLetGo()
    {
        var figure = Stand(new PlayerMannikController());
        // Turned so that the figure's own axes differ from the world's. A mix-up of the two spaces
        // would miss the targets.
        figure.Transform.EulerAngles = new(0, 90, 0);
        Vector3 At(string bone) => figure.Transform.InverseTransformPoint(figure.Transform.FindBelow(bone)!.Position);
        Vector3 World(Vector3 point) => figure.Transform.TransformPoint(point);
        var (near, step) = (new Vector3(0.5f, 1.7f, 0.6f), new Vector3(-0.3f, 0.6f, 0.3f));

        figure.ReachRightHandTo(World(near), time: 0.4f);
        // Far out of reach, so the arm should end up stretched straight ahead, 0.8 from shoulder
        // to wrist.
        figure.ReachLeftHandTo(World(new(-0.64f, 1.8f, 50)), time: 0);
        figure.ReachLeftFootTo(World(step), time: 0.2f);
        figure.LookAt(World(new(50, 2.1f, 50)), time: 0.4f);
        Run(0.1f);
        // A quarter of the 0.4 s has passed, and the weight eases in and out: 3 × 0.25² - 2 ×
        // 0.25³ = 0.156.
        Assert.Equal(0.156f, figure.Transform.Find("Head Rig")!.Object.Require<Rig>().Weight, 0.001f);
        Run(0.4f);
        AssertNear(near, At("Right Wrist"), 0.01f);
        AssertNear(step, At("Left Ankle"), 0.01f);
        AssertNear(At("Left Shoulder") + Vector3.Forward * 0.8f, At("Left Wrist"), 0.01f);
        // The target lies 45 degrees to the right of a figure that itself faces 90.
        Assert.Equal(135, figure.Transform.FindBelow("Head")!.EulerAngles.Y, 0.5f);

        figure.StopReachingHands(0.2f);
        Run(0.3f);
        Assert.InRange(At("Right Wrist").Y, 0.9f, 1.2f);
    }

    [Fact]
    public void AnInstantLookAskedForInAPauseTakesHoldWhenTimeRunsAgain()
    {
        var figure = Stand(new PlayerMannikController());
        var rig = figure.Transform.Find("Head Rig")!.Object.Require<Rig>();
        Time.Scale = 0;
        Frames();
        figure.LookAt(new(5, 2, 5), time: 0);
        Frames(2);
        // With time stopped even a look of zero length must not take hold yet.
        Assert.Equal(0, rig.Weight);

        Time.Scale = 1;
        Frames(2);
        Assert.Equal(1, rig.Weight);
    }

    [Fact]
    public void AFaceFlipsThroughItsFramesOnceAndRefusalsLeaveItAlone()
    {
        var renderer = new SceneObject("Face").Add<MeshRenderer>();
        var face = renderer.Object.Add<MannikFaceAnimationController>();
        Texture[] pages = [new(1, 1), new(1, 1), new(1, 1)];
        face.Init(renderer.Transform, pages[2]);
        face.AddAnimation(FaceAnimation.Wink, pages[..2]);
        // At 60 frames a second a page lasts 2.4 frames. Frame 3 is at 1.25 pages and shows page
        // 1, frame 5 is at 2.08 and is past the end, back on the resting page.
        face.PlayAnimation(FaceAnimation.Wink, framesPerSecond: 25);

        // Each refused call logs an error and must leave the running wink at its place, which the
        // page sequence below confirms.
        face.AddAnimation(FaceAnimation.Wink, []);
        ExpectError("Face animation controller already contains animation Wink");
        face.PlayAnimation(FaceAnimation.Mad);
        ExpectError("Face animation controller does not contatin animation Mad");
        face.PlayAnimation(FaceAnimation.Wink, 0);
        ExpectError("Frames per second must be positive");

        foreach (var page in new[] { 0, 0, 1, 1, 2, 2, 2, 2 })
        {
            Frames();
            Assert.Same(pages[page], renderer.Material.Texture);
        }

        // The pages must not have been written into Material.Plastic.
        Assert.Null(Material.Plastic.Texture);
    }

    [Fact]
    public void APerformerGreetsEachTimeItIsShownEvenInAPause()
    {
        // Time stays stopped throughout, so the greeting, the act and the return to Afoot must all
        // advance without scaled time.
        Time.Scale = 0;
        var performer = Cast.Poppy.Template.Instantiate();
        var animator = performer.Require<Animator>();
        RunUntil(() => animator.State.Name == "Wave");
        performer.Require<SimpleMannikController>().PlaySpecial(0);
        RunUntil(() => animator.State.Name == "AirGuitar");
        RunUntil(() => animator.State.Name == "Afoot");

        performer.SetActive(false);
        performer.SetActive(true);
        Frames();
        Assert.Equal("Wave", animator.State.Name);
    }
}
