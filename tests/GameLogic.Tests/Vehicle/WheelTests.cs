namespace Vorn.Tests;

public sealed class WheelTests : HostedTest
{
    private const float Radius = 0.5f;

    private readonly SceneObject _floor;
    private readonly Body _body;
    private readonly WheelController _wheel;

    /// <summary>One front wheel, with a spring one unit long, on a body that is held still over a floor.</summary>
    public WheelTests()
    {
        _floor = new SceneObject("Floor");
        _floor.Add(new BoxCollider { Center = Vector3.Down, Size = new(50, 2, 50) });
        _body = new SceneObject("Body").Add(new Body { Mass = 100, UseGravity = false });
        var mount = _body.Object.AddChild("Wheel", Vector3.Left);
        _wheel = mount.Add(new WheelController
        {
            wheelPlace = WheelPlace.Front,
            singleRay = true,
            tireRadius = Radius,
            springLength = 1,
            springMaximumForce = 100_000,
            Visual = mount.AddChild("Hub"),
        });
    }

    [Fact]
    public void A_new_wheel_scans_its_tyre_with_a_grid_starts_with_its_spring_part_way_out_and_finds_its_axle_partner()
    {
        WheelController Mount(WheelPlace place, float x) =>
            _body.Object.AddChild("Wheel", new Vector3(x, 0, 0)).Add(new WheelController { wheelPlace = place });
        WheelController[] all = [Mount(WheelPlace.Front, -1), Mount(WheelPlace.Front, 1), Mount(WheelPlace.Rear, -1), Mount(WheelPlace.Front, 2)];
        Array.ForEach(all, wheel => wheel.MyStart(all, 0));

        var wheel = all[0];
        Assert.Equal(0.7f * 0.3f, wheel.springTravel, 1e-6f);
        Assert.Equal(24, wheel.wheelHits.Length);
        for (var i = 0; i < 24; i++)
        {
            var (across, along) = (i / 8, i % 8);
            Assert.Equal(new Vector2(-0.125f + across * 0.125f, -0.4f + along * 0.8f / 7), wheel.wheelHits[i].offset);
        }

        float[] reach = [0.001f, 0.28f, 0.361f, 0.396f, 0.396f, 0.361f, 0.28f, 0.001f];
        Assert.Equal(reach, wheel.wheelHits[8..16].Select(ray => MathF.Round(ray.curvatureOffset, 3)));
        Assert.Equal([all[3], all[0], null, all[0]], all.Select(each => each.OppositeWheel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spring_pushes_by_its_compression_and_lets_go_beyond_its_length(bool singleRay)
    {
        (_wheel.singleRay, _wheel.ForwardScanResolution) = (singleRay, 41);
        HoldAt(Radius + 0.75f);
        Assert.Equal(WheelController.Side.Left, _wheel.vehicleSide);
        Assert.Equal(0.75f, _wheel.springTravel, 0.05f);
        Assert.Equal(0, _wheel.wheelHit.point.Y, 0.01f);
        Assert.Equal(_wheel.spring.compressionPercent * 100_000 * Time.Step, _wheel.wheel.tireLoad, 1f);
        Assert.Equal(Radius, _wheel.Visual!.Transform.Position.Y, 0.05f);

        HoldAt(Radius + 1.1f);
        Assert.False(_wheel.isGrounded);
        Assert.Equal(1, _wheel.springTravel, 0.01f);
    }

    [Fact]
    public void A_wheel_about_to_hang_beyond_its_travel_lets_go_and_ground_too_steep_to_stand_on_lets_the_spring_out()
    {
        HoldAt(Radius + 1.1f);
        _body.Velocity = Vector3.Down * 10;
        _wheel.MyFixedUpdate();
        _wheel.MyFixedUpdate();
        Assert.Equal((true, false, 1), (_wheel.springOverExtended, _wheel.isGrounded, _wheel.springTravel));

        // A face 85 degrees from level under the hub, above the floor.
        new SceneObject("Cliff") { Transform = { Position = new(-0.5f, 5.07f, 0), Rotation = Quaternion.Euler(0, 0, 85) } }
            .Add(new BoxCollider { Size = new(20, 0.2f, 20) });
        _body.Velocity = Vector3.Zero;
        HoldAt(Radius + 0.75f);
        Assert.True(_wheel.isGrounded);
        Assert.InRange(Vector3.Dot(_wheel.wheelHit.normal, Vector3.Up), 0.05f, 0.1f);
        Assert.Equal(1, _wheel.springTravel, 0.001f);
        Assert.Equal(0, _wheel.wheel.tireLoad, 0.001f);
    }

    [Fact]
    public void Each_step_of_a_spring_let_out_faster_than_four_units_a_second_is_heard()
    {
        HoldAt(Radius + 0.25f);
        var heard = new List<string>();
        SoundEvents.OnPlayFXEvent += heard.Add;
        _floor.SetActive(false);
        HoldAt(Radius + 0.25f);

        // Out by a fifth of the rest each step: 0.15, 0.12, 0.096, then 0.077 in a step of 0.02 s.
        Assert.Equal(["suspension", "suspension", "suspension"], heard);
    }

    /// <summary>
    /// The brake has no grip to work against. Forwards the model turns at most 47 degrees a step; backwards the whole spin shows,
    /// which is taken before the spare spin is cut back to 500, and so holds one step's growth of 32 more.
    /// </summary>
    [Theory]
    [InlineData(1, 47)]
    [InlineData(-1, -532 * 57.29578f * Time.Step)]
    public void In_the_air_the_motor_spins_the_wheel_up_to_a_limit_and_its_model_more_slowly_forwards(float torque, float degrees)
    {
        (_wheel.motorTorque, _wheel.brakeTorque) = (torque * 10_000, 10_000);
        HoldAt(5);
        var turned = _wheel.wheel.rotationAngle % 360;
        _wheel.MyFixedUpdate();
        Assert.Equal((torque * 500, 0, 0), (_wheel.wheel.residualAngularVelocity, _wheel.fFriction.force, _wheel.fFriction.slip));
        Assert.Equal(degrees, _wheel.wheel.rotationAngle - turned, 0.01f);
    }

    /// <summary>
    /// On a body of mass 100. A braked wheel below a speed of 1, and any wheel whose traction turns about, pulls by the whole
    /// mass, save that the hold eases off below 0.08 units a second so that a parked car stands still.
    /// </summary>
    [Theory]
    [InlineData(5, -100)]
    [InlineData(0.5f, -100)]
    [InlineData(-0.5f, 100)]
    [InlineData(0.04f, -50)]
    [InlineData(0, 0)]
    public void Braking_slowly_or_turning_the_traction_about_pulls_by_the_bodys_mass(float speed, float force)
    {
        HoldAt(Radius + 0.75f);
        (_body.Velocity, _wheel.brakeTorque) = (Vector3.Forward * speed, 10_000);
        _wheel.MyFixedUpdate();
        Assert.Equal(force, _wheel.fFriction.force, 0.01f);

        if (speed == 5)
        {
            _wheel.MyFixedUpdate();
            Assert.InRange(_wheel.fFriction.force, -_wheel.wheel.tireLoad, -1);
            (_wheel.brakeTorque, _wheel.motorTorque) = (0, 10_000);
            _wheel.MyFixedUpdate();
            Assert.Equal(100, _wheel.fFriction.force);
        }
    }

    /// <summary>
    /// The push of one step on the body, which weighs 100. The wheel is on the left: steering right while rolling forward
    /// takes 10 degrees times the speed off its load of 500. A tyre resting on the edge of a step rolls off it only when slow.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, 500, 0)]
    [InlineData(10, 5, false, 450, 0)]
    [InlineData(-10, 5, false, 500, 0)]
    [InlineData(10, -5, false, 500, 0)]
    [InlineData(0, 7.9f, true, 842, -1)]
    [InlineData(0, 8, true, 842, 0)]
    public void Steering_outwards_unloads_a_wheel_and_only_a_slow_tyre_rolls_off_an_edge(float steer, float speed, bool onEdge, float up, float forward)
    {
        if (onEdge)
        {
            new SceneObject("Step").Add(new BoxCollider { Center = new(0, -0.8f, 0.4f), Size = new(50, 2, 1) });
        }

        (_wheel.singleRay, FrameRate) = (!onEdge, 50);
        HoldAt(Radius + 0.75f);
        Frames();
        (_body.Position, _body.Velocity, _body.AngularVelocity) = (Vector3.Up * (Radius + 0.75f), Vector3.Forward * speed, Vector3.Zero);
        _wheel.steerAngle = steer;
        _wheel.MyFixedUpdate();
        var before = _body.Velocity;
        Frames();

        var push = (_body.Velocity - before) * _body.Mass / Time.Step;
        Assert.Equal(up, push.Y, 1f);
        Assert.Equal(forward, MathF.Sign(push.Z));
    }

    [Theory]
    [InlineData(true, "", "TarmacDry", "TarmacDry")]
    [InlineData(true, "Untagged", "TarmacDry", "TarmacDry")]
    [InlineData(true, "Ice", "Ice", "Ice")]
    [InlineData(false, "Ice", "Ice", "TarmacDry")]
    [InlineData(false, "", "", "TarmacDry")]
    public void A_single_ray_reads_the_grip_from_the_grounds_tag_and_tags_bare_ground_with_the_first_kind(
        bool singleRay, string tag, string tagged, string grip)
    {
        (_floor.Tag, _wheel.singleRay) = (tag, singleRay);
        HoldAt(Radius + 0.75f);
        Assert.Equal((tagged, grip, grip), (_floor.Tag, _wheel.forwardFrictionPreset.name, _wheel.activeFrictionPresetEnum.ToString()));
    }

    /// <summary>A front wheel looks ahead for a wall, a rear wheel behind.</summary>
    [Theory]
    [InlineData(WheelPlace.Front, 1)]
    [InlineData(WheelPlace.Rear, -1)]
    public void A_wall_inside_the_tyre_replaces_the_ground_and_pushes_the_model_back(WheelPlace place, float ahead)
    {
        _wheel.wheelPlace = place;
        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, 1.3f * ahead), Size = new(10, 10, 2) });
        HoldAt(1);
        Assert.Equal(-0.2f * ahead, _wheel.WheelieZForce.Z, 0.001f);
        Assert.Equal(Vector3.Back * ahead, _wheel.wheelHit.normal);
        Assert.Equal(-0.2f * ahead, _wheel.Visual!.Transform.Position.Z, 0.001f);
        Assert.Equal(0.3f - 2 * Radius, _wheel.singleWheelHit.distanceFromTire, 0.001f);
    }

    /// <summary>
    /// The rays skip the rims' layer, the layer that no ray sees and the layers that they are told to; a grid ray that meets a
    /// trigger first loses the ground, while the single ray looks through it.
    /// </summary>
    [Theory]
    [InlineData(true, Layers.Environment, 0, false, true)]
    [InlineData(true, Layers.IgnoreRays, 0, false, false)]
    [InlineData(true, Layers.WheelRims, 0, false, false)]
    [InlineData(false, Layers.Environment, 1 << Layers.Environment, false, false)]
    [InlineData(true, Layers.Environment, 0, true, true)]
    [InlineData(false, Layers.Environment, 0, true, false)]
    public void The_rays_see_only_solid_ground_on_the_layers_that_they_drive_on(
        bool singleRay, int layer, int ignored, bool veiled, bool grounded)
    {
        (_wheel.singleRay, _floor.Layer) = (singleRay, layer);
        if (veiled)
        {
            new SceneObject("Mist").Add(new BoxCollider { IsTrigger = true, Center = new(-1, 0.3f, 0), Size = new(5, 0.2f, 5) });
        }

        _wheel.MyStart([_wheel], ignored);
        HoldAt(Radius + 0.75f);
        Assert.Equal(grounded, _wheel.isGrounded);
    }

    /// <summary>
    /// A grid's contact moves onto a step in the ground by 15 % in a step when still, and the more the faster the tyre goes:
    /// 8 rays along a radius of 0.5, at 1.5 units a second, take 0.72 of the way, and at 3 all of it.
    /// </summary>
    [Fact]
    public void The_grids_contact_eases_onto_new_ground_by_the_speed()
    {
        _wheel.singleRay = false;
        var raised = new SceneObject("Raised").Add(new BoxCollider { Center = new(0, -0.9f, 0), Size = new(50, 2, 50) }).Object;
        float Moved(float speed)
        {
            (_body.Velocity, _body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            _floor.SetActive(true);
            raised.SetActive(false);
            HoldAt(Radius + 0.75f);
            var before = _wheel.wheelHit.raycastHit.Point.Y;
            _floor.SetActive(false);
            raised.SetActive(true);
            _body.Velocity = Vector3.Forward * speed;
            _wheel.MyFixedUpdate();
            return _wheel.wheelHit.raycastHit.Point.Y - before;
        }

        float[] moved = [Moved(0), Moved(1.5f), Moved(3)];
        Assert.Equal([0.15f, 0.72f, 1], moved.Select(move => MathF.Round(move / moved[2], 3)));
    }

    [Fact]
    public void The_built_in_grips_line_up_by_kind_and_a_lookup_puts_its_preset_in_use()
    {
        var presets = WheelController.FrictionPreset.FrictionPresetList;
        Assert.Equal(Enum.GetNames<WheelController.FrictionPreset.FrictionPresetEnum>()[..9], presets.Select(preset => preset.name));
        Assert.Equal(new Vector4(9, 1.1f, 0.5f, 0.9f), presets[5].BCDE);
        Assert.Equal(Enumerable.Range(0, 60).Select(i => i / 59f), presets[0].curve.Keys.Select(key => key.Time));

        // Stiffness times slip, shaped and scaled: 0.92 sin(2.05 atan(x - 0.97 (x - atan x))) at x = 12.5 times 0.3.
        Assert.Equal(0.8590f, WheelController.FrictionPreset.GetFrictionValue(-0.3f, presets[0].BCDE), 1e-4f);

        Assert.Same(presets[0], _wheel.GetFrictionPreset(-5));
        _wheel.SetActiveFrictionPreset(WheelController.FrictionPreset.FrictionPresetEnum.Snow);
        Assert.Equal((presets[5], WheelController.FrictionPreset.FrictionPresetEnum.Snow), (_wheel.forwardFrictionPreset, _wheel.activeFrictionPresetEnum));
        Assert.Throws<ArgumentOutOfRangeException>(() => _wheel.SetActiveFrictionPreset(WheelController.FrictionPreset.FrictionPresetEnum.Water));
    }

    [Fact]
    public void A_detached_model_falls_by_itself_however_often_the_wheel_is_stepped_or_detached()
    {
        var loose = _wheel.Visual!.AddChild("Colliders");
        loose.SetActive(false);
        loose.Add(new SphereCollider { Radius = Radius });
        _wheel.Visual.AddChild("Model").Add(new VisualWheel { CollidersParent = loose });
        HoldAt(5);
        _wheel.DetachVisualWheel();
        _wheel.DetachVisualWheel();
        RunUntil(() =>
        {
            _wheel.MyFixedUpdate();
            return _wheel.Visual.Require<Body>().IsSleeping;
        });
        Assert.Equal(Radius, _wheel.Visual.Transform.Position.Y, 0.02f);
        Assert.Single(_wheel.Visual.GetAll<Body>());
    }

    [Fact]
    public void Impossible_settings_are_corrected_with_a_warning()
    {
        (_wheel.brakeTorque, _wheel.ForwardScanResolution, _wheel.SideToSideScanResolution) = (-1, 0, -3);
        HoldAt(5);
        Assert.Equal(0, _wheel.brakeTorque);
        Assert.Equal(new Vector2(-_wheel.tireWidth / 2, -Radius), Assert.Single(_wheel.wheelHits).offset);
        Assert.Equal(3, Logged.Count(line => line.Level == LogLevel.Warning));
    }

    /// <summary>Steps the wheel without running the simulation, until its spring has come to rest.</summary>
    private void HoldAt(float height)
    {
        (_body.Position, _body.CanSleep) = (Vector3.Up * height, false);
        if (!_wheel.initialized)
        {
            _wheel.MyStart([_wheel], 0);
        }

        for (var step = 0; step < 100; step++)
        {
            _wheel.MyFixedUpdate();
        }
    }
}
