namespace Vorn.Tests;

public sealed class WheelTests : HostedTest
{
    private const float Radius = 0.5f;

    private readonly Body _body;
    private readonly WheelController _wheel;

    /// <summary>One front wheel, with a spring one unit long, on a body that is held still over a floor.</summary>
    public WheelTests()
    {
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(50, 2, 50) });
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
    public void In_the_air_the_motor_spins_the_wheel_up_to_a_limit_and_its_model_more_slowly()
    {
        _wheel.motorTorque = 10_000;
        HoldAt(5);
        var shown = _wheel.Visual!.Transform.Rotation;
        _wheel.MyFixedUpdate();
        Assert.Equal((500, 0, 0), (_wheel.wheel.residualAngularVelocity, _wheel.fFriction.force, _wheel.fFriction.slip));
        Assert.Equal(WheelController.MAX_WHEELSPINSPEED, Quaternion.Angle(shown, _wheel.Visual.Transform.Rotation), 0.01f);
    }

    [Fact]
    public void A_wall_inside_the_tyre_replaces_the_ground_and_pushes_the_model_back()
    {
        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, 1.3f), Size = new(10, 10, 2) });
        HoldAt(1);
        Assert.Equal(-0.2f, _wheel.WheelieZForce.Z, 0.001f);
        Assert.Equal(Vector3.Back, _wheel.wheelHit.normal);
        Assert.Equal(-0.2f, _wheel.Visual!.Transform.Position.Z, 0.001f);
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
