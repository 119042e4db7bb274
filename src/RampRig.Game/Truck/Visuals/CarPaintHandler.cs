using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Gives the body the texture of the chosen paint job: the player's, or a replayed opponent's as its drive record
/// says. It follows the choice live until the race has run 0.1 s, and then leaves the paint alone.
/// </summary>
public sealed class CarPaintHandler : Component
{
    /// <summary>Seconds of race after which the paint is left as it is.</summary>
    const float PaintingTime = 0.1f;

    /// <summary>The truck that keeps its own paint whatever is chosen: the bus.</summary>
    const int UnpaintedTruck = 4;

    /// <summary>Textures by paint number.</summary>
    public IReadOnlyList<Texture> carTexture = [];

    /// <summary>Which of this object's renderers, in order, carries the paint; an invalid one means the first.</summary>
    public int whichTextureToChange = 4;

    public bool doNotChangeTheSetPaint;
    public bool useGhostOpponentImprovements;
    public int paintSetting;

    protected override void OnStart()
    {
        if (doNotChangeTheSetPaint)
            return;
        useGhostOpponentImprovements = HasGhostAncestor();
        Repaint();
    }

    protected override void OnFrame()
    {
        if (doNotChangeTheSetPaint)
            return;
        if ((GameData.data?.mGameEngine.secondsSinceRaceStart ?? 0) >= PaintingTime)
        {
            doNotChangeTheSetPaint = true;
            return;
        }
        Repaint();
    }

    void Repaint()
    {
        var (paint, truck) = Choice();
        if (truck == UnpaintedTruck)
            return;
        paintSetting = paint;
        if (Slot() is not { } renderer || paint < 0 || paint >= carTexture.Count)
            return;
        if (renderer.Material.Texture != carTexture[paint])
            renderer.Material = renderer.Material with { Texture = carTexture[paint] };
    }

    (int Paint, int Truck) Choice()
    {
        if (useGhostOpponentImprovements && PartLook.OpponentDrive is { } drive)
            return (drive.sk, drive.c);
        var player = GameData.data?.mPlayerDataManager;
        return (player?.GetCarSkin() ?? 0, player?.selectedCar ?? 0);
    }

    /// <summary>The renderer numbered <see cref="whichTextureToChange"/> among the object's, or its first one.</summary>
    MeshRenderer? Slot()
    {
        MeshRenderer? first = null;
        int number = 0;
        foreach (var component in Object.Components)
        {
            if (component is not MeshRenderer renderer)
                continue;
            if (number++ == whichTextureToChange)
                return renderer;
            first ??= renderer;
        }
        return first;
    }

    bool HasGhostAncestor()
    {
        for (var node = Object.Parent; node is not null; node = node.Parent)
            if (node.Tag == Tags.GhostCar)
                return true;
        return false;
    }
}
