namespace Vorn.Tests;

/// <summary>A test that needs an X server and xdotool. Without them it is skipped, except in CI, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.Missing;
}

/// <summary>A theory that needs an X server and xdotool, skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.Missing;
}

internal static class WindowTools
{
    /// <summary>Why a test in a window is skipped here, if it is.</summary>
    public static string? Missing
    {
        get
        {
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            string[] tools = ["Xvfb", "xdotool"];
            var missing = Array.Find(tools, tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
            return missing is not null && Environment.GetEnvironmentVariable("CI") != "true" ? $"{missing} is not installed." : null;
        }
    }
}
