namespace Vorn.Tests;

/// <summary>A test that needs <see cref="OddFile"/>, and is skipped where its files cannot be made.</summary>
public sealed class OddFileFactAttribute : FactAttribute
{
    public OddFileFactAttribute() => Skip = OddFile.Missing;
}

/// <summary>A theory that needs <see cref="OddFile"/>, and is skipped where its files cannot be made.</summary>
public sealed class OddFileTheoryAttribute : TheoryAttribute
{
    public OddFileTheoryAttribute() => Skip = OddFile.Missing;
}
