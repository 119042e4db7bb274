using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The dialog that buys the carousel's shown truck with notes.</summary>
public sealed class BuyCarScript : Component
{
    public Canvas? canvas;
    public Text? carCostText;
    public SceneObject? carLockImage;

    /// <summary>The carousel whose truck it sells.</summary>
    public GarageHandlerScript? garage;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnStart() => canvas?.Enabled = false;

    public void LaunchBuyCarCanvas()
    {
        Object.SetActive(true);
        Hub.mGameEngine.backStack.Push(Object);
        canvas?.Enabled = true;
        carCostText?.Value = $"{Player.CarCostNotes(Player.selectedCar)}";
    }

    /// <summary>The dialog's buy button: pays the notes, or sends a player who has too few to the shop tab.</summary>
    public void BuyCar()
    {
        int truck = Player.selectedCar;
        if (Player.carsOpen.ElementAtOrDefault(truck))
        {
            DismissBuyCarCanvas();
            return;
        }
        int price = Player.CarCostNotes(truck);
        if (Player.notes < price)
        {
            Hub.LaunchIAPScreen();
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        Player.notes -= price;
        if (garage is not null)
            garage.Open(truck);
        else
        {
            Player.carsOpen[truck] = true;
            LocalDataManager.Instance.Save();
        }
        DismissBuyCarCanvas();
        carLockImage?.SetActive(false);
    }

    public void DismissBuyCarCanvas()
    {
        canvas?.Enabled = false;
        Object.SetActive(false);
    }
}
