/// <summary>Marks an object whose meshes are used to try out compression.</summary>
public sealed class TestCompression : Component;
