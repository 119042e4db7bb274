namespace RampRig.Engine.Graphics;

/// <summary>Looks along its object's forward, and draws what it sees on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the player sees through: the oldest running one without a <see cref="Target"/>.</summary>
    public static Camera? Main => VisibleWorld.Of(Stage.Current).MainCamera;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres; nothing nearer is drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Metres; nothing farther is drawn.</summary>
    public float Far { get; set; } = 1500;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>
    /// Blended surfaces are drawn in the order of their depth along the view rather than of their distance from the
    /// camera: the order that suits a camera looking square at a flat scene, where both differ only off the centre.
    /// </summary>
    public bool SortsBlendedByDepth { get; set; }

    /// <summary>When set, the camera keeps this texture up to date instead of drawing on the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The width and height of its picture in pixels.</summary>
    public Vector2 PictureSize => Target == null ? Stage.ScreenSize : new Vector2(Target.Width, Target.Height);

    /// <summary>
    /// A texture that shows, from the end of this frame, what the camera then sees, without the interface. Without a
    /// window it stays blank.
    /// </summary>
    public Texture Grab()
    {
        var image = new Texture((int)PictureSize.X, (int)PictureSize.Y);
        VisibleWorld.Of(Stage).Grabs.Add(new ScreenGrab(this, image));
        return image;
    }

    /// <summary>
    /// Whether a grab still waits for the picture that fills it: a window may play several frames before it draws one,
    /// and the grab holds what the camera sees then.
    /// </summary>
    public bool IsWaitingToFill(Texture image) => VisibleWorld.Of(Stage).Grabs.Contains(new ScreenGrab(this, image));

    /// <summary>Where a point is seen: x and y in pixels from the bottom left corner, z in metres ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, Viewpoint.ToClip);
        var fraction = new Vector2(clip.X, clip.Y) / (2 * clip.W) + new Vector2(0.5f);
        return new Vector3(fraction * PictureSize, clip.W);
    }

    internal Viewpoint Viewpoint => new(Transform.DrawnMatrix, FieldOfView, PictureSize.X / PictureSize.Y, Near, Far);

    internal bool Sees(Drawable drawable) => (Layers >> drawable.Object.Layer & 1) != 0;

    protected override void OnEnabled() => VisibleWorld.Of(Stage).Cameras.Add(this);

    protected override void OnDisabled() => VisibleWorld.Of(Stage).Cameras.Remove(this);
}
