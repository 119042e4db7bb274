/*
 * Owns a temporary folder for as long as its stage runs, with options that a test may change
 * before the stage is built.
 */
using RampRig.Engine.Platform;

namespace RampRig.Tests.Support;

/// <summary>A bare headless stage in a temporary data folder, for tests of the engine.</summary>
public sealed class TestStage : HeadlessHost
{
    readonly TemporaryFolder folder;

    public TestStage(params Scene[] scenes)
        : this(options => options, scenes) { }

    public TestStage(Func<StageOptions, StageOptions> configure, params Scene[] scenes)
        : this(new TemporaryFolder(), configure, scenes) { }

    /// <summary>
    /// Takes the folder as a parameter because the base call needs its path before the field can be
    /// set.
    /// </summary>
    TestStage(TemporaryFolder folder, Func<StageOptions, StageOptions> configure, Scene[] scenes)
        : base(
            new Stage(
                configure(new StageOptions { DataFolder = folder.Path, Calendar = new SteppedCalendar() }),
                scenes
            )
        ) => this.folder = folder;

    public override void Dispose()
    {
        // The host ends before its data folder is deleted.
        base.Dispose();
        folder.Dispose();
    }
}
