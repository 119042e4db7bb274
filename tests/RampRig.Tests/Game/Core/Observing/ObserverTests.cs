/*
 * Checks that behaviours pass item changes to registered listeners, and that collected test data
 * ends up in a file. Both tests use Board, a bare VeskBehaviour placed on a scene object.
 */
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Observing;

public sealed class ObserverTests
{
    sealed class Board : VeskBehaviour
    {
        /// <summary>
        /// Gives the tests a public way to call the inherited logging set-up.
        /// </summary>
        public void Collect() => InitVeskLogging();
    }

    [Fact]
    public void A_change_that_nobody_heard_is_told_to_the_first_listener()
    {
        using var game = new TestGame();
        var board = new SceneObject("Board").Add(new Board());
        var told = new List<string>();
        // Two changes without a listener are told once, to the first that registers. The second
        // registration has the same key and instance ID and takes the first one's place, so the
        // next change reaches only it. After ID 7 is removed, only the coins listener is left.
        board.NotifyItemUdpate("trophies");
        board.NotifyItemUdpate("trophies");
        board.RegisterItemListener("trophies", key => told.Add("first " + key), instanceID: 7);
        board.RegisterItemListener("trophies", key => told.Add("second " + key), instanceID: 7);
        board.NotifyItemUdpate("trophies");
        board.RegisterItemListener("coins", key => told.Add("other " + key), instanceID: 8);
        board.UnRegisterItemListener(7);
        board.NotifyItemUdpate("trophies");
        board.NotifyItemUdpate("coins");

        Assert.Equal(["first trophies", "second trophies", "other coins"], told);
    }

    [Fact]
    public void Collected_test_data_goes_to_the_data_folder()
    {
        using var game = new TestGame();
        var board = new SceneObject("Board").Add(new Board());
        board.Collect();
        // The file is read only after the board has been destroyed and a frame has run.
        board.Object.Destroy();
        game.Step();
        string[] lines = File.ReadAllLines(Path.Combine(game.Stage.Options.DataFolder, "TestDrive1.txt"));
        Assert.Equal(("1", "1000", 1000), (lines[0], lines[^1], lines.Length));
    }
}
