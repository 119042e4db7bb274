namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Hides the key shown on a button while another button that takes the same key is shown over it, so that the key
/// stands once on the screen, on the button that it presses: the assistant's OK takes Enter from the race button.
/// </summary>
public sealed class KeyShownOnce(SceneObject key, SceneObject taker) : Component
{
    protected override void OnLateFrame()
    {
        bool shown = !taker.IsActive;
        if (key.IsActiveSelf != shown)
            key.SetActive(shown);
    }
}
