namespace RampRig.Engine.Ui;

/// <summary>A value shown as a length. With a handle the player can drag it; without one it is a plain bar.</summary>
public sealed class Slider : Control
{
    public Slider() => ShowsFeedback = false;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public UiRect? Handle { get; set; }

    public event Action<float>? Changed;

    internal override bool KeepsDrag => Handle is not null;

    protected override void OnWake() => Show();

    internal override void OnPointerHeld()
    {
        if (Handle is not null)
            Value = Maths.Lerp(Min, Max, Rect.Bounds.FractionOf(Rect.ToLocal(Input.Pointer)).X);
    }

    void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
