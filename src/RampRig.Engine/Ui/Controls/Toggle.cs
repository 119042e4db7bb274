namespace RampRig.Engine.Ui;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Setting another value raises <see cref="Changed"/>, just as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnLook?.SetActive(value);
            OffLook?.SetActive(!value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffLook { get; set; }

    public event Action<bool>? Changed;

    protected override void OnWake()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }

    internal override void OnClicked() => IsOn = !IsOn;
}
