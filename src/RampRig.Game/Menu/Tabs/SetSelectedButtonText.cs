/*
 * Polls the tabs each frame instead of being told of a selection, and rewrites the caption only
 * when the selected tab's X differs from its own. It stays transparent until a tab is selected.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>The caption under the selected tab, which follows the selection.</summary>
public sealed class SetSelectedButtonText : Component
{
    /// <summary>
    /// Indexed by the MenuItems value, so the order must match that enum; a value above 3 would
    /// throw.
    /// </summary>
    static readonly string[] names = ["Garage", "Levels", "Online", "Shop"];

    public SceneObject[] theButtons = [];
    public Text? theText;
    public AdjustElementPlace[] theElementScripts = [];

    protected override void OnStart()
    {
        theText ??= TryGet<Text>();
        theText?.Alpha = 0;
        theElementScripts = [.. theButtons.Select(button => button.Get<AdjustElementPlace>())];
    }

    protected override void OnFrame()
    {
        if (theText is null || theElementScripts.FirstOrDefault(tab => tab.amISelected) is not { } tab)
            return;
        var place = tab.Get<UiRect>().AnchoredPosition;
        var rect = Get<UiRect>();
        // The starting alpha of 0 forces the first update even if X already matches.
        if (rect.AnchoredPosition.X == place.X && theText.Alpha == 1)
            return;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = place.X };
        theText.Alpha = 1;
        theText.Value = names[(int)tab.myType];
    }

    /// <summary>What the caption calls a tab.</summary>
    public static string NameOf(MenuItems tab) => names[(int)tab];
}
