using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// Drives every level of the named sets, spread over the machine's cores, and prints one result line per drive in
/// the order of the levels. It passes when no drive misses.
/// </summary>
static class CourseCheck
{
    /// <param name="styles">The drivers, each of whom drives every level.</param>
    /// <param name="trucks">The trucks, each of which every driver drives on every level.</param>
    /// <param name="withGasOnly">
    /// Drives each level also with the gas alone, and checks the rules of fair courses: the first driver's time against
    /// the goal time, and the themes' climb by the gas alone.
    /// </param>
    /// <param name="traceEvery">Seconds of race between the lines of each truck's path printed before its result; none at 0.</param>
    /// <returns>0 when every drive won in full, 1 on any miss, 2 for a name that is no set.</returns>
    public static int Run(
        IReadOnlyList<string> names,
        IReadOnlyList<DriverStyle> styles,
        IReadOnlyList<TruckSetup> trucks,
        bool withGasOnly,
        int jobs,
        TextWriter output,
        float traceEvery = 0
    )
    {
        var entries = new List<LevelEntry>();
        foreach (string name in names.Count > 0 ? names : CourseSets.Names)
        {
            if (CourseSets.Of(name) is not { } set)
            {
                Console.Error.WriteLine(
                    $"There is no set of levels named \"{name}\"; the names are {string.Join(", ", CourseSets.Names)}."
                );
                return 2;
            }
            entries.AddRange(set);
        }
        var gasOnly = new DriverStyle(GasOnly: true);
        IReadOnlyList<DriverStyle> drivers = withGasOnly ? [.. styles, gasOnly] : styles;
        var drives = (
            from entry in entries
            from truck in trucks
            from style in drivers
            select (entry, style, truck)
        ).ToArray();
        var results = new DriveResult?[drives.Length];
        int printed = 0;
        var gate = new Lock();
        Parallel.For(0, drives.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            var (entry, style, truck) = drives[index];
            var result = LevelDrive.Drive(entry, style, RacedWith(entry, truck), traceEvery);
            lock (gate)
            {
                results[index] = result;
                for (; printed < results.Length && results[printed] is { } next; printed++)
                {
                    foreach (string line in next.Path)
                        output.WriteLine(line);
                    output.WriteLine(next);
                }
                output.Flush();
            }
        });
        // A drive with the gas alone shows how hard a level is; its miss is no fault unless it breaks a rule.
        var judged = results.Where(result => !withGasOnly || result!.Style != gasOnly).ToList();
        int misses = judged.Count(result => result!.IsMiss);
        var broken = withGasOnly
            ?
            [
                .. CourseRules.OffTheGoal(
                    results.Where(result => result!.Style == styles[0] && result.Truck == TruckSetup.Stock)!
                ),
                .. CourseRules.OffTheClimb(
                    results.Where(result => result!.Style == gasOnly && result.Truck == TruckSetup.Stock)!
                ),
            ]
            : new List<string>();
        foreach (string rule in broken)
            output.WriteLine(rule);
        if (misses > 0)
            Console.Error.WriteLine($"{misses} of {judged.Count} drives missed.");
        if (broken.Count > 0)
            Console.Error.WriteLine($"{broken.Count} rules of fair courses broken.");
        return misses == 0 && broken.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A race is driven with the parts that its opponent is matched against, by whichever truck: a player who has come
    /// that far has them, and a truck is bought or tried with the parts the player has. Parts named for the drive stand.
    /// </summary>
    static TruckSetup RacedWith(LevelEntry entry, TruckSetup truck) =>
        truck is { BestParts: false, Tier: 0, Parts: null } && entry is { Way: LevelWay.Career, Theme: Theme.ERacing }
            ? TruckSetup.ForRace(entry.Level, truck.Truck)
            : truck;
}
