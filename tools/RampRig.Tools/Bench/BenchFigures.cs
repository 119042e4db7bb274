namespace RampRig.Tools.Bench;

/// <summary>What the game's benchmark measures, written out as one JSON object with the keys in snake case.</summary>
/// <param name="Scene">The scene driven through for the frame times and allocations.</param>
/// <param name="FrameMsMedian">Wall time of a frame and its picture while driving, in milliseconds.</param>
/// <param name="FrameMsP99">The 99th percentile of the same.</param>
/// <param name="FrameCpuMs">Processor time of all the process's threads a frame while driving, in milliseconds.</param>
/// <param name="FrameThreadCpuMs">
/// Processor time of the game's own thread a frame while driving, in milliseconds: where graphics are drawn in
/// software, it also shades and sorts the triangles for the driver's threads, which fill the pixels.
/// </param>
/// <param name="SimSpeed">Game seconds played a second of wall time, without a window.</param>
/// <param name="AllocBytesPerFrame">Bytes allocated by all threads a frame and picture while driving.</param>
/// <param name="AllocBytesMedianFrame">
/// Bytes that the median frame allocated on the game's thread: what every frame costs, without the frames that spawn
/// a thing or fill a cache.
/// </param>
/// <param name="LevelLoadMs">The slowest load of a level, to its first picture, in milliseconds.</param>
/// <param name="SlowestLevel">The level that took it.</param>
/// <param name="FirstFrameMs">From the process's start to the first picture on screen, in milliseconds.</param>
/// <param name="PeakRssMb">The most memory resident at any time, after all the level loads, in megabytes.</param>
/// <param name="RssGrowing">Whether the resident memory still grew over the last half of the level loads.</param>
/// <param name="LoadAverage">The machine's one-minute load average at the start, which stretches the wall times.</param>
sealed record BenchFigures(
    string Scene,
    string Size,
    string Renderer,
    double FrameMsMedian,
    double FrameMsP99,
    double FrameCpuMs,
    double FrameThreadCpuMs,
    double SimSpeed,
    long AllocBytesPerFrame,
    long AllocBytesMedianFrame,
    double LevelLoadMs,
    string SlowestLevel,
    double FirstFrameMs,
    double PeakRssMb,
    int LevelLoads,
    double RssMbPerLoadLate,
    bool RssGrowing,
    double LoadAverage
);
