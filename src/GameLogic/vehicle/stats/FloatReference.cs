/// <summary>A number that is either its own or a shared one.</summary>
public sealed class FloatReference(float value = 0)
{
    public bool UseConstant = true;
    public float ConstantValue = value;
    public FloatVariable? Variable;

    public float Value => UseConstant ? ConstantValue : Variable!.Value;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
