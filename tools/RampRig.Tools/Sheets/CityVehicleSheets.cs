using RampRig.Content.Props.City;
using RampRig.Engine.Graphics;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>The vehicles of the city's courses side by side: the police car of the side streets, a bus and the racing streetcar.</summary>
public static class CityVehicleSheets
{
    public static void Build(Stage stage) =>
        Backdrop.Lineup(
            stage,
            [
                Show("Police car", PoliceCarLooks.Car()),
                Show("Bus", BusLooks.Bus(0)),
                Show("Streetcar", StreetcarLooks.Racing()),
            ],
            spacing: 30
        );

    static Template Show(string name, Mesh mesh) =>
        () =>
        {
            var thing = new SceneObject(name);
            thing.AddMesh(mesh);
            return thing;
        };
}
