/*
 * Holds fixed text and no logic: LoadingScreen copies the list into its own hintStrings when it is
 * constructed, then in OnStart picks one entry at random and shows it for as long as that screen
 * stands.
 */
namespace RampRig.Game.Menu;

/// <summary>The hints that the loading scene draws from.</summary>
public static class LoadingHints
{
    /// <summary>
    /// Built once, when the class is first used, and shared from then on; since each screen spreads
    /// it into a new array, changing one screen's hintStrings leaves this list as it was. Entries
    /// are picked by an index drawn from the array's length, so hints can be added, removed or
    /// reordered here without touching LoadingScreen, and an empty list would only leave the hint
    /// label unset. A \n inside a hint is a line break in the shown text.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "You can collect coins and notes from the arena as well as singleplayer levels!",
        "Upgrade your exhaust pipe to get the most out of your engine!",
        "You can keep your upgraded parts when you switch to another car!",
        "Sometimes choosing an alternate route can save you time!",
        "Doing flips during a victorious arena race will earn you bonus coins!",
        "Bigger tires will keep your car steadier on a bumpy road!",
        "You'll get to see a cool explosion when you crash! \nYou'll also fail.",
        "You never know when your opponent crashes or makes a mistake. \nNever give up!",
        "You will get more loot from safes earned on higher arena levels.",
        "You can only have a limited amount of unopened reward safes. \nOpen them whenever you can!",
        "Spiked tires can break boxes more easily!",
        "You can switch back to smaller tires if you need them!",
        "Feeling lonely? Drive against other players on the arena!",
        "Make 'VROOM' noises while driving to gain a psychological advantage!",
        "Get a new paint job for your car and beat your opponent in style!",
        "The size and shape of your car can make a difference!",
        "Every engine has it's limits. Sometimes you'll need a completely new engine to work with!",
        "Remember to visit the garage often to upgrade your car!",
        "Improved suspension can help your car gain more speed and stability.",
        "Nitro can give you a boost in single player levels but it won't help you in the arena!",
        "Get a discount on car parts by winning trophies and reaching new arenas!",
        "You get 3 stars from single player levels by collecting every coin.",
        "You can earn note bonus from every single player level by getting 3 stars.",
        "Nitro helps you only if your wheels are touching the ground.\nDon't waste it while flying!",
    ];
}
