/*
 * Keeps the consent answer as a word under one preference key; a refusal is stored too, so it
 * counts as answered though not as given.
 */
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>The player's stored answer to the consent screen.</summary>
public static class Consent
{
    const string Accepted = "accept";
    const string Denied = "deny";

    public static bool IsAnswered => Stage.Current.Preferences.Has(PreferenceKeys.ConsentSet);

    public static bool IsGiven => Stage.Current.Preferences.GetString(PreferenceKeys.ConsentSet) == Accepted;

    public static void Answer(bool accept) =>
        Stage.Current.Preferences.SetString(PreferenceKeys.ConsentSet, accept ? Accepted : Denied);
}
