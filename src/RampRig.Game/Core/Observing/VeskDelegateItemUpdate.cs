namespace RampRig.Game.Core;

/// <summary>Told that the item under a key has changed.</summary>
public delegate void VeskDelegateItemUpdate(string key);
