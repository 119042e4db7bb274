/*
 * Turns trigger and contact callbacks into the outcome of a run. A truck that the game drives
 * branches off early: it can beat the player to the line or be blown up, but its collisions leave
 * the fail reason alone. For the player's truck, carHealth at 0 is the signal of defeat: OnFrame
 * counts the seconds dead and then asks for the fail screen. Crossing the line sets reachedGoal,
 * which holds off that countdown.
 */
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Truck;

// What the truck runs into: the finish line, checkpoints, out-of-bounds zones, and crashes.
public sealed partial class CarHealthHandler
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (amIPoliceCar)
        {
            OpponentAtFinish(other);
            return;
        }
        if (other.Tag == Tags.OutOfBounds && !reachedGoal)
        {
            if (carHealth > 0)
            {
                Explode(asChild: false);
                carHealth = 0;
                RemoveTheRider();
            }
            // Set for a wreck too, so a truck that crashed into a train and then falls out of
            // bounds ends with this reason.
            Run.failreason = FailReason.EOutOfBounds;
        }
        // Stops a truck that was just ended above, and a wreck still rolling, from finishing or
        // taking a checkpoint.
        if (carHealth <= 0)
            return;
        if (other.Tag == Tags.FinishLine)
            CrossFinishLine(other);
        else if (other.Tag == Tags.Checkpoint)
            PassCheckpoint(other);
    }

    void OpponentAtFinish(Collider other)
    {
        if (other.Tag != Tags.FinishLine)
            return;
        if (Run.IsItArenaLevel())
        {
            // Only the first crossing is timed. The line keeps its tag here, so the player can
            // still finish the duel.
            if (Hub.arenaFinishedScript is { opponentAlreadyFinished: false } screen)
            {
                Log.Line($"Opponent finished at {Run.secondsSinceRaceStart}s!");
                (screen.opponentTime, screen.opponentAlreadyFinished) = (Run.secondsSinceRaceStart, true);
            }
            return;
        }
        if (carHealth > 0)
        {
            Log.Line("CROSSED THE FINISHLINE!!!");
            if (gameSuccessScript?.IsGameSucceeded() == true)
                return;
            other.Object.Tag = Tags.Untagged;
            LoseTheRace();
        }
    }

    /// <summary>An opponent or a chaser was first over the line: the run is lost, as a race against a train is.</summary>
    static void LoseTheRace()
    {
        // Runs on the opponent's handler but judges the player's, through instance. A run already
        // won or failed keeps its result.
        if (instance is { reachedGoal: true } || Run.failreason != FailReason.ENone)
            return;
        Run.failreason = FailReason.ETrainWon;
        instance?.beatenToTheLine = true;
        Run.recordLoserTime();
        // Opened directly, because the player's truck may be undamaged and OnFrame's countdown
        // would then not start.
        GameFailedScript.Of(Stage.Current)?.ShowFailPanel();
    }

    void CrossFinishLine(Collider line)
    {
        line.Object.Tag = Tags.Untagged;
        if (reachedGoal || Run.failreason != FailReason.ENone)
            return;
        reachedGoal = true;
        Run.recordWinnerTime();
        if (Run.IsItArenaLevel())
        {
            OpenArenaEndScreen()?.GameWon();
            return;
        }
        TimeForWait(FinishWait);
    }

    void PassCheckpoint(Collider checkpoint)
    {
        var place = checkpoint.Transform.Position;
        // Just the last checkpoint is remembered: entering A twice is a repeat, but A, B, A counts
        // as new each time. The flag is needed because checkpointPosition starts out as the
        // truck's starting place.
        bool same = checkpointreached && checkpointPosition == place;
        checkpointreached = true;
        checkpointPosition = place;
        Hub.checkpointReached = true;
        if (same)
            return;
        Revival.RememberMachines(Stage);
        foreach (var text in Stage.FindAllWithTag(Tags.CheckpointText))
            text.Send<ICheckpointText>(static receiver => receiver.ShowCheckPointText());
        Log.Line(checkpoint.Object.Name);
    }

    protected override void OnContact(in Contact contact)
    {
        // Applies to either kind of truck, even after the goal. Health is then 0, so Crash below
        // is skipped for this contact.
        if (contact.Own.Tag == Tags.Head)
        {
            Log.Line("HEAD IMPACT - REMOVE THE RIDER");
            Explode(asChild: true);
            carHealth = 0;
            RemoveTheRider();
        }
        if (amIPoliceCar)
        {
            if (contact.Other.Tag is Tags.Train or Tags.ExplodingBarrel)
            {
                body.Constraints = Freeze.None;
                if (carHealth > 0)
                {
                    Explode(asChild: true);
                    carHealth = 0;
                    RemoveTheRider();
                }
            }
            return;
        }
        if (carHealth > 0 && !reachedGoal)
            Crash(contact);
    }

    /// <summary>Rolling onto the roof, a train or an out-of-bounds wall: a crash; a barrel or a steel track: a heavy one.</summary>
    void Crash(in Contact contact)
    {
        string other = contact.Other.Tag;
        bool crash = false;
        bool heavy = false;
        if (LandsOnItsRoof(contact.Own.Tag, other))
        {
            // Frees the wreck to tumble; startFromCheckPoint puts the usual constraints back.
            body.Constraints = Freeze.None;
            crash = true;
        }
        switch (other)
        {
            case Tags.CableCar:
                Log.Line("Cablecar hit!");
                break;
            case Tags.ExplodingBarrel:
                contact.Other.Enabled = false;
                heavy = true;
                break;
            case Tags.Train:
                body.Constraints = Freeze.None;
                crash = true;
                break;
            case Tags.OutOfBounds:
                crash = true;
                break;
            case Tags.SteelTrack:
                body.Constraints = Freeze.None;
                heavy = true;
                break;
        }
        if (crash || heavy)
        {
            carHealth = 0;
            RemoveTheRider();
            // Heavy wins when both are set, as when the truck rolls over against a barrel. Landing
            // on the roof and hitting an out-of-bounds wall share the train's reason.
            Run.failreason = heavy ? FailReason.EHitExplosion : FailReason.EHitTrain;
        }
        if (carHealth <= 0)
        {
            carHealth = 0;
            RemoveTheRider();
            Explode(asChild: true);
        }
        ShowHealth();
    }

    /// <summary>
    /// The frame meets anything but a ramp while the truck lies rolled over, where not even its biggest tyres, on their
    /// full travel, would reach the ground.
    /// </summary>
    bool LandsOnItsRoof(string own, string other) =>
        own == Tags.CarMainFrame && Roll is > 37 and < 41 && !car.WouldBiggerWheelBeOnGround() && other != Tags.Ramp;
}
