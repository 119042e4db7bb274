using RampRig.Engine.Ui;

namespace RampRig.Game.Arenas;

// The safe that a victory wins, and the key of the victory safe. Both need a game backend to keep the safes, which
// this game does not have; without one the corner of the panel where they show stays empty.
public sealed partial class ArenaEndScreen
{
    /// <summary>Degrees per second, on game time, at which the safe won turns until its kind is known.</summary>
    const float ChestTurnSpeed = 200;

    /// <summary>The safe that a victory wins (child 0), or what stands in its place (child 1), and the victory key.</summary>
    public SceneObject? chest;
    public SceneObject? key;

    /// <summary>The safe won: it turns until the backend says what kind it is, then stands upright in its picture.</summary>
    public Image? chestImage;
    public Picture? rotatingImage;

    /// <summary>By kind of safe.</summary>
    public Picture?[] chestSprites = [];

    /// <summary>The slot of the safe that this victory won; <see cref="Chest.None"/> for none.</summary>
    public int chestIndex = Chest.None;

    /// <summary>
    /// A victory wins a safe into the first empty slot, when the game backend keeps the slots; the backend then says
    /// what kind of safe it is. Without a backend no safe is won.
    /// </summary>
    void ClaimChest()
    {
        chestIndex = Chest.None;
        if (
            Rules.gotDataFromBackend
            && Array.FindIndex(Rules.chestSlots, slot => slot.chest == Chest.None) is >= 0 and var free
        )
        {
            Rules.GetChest(free);
            chestImage?.Picture = rotatingImage;
            chestIndex = free;
        }
        chest?.Children.ElementAtOrDefault(0)?.SetActive(chestIndex != Chest.None);
        chest?.Children.ElementAtOrDefault(1)?.SetActive(chestIndex == Chest.None);
    }

    /// <summary>The key of the victory safe shows while this win counts toward it.</summary>
    void ShowKey()
    {
        Rules.UpdateCrownChest();
        key?.SetActive(
            Rules.crownChestTime < Stage.Now.DateTime && Rules.crownChestWins + 1 <= Arena.crownChestWinAmount
        );
    }

    void TurnClaimedChest()
    {
        if (gameResult != Victory || chestIndex == Chest.None || chestImage is null)
            return;
        int kind = Rules.chestSlots[chestIndex].chest;
        if (kind == Chest.None)
        {
            chestImage.Transform.LocalRotation *= Rotations.About(Vector3.UnitZ, ChestTurnSpeed * Clock.Delta);
            return;
        }
        chestImage.Transform.LocalRotation = Quaternion.Identity;
        chestImage.Picture = chestSprites.ElementAtOrDefault(kind);
    }
}
