/// <summary>Makes a brick model a breakable prop, and says what running into it costs the vehicle.</summary>
public sealed class DestructableProp : Component
{
    public BrickController? Controller;
    public float DamageModifier = 1;
    public float ForceModifier = 0.1f;

    protected override void OnCreated() => Controller?.InitializeWithoutAnimation();
}
