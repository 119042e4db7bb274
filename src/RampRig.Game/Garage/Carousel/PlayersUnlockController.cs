/*
 * Waking settles the current player, and starting then marks that player unlocked and fills the
 * texts, so the order matters. Browsing only moves an index in memory and switches the buttons to
 * match the stored flag. Buying changes the coins and the flag, while the choice for the next
 * level is stored separately by the play button. The stored choice uses the same key as
 * GarageHandlerScript, so a truck chosen there becomes the current player here.
 */
using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// A truck picker that keeps everything in the preferences store: a coin total, one unlock flag per player and the
/// player chosen for the next level.
/// </summary>
public sealed class PlayersUnlockController : Component
{
    /// <summary>What one player's card would list.</summary>
    public sealed record PlayerStats(string name, float speed, float acceleration, float rotation, float stability);

    public const string CoinButtonAnimation = "CoinBtnAnim";
    const int CoinsPerGift = 100;

    static readonly StageLocal<PlayersUnlockController?> last = new();

    public static PlayersUnlockController? instance => last.Value.OrNull();

    public SceneObject[] playersArray = [];
    public int[] playerUnlockPrice = [];
    public Text? unlockPriceTxt,
        totalCoinsText,
        playerNameTxt;
    public SceneObject? unlockBtn,
        playBtn,
        targetCube;
    public Animator? coinsBtn;
    public Template? playerUnlockEffect;
    public PlayerStats[] playerStatsArr = [];
    public Image[] playerStatsProgressImgs = [];
    public bool comeNext = true;
    public int[] playerUnlockStatus = [];
    public int curPlayer;
    public int totalCoins;

    protected override void OnWake()
    {
        last.Value = this;
        if (!Preferences.Has(PreferenceKeys.TotalCoins))
            Preferences.SetInt(PreferenceKeys.TotalCoins, 0);
        // With a stored choice the method ends early and leaves the unlock button as the scene set
        // it; only the first run hides it.
        if (Preferences.Has(PreferenceKeys.SelectedPlayer))
        {
            curPlayer = Preferences.GetInt(PreferenceKeys.SelectedPlayer);
            unlockPriceTxt?.Object.SetActive(false);
            playBtn?.SetActive(true);
            Log.Line("Just first player unlocked");
            return;
        }
        curPlayer = 0;
        Preferences.SetInt(PreferenceKeys.SelectedPlayer, 0);
        playBtn?.SetActive(true);
        unlockBtn?.SetActive(false);
        unlockPriceTxt?.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        // Without this flag, Step would show the starting player as locked when the user browses
        // back to it.
        Preferences.SetInt(UnlockKey(curPlayer), 1);
        unlockPriceTxt?.Show($"{playerUnlockPrice.ElementAtOrDefault(curPlayer)}");
        totalCoinsText?.Show($"{Preferences.GetInt(PreferenceKeys.TotalCoins)}");
    }

    public void RightClick() => Step(1);

    public void LeftClick() => Step(-1);

    public void UnLockBtnFunction()
    {
        int coins = Preferences.GetInt(PreferenceKeys.TotalCoins);
        // A player beyond the end of the price list costs 0.
        int price = playerUnlockPrice.ElementAtOrDefault(curPlayer);
        // Coins equal to the price are enough: 300 coins at a price of 300 pass and leave 0.
        if (coins < price)
        {
            coinsBtn?.Play(CoinButtonAnimation);
            return;
        }
        Preferences.SetInt(PreferenceKeys.TotalCoins, coins - price);
        totalCoinsText?.Show($"{coins - price}");
        if (playerUnlockEffect is not null)
            Stage.Spawn(playerUnlockEffect, Transform.Position);
        Preferences.SetInt(UnlockKey(curPlayer), 1);
        unlockPriceTxt?.Object.SetActive(false);
        unlockBtn?.SetActive(false);
        playBtn?.SetActive(true);
    }

    /// <summary>
    /// Browsing and unlocking leave the stored choice alone, so it changes only when this runs.
    /// </summary>
    public void PlayTheGame() => Preferences.SetInt(PreferenceKeys.SelectedPlayer, curPlayer);

    public void AddCoins()
    {
        int coins = Preferences.GetInt(PreferenceKeys.TotalCoins) + CoinsPerGift;
        Preferences.SetInt(PreferenceKeys.TotalCoins, coins);
        totalCoinsText?.Show($"{coins}");
    }

    void Step(int by)
    {
        int count = playersArray.Length;
        if (count == 0)
            return;
        // Adding the count before the second remainder keeps the index from going negative. With 4
        // players, stepping back from 0 gives -1, then 3; stepping on from 3 gives 0.
        curPlayer = ((curPlayer + by) % count + count) % count;
        bool unlocked = Preferences.GetInt(UnlockKey(curPlayer)) == 1;
        playBtn?.SetActive(unlocked);
        unlockBtn?.SetActive(!unlocked);
        unlockPriceTxt?.Object.SetActive(!unlocked);
        if (!unlocked)
            unlockPriceTxt?.Show($"{playerUnlockPrice.ElementAtOrDefault(curPlayer)}");
    }

    static string UnlockKey(int player) => PreferenceKeys.UnlockPlayer(player);
}
