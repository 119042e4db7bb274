using RampRig.Engine.Animation;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;
using RampRig.Game.Truck;

namespace RampRig.Game.Garage;

/// <summary>
/// The garage's carousel: keeps every truck in the scene, shows one on the stand, steps through them, tells each
/// one's name, story and price, and opens the nitro, magnet and paint panels. The player drags across the middle of
/// the screen to walk round the truck.
/// </summary>
public sealed partial class GarageHandlerScript : Component
{
    /// <summary>The upward speed, in metres a second, of the hop with which a truck lands on the stand.</summary>
    const float HopSpeed = 2;

    /// <summary>Seconds after a truck comes on the stand when the trucks fit their tyres again.</summary>
    const float TireRefitSeconds = 0.1f;

    /// <summary>The bus, which has no paint jobs.</summary>
    const int UnpaintedTruck = 4;

    /// <summary>The trucks whose lock image and label the older screens list.</summary>
    const int LastListedTruck = 6;

    static readonly StageLocal<GarageHandlerScript?> last = new();
    static readonly StageLocal<bool> trying = new();
    static readonly StageLocal<int> triedTruck = new();

    /// <summary>The newest carousel, to which the ad manager hands the rewards of truck videos.</summary>
    public static GarageHandlerScript? instance => last.Value.OrNull();

    /// <summary>A locked truck is lent for the next run.</summary>
    public static bool Try
    {
        get => trying.Value;
        set => trying.Value = value;
    }

    public static int tryTruckNo
    {
        get => triedTruck.Value;
        set => triedTruck.Value = value;
    }

    /// <summary>One truck per truck number.</summary>
    public SceneObject[] carObjects = [];
    public string[] trucknamestring = [];
    public string[] truckintrostring = [];
    public Text? trucknametext,
        truckintrotext;

    /// <summary>By truck number, for the older list of trucks.</summary>
    public SceneObject?[] truckLockImage = [];
    public Text?[] truckLocktext = [];

    public SceneObject? shopItemPanel,
        shopItemPanelNoNitro;

    /// <summary>The nitro, coin magnet and paint panels.</summary>
    public SceneObject?[] shopElements = new SceneObject?[3];
    public SceneObject?[] shopElementsNoNitro = new SceneObject?[3];

    /// <summary>Turns the camera when the player drags across the middle of the screen.</summary>
    public bool isNewGarage = true;
    public SceneObject? nitroLockImage,
        skinLockImage,
        carLockImage;

    /// <summary>The dialog that buys the shown truck with notes.</summary>
    public BuyCarScript? buyCarCanvas;
    public Text? carCostText;

    public Canvas? canvas;

    /// <summary>The exit dialog, which is told that the back key is the garage's while the older menu shows it.</summary>
    public SceneObject? exitCanvas;
    public ExitScript? exitHandler;
    public GarageShop? garageShop;

    /// <summary>Degrees that the camera turns per pixel of drag, before the screen-width correction.</summary>
    public float SensitivityX = 2;

    /// <summary>Videos that open each truck.</summary>
    public int[] playerAdsAmount = [];

    // The buttons beside the carousel.
    public SceneObject? raceButton,
        unlockButton,
        tryOnceButton,
        watchVideosButton;

    /// <summary>The price that shakes when the coins fall short, and the texts that show the coins after a purchase.</summary>
    public Animator? unlockPriceObj;
    public Text?[] carPriceText = [];
    public Text? NoOfAdsText;

    /// <summary>The prices on the buttons that buy the shown truck with coins and with notes.</summary>
    public Text? unlockCoinsText,
        unlockNotesText;

    /// <summary>Where the race button leads: the game's way to the level lists.</summary>
    public Action? race;

    public int selectedCar;
    public Vector3[] carStandPositions = [];
    public Vector3[] carOffStandPositions = [];
    public Vector3 cameraLookAtPos;
    public SoundController?[] sndCntrls = [];

    /// <summary>The open small panel or part shop: 0–3 part types, 4 nitro, 5 magnet, 6 paint, −1 none.</summary>
    public int selected = -1;
    public bool ButtonDown;
    public float prevXPos,
        prevYpos;
    public int TotalAdsViewForUnlock;
    public bool openedToGarage;

    /// <summary>The owned truck last on show, which stays chosen when the player leaves on a locked one.</summary>
    int lastOwnedCar;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>The truck on the stand, if the scene has it.</summary>
    public SceneObject? ShownTruck => carObjects.ElementAtOrDefault(selectedCar).OrNull();

    bool Owned(int truck) => Player.carsOpen.ElementAtOrDefault(truck);

    bool BeingTried => Try && tryTruckNo == selectedCar;

    protected override void OnWake()
    {
        last.Value = this;
        if (!Try)
            return;
        Try = false;
        Preferences.SetInt(PreferenceKeys.SelectedPlayer, 0);
    }

    protected override void OnStart()
    {
        sndCntrls = [.. carObjects.Select(truck => truck.TryGet<SoundController>())];
        selectedCar = Preferences.GetInt(PreferenceKeys.SelectedPlayer);
        if (selectedCar < 0 || selectedCar >= carObjects.Length || selectedCar >= PlayerDataManager.KNumberOfCars)
            selectedCar = 0;
        lastOwnedCar = Owned(selectedCar) ? selectedCar : 0;
        cameraLookAtPos = carObjects.Length > 0 ? carObjects[0].Transform.Position : Vector3.Zero;
        carStandPositions = [.. carObjects.Select(truck => truck.Transform.Position)];
        carOffStandPositions =
        [
            .. carStandPositions.Select((place, truck) => place + new Vector3(160 + 10 * truck, -1000, 0)),
        ];
        ChangeCarTo(selectedCar);
        ChooseShopPanels();
        if (Hub.mLevelDataManager.IsArenaUnlocked())
            nitroLockImage?.SetActive(false);
        UpdateCarLockImage();
        exitHandler = exitCanvas?.TryGet<ExitScript>();
    }

    protected override void OnDisabled() => KeepOwnedTruck();

    /// <summary>Shows the next truck, after the last the first.</summary>
    public void NextCar() => Step(1);

    /// <summary>Shows the previous truck, before the first the last.</summary>
    public void PreviousCar() => Step(-1);

    /// <summary>Puts a truck on the stand and makes it the player's, also while it is locked.</summary>
    public void ChangeCarTo(int newCarIndex)
    {
        if (newCarIndex < 0 || newCarIndex >= carObjects.Length)
            return;
        for (int truck = 0; truck < carObjects.Length; truck++)
            if (truck != newCarIndex)
                Place(truck, carOffStandPositions);
        Place(newCarIndex, carStandPositions);
        carObjects[newCarIndex].TryGet<Body>()?.Velocity = new Vector3(0, HopSpeed, 0);
        selectedCar = newCarIndex;
        Player.selectedCar = newCarIndex;
        if (Owned(newCarIndex))
        {
            // The garage opens on it next time, however the player leaves.
            lastOwnedCar = newCarIndex;
            Preferences.SetInt(PreferenceKeys.SelectedPlayer, newCarIndex);
        }
        LocalDataManager.Instance.Save();

        UpdateCarLockImage();
        After(TireRefitSeconds, RefitTires);
        trucknametext?.Value = trucknamestring.ElementAtOrDefault(newCarIndex) ?? "";
        truckintrotext?.Value = truckintrostring.ElementAtOrDefault(newCarIndex) ?? "";
        for (int truck = 0; truck < carObjects.Length; truck++)
            if (truck != newCarIndex)
                carObjects[truck].SetActive(false);
        if (Owned(newCarIndex) && truckLocktext.ElementAtOrDefault(newCarIndex) is { } label)
            label.Value = "SELECTED";
    }

    /// <summary>The race button: the chosen truck drives the next level.</summary>
    public void RaceBtnListner()
    {
        Feedback.ClickAndTap();
        Preferences.SetInt(PreferenceKeys.SelectedPlayer, Try ? 0 : selectedCar);
        race?.Invoke();
    }

    /// <summary>Turns the camera about the upright through the stand.</summary>
    public void ChangeCameraRotation(float rotationX) =>
        Camera.Main?.Transform.RotateAround(cameraLookAtPos, Vector3.UnitY, rotationX);

    /// <summary>The older main menu shows the garage, and tells the exit dialog that the back key is the garage's.</summary>
    public void OpenGarage()
    {
        canvas?.Enabled = true;
        openedToGarage = true;
        exitHandler?.exitPossible = false;
    }

    public void DismisGarage()
    {
        Log.Line("Dismiss garage called!");
        canvas?.Enabled = false;
        exitHandler?.EnableExitDialog();
        KeepOwnedTruck();
    }

    /// <summary>Sends the player to the shop tab, where coins and notes are had.</summary>
    public void LaunchIAPScreen() => Hub.LaunchIAPScreen();

    public void PlayButtonSound(int sound) => Feedback.Play((UiSound)sound);

    void Step(int by)
    {
        int count = carObjects.Length;
        if (count == 0)
            return;
        Feedback.Click();
        // The paint on trial belongs to the truck that leaves the stand.
        Hide(Panel(2));
        ChangeCarTo(((selectedCar + by) % count + count) % count);
        TotalAdsViewForUnlock = VideosLeft();
        NoOfAdsText?.Value = $"{TotalAdsViewForUnlock}";
        if (MySoundManager.MusicOn)
            Hub.mMusicPlayer.PlayMusic();
    }

    void Place(int truck, Vector3[] places)
    {
        var car = carObjects[truck];
        car.SetActive(true);
        if (truck < places.Length)
        {
            car.Transform.Position = places[truck];
            car.Transform.Rotation = Quaternion.Identity * carObjects[0].Transform.Rotation;
            car.TryGet<Body>()?.Velocity = Vector3.Zero;
        }
    }

    void RefitTires()
    {
        foreach (var truck in Stage.FindAllWithTag(Tags.Car))
            truck.TryGet<CarController>()?.UpdateTires();
    }

    /// <summary>A player who leaves on a locked truck that is not lent drives the owned one last on show.</summary>
    void KeepOwnedTruck()
    {
        if (GameData.data is not { IsDestroyed: false })
            return;
        if (Owned(selectedCar) || BeingTried || Player.selectedCar == lastOwnedCar || !Owned(lastOwnedCar))
            return;
        Player.selectedCar = lastOwnedCar;
        LocalDataManager.Instance.Save();
    }

    void ChooseShopPanels()
    {
        bool nitro = Hub.shouldShowNitro;
        shopItemPanel?.SetActive(nitro);
        shopItemPanelNoNitro?.SetActive(!nitro);
        if (!nitro)
            shopElements = shopElementsNoNitro;
    }

    protected override void OnFrame()
    {
        FallBackWhenPanelCloses();
        // The page may stay in the scene while another tab is shown; the pager's swipes are then its own.
        if (isNewGarage && Hub.mGameEngine.activeMainMenuItem == MenuItems.Garage)
            DragCamera();
        skinLockImage?.SetActive(selectedCar == UnpaintedTruck);
    }

    void FallBackWhenPanelCloses()
    {
        var panel = selected switch
        {
            >= 0 and <= 3 => garageShop?.Object,
            4 or 5 or 6 => shopElements.ElementAtOrDefault(selected - 4),
            _ => null,
        };
        if (selected >= 0 && panel?.IsActive != true)
            selected = -1;
    }

    /// <summary>A press in the middle of the screen starts a drag, which turns the camera until the release.</summary>
    void DragCamera()
    {
        var input = Stage.Input;
        var screen = Stage.ScreenSize;
        var place = input.Pointer;
        if (input.PointerWentDown && InDragZone(place / screen))
        {
            ButtonDown = true;
            Hub.doNotMoveTheMainCanvas = true;
            (prevXPos, prevYpos) = (place.X, place.Y);
        }
        if (input.PointerWentUp && ButtonDown)
        {
            ButtonDown = false;
            Hub.doNotMoveTheMainCanvas = false;
        }
        if (!ButtonDown)
            return;
        ChangeCameraRotation((place.X - prevXPos) * 0.05f * SensitivityX * (1500 / screen.X));
        (prevXPos, prevYpos) = (place.X, place.Y);
    }

    static bool InDragZone(Vector2 fraction) => fraction.X is > 0.35f and < 0.65f && fraction.Y is > 0.3f and < 0.7f;
}
