using System.Globalization;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The developer's panel of the arena screen: the gravity and engine values of the arena rules and the player's parts,
/// to read and set, a reset of the truck data, and a new made-up account.
/// </summary>
public sealed class ArenaTuningPanel : Component
{
    /// <summary>The characters of a made-up account; the last is never drawn.</summary>
    const string AccountLetters = "qwertyuiopasdfghjuklzxcvbnnQWERTYYUIASDFGHJKLZXCVBNM12345678";
    const int AccountLength = 20;

    public InputField? gmin;
    public InputField? gmax;
    public InputField? per;
    public InputField? minf;
    public Toggle? onoff;

    /// <summary>The engine and its level, the exhaust and its level, the tyres and their level, the suspension and its state.</summary>
    public InputField?[] p = [];

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static Arena Rules => Hub.mArena;

    protected override void OnStart()
    {
        Show(minf, Rules.minf);
        Show(gmin, Rules.ming);
        Show(gmax, Rules.maxg);
        Show(per, Rules.per);
        onoff?.IsOn = Rules.onoff;
        int[] parts = Parts();
        for (int i = 0; i < parts.Length && i < p.Length; i++)
            p[i]?.Value = $"{parts[i]}";
    }

    /// <summary>Reads every field back into the rules and the player; stops at the first that holds no number.</summary>
    public void SET()
    {
        Rules.minf = Number(minf);
        Rules.ming = Number(gmin);
        Rules.maxg = Number(gmax);
        Rules.per = Number(per);
        Rules.onoff = onoff?.IsOn ?? Rules.onoff;
        int[] values = [.. p.Select(field => (int)Number(field))];
        (Player.selectedEngine, Player.selectedExhaust, Player.selectedTires, Player.selectedSuspension) = (
            values[0],
            values[2],
            values[4],
            values[6]
        );
        Player.engineUpgradeStatus[values[0]] = values[1];
        Player.exhaustUpgradeStatus[values[2]] = values[3];
        Player.tireUpgradeStatus[values[4]] = values[5];
        Player.suspensionUpgradeStatus[values[6]] = values[7];
    }

    public void ResetCarData()
    {
        Player.InitCarData();
        LocalDataManager.Instance.Save();
    }

    /// <summary>A new made-up identity for the game backend, with new arena save slots.</summary>
    public void NewAccount()
    {
        string account =
            "a"
            + new string([
                .. Enumerable
                    .Range(0, AccountLength)
                    .Select(_ => AccountLetters[Stage.Random.Next(AccountLetters.Length - 1)]),
            ]);
        Stage.Preferences.SetString(PreferenceKeys.FeikkiID, account);
        Player.NewArenaSaveIndexes();
        Log.Line(account);
    }

    public void SetNextSave(string s) => Hub.nextSave = int.Parse(s, CultureInfo.InvariantCulture);

    public void SetNextLoad(string s) => Hub.nextLoad = int.Parse(s, CultureInfo.InvariantCulture);

    static int[] Parts() =>
        [
            Player.selectedEngine,
            Player.engineUpgradeStatus[Player.selectedEngine],
            Player.selectedExhaust,
            Player.exhaustUpgradeStatus[Player.selectedExhaust],
            Player.selectedTires,
            Player.tireUpgradeStatus[Player.selectedTires],
            Player.selectedSuspension,
            Player.suspensionUpgradeStatus[Player.selectedSuspension],
        ];

    static void Show(InputField? field, float value) => field?.Value = value.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The field holds no number.</exception>
    static float Number(InputField? field) =>
        float.Parse(field?.Value ?? throw new FormatException("A field is missing."), CultureInfo.InvariantCulture);
}
