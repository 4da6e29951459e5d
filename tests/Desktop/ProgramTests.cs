using System.Diagnostics;

namespace Tests;

/// <summary>The built program, started as a player starts it, in a data folder of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("gatewarden-program-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Past a file-size limit the system kills a program that writes, unless the program ignores the signal. With no
    /// display the program writes one line to a log that is already past the limit, so the line fails to be written,
    /// and the program must go on to say on the console why it could not start.
    /// </summary>
    [Fact]
    public void A_write_past_the_file_size_limit_fails_and_does_not_kill_the_program()
    {
        string log = Path.Combine(Directory.CreateDirectory(Path.Combine(data, "Gatewarden")).FullName, "log.txt");
        File.WriteAllText(log, new string('-', 5000));

        var (exit, errors) = Run("ulimit -f 4 && exec \"$0\" \"$1\"");

        Assert.True(exit == 1, $"exit code {exit}, and on the console: {errors}");
        Assert.StartsWith("There is no display", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Equal(5000, new FileInfo(log).Length);
    }

    private (int Exit, string Errors) Run(string shell)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Gatewarden.dll");
        var start = new ProcessStartInfo("bash", ["-c", shell, Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // The runtime maps its compiled code through a file, which a limit of a few kilobytes would keep from starting.
            Environment = { ["XDG_DATA_HOME"] = data, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null, ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        _ = output.Result;
        return (process.ExitCode, errors);
    }
}
