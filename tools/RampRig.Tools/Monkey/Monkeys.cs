namespace RampRig.Tools.Monkey;

/// <summary>The monkey command: one run from each kind of data folder, side by side, and a line on each.</summary>
static class Monkeys
{
    /// <summary>Returns the process's exit code: 0 when every run passed clean.</summary>
    public static int Run(int seed, float gameMinutes)
    {
        var kinds = Enum.GetValues<DataKind>();
        var results = new string?[kinds.Length];
        var runs = kinds.Select(kind => new MonkeyRun(seed, kind, gameMinutes)).ToArray();
        Parallel.For(0, runs.Length, i => results[i] = runs[i].Play());
        for (int i = 0; i < runs.Length; i++)
        {
            var run = runs[i];
            string summary =
                $"{run.Actions} actions, {run.Restarts} restarts, scenes: {string.Join(", ", run.ScenesSeen.Order())}";
            Console.WriteLine(
                results[i] is { } fault
                    ? $"monkey {kinds[i]} seed={seed} FAILED: {fault}"
                    : $"monkey {kinds[i]} seed={seed} minutes={gameMinutes} clean ({summary})"
            );
        }
        return results.All(result => result is null) ? 0 : 1;
    }
}
