using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>The dialog that shows the player's name and lets them change it.</summary>
public sealed class InputNameHandler : Component
{
    public SceneObject? theNameDialog;
    public InputField? mainInputField;

    /// <summary>Shows the name outside the dialog.</summary>
    public Text? displayname;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    protected override void OnStart()
    {
        theNameDialog?.SetActive(false);
        if (mainInputField is null)
            return;
        mainInputField.Value = Player.PlayerName;
        displayname?.Value = Player.PlayerName;
    }

    public void LaunchNameDialog()
    {
        theNameDialog?.SetActive(true);
        mainInputField?.Focus();
    }

    public void DismissNameDialog() => theNameDialog?.SetActive(false);

    /// <summary>The field's text becomes the player's name; the argument is only logged.</summary>
    public void SetNewName(string newName)
    {
        Log.Line($"newname: {newName} theName: {mainInputField?.Value}");
        StoreName(mainInputField?.Value ?? "");
        displayname?.Value = Player.PlayerName;
    }

    /// <summary>Every name is allowed.</summary>
    public static bool IsItLegalName(string name) => true;

    /// <summary>The player's new name, kept for the next start too.</summary>
    public static void StoreName(string name)
    {
        Player.PlayerName = name;
        Stage.Current.Preferences.SetString(PreferenceKeys.PlayerName, name);
    }
}
