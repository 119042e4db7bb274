using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// What a truck looks like, hung on the children of its physics template: the painted body and its trim, the ten
/// engines and ten exhausts with their flames and smoke, the three suspension models, the axles, the underbody pieces
/// and, on each wheel, the three tyre models with their spikes and the three rims.
/// </summary>
public static class TruckLooks
{
    /// <summary>Metres from the bike's middle to either leg of its fork: clear of its widest tyre.</summary>
    const float ForkSpread = 0.55f;

    /// <summary>Where the lower end of a strut meets the axle, inward from the wheel's middle, in metres.</summary>
    const float StrutInset = 0.55f;

    /// <summary>Gives a truck of one model its looks.</summary>
    /// <param name="truck">The root of a truck template, with its children named as in <see cref="TruckParts"/>.</param>
    /// <param name="model">The model index, or <see cref="TruckTemplates.PoliceModel"/>.</param>
    public static void Dress(SceneObject truck, int model)
    {
        bool police = model == TruckTemplates.PoliceModel;
        var design = police ? TruckDesigns.Police : TruckDesigns.Of(model);
        AddBody(truck, design, police ? [Liveries.PoliceTexture] : TextureList(model), fixedPaint: police);
        AddEngines(truck, design);
        AddExhausts(truck, design);
        var wheels = TruckParts.WheelsOf(design.Chassis).Select(name => truck.Child(name)).ToList();
        foreach (var hub in wheels)
            DressWheel(hub, design);
        if (design.Chassis.IsTwoWheeler)
            AddBikeFrame(truck, wheels);
        else
        {
            var axles = AddAxles(truck, design, wheels);
            AddSuspension(truck, design, axles);
            AddUnderbodies(truck, design);
        }
        if (design.Has(BodyFeature.Siren))
            AddPoliceLights(truck, design);
        AddWreckEffects(truck, design);
        if (truck.FindChild(TruckParts.Driver) is { } seat && design.Chassis.IsTwoWheeler)
        {
            seat.Transform.LocalPosition = new Vector3(0, 1.45f, -0.55f);
            RiderFigure.Seat(seat);
            if (truck.TryGet<CarController>() is { } controller)
                controller.bikeDriverModel = RiderFigure.Thrown;
        }
    }

    /// <summary>Every paint job of a model, whose textures are painted only when first shown.</summary>
    static IReadOnlyList<Texture> TextureList(int model) =>
        [.. Enumerable.Range(0, Liveries.Of(model).Count).Select(skin => Liveries.Texture(model, skin))];

    static void AddBody(SceneObject truck, TruckDesign design, IReadOnlyList<Texture> paints, bool fixedPaint)
    {
        var body = truck.AddChild("BodyLook");
        body.AddMesh(Bodies.Shell(design), Bodies.Paint with { Texture = paints[0] });
        body.Add(new CarPaintHandler { carTexture = paints, doNotChangeTheSetPaint = fixedPaint });
        body.AddChild("Trim").AddMesh(Bodies.Trim(design), Material.Glossy);
    }

    static void AddEngines(SceneObject truck, TruckDesign design)
    {
        // The engines stand out of the bonnet a little larger than life, so that an upgrade shows from the side.
        float scale = design.Chassis.IsTwoWheeler ? 0.7f : 1.25f;
        for (int engine = 0; engine < Engines.Count; engine++)
        {
            var holder = truck.AddChild($"Engine{engine}", new Vector3(0, design.EngineMount.Y, design.EngineMount.X));
            var look = holder.AddChild("Model");
            look.Transform.LocalScale = new Vector3(scale);
            look.AddMesh(Engines.Of(engine), Material.Glossy);
            holder.Add(new SetEngineVisible { LevelOfEngine = engine, theChild = look });
            look.SetActive(engine == 0);
        }
    }

    static void AddExhausts(SceneObject truck, TruckDesign design)
    {
        for (int exhaust = 0; exhaust < Exhausts.Count; exhaust++)
        {
            var look = Exhausts.Of(design, exhaust);
            var holder = truck.AddChild($"Exhaust{exhaust}");
            var pipes = holder.AddChild("Model");
            pipes.AddMesh(look.Mesh, Material.Glossy);
            foreach (var tip in look.Tips)
            {
                TruckEffects.TipGlow(pipes, tip, 0.08f);
                TruckEffects.ExhaustFlame(pipes, tip);
                TruckEffects.EngineBurst(pipes, tip);
            }
            TruckEffects.IdleSmoke(pipes, look.Tips[0]);
            holder.Add(new SetExhaustPipeVisible { LevelOfExhaustPipe = exhaust, theChild = pipes });
            pipes.SetActive(exhaust == 0);
        }
    }

    /// <summary>Hangs the tyre models, spikes and rims of a design on a wheel's spinning model, and dust at its foot.</summary>
    public static void DressWheel(SceneObject hub, TruckDesign design)
    {
        var radii = design.Chassis.TyreRadii;
        var spin = hub.Child(TruckParts.WheelModel);
        // The looks face outward: the left wheels' are turned round.
        var look = spin.AddChild("Look");
        if (hub.Transform.LocalPosition.X < 0)
            look.Transform.LocalRotation = Rotations.About(Vector3.UnitY, 180);
        AddTyres(look, radii);
        AddRims(look, design);
        if (hub.TryGet<Wheel>() is { } wheel)
        {
            float ground = -(design.Chassis.Travel * 0.6f + radii[0]);
            TruckEffects.WheelDust(hub, new Vector3(0, ground + 0.2f, -radii[0] * 0.6f), wheel);
        }
    }

    /// <summary>The three tyre models, the spikes and blades each may wear, and the rule that shows one.</summary>
    static void AddTyres(SceneObject look, IReadOnlyList<float> radii)
    {
        float Radius(TyreSize size) => Tyres.RadiusOf(size, radii);
        var tyre = look.AddChild("Tyre");
        var small = TyreModel(tyre, "SmallTyre", TyreSize.Small, radii);
        AddSpikes(tyre, ChangeTireAppearance.SawBladesName, Tyres.SawBlades(Radius(TyreSize.Small)));
        AddSpikes(
            tyre,
            ChangeTireAppearance.SmallSpikesName,
            Tyres.Spikes(TyreSize.Small, Radius(TyreSize.Small), heavy: true)
        );
        var mid = TyreModel(tyre, "MidTyre", TyreSize.Mid, radii);
        AddSpikes(mid, "MidSpikes", Tyres.Spikes(TyreSize.Mid, Radius(TyreSize.Mid), heavy: false)).Tag =
            Tags.TireSpikes;
        AddSpikes(
            mid,
            ChangeTireAppearance.MidHeavySpikesName,
            Tyres.Spikes(TyreSize.Mid, Radius(TyreSize.Mid), heavy: true)
        );
        var monster = tyre.AddChild("MonsterTyre");
        var tread = TyreModel(monster, "Tread", TyreSize.Monster, radii);
        AddSpikes(tread, "MonsterSpikes", Tyres.Spikes(TyreSize.Monster, Radius(TyreSize.Monster), heavy: true)).Tag =
            Tags.TireSpikes;
        // The small tyre shows until the tyre visual has read the fitted tyres.
        mid.SetActive(false);
        monster.SetActive(false);
        tyre.Add(
            new ChangeTireAppearance
            {
                BasicTire1 = small,
                AlternateTire1 = mid,
                AlternateTire2 = monster,
                materialMidBasic = Tyres.Plain,
                materialMidChains = Tyres.Chains,
                materialMonsterBasic = Tyres.Plain,
                materialMonsterChains = Tyres.Chains,
            }
        );
    }

    /// <summary>The three rims, of which the fitted one shows.</summary>
    static void AddRims(SceneObject look, TruckDesign design)
    {
        for (int size = 0; size < 3; size++)
        {
            var holder = look.AddChild($"Rim{size}");
            var rim = holder.AddChild("Model");
            rim.AddMesh(Tyres.Rim((TyreSize)size, design.Chassis.TyreRadii, design.Rims), Material.Glossy);
            holder.Add(new SetWheelVisible { LevelOfWheel = size, theChild = rim });
            rim.SetActive(size == 0);
        }
    }

    static SceneObject TyreModel(SceneObject parent, string name, TyreSize size, IReadOnlyList<float> radii)
    {
        var model = parent.AddChild(name);
        model.AddMesh(Tyres.Tyre(size, Tyres.RadiusOf(size, radii)), Tyres.Plain);
        return model;
    }

    static SceneObject AddSpikes(SceneObject parent, string name, Mesh mesh)
    {
        var spikes = parent.AddChild(name);
        spikes.AddMesh(mesh, Material.Metal);
        spikes.SetActive(false);
        return spikes;
    }

    /// <summary>A front and a rear axle that ride between their wheels, each with an anchor near either end.</summary>
    static List<SceneObject> AddAxles(SceneObject truck, TruckDesign design, List<SceneObject> wheels)
    {
        var axles = new List<SceneObject>();
        var chassis = design.Chassis;
        for (int pair = 0; pair < 2; pair++)
        {
            var (left, right) = (
                wheels[2 * pair].Child(TruckParts.WheelModel),
                wheels[2 * pair + 1].Child(TruckParts.WheelModel)
            );
            var axle = truck.AddChild(
                pair == 0 ? "FrontAxle" : "RearAxle",
                (left.Transform.Position + right.Transform.Position) / 2 - truck.Transform.Position
            );
            axle.AddMesh(Suspensions.Axle(chassis), Material.Glossy);
            axle.Add(new AnimateAxle { target = left.Transform, target2 = right.Transform });
            foreach (int side in new[] { -1, 1 })
                axle.AddChild(
                    side < 0 ? "LeftEnd" : "RightEnd",
                    new Vector3(side * (chassis.Track / 2 - StrutInset), 0, 0)
                );
            axles.Add(axle);
        }
        return axles;
    }

    static void AddSuspension(SceneObject truck, TruckDesign design, List<SceneObject> axles)
    {
        var holder = truck.AddChild("Suspension");
        var models = new SceneObject[Suspensions.Models];
        for (int model = 0; model < models.Length; model++)
        {
            models[model] = holder.AddChild($"Suspension{model}");
            models[model]
                .AddChild(ChangeSuspensionAppearance.FramePart)
                .AddMesh(Suspensions.Frame(design, model), Suspensions.Frames[0]);
            foreach (var axle in axles)
            foreach (var end in axle.Children.Where(child => child.Name.EndsWith("End")))
                AddStruts(models[model], design, model, end);
            models[model].SetActive(model == 0);
        }
        var springs = Suspensions.Springs;
        holder.Add(
            new ChangeSuspensionAppearance
            {
                suspension0 = models[0],
                suspension1 = models[1],
                suspension2 = models[2],
                springMaterial0 = springs[0],
                springMaterial1 = springs[1],
                springMaterial2 = springs[2],
                springMaterial3 = springs[3],
            }
        );
    }

    /// <summary>Coil-over struts from the frame's shock tower to the axle end, and a trailing link to it.</summary>
    static void AddStruts(SceneObject model, TruckDesign design, int size, SceneObject axleEnd)
    {
        var root = model.Root;
        var end = root.Transform.InverseTransformPoint(axleEnd.Transform.Position);
        float top = design.Extent.Min.Y + 0.05f + 0.1f * size;
        int struts = size + 1;
        for (int i = 0; i < struts; i++)
        {
            float along = (i - (struts - 1) / 2f) * 0.28f;
            var mount = new Vector3(end.X * 0.92f, top, end.Z + along * 0.6f);
            var offset = new Vector3(0, 0, along);
            Stretch(
                model,
                ChangeSuspensionAppearance.SpringPart,
                mount,
                axleEnd,
                offset,
                Suspensions.Spring(size),
                Suspensions.Springs[1],
                stretches: true
            );
            Stretch(
                model,
                "Damper",
                mount,
                axleEnd,
                offset,
                Suspensions.Damper(size, rod: false),
                Suspensions.Chrome,
                stretches: false
            );
            var rodFoot = model.AddChild("DamperRod", end + offset);
            rodFoot.Add(
                new SpringStretch
                {
                    target = axleEnd.Transform,
                    offset = offset,
                    stretches = false,
                }
            );
            var rod = rodFoot.AddChild("Damper");
            rod.Transform.LocalRotation = Rotations.About(Vector3.UnitX, 180);
            rod.AddMesh(Suspensions.Damper(size, rod: true), Suspensions.Chrome);
            // The rod's holder turns to point at the axle from above, so the rod, flipped, points up at the mount.
            rodFoot.Transform.LocalPosition = mount;
        }
        var pivot = new Vector3(end.X * 0.8f, top - 0.2f, end.Z - MathF.Sign(end.Z) * 1.1f);
        Stretch(
            model,
            ChangeSuspensionAppearance.FramePart,
            pivot,
            axleEnd,
            Vector3.Zero,
            Suspensions.Link(size),
            Suspensions.Frames[0],
            stretches: true
        );
    }

    static void Stretch(
        SceneObject parent,
        string name,
        Vector3 from,
        SceneObject to,
        Vector3 offset,
        Mesh mesh,
        Material material,
        bool stretches
    )
    {
        var part = parent.AddChild(name, from);
        part.AddMesh(mesh, material);
        part.Add(
            new SpringStretch
            {
                target = to.Transform,
                offset = offset,
                stretches = stretches,
            }
        );
    }

    static void AddUnderbodies(SceneObject truck, TruckDesign design)
    {
        for (int size = 0; size < 2; size++)
        {
            var holder = truck.AddChild(size == 0 ? "UnderbodyMid" : "UnderbodyBig");
            var piece = holder.AddChild("Model");
            piece.AddMesh(Suspensions.Underbody(design, size), Material.Glossy);
            holder.Add(new SetMonsterBottom { LevelOfBottom = size, theChild = piece });
            piece.SetActive(false);
        }
    }

    /// <summary>The bike's fork and swing arm, which reach the wheels, and its frame and handlebars.</summary>
    static void AddBikeFrame(SceneObject truck, List<SceneObject> wheels)
    {
        var (front, rear) = (wheels[0].Child(TruckParts.WheelModel), wheels[1].Child(TruckParts.WheelModel));
        var frame = truck.AddChild("BikeFrame");
        var dark = Material.Glossy with { Color = Color.Hex(0x2A2C33) };
        frame.AddMesh(
            new MeshBuilder(seed: 91)
                .Paint(0xDCE2EA, 0.9f)
                .Rod(new Vector3(-0.35f, 1.85f, 0.45f), new Vector3(0.35f, 1.85f, 0.45f), 0.03f)
                .Paint(0x2A2C33, 0.5f)
                .Tube([new(0, 1.55f, 0.85f), new(0, 0.75f, 0.15f), new(0, 0.75f, -0.45f), new(0, 1.3f, -1.1f)], 0.06f)
                .Rod(new Vector3(0, 1.55f, 0.85f), new Vector3(0, 1.85f, 0.5f), 0.05f)
                .Box(new Vector3(0, 0.95f, -0.1f), new Vector3(0.38f, 0.45f, 0.6f), bevel: 0.06f)
                .Build(),
            Material.Glossy
        );
        // The fork's legs and the swing arm pass either side of the widest tyre, to the ends of the axle.
        foreach (float side in new[] { -ForkSpread, ForkSpread })
        {
            var axleEnd = new Vector3(side, 0, 0);
            Stretch(
                frame,
                "Fork",
                new Vector3(side * 0.6f, 1.55f, 0.85f),
                front,
                axleEnd,
                Suspensions.Link(0),
                Suspensions.Chrome,
                stretches: true
            );
            Stretch(
                frame,
                "SwingArm",
                new Vector3(side * 0.6f, 0.8f, -0.35f),
                rear,
                axleEnd,
                Suspensions.Link(1),
                dark,
                stretches: true
            );
        }
        Stretch(
            frame,
            ChangeSuspensionAppearance.SpringPart,
            new Vector3(0, 1.3f, -0.7f),
            rear,
            new Vector3(0, 0.3f, 0.6f),
            Suspensions.Spring(1),
            Suspensions.Springs[1],
            stretches: true
        );
    }

    /// <summary>The blast, the fire on the wreck and the nitro jet, which the truck's health rules switch on.</summary>
    static void AddWreckEffects(SceneObject truck, TruckDesign design)
    {
        var min = design.Extent.Min;
        var fire = TruckEffects.WreckFire(truck, new Vector3(0, design.EngineMount.Y, design.EngineMount.X));
        var nitro = TruckEffects.NitroJet(truck, new Vector3(0, design.TailLamps.Y - 0.3f, min.X - 0.2f));
        if (truck.TryGet<CarHealthHandler>() is not { } health)
            return;
        health.explosion = TruckEffects.Explosion;
        health.carFire = fire;
        health.nitroEmitter = nitro;
    }

    static void AddPoliceLights(SceneObject truck, TruckDesign design)
    {
        float roof = design.Extent.Max.Y + 0.16f;
        float z = design.Cab is { } cab ? cab.Where(p => p.Y > design.Extent.Max.Y - 0.1f).Average(p => p.X) : 0;
        float half = design.Chassis.Width / 2;
        TruckEffects.PoliceLight(truck, new Vector3(-half * 0.35f, roof, z), Color.Hex(0xFF2A2A));
        TruckEffects.PoliceLight(truck, new Vector3(half * 0.35f, roof, z), Color.Hex(0x2A5CFF));
    }
}
