namespace RampRig.Game.Garage;

/// <summary>Shrinks the shop panel on wide screens: full size up to 4:3, <see cref="min"/> from about 19.5:9 on.</summary>
public sealed class ScaleGarageShopByResolution : Component
{
    const float Narrow = 1.333f,
        Wide = 2.165f;

    public float min = 0.75f;

    protected override void OnFrame()
    {
        var screen = Stage.ScreenSize;
        float t = Maths.Clamp01(Maths.InverseLerp(Narrow, Wide, screen.X / screen.Y));
        Transform.LocalScale = new Vector3(float.Lerp(min, 1, 1 - t));
    }
}
