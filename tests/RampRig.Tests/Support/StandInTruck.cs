using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Support;

/// <summary>
/// Plays the part of the player's truck in the run's end, as the screens see it: it starts the race on the gas,
/// crashes and finishes when told, reports how long it has been dead to the fail screen, and goes on from its last
/// checkpoint when asked.
/// </summary>
public sealed class StandInTruck : Component, IStartFromCheckPoint
{
    /// <summary>Game seconds dead before the fail screen is asked, and between the finish and the win screen.</summary>
    const float DeadBeforeScreens = 1;
    const float FinishToWinScreen = 1.5f;

    float deadFor;
    bool failSequenceDone;

    public bool IsDead { get; private set; }
    public int Revivals { get; private set; }

    /// <summary>Counts the flips for the win screen; it does not drive.</summary>
    public Drivetrain Flips => Get<Drivetrain>();

    static GameEngine Run => GameData.data.mGameEngine;

    /// <summary>
    /// Puts a stand-in into the running scene, tagged as the player's truck, in place of the truck that the course's
    /// camera put there. It takes the course's coins off the road, as it cannot drive to them: a test that wants coins
    /// lays its own.
    /// </summary>
    public static StandInTruck Place(Stage stage)
    {
        stage.MakeCurrent();
        foreach (var thing in stage.FindAllWithTag(Tags.Dollar).Concat(stage.FindAllWithTag(Tags.Car)))
            thing.Destroy();
        return new SceneObject("Truck") { Tag = Tags.Car }
            .With(new Body { IsKinematic = true, UseGravity = false })
            .With(new Drivetrain { Enabled = false })
            .Add(new StandInTruck());
    }

    protected override void OnStart()
    {
        Run.failreason = FailReason.ENone;
        Run.singleRunCoins = 0;
        Run.singleRunCoinsAmountToCollect = Stage.FindAllWithTag(Tags.Dollar).Count;
    }

    protected override void OnFrame()
    {
        if (Run.pressingForwardButton && !Run.raceStarted && Run.failreason == FailReason.ENone)
            Run.StartTheRace();
        if (!IsDead)
            return;
        deadFor += Clock.Delta;
        if (deadFor > DeadBeforeScreens && !failSequenceDone)
            failSequenceDone = GameFailedScript.Of(Stage)?.RunFailSequence(deadFor) ?? false;
    }

    public void Crash(FailReason reason = FailReason.EHitTrain)
    {
        IsDead = true;
        Run.failreason = reason;
    }

    /// <summary>Crosses the finish line; the win screen follows.</summary>
    public void Finish()
    {
        Run.recordWinnerTime();
        After(FinishToWinScreen, () =>
        {
            GameSucceededScript.instance?.ShowGameSucceeded();
            GameManager.instance?.UnLockNextLevel();
        });
    }

    public void startFromCheckPoint()
    {
        Revivals++;
        IsDead = false;
        deadFor = 0;
        failSequenceDone = false;
        Run.ResetButtons();
        Run.failreason = FailReason.ENone;
        Run.runOnHold = false;
        Run.raceStarted = true;
        if (GameFailedScript.Of(Stage) is { } screen)
            screen.ReviveButtonclicked = false;
    }
}
