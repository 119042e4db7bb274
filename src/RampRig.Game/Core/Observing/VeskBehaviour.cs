using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

/// <summary>
/// A component that tells listeners when an item changes, by the item's key. A change that nobody listens to yet is
/// kept, and told to the first listener that comes for its key.
/// </summary>
public abstract class VeskBehaviour : Component
{
    public const int KDataListLen = 1000;

    /// <summary>The developer's test file, in the data folder.</summary>
    const string TestFileName = "TestDrive1.txt";

    /// <summary>By the listener's owner, its listener for each key.</summary>
    protected Dictionary<int, Dictionary<string, VeskDelegateItemUpdate>>? mListeners;

    /// <summary>By key, the changes that found no listener.</summary>
    protected Dictionary<string, int>? mPending;

    /// <summary>Test data that a developer collects; written to the data folder when the component goes.</summary>
    protected List<string>? dataToCollect;

    public void RegisterItemListener(string key, VeskDelegateItemUpdate listener, int instanceID)
    {
        mListeners ??= [];
        mPending ??= [];
        if (mListeners.TryGetValue(instanceID, out var owned))
            owned[key] = listener;
        else
            mListeners[instanceID] = new() { [key] = listener };
        Log.Line($"Listener of {instanceID} registered for {key}");
        if (mPending.Remove(key))
            DoDelegate(key);
    }

    public void UnRegisterItemListener(int instanceID) => mListeners?.Remove(instanceID);

    public void NotifyItemUdpate(string key)
    {
        Log.Line($"Item {key} updated");
        mPending ??= [];
        if (!DoDelegate(key))
            mPending[key] = mPending.GetValueOrDefault(key) + 1;
    }

    /// <summary>Tells every listener of the key, and whether there was one.</summary>
    public bool DoDelegate(string key)
    {
        if (mListeners is null)
            return false;
        bool told = false;
        foreach (int owner in mListeners.Keys.ToArray())
        {
            if (!mListeners.TryGetValue(owner, out var owned) || !owned.TryGetValue(key, out var listener))
                continue;
            listener(key);
            Log.Line($"Told the listener of {owner} about {key}");
            told = true;
        }
        return told;
    }

    public void InitVeskLogging() =>
        dataToCollect = [.. Enumerable.Range(1, KDataListLen).Select(number => number.ToString())];

    protected override void OnDestroyed()
    {
        if (dataToCollect is null)
            return;
        try
        {
            File.AppendAllLines(Path.Combine(Stage.Options.DataFolder, TestFileName), dataToCollect);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"Could not write {TestFileName}: {error.Message}");
        }
    }
}
