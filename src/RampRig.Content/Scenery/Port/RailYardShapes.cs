using RampRig.Content.Props.Trains;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The rolling stock parked in the rail yard: plain boxes of the railway's wagons and locomotive, as few triangles as
/// a yard full of them can afford, seen across the road and never driven into. Metres; each stands on the rail top at
/// y = 0 with its length along x and its middle at the origin.
/// </summary>
public static class RailYardShapes
{
    static readonly Color Frame = Color.Hex(0x26282D);
    static readonly Color Roof = Color.Hex(0x5B5F66);
    static readonly Color Glass = Color.Hex(0x1D3550);
    static readonly Color Stripe = Color.Hex(0xF2C230);
    static readonly Color Load = Color.Hex(0x3A3631);

    /// <summary>Metres across a wagon's body.</summary>
    const float Width = TrainLooks.Width - 0.1f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A box wagon with a sliding door in the middle of each side.</summary>
        public MeshBuilder ParkedBoxWagon(Color body)
        {
            float length = TrainLooks.WagonLength;
            mesh.Underframe(length, bogieApart: 9);
            mesh.Paint(body).Box(new Vector3(0, 2.65f, 0), new Vector3(length - 0.8f, 2.7f, Width));
            mesh.Paint(body.Shaded(0.8f)).Box(new Vector3(0, 2.55f, 0), new Vector3(2.6f, 2.3f, Width + 0.08f));
            return mesh.Paint(Roof, 0.2f).Box(new Vector3(0, 4.1f, 0), new Vector3(length - 0.6f, 0.2f, Width + 0.1f));
        }

        /// <summary>An open wagon with low sides, heaped with a dark load.</summary>
        public MeshBuilder ParkedOpenWagon(Color body)
        {
            float length = TrainLooks.WagonLength - 0.8f;
            mesh.Underframe(TrainLooks.WagonLength, bogieApart: 9);
            mesh.Paint(body);
            mesh.Box(new Vector3(0, 1.45f, 0), new Vector3(length, 0.3f, Width));
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Box(new Vector3(0, 1.95f, side * (Width / 2 - 0.05f)), new Vector3(length, 0.9f, 0.1f));
                mesh.Box(new Vector3(side * (length / 2 - 0.05f), 1.95f, 0), new Vector3(0.1f, 0.9f, Width - 0.2f));
            }
            return mesh.Paint(Load).Box(new Vector3(0, 2.1f, 0), new Vector3(length - 1.2f, 0.7f, Width - 0.5f));
        }

        /// <summary>A diesel locomotive: the long hood, the cab with its windows at one end, and a short nose.</summary>
        public MeshBuilder ParkedLocomotive(Color livery)
        {
            float length = TrainLooks.LocomotiveLength;
            mesh.Underframe(length, bogieApart: 10.5f);
            mesh.Paint(Stripe).Box(new Vector3(0, 1.45f, 0), new Vector3(length - 0.6f, 0.3f, Width - 0.3f));
            mesh.Paint(livery, 0.15f).Box(new Vector3(-1.6f, 2.9f, 0), new Vector3(11.2f, 2.6f, 2.5f));
            mesh.Box(new Vector3(5.6f, 3.2f, 0), new Vector3(3.2f, 3.2f, Width - 0.2f));
            mesh.Box(new Vector3(7.9f, 2.4f, 0), new Vector3(1.4f, 1.6f, 2.4f));
            mesh.Paint(Glass, 0.5f).Box(new Vector3(5.6f, 3.9f, 0), new Vector3(3.25f, 0.8f, Width - 0.15f));
            return mesh.Paint(Roof, 0.2f).Box(new Vector3(5.6f, 4.9f, 0), new Vector3(3.3f, 0.2f, Width - 0.1f));
        }

        /// <summary>The deck on which a body sits, and a bogie under each end, dark as the wheels in their shade.</summary>
        void Underframe(float length, float bogieApart)
        {
            mesh.Paint(Frame).Box(new Vector3(0, 1.05f, 0), new Vector3(length - 0.4f, 0.5f, Width - 0.4f));
            foreach (float end in (ReadOnlySpan<float>)[-1, 1])
                mesh.Box(new Vector3(end * bogieApart / 2, 0.42f, 0), new Vector3(2.6f, 0.84f, 2.2f));
        }
    }
}
