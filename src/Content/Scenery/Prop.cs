namespace Vorn.Content;

/// <summary>A model as it stands in a landscape. Its mesh is made once and shared.</summary>
public sealed class Prop(BrickModel model, float scale = 1)
{
    public Mesh Mesh => field ??= model.ToMesh();
    public float Scale => scale;

    /// <summary>Half the width of the ground that it takes up.</summary>
    public float Radius => MathF.Max(Mesh.Bounds.Extents.X, Mesh.Bounds.Extents.Z) * scale;

    /// <summary>A part that turns about the model's z axis, such as a mill's sails, and where its hub is.</summary>
    public (Prop Part, Vector3 Hub)? Rotor { get; init; }

    /// <summary>It floats this high above the ground.</summary>
    public float Altitude { get; init; }

    public static implicit operator Prop(BrickModel model) => new(model, 1.25f);
}
