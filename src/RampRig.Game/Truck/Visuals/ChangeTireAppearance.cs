/*
 * Refresh, on a half-second timer, takes the wheel's tyre setting or a garage preview as a value
 * up to 1, and ShowTyres passes it to the small, mid or monster branch, which swaps model, tread
 * and spikes. OnFrame watches for a failed run: it hides the shown model and spawns a loose
 * physics copy, then undoes both once the run is no longer failed. Both paths switch the same
 * models, so Refresh does nothing during a failure; otherwise it could bring the hidden tyre back.
 * OnWake prepares for both by hiding the larger models and finding the wheel and the spikes.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Shows the tyre model, tread and spikes of the fitted tyres, and throws the tyre off a wrecked truck until a revive
/// puts it back. It sits on the tyre object inside a wheel's model.
/// </summary>
public sealed class ChangeTireAppearance : Component
{
    public const string SawBladesName = "small_tire_saw_blade";
    public const string SmallSpikesName = "small_tire_spike";
    public const string MidHeavySpikesName = "midsized_wheel_heavy_spikes";

    const float RefreshSeconds = 0.5f;

    /// <summary>Mass of a thrown tyre, in kilograms, and the share of the truck's velocity it leaves with.</summary>
    const float ThrownMass = 10;
    const float ThrownSpeedShare = 0.75f;

    /// <summary>The small, mid and monster tyre models.</summary>
    public SceneObject? BasicTire1;
    public SceneObject? AlternateTire1;
    public SceneObject? AlternateTire2;

    /// <summary>
    /// This object's own renderer serves as the small tyre only where BasicTire1 is unset;
    /// otherwise OnWake turns it off.
    /// </summary>
    public MeshRenderer? thisRenderer;
    public Wheel? theWheelScript;

    public SceneObject? spikesSmall;
    public SceneObject? spikesSmallHeavy;
    public SceneObject? spikesMid;
    public SceneObject? spikesMidHeavy;
    public SceneObject? spikesMonster;

    public Material? materialMidBasic;
    public Material? materialMidChains;
    public Material? materialMonsterBasic;
    public Material? materialMonsterChains;

    /// <summary>
    /// Set by the throw and cleared by the revive, so one failure throws one tyre although OnFrame
    /// runs each frame.
    /// </summary>
    public bool amIdead;
    public bool amIGhostCar;
    /// <summary>
    /// The model that the throw hid on the wheel, kept so that the revive shows that same one
    /// again.
    /// </summary>
    public SceneObject? oldTire;
    /// <summary>
    /// The loose copy, which the revive has to destroy; null when nothing was thrown.
    /// </summary>
    public SceneObject? removeTire;

    protected override void OnWake()
    {
        thisRenderer = Object.TryGet<MeshRenderer>();
        PartLook.Show(AlternateTire1, false);
        PartLook.Show(AlternateTire2, false);
        if (BasicTire1 is not null)
        {
            PartLook.Show(BasicTire1, true);
            if (thisRenderer is not null)
                thisRenderer.Enabled = false;
        }
        theWheelScript = Object.FindInParents<Wheel>();
        FindSpikes();
    }

    protected override void OnStart()
    {
        amIGhostCar = Object.Root.Tag == Tags.GhostCar;
        PartLook.Every(this, RefreshSeconds, Refresh);
    }

    void FindSpikes()
    {
        // Depth tells the sizes apart: small spikes are children, mid ones grandchildren and
        // monster ones great-grandchildren. Mid and monster spikes can share a tag, so moving one
        // a level up or down changes which field it lands in. The last match wins, and a field
        // with no match keeps what it had.
        foreach (var child in Object.Children)
        {
            if (child.Name == SawBladesName)
                spikesSmall = child;
            else if (child.Name == SmallSpikesName)
                spikesSmallHeavy = child;
            foreach (var grandchild in child.Children)
            {
                if (grandchild.Name == MidHeavySpikesName)
                    spikesMidHeavy = grandchild;
                else if (grandchild.Tag == Tags.TireSpikes)
                    spikesMid = grandchild;
                foreach (var greatGrandchild in grandchild.Children)
                    if (greatGrandchild.Tag == Tags.TireSpikes)
                        spikesMonster = greatGrandchild;
            }
        }
        // Hung under the small tyre, the small spikes hide with it.
        if (spikesSmall is not null && spikesSmallHeavy is not null && BasicTire1 is not null)
        {
            // Moved only after the loops, because a new parent changes the child lists they walk.
            spikesSmall.SetParent(BasicTire1);
            spikesSmallHeavy.SetParent(BasicTire1);
        }
    }

    void Refresh()
    {
        if (PartLook.RunFailed || GameData.data?.mPlayerDataManager is not { } player)
            return;
        PartLook.Sparkle(this, PartType.Tires, shared: true);
        // The wheel's own setting comes first; the player's tyre value stands in when no wheel was
        // found above this object.
        float value = theWheelScript?.tiresSetting ?? player.GetTireValue();
        // A negative preview means none is chosen. With ten parts, preview 5 gives (5 + 1) / 10 =
        // 0.6, a mid tyre with the lighter mid spikes.
        if (PartLook.InGarage(Stage) && PartLook.Preview(Stage, PartType.Tires) is >= 0 and var preview)
            value = (preview + 1f) / PlayerDataManager.numberOfCarParts;
        ShowTyres(value);
    }

    /// <summary>Shows the model, tread and spikes of a tyre value, from 0.1 (tyre 0) to 1 (tyre 9).</summary>
    public void ShowTyres(float value)
    {
        // The limits lie just above a tyre's value, so a little rounding can't tip it over: 0.1 to
        // 0.3 (tyres 0 to 2) are small, 0.4 to 0.7 (3 to 6) mid, and 0.8 to 1 (7 to 9) monster.
        if (value < 0.31f)
            ShowSmall(value);
        else if (value <= 0.71f)
            ShowMid(value);
        else
            ShowMonster(value);
    }

    void ShowSmall(float value)
    {
        if (thisRenderer is null || !thisRenderer.Enabled)
        {
            PartLook.Show(BasicTire1, true);
            PartLook.Show(AlternateTire1, false);
            PartLook.Show(AlternateTire2, false);
        }
        // Tyre 0 is bare, tyre 1 (0.2) gets the saw blades and tyre 2 (0.3) the small spikes.
        SetSpikes(small: value is >= 0.2f and < 0.3f, smallHeavy: value is >= 0.3f and < 0.31f);
    }

    void ShowMid(float value)
    {
        HideSmall();
        // Models are swapped only when this one is off, so a repeated refresh leaves them alone.
        if (AlternateTire1 is { IsActiveSelf: false })
        {
            PartLook.Show(AlternateTire1, true);
            PartLook.Show(AlternateTire2, false);
        }
        // Tyre 3 (0.4) has the basic tread and tyres 4 to 6 the chains; spikes come on top at 0.6
        // and 0.7.
        SetTread(AlternateTire1, value < 0.5f ? materialMidBasic : materialMidChains);
        SetSpikes(mid: value is >= 0.6f and < 0.7f, midHeavy: value >= 0.7f);
    }

    void ShowMonster(float value)
    {
        HideSmall();
        if (AlternateTire2 is { IsActiveSelf: false })
        {
            PartLook.Show(AlternateTire2, true);
            PartLook.Show(AlternateTire1, false);
        }
        // The monster model's tread is on its first child, not on the model itself.
        var tread = AlternateTire2 is { Children.Count: > 0 } monster ? monster.Children[0] : null;
        SetTread(tread, value < 0.81f ? materialMonsterBasic : materialMonsterChains);
        SetSpikes(monster: value >= 1);
    }

    void HideSmall()
    {
        if (thisRenderer is not null)
            thisRenderer.Enabled = false;
        PartLook.Show(BasicTire1, false);
    }

    void SetSpikes(
        bool small = false,
        bool smallHeavy = false,
        bool mid = false,
        bool midHeavy = false,
        bool monster = false
    )
    {
        // Kinds the caller leaves out default to false, so each call also clears the spikes of the
        // tyre shown before.
        PartLook.Show(spikesSmall, small);
        PartLook.Show(spikesSmallHeavy, smallHeavy);
        PartLook.Show(spikesMid, mid);
        PartLook.Show(spikesMidHeavy, midHeavy);
        PartLook.Show(spikesMonster, monster);
    }

    static void SetTread(SceneObject? model, Material? material)
    {
        if (model?.TryGet<MeshRenderer>() is { } renderer && material is not null && renderer.Material != material)
            renderer.Material = material;
    }

    protected override void OnFrame()
    {
        bool failed = PartLook.RunFailed;
        if (
            failed
            && !amIdead
            && !amIGhostCar
            && BasicTire1 is not null
            && AlternateTire1 is not null
            && AlternateTire2 is not null
        )
            ThrowTyre();
        else if (!failed && amIdead)
        {
            amIdead = false;
            PartLook.Show(oldTire, true);
            removeTire?.Destroy();
            removeTire = null;
        }
    }

    /// <summary>Hides the tyre on the wheel, and sends a loose copy of it bouncing off on its own.</summary>
    void ThrowTyre()
    {
        // Set before the early return below, so a tyre without a parent isn't tried again every
        // frame.
        amIdead = true;
        oldTire =
            AlternateTire1!.IsActiveSelf ? AlternateTire1
            : AlternateTire2!.IsActiveSelf ? AlternateTire2
            : BasicTire1;
        if (oldTire!.Parent is null)
            return;
        // The monster model's first child holds its mesh, so the copy starts there and takes that
        // child's position and rotation.
        var shown = oldTire == AlternateTire2 && oldTire.Children.Count > 0 ? oldTire.Children[0] : oldTire;
        var copy = Stage.Spawn(() => CopyOf(shown, oldTire), shown.Transform.Position, shown.Transform.Rotation);
        if (oldTire == AlternateTire1)
            copy.Transform.LocalScale = oldTire.Transform.LocalScale;
        PartLook.Show(oldTire, false);
        var points = copy.FindAllInChildren<MeshRenderer>().SelectMany(renderer => VerticesOf(renderer, copy)).ToList();
        // A hull needs at least four points to enclose a volume; with fewer, the copy gets a body
        // but no collider.
        if (points.Count >= 4)
            copy.Add(new ConvexCollider { Points = points, Material = PhysicsMaterial.Rubber });
        var body = copy.Add(new Body { Mass = ThrownMass });
        // A truck at 20 m/s sends its tyre off at 15 m/s.
        if (Object.Root.TryGet<Body>() is { } truck)
            body.Velocity = truck.Velocity * ThrownSpeedShare;
        removeTire = copy;
    }

    /// <summary>A loose object in the world that looks like <paramref name="source"/> and its visible children.</summary>
    static SceneObject CopyOf(SceneObject source, SceneObject near)
    {
        var copy = new SceneObject($"{near.Name} (thrown)");
        CopyLooks(source, copy);
        return copy;
    }

    static void CopyLooks(SceneObject source, SceneObject into)
    {
        // Only looks are copied, not scripts or colliders, so the loose tyre doesn't run this
        // component itself.
        foreach (var renderer in source.Components.OfType<MeshRenderer>())
            into.Add(
                new MeshRenderer
                {
                    Mesh = renderer.Mesh,
                    Material = renderer.Material,
                    Tint = renderer.Tint,
                }
            );
        // Spikes that are switched off stay off the copy, which thus matches the tyre fitted at
        // the time.
        foreach (var child in source.Children.Where(child => child.IsActiveSelf))
        {
            var part = into.AddChild(child.Name, child.Transform.LocalPosition);
            part.Transform.LocalRotation = child.Transform.LocalRotation;
            part.Transform.LocalScale = child.Transform.LocalScale;
            CopyLooks(child, part);
        }
    }

    /// <summary>The corners of a renderer's mesh in the space of <paramref name="root"/>; the hull keeps the outermost.</summary>
    static IEnumerable<Vector3> VerticesOf(MeshRenderer renderer, SceneObject root)
    {
        if (renderer.Mesh is not { } mesh)
            return [];
        var points = new Vector3[mesh.Vertices.Length];
        // Each corner goes from the renderer's space to the world and then into the root's, so
        // parts that are offset, turned or scaled land in the right place on one shared hull.
        for (int i = 0; i < points.Length; i++)
            points[i] = root.Transform.InverseTransformPoint(
                renderer.Transform.TransformPoint(mesh.Vertices[i].Position)
            );
        return points;
    }
}
