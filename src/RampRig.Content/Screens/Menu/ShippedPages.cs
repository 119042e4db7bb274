namespace RampRig.Content.Screens.Menu;

/// <summary>The pages that ship beside the game and open in the system's browser.</summary>
public static class ShippedPages
{
    public static string PrivacyPolicy => Address("privacy.html");

    /// <summary>Where the game's store page would be: for now a page about the game.</summary>
    public static string StorePage => Address("about.html");

    static string Address(string page) => new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", page)).AbsoluteUri;
}
