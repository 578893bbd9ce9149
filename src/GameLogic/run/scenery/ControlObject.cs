namespace ProjectVORN;

/// <summary>One prop of a <see cref="PropList"/>, with its chance to be placed.</summary>
public sealed class ControlObject(Template? go, float propabilityToSpawn)
{
    public Template? controlObject = go;
    public float propability = propabilityToSpawn;
    public Vector3 boundsSize;

    public ControlObject() : this(null, 0.5f)
    {
    }

    /// <summary>Has no effect: sizes are authored.</summary>
    public void DetermineBoundsSize()
    {
    }
}
