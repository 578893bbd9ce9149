/// <summary>A number that several things can share as an asset.</summary>
public sealed class FloatVariable : DataAsset
{
    public float Value;

    public void SetValue(float value) => Value = value;

    public void SetValue(FloatVariable value) => Value = value.Value;

    public void ApplyChange(float amount) => Value += amount;

    public void ApplyChange(FloatVariable amount) => Value += amount.Value;
}

/// <summary>A number that is either its own or a shared one.</summary>
public sealed class FloatReference(float value = 0)
{
    public bool UseConstant = true;
    public float ConstantValue = value;
    public FloatVariable? Variable;

    public float Value => UseConstant ? ConstantValue : Variable!.Value;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
