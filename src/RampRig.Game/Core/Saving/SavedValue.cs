namespace RampRig.Game.Core;

/// <summary>One key of the save file, with the ways from the game's state to its text and back.</summary>
sealed record SavedValue(string Key, Func<string> Write, Action<IReadOnlyDictionary<string, string>> Read);
