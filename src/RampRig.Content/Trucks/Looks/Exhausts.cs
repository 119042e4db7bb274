using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The ten exhaust systems, fitted to a body: pipes under the tail, along the sills, stacks behind the cab and short
/// zoomies out of the bonnet.
/// </summary>
public static class Exhausts
{
    public const int Count = 10;

    const uint Chrome = 0xDCE2EA,
        Dark = 0x2A2C33,
        Black = 0x141518,
        Gold = 0xF2C12E;

    static readonly WeakCache<(TruckDesign Design, int Index), ExhaustLook> made = new();

    public static ExhaustLook Of(TruckDesign design, int index)
    {
        index = Math.Clamp(index, 0, Count - 1);
        return made.Get((design, index), static key => Build(key.Design, key.Index));
    }

    static ExhaustLook Build(TruckDesign design, int index)
    {
        var mesh = new MeshBuilder(seed: 60 + index);
        var tips = new List<ExhaustTip>();
        var (min, max) = design.Extent;
        float half = design.Chassis.IsTwoWheeler ? 0.3f : design.Chassis.Width / 2;
        float under = design.Body.Where(p => p.X < min.X + 0.3f).Min(p => p.Y) - 0.05f;
        var stack = new Vector3(half - 0.12f, design.StackMount.Y, design.StackMount.X);
        float stackTop = max.Y + (design.Chassis.IsTwoWheeler ? 0.1f : 0.55f);

        // A pipe under the tail, x metres to the side, pointing back.
        void RearPipe(float x, float radius, uint color)
        {
            var mouth = new Vector3(x, under, min.X - 0.12f);
            mesh.Paint(color, 1).Rod(mouth + new Vector3(0, 0, 0.9f), mouth, radius, sides: 8);
            mesh.Paint(Black).Rod(mouth, mouth - new Vector3(0, 0, 0.01f), radius * 0.75f, sides: 8);
            tips.Add(new(mouth, -Vector3.UnitZ));
        }

        // A stack from under the body up past the roof, with a flap over its mouth or a heat shield at its foot.
        void Stack(Vector3 foot, float radius, uint color, bool cap, bool shield)
        {
            var top = foot with { Y = stackTop };
            mesh.Paint(color, 1)
                .Tube([foot with { Y = foot.Y - 0.3f, X = foot.X * 0.75f }, foot, top], radius, sides: 8);
            if (shield)
                mesh.Paint(Chrome, 0.8f)
                    .Rod(foot with { Y = foot.Y + 0.35f }, foot with { Y = foot.Y + 1.0f }, radius * 1.4f, sides: 8);
            if (cap)
                using (mesh.At(top, Rotations.About(Vector3.UnitX, -35)))
                    mesh.Paint(Dark)
                        .Box(new Vector3(0, 0.01f, -radius * 0.6f), new Vector3(radius * 2.4f, 0.02f, radius * 2.4f));
            var dir = cap ? Vector3.Normalize(new Vector3(0, 1, -0.8f)) : Vector3.UnitY;
            tips.Add(new(top + dir * 0.02f, dir));
        }

        // A pipe along one sill, from behind the front wheel to before the rear one, angled out at its mouth.
        void SillPipe(float side)
        {
            float y = design.Extent.Min.Y - 0.05f;
            var start = new Vector3(side * (half + 0.08f), y, design.Chassis.Wheelbase / 2 - 1.05f);
            var mouth = start with { Z = -design.Chassis.Wheelbase / 2 + 1.05f };
            mesh.Paint(Chrome, 1).Rod(start, mouth, 0.08f, sides: 8);
            mesh.Paint(Black).Rod(mouth, mouth - new Vector3(0, 0, 0.01f), 0.06f, sides: 8);
            tips.Add(new(mouth, Vector3.Normalize(new Vector3(side * 0.3f, 0, -1))));
        }

        // Three short pipes out of one side of the bonnet, up, out and back.
        void Zoomies(float side)
        {
            var intake = new Vector3(0, design.EngineMount.Y, design.EngineMount.X);
            for (int pipe = 0; pipe < 3; pipe++)
            {
                var foot = intake + new Vector3(side * 0.45f, 0, 0.25f - pipe * 0.22f);
                var mouth = foot + new Vector3(side * 0.25f, 0.35f, -0.25f);
                mesh.Paint(Chrome, 1).Rod(foot, mouth, 0.05f, sides: 6);
                tips.Add(new(mouth, Vector3.Normalize(mouth - foot)));
            }
        }

        // A gold stack that flares into a bell at its top.
        void TrumpetStack(Vector3 foot)
        {
            Stack(foot, 0.1f, Gold, cap: false, shield: false);
            using (mesh.At(foot with { Y = stackTop }))
                mesh.Paint(Gold, 1).Lathe(Outline.Of(0.1f, -0.1f, 0.16f, 0.02f), 8, caps: false);
        }

        switch (index)
        {
            case 0:
                RearPipe(half * 0.5f, 0.06f, Dark);
                break;
            case 1:
                RearPipe(half * 0.45f, 0.07f, Chrome);
                RearPipe(-half * 0.45f, 0.07f, Chrome);
                break;
            case 2:
                SillPipe(-1);
                SillPipe(1);
                break;
            case 3:
                Stack(stack, 0.08f, Chrome, cap: false, shield: false);
                break;
            case 4:
                Stack(stack, 0.08f, Chrome, cap: false, shield: false);
                Stack(stack.Opposite(), 0.08f, Chrome, cap: false, shield: false);
                break;
            case 5:
                Stack(stack, 0.09f, Dark, cap: true, shield: false);
                Stack(stack.Opposite(), 0.09f, Dark, cap: true, shield: false);
                break;
            case 6:
                Zoomies(-1);
                Zoomies(1);
                break;
            case 7:
                Stack(stack, 0.12f, Chrome, cap: false, shield: true);
                Stack(stack.Opposite(), 0.12f, Chrome, cap: false, shield: true);
                break;
            case 8:
                foreach (float x in new[] { -0.6f, -0.4f, 0.4f, 0.6f })
                    RearPipe(x * half, 0.06f, Chrome);
                break;
            default:
                TrumpetStack(stack);
                TrumpetStack(stack.Opposite());
                break;
        }
        return new ExhaustLook(mesh.Build(), tips);
    }
}
