namespace GameFramework;

/// <summary>
/// Opens pages in the player's browser. Where none opens, the scene's message window gives the page's address, so that the
/// player can still reach it.
/// </summary>
public static class Browser
{
    /// <summary>A whole http or https address; anything else is refused with a warning and shown to no one.</summary>
    public static void Open(string address)
    {
        if (!Machine.OpenPage(address) && Machine.IsWebAddress(address))
            Tell(address.Trim());
    }

    /// <summary>A page of the data folder, given as the file's path where no browser opens it.</summary>
    public static void OpenPackaged(string path)
    {
        if (Machine.PackagedPage(path) is { } page && !Machine.Host.OpenPage(page))
            Tell(page.LocalPath);
    }

    static void Tell(string address) =>
        InfoPopUp.instance.Show($"{TextManager.GetText("PageNotOpened")}\n{address}", true, false, null, null);
}
