using System.ComponentModel;
using System.Diagnostics;

namespace Bake;

/// <summary>Runs the command-line programs that do the rendering.</summary>
static class ExternalTool
{
    /// <summary>Runs a program to its end and throws with its complaint when it fails.</summary>
    public static void Run(string program, params IEnumerable<string> arguments) =>
        Output(program, arguments);

    /// <summary>As <see cref="Run"/>, and returns what the program printed.</summary>
    public static string Output(string program, params IEnumerable<string> arguments)
    {
        using var process = Start(program, arguments);

        // Both pipes are drained at once, or a talkative program blocks on the full one.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{program} failed with code {process.ExitCode}: {errors.Result.Trim()}"
            );

        return output;
    }

    static Process Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException($"{program} did not start. Is it installed?", error);
        }
    }
}
