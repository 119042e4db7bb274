namespace RampRig.Engine.Graphics;

/// <summary>Shows a flat, unlit picture in its object's x-y plane; without a texture, a soft round glow.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Lies flat to every camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list)
    {
        var matrix = Transform.DrawnMatrix;
        var right = matrix.X.AsVector3() * (Size.X / 2);
        var up = matrix.Y.AsVector3() * (Size.Y / 2);
        if (FacesCamera)
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        var center = matrix.Translation;
        var reach = Vector3.Abs(right) + Vector3.Abs(up);
        if (!list.Sees(new Bounds(center - reach, center + reach)))
            return;
        list.Quads.BeginRun(Texture, list.View.DepthOf(center));
        list.Quads.Add(new Quad(center, right, up, Color) { Additive = Additive });
    }
}
