using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevika.Tools;

/// <summary>
/// A copy of this program that plays levels on request. The game keeps state in statics, so plays run side by side only in
/// separate processes. A request is a line "level seed", and its answer a line of JSON.
/// </summary>
sealed class PlayWorker(string? file) : IDisposable
{
    public const string Switch = "--worker";

    /// <summary>A play takes about a second; one that takes this long hangs inside a single frame.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    Process? process;

    public static string ToJson(LevelResult result) => JsonSerializer.Serialize(result, Json);

    /// <summary>The child's side: answers requests until its input ends.</summary>
    public static int Serve(LevelDocument document)
    {
        while (Console.ReadLine()?.Split(' ') is [var level, var seed])
        {
            Console.WriteLine(ToJson(Bot.Play(int.Parse(level), int.Parse(seed), document)));
        }

        return 0;
    }

    public LevelResult Play(int level, int seed)
    {
        process ??= Start();
        process.StandardInput.WriteLine($"{level} {seed}");
        var answer = process.StandardOutput.ReadLineAsync();
        bool isInTime = answer.Wait(Patience);
        if (isInTime && answer.Result is { } json)
        {
            return JsonSerializer.Deserialize<LevelResult>(json, Json)!;
        }

        Dispose();
        return isInTime
            ? new(level, seed, Outcome.Error, Detail: "The process died.")
            : new(level, seed, Outcome.Stuck, Detail: "The process hung.");
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    Process Start()
    {
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(PlayWorker).Assembly.Location] : [];
        string[] source = file is null ? [] : ["--file", file];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, "levels", "play", Switch, .. source])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
