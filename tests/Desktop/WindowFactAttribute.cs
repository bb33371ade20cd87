namespace Cloudroad.Desktop.Tests;

/// <summary>A test that needs an X server.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <inheritdoc cref="WindowFactAttribute"/>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>A test that needs Linux's own folders, modes or tools, but no X server.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <inheritdoc cref="LinuxFactAttribute"/>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A test of the Windows build under Wine, which ./wine-check publishes and names.</summary>
sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() =>
        Skip = Environment.GetEnvironmentVariable(Wine.BuildVariable) is { Length: > 0 } ? null : "Needs the Windows build: see ./wine-check.";
}
