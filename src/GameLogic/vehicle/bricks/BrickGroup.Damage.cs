// Losing stages: knocked off by a hit, or blown outwards by an explosion.
public sealed partial class BrickGroup
{
    private const float PART_DISAPPEAR_TIME = 10;
    private const float PushRadius = 40;
    private const float FastestLift = 30;
    private const float LiftPerSpeed = 0.1f;
    private static readonly Vector3 FixedThrow = new(0, 4, 4);

    public float RandomAngularVelocity = 10;

    /// <summary>A stage jumps by this much as it comes off.</summary>
    public Vector3 DetachMove;

    /// <summary>The push on a stage as a share of the hitting body's speed; without one it gets a fixed throw.</summary>
    public float PartsVelocitySpeed = 0.7f;

    public void TakeDamage(float paramDamage, Body paramParentRigid, Vector3 paramHitPoint)
    {
        var passedOn = Lose(AfterArmour(paramDamage), stage => DetachObject(stage, paramParentRigid, paramHitPoint));
        foreach (var link in Links(ConnectType.Damage))
        {
            link.ConnectedGroup.TakeConnectedDamage(passedOn * link.EffectPros, paramParentRigid, paramHitPoint);
        }
    }

    public void TakeConnectedDamage(float paramDamage, Body paramParentRigid, Vector3 paramHitPoint) =>
        Lose(paramDamage, stage => DetachObject(stage, paramParentRigid, paramHitPoint));

    public void TakeDamage(float paramDamage, Vector3 paramLocalPosition, Vector3 force)
    {
        var passedOn = Lose(AfterArmour(paramDamage), stage => ExplodePart(paramLocalPosition, force, stage));
        foreach (var link in Links(ConnectType.Damage))
        {
            link.ConnectedGroup.TakeConnectedDamage(passedOn * link.EffectPros, paramLocalPosition, force);
        }
    }

    public void TakeConnectedDamage(float paramDamage, Vector3 paramLocalPosition, Vector3 force) => Lose(paramDamage, stage =>
    {
        if (stage.Object.ActiveSelf)
        {
            ExplodePart(paramLocalPosition, force, stage);
        }
    });

    /// <summary>Only hides the stage.</summary>
    public void DetachObject(DetachingStageObject paramObj) => paramObj.Object.SetActive(false);

    public void DetachObject(DetachingStageObject paramObj, Body paramParentRigid, Vector3 paramHitPoint)
    {
        paramObj.AttachRoutine?.Stop();
        var holder = paramObj.Object.Transform;

        // A stage that is loose already stays where it tumbled: its local place is its place in the world.
        if (holder.Parent is not null)
        {
            holder.LocalPosition = holder.InverseTransformPoint(holder.Position + DetachMove);
        }

        Release(paramObj, PART_DISAPPEAR_TIME);
        var speed = paramParentRigid.Velocity.Length();
        if (PartsVelocitySpeed > 0)
        {
            var lift = MathF.Min(speed, FastestLift) * LiftPerSpeed;
            paramObj.Rigid.AddExplosionForce(speed * PartsVelocitySpeed, paramParentRigid.Position, PushRadius, lift, ForceMode.VelocityChange);
        }
        else
        {
            paramObj.Rigid.Velocity = paramParentRigid.Velocity / 2 + paramParentRigid.Transform.TransformDirection(FixedThrow);
        }

        Controller.OnDetachEvent(paramHitPoint);
        SoundEvents.PlayFX("kobubreak");
    }

    public void ExplodePart(Vector3 paramLocalPosition, Vector3 force, DetachingStageObject paramObj)
    {
        Release(paramObj, Controller.ExplodeTime);
        var outwards = (Transform.LocalPosition + paramLocalPosition + paramObj.LocalObjectCenter) * force;
        paramObj.Rigid.Velocity = Quaternion.AngleAxis(Transform.EulerAngles.Y, Vector3.Up) * outwards;
    }

    /// <summary>Counts frames at their end, so a time of zero hides the stage at once.</summary>
    public IEnumerator<Wait> DetachDisableDelay(DetachingStageObject paramObj, float paramTime)
    {
        for (var timer = 0f; timer < paramTime; timer += Time.Delta)
        {
            yield return Wait.EndOfFrame;
        }

        DetachObject(paramObj);
    }

    private float AfterArmour(float damage) => Maths.Lerp(Controller.MaxDamage, Controller.MinDamage, DamageStrength) * damage;

    /// <summary>Returns what linked groups take their share of: what this one could not absorb counts twice.</summary>
    private float Lose(float damage, Action<DetachingStageObject> throwOff)
    {
        // Taken from the health itself: the damage less the excess may round to a hair below it, and leave the last stage on.
        var absorbed = MathF.Min(damage, _mainHealth);
        MainHealth -= damage;
        var excess = MathF.Max(0, -_mainHealth);
        if (excess > 0)
        {
            _mainHealth = MathF.Min(Max, 0);
        }

        foreach (var stage in DetachedObjects)
        {
            var before = stage.Health;
            stage.Health -= absorbed;
            if (before >= 0 && stage.Health <= 0)
            {
                throwOff(stage);
            }
        }

        return damage + excess;
    }

    /// <summary>Makes the stage a free, spinning body that is hidden after a while.</summary>
    private void Release(DetachingStageObject stage, float shownSeconds)
    {
        stage.Object.SetActive(true);
        stage.TransformSync.Enabled = true;
        stage.Object.Transform.SetParent(null);
        stage.Rigid.Object.SetActive(true);
        stage.Rigid.AngularVelocity = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * RandomAngularVelocity;

        // A hide still pending from an earlier throw would otherwise hide the stage after a heal had brought it back.
        stage.DetachRoutine?.Stop();
        stage.DetachRoutine = StartRoutine(DetachDisableDelay(stage, shownSeconds));
    }
}
