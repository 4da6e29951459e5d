using System.Reflection;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What the game's log came from, so that a report sent with it says which build on which system.</summary>
public static class About
{
    /// <summary>The version that the build was given, and after a "+" the commit that it was built from, when known.</summary>
    public static string Version { get; } =
        typeof(About).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "?";

    /// <summary>The first line of the log at each start.</summary>
    public static string Line =>
        $"Gatewarden {Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}";
}
