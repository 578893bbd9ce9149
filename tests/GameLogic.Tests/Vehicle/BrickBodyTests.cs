/*
 * Exercises a model made of brick groups, each with a health, whose stages are thrown off as it
 * falls and fly back in as it is healed. The constructor builds a fresh model for each case; a
 * test then usually sets it to a share of full health with an Initialize method and hits, heals or
 * explodes it. Four stages have thresholds of 25, 50, 75 and 100, and a stage's health is its
 * threshold less what the group lacks of 100. InPlace counts the stages that stand where they
 * belong.
 */
using static BrickController;

namespace Vorn.Tests;

public sealed class BrickBodyTests : HostedTest
{
    private readonly BrickController _model;
    private readonly BrickGroup _centre, _front;
    private readonly Body _hitter;

    /// <summary>Two groups of four stages. The front passes on half of its damage, the centre half of its healing.</summary>
    public BrickBodyTests()
    {
        _model = new SceneObject("Model").Add(new BrickController { BasePartPrefab = new Template("Holder", Holder) });
        _model.MainGroup = _centre = AddGroup(Position.Center);
        _front = AddGroup(Position.Front);
        // The two links point opposite ways but carry different things: a hit on the front reaches
        // the centre, a heal of the centre reaches the front, and neither comes back.
        _front.DamageConnects.Add(new() { ConnectedGroup = _centre, EffectPros = 0.5f });
        _centre.DamageConnects.Add(new() { ConnectedGroup = _front, EffectPros = 0.5f, Type = BrickGroup.ConnectType.Heal });
        _hitter = new SceneObject("Hitter") { Transform = { Position = Vector3.Back } }.Add(new Body { UseGravity = false });
    }

    [Theory]
    [InlineData(1, 0, 30, 70, 3, 85)]
    [InlineData(1, 1, 30, 97, 4, 98.5f)]
    [InlineData(1, 0, 25, 75, 3, 87.5f)]
    [InlineData(0.6f, 0, 5, 55, 3, 57.5f)]
    [InlineData(0.3f, 0, 40, 0, 0, 5)]
    public void A_hit_costs_stages_by_armour_and_what_a_group_cannot_absorb_is_passed_on_twice(
        float built, float armour, float damage, float health, int stages, float centreHealth)
    {
        // In the last row the front has 30 and is hit for 40. The centre loses half of the 40,
        // then half of the 10 left over: 30 - 20 - 5 = 5. In the second row armour cuts 30 to 3
        // first, and half of that is passed on.
        _front.DamageStrength = armour;
        _model.InitializeWithoutAnimation(built);
        // No group sits at the rear, so this huge hit must change nothing.
        _model.CheckDamage(Position.Rear, 1000, _hitter, Vector3.Zero);
        _model.CheckDamage(Position.Front, damage, _hitter, Vector3.Zero);
        Assert.Equal(health, _front.MainHealth, 0.001f);
        Assert.Equal(centreHealth, _centre.MainHealth, 0.001f);
        Assert.Equal(stages, InPlace(_front));
    }

    /// <param name="stages">Each stage's health, with an h for one that is hidden and a t for one that was thrown off.</param>
    [Theory]
    [InlineData(0.6f, 0, "-15h 10 35 60")]
    [InlineData(1, 30, "-5t 20 45 70")]
    [InlineData(0.1f, 30, "-75h -50h -25h 0t")]
    public void Each_stage_keeps_its_threshold_less_what_the_group_has_lost(float built, float damage, string stages)
    {
        _model.InitializeWithoutAnimation(built);
        // A group loses no more than it has: built to 0.1, a hit of 30 takes only 10 off each
        // stage, so the last goes from 10 to exactly 0 and is thrown.
        _centre.TakeDamage(damage, _hitter, Vector3.Zero);
        Assert.Equal(stages, string.Join(' ', _centre.DetachedObjects.Select(stage =>
            $"{stage.Health:0.##}{(stage.Object.Transform.Parent is null ? "t" : stage.Object.ActiveSelf ? "" : "h")}")));
        Assert.Equal(MathF.Max(0, built * 100 - damage), _centre.MainHealth, 0.001f);
    }

    [Fact]
    public void A_stage_at_exactly_nothing_is_thrown_again_by_the_next_hit_but_one_below_it_never()
    {
        var thrown = 0;
        _model.OnBrickDetachEvent += _ => thrown++;
        _model.InitializeWithoutAnimation();
        // The hit of 25 brings the first stage to 0 and throws it. The hit of 0 finds it still at
        // 0 and throws it again, as does the first hit of 1, which takes it to -1. After that it
        // is skipped. The second stage still has 50 - 27 = 23.
        foreach (var (damage, total) in (ReadOnlySpan<(float, int)>)[(25, 1), (0, 2), (1, 3), (1, 3)])
        {
            _centre.TakeDamage(damage, _hitter, Vector3.Zero);
            Assert.Equal(total, thrown);
        }
    }

    [Fact]
    public void No_rounding_leaves_the_last_stage_on_a_destroyed_group()
    {
        // The last stage's threshold equals full health, so both must run out together. The ten
        // first hits, from 33.1 to 98.8, leave different fractions behind, and the second hit far
        // exceeds what remains.
        for (var hit = 33.1f; hit < 100; hit += 7.3f)
        {
            _model.InitializeWithoutAnimation();
            _centre.TakeDamage(hit, _hitter, Vector3.Zero);
            _centre.TakeDamage(hit * 31, _hitter, Vector3.Zero);
            Assert.Equal(0, InPlace(_centre));
        }
    }

    [Theory]
    [InlineData(100, 120, 100, true)]
    [InlineData(100, -5, -5, false)]
    [InlineData(-10, -5, -10, true)]
    [InlineData(-10, -20, -20, false)]
    public void A_health_above_the_cap_stores_the_cap_and_only_one_stored_below_nothing_drops_the_link_collider(
        float cap, float health, float stored, bool isColliderOn)
    {
        var link = _centre.Object.Add<BoxCollider>();
        (_centre.ConnectCollider, _centre.Max) = (link, cap);
        // With a cap of -10, setting -5 stores the cap and leaves the collider on although the
        // result is below nothing; -20 is under the cap, is stored as given and switches it off.
        _centre.MainHealth = health;
        Assert.Equal((stored, isColliderOn), (_centre.MainHealth, link.Enabled));
    }

    [Fact]
    public void A_wreck_costs_each_group_its_own_health_through_its_armour_and_without_a_push_a_stage_is_thrown_up_and_on()
    {
        (_centre.DamageStrength, _front.PartsVelocitySpeed) = (1, 0);
        // Otherwise the front's loss would reach the centre too, whose 90 must come from its own
        // hit alone: 100 cut to a tenth by armour.
        _front.DamageConnects.Clear();
        _model.InitializeWithoutAnimation();
        _hitter.Velocity = Vector3.Forward * 10;
        _model.DestroyAllGroups(Vector3.Zero, _hitter);
        Assert.Equal((90, 0), (_centre.MainHealth, _front.MainHealth));
        Assert.All(_front.DetachedObjects, stage => Assert.Equal(new Vector3(0, 4, 9), stage.Rigid.Velocity));
    }

    [Fact]
    public void A_follower_without_scale_copying_keeps_its_scale_and_takes_the_targets_pose()
    {
        var target = new SceneObject("Target") { Transform = { LocalScale = Vector3.One * 2, Position = new(1, 2, 3) } };
        target.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var follower = new SceneObject("Follower").Add(new SyncTransform { target = target.Transform, syncScale = false });
        Frames();
        Assert.Equal(Vector3.One, follower.Transform.LocalScale);
        Assert.Equal((target.Transform.Position, target.Transform.Rotation), (follower.Transform.Position, follower.Transform.Rotation));
    }

    [Fact]
    public void A_lost_stage_is_pushed_away_with_its_bricks_and_hidden_after_ten_seconds()
    {
        var detached = new List<Vector3>();
        _model.OnBrickDetachEvent += detached.Add;
        _model.InitializeWithoutAnimation();
        _hitter.Velocity = Vector3.Forward * 20;
        _centre.TakeDamage(30, _hitter, Vector3.One);
        // The first stage is already at -5, so this hit must not raise the event a second time.
        _centre.TakeDamage(1, _hitter, Vector3.Zero);
        Run(1);
        var stage = _centre.DetachedObjects[0];
        Assert.Equal([Vector3.One], detached);
        Assert.InRange(stage.TransformSync.Transform.Position.Z, 3, 14);

        Run(8.8f);
        Assert.True(stage.Object.ActiveSelf);
        Run(0.4f);
        Assert.False(stage.Object.ActiveSelf);
    }

    [Fact]
    public void An_explosion_needs_a_force_and_throws_everything_without_an_event()
    {
        _model.OnBrickDetachEvent += _ => Assert.Fail("An explosion detaches silently.");
        _model.InitializeWithoutAnimation();
        // The second vector is not zero, but its squared length of 1e-50 is too small for a float
        // and becomes 0, so it has to count as no force too.
        foreach (var tooWeak in (ReadOnlySpan<Vector3>)[Vector3.Zero, new(1e-25f, 0, 0)])
        {
            _model.ExplosionForce = tooWeak;
            _model.ExplodeAllGroups();
            Assert.Equal(4, InPlace(_front));
        }

        (_model.ExplosionForce, _model.ExplosionPosition) = (new Vector3(2, 3, 4), Vector3.One);
        _model.ExplodeAllGroups();
        Assert.Equal(0, InPlace(_front) + InPlace(_centre));
        Assert.Equal(new Vector3(2, 3, 4), _front.DetachedObjects[0].Rigid.Velocity);
        Run(2.1f);
        Assert.DoesNotContain(_front.DetachedObjects, stage => stage.Object.ActiveSelf);

        // At 0 the stages are hidden within the call itself. The rebuild comes first because
        // stages still hidden from the first explosion would satisfy the check on their own.
        _model.ExplodeTime = 0;
        _model.InitializeWithoutAnimation();
        _model.ExplodeAllGroups();
        Assert.DoesNotContain(_front.DetachedObjects, stage => stage.Object.ActiveSelf);
    }

    [Fact]
    public void A_build_drops_the_stages_in_from_the_last_to_the_first_as_far_as_its_progress()
    {
        _centre.DamageConnects.Clear();
        _model.InitializeWithCustomHealth(0.6f);
        foreach (var landed in (int[])[1, 2, 3, 3])
        {
            // IsAnimation is true when the flights are over, not while they last, so it is
            // expected only before the fourth pass, with three stages standing. The first stage,
            // at 25 - 40 = -15, is left out of the build.
            Assert.Equal(landed == 3 && InPlace(_centre) == 3, _centre.IsAnimation);
            Run(0.55f);
            Assert.Equal(landed, InPlace(_centre));
        }

        Assert.False(_centre.DetachedObjects[0].Object.ActiveSelf);
        _model.SetFullHealth();
        RunUntil(() => _centre.IsAnimation);
        _model.SetHeal(0.3f);
        Assert.Equal((4, 3, 60), (InPlace(_centre), InPlace(_front), MathF.Round(_centre.MainHealth)));
    }

    [Fact]
    public void Healing_brings_stages_back_for_good_unless_they_are_hit_again_on_the_way()
    {
        _model.InitializeWithoutAnimation();
        _front.TakeDamage(60, _hitter, Vector3.Zero);
        Run(1);
        // The centre is at 70, since the front passed on 30, and lacks only 30. The link still
        // passes on half of the whole 40, so the front goes from 40 to 60, not 55.
        _model.HealMainPart(40);
        Assert.Equal((100, 60), (_centre.MainHealth, _front.MainHealth));
        // Goes past the ten seconds after which a lost stage is hidden, so a timer left from the
        // earlier loss would show on the stages healed back.
        Run(11);
        Assert.Equal((4, 3), (InPlace(_centre), InPlace(_front)));

        // Lifts the first stage to 5 and sends it flying; the hit of 10 half a second later takes
        // it to -5, so it must not arrive.
        _model.HealPart(Position.Front, 20);
        Run(0.5f);
        _front.TakeDamage(10, _hitter, Vector3.Zero);
        Run(2);
        Assert.Equal(3, InPlace(_front));
    }

    [Fact]
    public void A_group_is_done_flying_in_only_when_every_counted_stage_has_landed()
    {
        var completed = 0;
        _model.OnAttachAnimationComplete += () => completed++;
        _centre.DamageConnects.Clear();
        _model.InitializeWithoutAnimation(0.2f);
        // Going from 20 to 24 leaves the third stage at -1, so nothing takes off and the group
        // stays done. The next heal brings it to 9, and the one after that lifts the second stage
        // to 14.
        _centre.HealGroup(4, 0.5f, 2);
        Assert.Equal((true, 0), (_centre.IsAnimation, completed));

        _centre.HealGroup(10, 0.5f, 2);
        Assert.False(_centre.IsAnimation);
        _centre.HealGroup(30, 0.5f, 2);
        Assert.Equal((false, 1), (_centre.IsAnimation, completed));

        // Both stages on their way are knocked off before they land: those flights never count.
        Frames();
        _centre.TakeDamage(100, _hitter, Vector3.Zero);
        Run(3);
        Assert.Equal((false, 1), (_centre.IsAnimation, completed));
    }

    [Fact]
    public void A_link_heals_its_group_by_its_share_on_a_fixed_timing_and_no_further()
    {
        _front.DamageConnects.Clear();
        _front.DamageConnects.Add(new() { ConnectedGroup = _centre, EffectPros = 0.5f, Type = BrickGroup.ConnectType.Heal });
        _model.InitializeWithoutAnimation(0.5f);
        (_model.AnimationLenght, _model.MaxDelay) = (5, 10);
        // The constructor's link from centre to front still exists, so the two form a loop. The
        // front gets 50 + 40 = 90 and the centre 50 + 20 = 70; a heal passed back would take the
        // front to 100.
        _model.HealPart(Position.Front, 40);
        Assert.Equal((90, 70), (_front.MainHealth, _centre.MainHealth));
        // The model's slow timing holds for the front, while the centre, healed through the link,
        // is done within 2.6 seconds.
        Run(2.6f);
        Assert.Equal((true, false), (_centre.IsAnimation, _front.IsAnimation));
    }

    [Fact]
    public void Setting_the_build_lower_hides_nothing_and_a_stage_set_to_exactly_nothing_lands_at_once()
    {
        var heard = new List<string>();
        SoundEvents.OnPlayFXEvent += heard.Add;
        _model.InitializeWithoutAnimation();
        _model.SetHeal(0.75f);
        _model.SetHeal(0.5f);
        // The stages' own values follow the lower share, each being its threshold less 50, while
        // the group's health stays at 100.
        Assert.Equal("-25 0 25 50", string.Join(' ', _centre.DetachedObjects.Select(stage => stage.Health)));
        Assert.Equal((4, 100), (InPlace(_centre), _centre.MainHealth));

        _model.InitializeWithoutAnimation(0.5f);
        // Built to 0.5, the second stage is at exactly 0 and left out. Setting the same 50 again
        // puts it in place without a flight, with the only sound of the whole test.
        _centre.SetHealGroup(50, 0.5f, 2);
        Assert.Equal((true, "kobubuild"), (_centre.IsAnimation, string.Join(' ', heard)));
        Assert.Equal(3, InPlace(_centre));
    }

    [Fact]
    public void A_preview_replaces_the_one_before_and_takes_its_loose_stages_along()
    {
        var parent = new SceneObject("Stage").Transform;
        _model.Transform.SetParent(parent);
        _model.InitializeWithoutAnimation();
        _front.TakeDamage(30, _hitter, Vector3.Zero);
        parent.Object.Add(new ItemVisualController { PreviewParent = parent }).InitializeVisualPreview(new Template("Next", Holder), 1);
        Frames(2);
        Assert.Equal("Next", Assert.Single(parent.Children).Object.Name);
        // The thrown stage had no parent any more, so destroying the model's hierarchy alone would
        // not have reached it.
        Assert.False(_front.DetachedObjects[0].Object.IsAlive());
    }

    /// <param name="inPlaceAtOnce">Stages in place straight after the call; the rest fly in.</param>
    [Theory]
    [InlineData(0f, true, 0, 0)]
    [InlineData(0.5f, true, 0, 2)]
    [InlineData(1f, true, 0, 4)]
    [InlineData(2f, true, 0, 4)]
    [InlineData(0.5f, false, 2, 2)]
    [InlineData(2f, false, 4, 4)]
    public void A_preview_stands_unturned_at_its_stage_and_is_built_to_its_share(float progress, bool animated, int inPlaceAtOnce, int inPlace)
    {
        var parent = new SceneObject("Stage").Transform;
        var preview = parent.Object.Add(new ItemVisualController { PreviewParent = parent });
        var model = new Template("Model", () =>
        {
            // Turned and shifted so that the last assert can tell a pose that was reset from one
            // that was never touched.
            var turned = new SceneObject("") { Transform = { LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0), LocalPosition = Vector3.One } };
            var controller = turned.Add(new BrickController { BasePartPrefab = new Template("Holder", Holder) });
            var stages = Enumerable.Repeat(new Template("Stage", () => new SceneObject("")), 4);
            controller.Groups.Add(controller.MainGroup = turned.AddChild("Group").Add(new BrickGroup { Controller = controller, PartPrefabs = [.. stages] }));
            return turned;
        });

        if (animated)
        {
            preview.InitializeVisualPreview(model, progress);
        }
        else
        {
            preview.InitializeVisualPreviewWithoutAnimation(model, progress);
        }

        var group = preview.Controller!.MainGroup!;
        Assert.Equal(inPlaceAtOnce, InPlace(group));
        Run(4);
        // IsAnimation has to be true even where nothing was built. A share of 0.5 gives two
        // stages, as the second stands at exactly 0, and a share of 2 gives no more than the four
        // there are.
        Assert.Equal((inPlace, true), (InPlace(group), group.IsAnimation));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (preview.Controller.Transform.LocalPosition, preview.Controller.Transform.LocalRotation));
    }

    /// <summary>
    /// Hidden stages fail the first test, thrown ones, which have no parent, the second, and those
    /// whose bricks are still away from the group the third. The tolerance absorbs rounding.
    /// </summary>
    private static int InPlace(BrickGroup group) => group.DetachedObjects.Count(stage =>
        stage.Object.ActiveSelf
        && stage.Object.Transform.Parent == group.Transform
        && Vector3.Distance(stage.TransformSync.Transform.Position, group.Transform.Position) < 0.001f);

    private static SceneObject Holder()
    {
        var holder = StageHolder.Make();
        // The stages of a group share one starting place; ignoring their own layer keeps them from
        // colliding with each other once thrown.
        Physics.IgnoreLayers(holder.Layer, holder.Layer);
        return holder;
    }

    private BrickGroup AddGroup(Position position)
    {
        var stages = Enumerable.Repeat(new Template("Stage", () => new SceneObject("")), 4);
        _model.Groups.Add(
            _model.Object.AddChild("Group").Add(new BrickGroup { Controller = _model, Position = position, PartPrefabs = [.. stages] }));
        return _model.Groups[^1];
    }
}
