using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Game.Core;

/// <summary>The content that rules make or play by number. The hub's template fills it in.</summary>
public sealed class Res : Component
{
    // Places in canvases.
    public const int CompensationCanvas = 0;
    public const int PayWithNotesCanvas = 2;
    public const int CountdownCanvas = 3;
    public const int KeepMovingCanvas = 4;

    // Places in materials.
    public const int SkidMarkMaterial = 6;

    // Places in miscellaneous.
    public const int LevelLock = 0;
    public const int UpgradeEffect = 1;

    /// <summary>The place in <see cref="flags"/> of the flag for an unknown country.</summary>
    public const int FallbackFlag = 135;

    /// <summary>The first of the models that only racing opponents drive.</summary>
    const int FirstOpponentModel = 9;
    const int OpponentModels = 3;

    public IReadOnlyList<SoundClip> music = [];
    public IReadOnlyList<SoundClip> carSFX = [];
    public IReadOnlyList<SoundClip> uiSFX = [];

    /// <summary>Trucks by model index; see <see cref="ModelOf"/>.</summary>
    public IReadOnlyList<Template> cars = [];
    public readonly Template?[] canvases = new Template?[KeepMovingCanvas + 1];
    public readonly Material?[] materials = new Material?[SkidMarkMaterial + 1];
    public readonly Template?[] miscellaneous = new Template?[UpgradeEffect + 1];

    /// <summary>Opens the drive file of a racing level's opponent by name; null for a name that has none.</summary>
    public Func<string, byte[]?> opponentDriveData = _ => null;

    public IReadOnlyList<(string Country, Picture Picture)> flags = [];

    /// <summary>The model index of one of the player's trucks.</summary>
    public static int ModelOf(int truck) => truck < FirstOpponentModel ? truck : truck + OpponentModels;

    public byte[]? GetDriveData(string name) => opponentDriveData(name);

    public Picture? Flag(string flag) =>
        flags.FirstOrDefault(entry => entry.Country == flag, flags.ElementAtOrDefault(FallbackFlag)).Picture;

    public string RandomFlag() =>
        Stage.Random.Pick([.. flags.Where((_, index) => index != FallbackFlag)]).Country.ToUpperInvariant();
}
