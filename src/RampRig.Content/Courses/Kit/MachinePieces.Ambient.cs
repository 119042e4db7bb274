using RampRig.Content.Props.Machines;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres behind the road's far edge at which scenery that moves stands.</summary>
    const float BesideTheRoad = CourseBuilder.RoadWidth / 2 + 3;

    /// <summary>Metres: the height of the warehouse whose door the bolt shuts.</summary>
    const float WarehouseHeight = 9;

    extension(CourseBuilder road)
    {
        /// <summary>A buoy that rocks and sways on water, at a point beside the road's end: metres along and up.</summary>
        public CourseBuilder Buoy(float along = 0, float height = 0)
        {
            var at = road.End + new Vector2(along, height);
            var buoy = road.Root.AddChild("Buoy", new Vector3(at, BesideTheRoad));
            buoy.Add(
                new WaterFloat
                {
                    WaveRotations = new Vector3(6, 0, 9),
                    WaveRotationsSpeed = 1.3f,
                    speed = 1.1f,
                }
            );
            buoy.AddMesh(new MeshBuilder(seed: 20).Buoy().Build(), Material.Glossy);
            return road;
        }

        /// <summary>A big arrow over the road's far edge, bobbing up and down, that shows the way on.</summary>
        public CourseBuilder BobbingArrow(float delay = 0)
        {
            var arrow = road.Root.AddChild("Arrow", new Vector3(road.End, CourseBuilder.RoadWidth / 2 - 0.5f));
            arrow.Add(new AmbientMovement { delay = delay });
            arrow.AddMesh(new MeshBuilder(seed: 21).ArrowSign(height: 4).Build(), Material.Glossy);
            return road;
        }

        /// <summary>
        /// A warehouse door behind the road whose heavy bolt slams from side to side for ever, swinging the three signs
        /// that hang beside it and shaking the camera at each slam.
        /// </summary>
        public CourseBuilder SlammingBolt()
        {
            var at = new Vector3(road.End + new Vector2(0, 3), BesideTheRoad);
            using (road.Looks.At(new Vector3(road.End + new Vector2(0, WarehouseHeight), BesideTheRoad + 0.8f)))
                road.Looks.Warehouse(new Vector3(14, WarehouseHeight, 1), cladding: 0x3F6E9E);
            var signs = new SceneObject?[3];
            uint[] colors = [0xD6332A, 0xF2B807, 0x2F7DD1];
            for (int i = 0; i < signs.Length; i++)
            {
                var sign = road.Root.AddChild($"Ticker {i + 1}", at + new Vector3(-4 + 4 * i, 3.5f, -0.3f));
                sign.AddMesh(new MeshBuilder(seed: 22 + i).HangingSign(colors[i]).Build(), Material.Glossy);
                sign.Add(new SoundSource { SpatialBlend = 1 });
                sign.Add(new Ticker { squeak = MachineSounds.Squeak });
                signs[i] = sign;
            }
            var bolt = road.Root.AddChild("Bolt", at + new Vector3(0, 0, -0.3f));
            bolt.AddMesh(new MeshBuilder(seed: 25).SlidingBolt(length: 6).Build(), Material.Glossy);
            bolt.Add(new SoundSource { SpatialBlend = 1 });
            bolt.Add(
                new Bolt
                {
                    slide = MachineSounds.BoltSlide,
                    impact = MachineSounds.BoltImpact,
                    ticker1 = signs[0],
                    ticker2 = signs[1],
                    ticker3 = signs[2],
                }
            );
            return road;
        }
    }
}
