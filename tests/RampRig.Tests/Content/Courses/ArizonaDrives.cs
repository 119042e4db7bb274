namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The keys that win each Arizona course, by 0-based level: where to hold back, flip or wait. A level without an
/// entry is won by holding the gas.
/// </summary>
public static class ArizonaDrives
{
    /// <summary>Metres a second off the edge of the Big Drop.</summary>
    const float BigDrop = 20;

    static readonly Dictionary<int, (Func<CourseDrive> Plan, bool GasAloneLoses)> plans = new()
    {
        // Gently onto the seesaw between the last two kickers, so that it tips and sets the truck down on its coins.
        [3] = (() => new CourseDrive().Speed(480, 12).Gas(550), true),
        // Gently off the mesa's rim, so as to come down on the narrow ledge below it and its coins.
        [4] = (() => new CourseDrive().Speed(320, 22).Gas(395), true),
        // Stop at the lamps of the level crossing past the cutting until its train has gone by.
        [5] = (() => new CourseDrive().Wait(395, raceSeconds: 16.3f), true),
        // Gently under the low arch of rock at the end of the canyon.
        [8] = (() => new CourseDrive().Speed(1270, 29).Gas(1440), true),
        // Gently over the twin cuttings, so as to touch down on the island between them and its coins.
        [10] = (() => new CourseDrive().Speed(650, 26).Gas(765), true),
        // Off the edge of the Big Drop slowly enough to land short of the tunnel in the fin of rock below.
        [11] = (() => new CourseDrive().Speed(690, BigDrop).Gas(850), true),
        // The pillar in the great hole is short: slow for the drop onto it, then gather speed for the leap off it.
        [12] = (() => new CourseDrive().Speed(300, 20).Gas(375), true),
        // Gently up the neck of the drinking dinosaur, so as to stay on its back for its coins.
        [14] = (() => new CourseDrive().Speed(670, 18).Gas(762), true),
        // The last hoop hangs low over its barrels: through it gently.
        [15] = (() => new CourseDrive().Speed(290, 26).Gas(334), true),
        // Each hop between the ledges and pillars is only as long as a careful speed makes it.
        [16] = (() => new CourseDrive().Speed(50, 26).Speed(180, 24).Speed(610, 31).Gas(890), true),
        // Under the cave's roof the jumps are taken at a speed that keeps the truck below it.
        [17] = (() => new CourseDrive().Speed(240, 32).Gas(560), true),
        // Slow for the cliff, so that its boulder has fallen through the road before the truck gets there.
        [20] = (() => new CourseDrive().Speed(125, 19).Gas(185), true),
    };

    public static CourseDrive For(int level) =>
        plans.TryGetValue(level, out var plan) ? plan.Plan() : new CourseDrive();

    /// <summary>Whether a truck that only holds the gas fails the level or misses a star.</summary>
    public static bool AsksMoreThanGas(int level) => plans.TryGetValue(level, out var plan) && plan.GasAloneLoses;
}
