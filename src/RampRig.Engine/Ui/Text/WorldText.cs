using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>One line of text in the world, centred on its object in the x-y plane and read from the -z side.</summary>
/// <param name="style">Its size is the detail of the letters, in pixels to the em.</param>
/// <param name="metresPerEm">The font size in the object's own units.</param>
public sealed class WorldText(TextStyle style, float metresPerEm) : Component
{
    SpriteRenderer? sprite;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
        }
    } = "";

    /// <summary>Lies flat to every camera, however its object is turned.</summary>
    public bool FacesCamera { get; init; }

    protected override void OnWake()
    {
        sprite = Object.Add(new SpriteRenderer { FacesCamera = FacesCamera, Enabled = Enabled });
        Show();
    }

    protected override void OnEnabled() => sprite!.Enabled = true;

    protected override void OnDisabled() => sprite!.Enabled = false;

    void Show()
    {
        if (sprite is null)
            return;
        sprite.Texture = Lettering.ToTexture(Value, style);
        sprite.Size = new Vector2(sprite.Texture.Width, sprite.Texture.Height) * metresPerEm / style.Size;
    }
}
