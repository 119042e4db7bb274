using RampRig.Engine.Graphics;

namespace RampRig.Game.Level;

/// <summary>
/// Blurs the edges of the picture of the camera on its object, the more the faster the camera moves along its view:
/// each picture keeps some of the pictures before it outside a clear middle. Without a window it only measures the
/// speed.
/// </summary>
public sealed class MotionBlurEdge : ScreenEffect
{
    public const string DebugKeyword = "MOTIONBLUREDGE_DEBUG";
    public const string NormalKeyword = "MOTIONBLUREDGE_NORMAL";

    /// <summary>The share of the past pictures that the edges keep at full speed, from 0 to 1.</summary>
    public float blurAmount = 0.8f;

    /// <summary>Where the blur starts and is whole, in halves of the picture's height from its middle.</summary>
    public float startRadius = 0.2f;
    public float endRadius = 0.5f;

    /// <summary>Metres a second along the view at and below which nothing blurs, and at and above which the blur is whole.</summary>
    public float minSpeed = 10;
    public float maxSpeed = 60;

    /// <summary>The clear middle's offset from the picture's centre, in widths and heights of the picture.</summary>
    public float centerOffsetX;
    public float centerOffsetY;

    /// <summary>The power of the ramp from clear to blurred: 1 is straight, more keeps the blur to the corners.</summary>
    public float transitionCurve = 1;

    /// <summary>Shows where the blur falls instead of blurring.</summary>
    public bool debugView;

    /// <summary>From 0 to 1: how much of the blur the speed calls for.</summary>
    public float speedFactor;

    /// <summary>Metres a second along the view, at the last physics step.</summary>
    public float speed;

    public Vector3 lastPos;
    public Transform? myTransform;

    /// <summary>The blur's shader: it blends each new picture into <see cref="accumTexture"/> outside the middle.</summary>
    public ImageShader? material;

    /// <summary>The pictures so far, blended; the next picture is drawn into it.</summary>
    public RenderTexture? accumTexture;

    protected override void OnWake() => myTransform = Transform;

    /// <summary>Measures from where the camera is now, not from where it was when the effect was last switched off.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastPos = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (maxSpeed < 0)
            maxSpeed = 0;
        minSpeed = Math.Clamp(minSpeed, 0, maxSpeed);
        myTransform ??= Transform;
        var position = myTransform.Position;
        speed = MathF.Abs(Vector3.Dot(myTransform.Forward, position - lastPos)) / Clock.PhysicsStep;
        lastPos = position;
        speedFactor = Maths.Clamp01(Maths.InverseLerp(minSpeed, maxSpeed, speed));
    }

    public override void Render(IImageCopier copier, Texture source, RenderTexture destination)
    {
        if (material is null)
        {
            copier.Copy(source, destination);
            return;
        }
        if (accumTexture is null || accumTexture.Width != source.Width || accumTexture.Height != source.Height)
        {
            accumTexture = new RenderTexture(source.Width, source.Height);
            copier.Copy(source, accumTexture);
        }
        material.Keyword = debugView ? DebugKeyword : NormalKeyword;
        endRadius = Math.Clamp(endRadius, 0.01f, 10);
        startRadius = Math.Clamp(startRadius, 0.01f, 10);
        float width = source.Width;
        float height = source.Height;
        float start = startRadius * height / 2;
        float k = 1 / (endRadius * height / 2 - start);
        material.Values["_WindowsCorrection"] = new Vector4(width, height, 0, 0);
        material.Textures["_MainTex"] = accumTexture;
        material.Values["_AccumOrig"] = new Vector4(1 - speedFactor * blurAmount, 0, 0, 0);
        material.Values["_CenterPos"] = new Vector4(
            (centerOffsetX + 0.5f) * width,
            (centerOffsetY + 0.5f) * height,
            k,
            start * k
        );
        material.Values["_TransitionCurve"] = new Vector4(transitionCurve, 0, 0, 0);
        copier.Copy(source, accumTexture, material);
        copier.Copy(accumTexture, destination);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        accumTexture = null;
    }
}
