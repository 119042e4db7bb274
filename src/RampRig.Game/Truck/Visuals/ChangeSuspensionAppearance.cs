using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Shows the suspension model of the fitted suspension (light, medium or heavy) in its spring and frame paints. Within
/// a model, the renderers on objects named <see cref="SpringPart"/> take the spring paint and those named
/// <see cref="FramePart"/> the frame paint.
/// </summary>
public sealed class ChangeSuspensionAppearance : Component
{
    public const string SpringPart = "Spring";
    public const string FramePart = "Frame";

    const float RefreshSeconds = 0.5f;

    /// <summary>Model and paints by suspension number: model, spring paint, light (false) or dark (true) frame.</summary>
    static readonly (int Model, int Spring, bool Dark)[] Looks =
    [
        (0, 1, false),
        (0, 0, true),
        (0, 2, false),
        (1, 1, false),
        (1, 0, true),
        (1, 2, false),
        (2, 1, false),
        (2, 0, true),
        (2, 2, false),
        (2, 3, true),
    ];

    public SceneObject? suspension0;
    public SceneObject? suspension1;
    public SceneObject? suspension2;

    public Material? springMaterial0;
    public Material? springMaterial1;
    public Material? springMaterial2;
    public Material? springMaterial3;

    public Material? smallDark;
    public Material? smallLight;
    public Material? midDark;
    public Material? midLight;
    public Material? heavyDark;
    public Material? heavyLight;

    public bool isItGhostCar;

    /// <summary>The renderers of the model being painted, kept so that the repaint every half second allocates nothing.</summary>
    readonly List<MeshRenderer> renderers = [];

    protected override void OnWake() => TakeFramePaints();

    /// <summary>The six frame paints from the hub's resources, where the template left them unset.</summary>
    void TakeFramePaints()
    {
        if (smallLight is not null || GameData.data?.mResources.materials is not { } materials)
            return;
        (smallLight, smallDark, midLight, midDark, heavyLight, heavyDark) = (
            materials[0],
            materials[1],
            materials[2],
            materials[3],
            materials[4],
            materials[5]
        );
    }

    protected override void OnStart()
    {
        isItGhostCar = PartLook.HasTag(Object.Root, Tags.GhostCar, Tags.RaceOpponent);
        PartLook.Every(this, RefreshSeconds, Refresh);
    }

    void Refresh()
    {
        PartLook.Sparkle(this, PartType.Suspension, shared: true);
        int index = GameData.data?.mPlayerDataManager.selectedSuspension ?? 0;
        if (isItGhostCar && PartLook.OpponentDrive is { } drive)
            index = drive.s;
        if (PartLook.Preview(Stage, PartType.Suspension) is >= 0 and var preview)
            index = preview;
        ShowSuspension(index);
    }

    /// <summary>Shows the model of a suspension number in its paints.</summary>
    public void ShowSuspension(int index)
    {
        TakeFramePaints();
        var (model, spring, dark) = Looks[Math.Clamp(index, 0, PlayerDataManager.numberOfCarParts - 1)];
        PartLook.Show(suspension0, model == 0);
        PartLook.Show(suspension1, model == 1);
        PartLook.Show(suspension2, model == 2);
        Paint(
            model switch
            {
                0 => suspension0,
                1 => suspension1,
                _ => suspension2,
            },
            SpringPaint(spring),
            FramePaint(model, dark)
        );
    }

    Material? SpringPaint(int spring) =>
        spring switch
        {
            0 => springMaterial0,
            1 => springMaterial1,
            2 => springMaterial2,
            _ => springMaterial3,
        };

    Material? FramePaint(int model, bool dark) =>
        model switch
        {
            0 => dark ? smallDark : smallLight,
            1 => dark ? midDark : midLight,
            _ => dark ? heavyDark : heavyLight,
        };

    void Paint(SceneObject? model, Material? spring, Material? frame)
    {
        if (model is null || spring is null || frame is null)
            return;
        renderers.Clear();
        model.FindAllInChildren(renderers, includeHidden: true);
        foreach (var renderer in renderers)
        {
            var paint = renderer.Object.Name switch
            {
                SpringPart => spring,
                FramePart => frame,
                _ => renderer.Material,
            };
            if (renderer.Material != paint)
                renderer.Material = paint;
        }
    }
}
