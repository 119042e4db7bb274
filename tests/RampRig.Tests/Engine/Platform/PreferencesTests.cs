/*
 * Checks how preferences are saved, reread and protected against damage, using a real folder that
 * belongs to the test's stage. Changes go through the stage's own Preferences and are written as
 * it steps; a new Preferences on the same folder then shows what is really on disk. Logged errors
 * gather in `errors`.
 */
using RampRig.Engine.Platform;

namespace RampRig.Tests.Engine.Platform;

public sealed class PreferencesTests : IDisposable
{
    readonly List<string> errors = [];
    readonly TestStage host;

    public PreferencesTests() =>
        host = new TestStage(options => options with { Log = new LogSink { Error = errors.Add } });

    string Folder => host.Stage.Options.DataFolder;
    string FilePath => Path.Combine(Folder, Preferences.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Changes_are_on_disk_by_the_end_of_their_frame()
    {
        host.Stage.Preferences.SetInt("level", int.MinValue);
        host.Stage.Preferences.SetFloat("volume", 0.3f);
        host.Stage.Preferences.SetString("name", "Åsa \"9\"");
        host.Step();

        var reread = new Preferences(Folder);
        Assert.Equal(
            (int.MinValue, 0.3f, "Åsa \"9\""),
            (reread.GetInt("level"), reread.GetFloat("volume"), reread.GetString("name"))
        );
        // A value stored as another type yields the fallback.
        Assert.Equal(7, reread.GetInt("name", fallback: 7));
    }

    [Fact]
    public void Every_unreadable_file_is_kept_and_reported()
    {
        // The first text is cut off; the second is valid JSON but not an object.
        string[] damaged = ["{\"level\": 3, \"na", "[1, 2]"];
        foreach (string text in damaged)
        {
            File.WriteAllText(FilePath, text);
            Assert.False(new Preferences(Folder).Has("level"));
        }
        // Both texts must survive although each was written to the same path, so the first has to
        // be set aside before the second arrives, under names that sort in order of damage.
        Assert.Equal(damaged, Directory.GetFiles(Folder).Order().Select(File.ReadAllText));
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        host.Stage.Preferences.SetInt("level", 1);
        host.Step();
        // A directory with the temporary file's name makes the write fail. Three frames follow,
        // yet one error is expected, so the failure must not be reported again each frame.
        Directory.CreateDirectory(FilePath + ".tmp");
        host.Stage.Preferences.SetInt("level", 2);
        host.Step(3);

        Assert.Single(errors);
        Assert.Equal(1, new Preferences(Folder).GetInt("level"));
    }
}
