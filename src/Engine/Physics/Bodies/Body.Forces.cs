namespace Vorn.Engine;

// Pushes are saved up and applied just before the simulation runs, so that setting the velocity in between does not erase them.
public sealed partial class Body
{
    private Vector3 _velocityChange;
    private Vector3 _spinChange;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        _velocityChange += force * Duration(mode) / (IgnoresMass(mode) ? 1 : Mass);

    /// <summary>Pushes at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = force * Duration(mode) * (IgnoresMass(mode) ? Mass : 1);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddLocalTorque(Quaternion.Conjugate(Rotation) * torque, mode);

    /// <summary>Turns the body about its own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        Simulation.Prepare();
        _spinChange += Rotation * (torque * Duration(mode) / (IgnoresMass(mode) ? Vector3.One : _inertia));
    }

    /// <summary>Pushes away from a centre, fading to nothing at the radius; a radius of zero reaches everywhere in full.</summary>
    /// <param name="lift">Throws the body as if the centre lay this much lower.</param>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = WorldCenterOfMass - centre;
        var share = radius > 0 ? Maths.Clamp01(1 - offset.Length() / radius) : 1;
        var away = (offset + Vector3.Up * lift).Normalized;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * strength * share, mode);
    }

    internal void ApplyForces()
    {
        if (_velocityChange != Vector3.Zero || _spinChange != Vector3.Zero)
        {
            Velocity += _velocityChange;
            AngularVelocity += _spinChange;
            _velocityChange = _spinChange = Vector3.Zero;
        }
    }

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.Step : 1;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.VelocityChange or ForceMode.Acceleration;
}
