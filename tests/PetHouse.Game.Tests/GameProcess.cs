using System.Diagnostics;
namespace PetHouse.Game.Tests;

/// <summary>The real game run as its own process (the desktop host, built beside the tests), as a player's machine runs it.</summary>
public static class GameProcess
{
    /// <summary>Runs the game with these arguments; its exit code and everything it printed. A run past the limit is ended and fails the test.</summary>
    public static (int Code, string Log) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PetHouse.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // Long enough for a scripted visit on a busy machine.
        if (!process.WaitForExit(180_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not end");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
