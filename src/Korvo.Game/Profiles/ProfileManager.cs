/*
 * Holds the one ProfilesContainer in use and moves it to and from the player file. Init has to run
 * before the players are asked for, as until then the container is empty. Questions and changes
 * about players are passed on to the container, and Save writes the container as a whole.
 */
using Profiles;

namespace GameFramework;

/// <summary>Keeps every player's profile for the whole run, and the player file.</summary>
public static class ProfileManager
{
    const string FileName = "/players.dat";

    public static ProfilesContainer profiles { get; private set; } = new();

    public static Profile? currProfile => profiles.currProfile;

    public static List<Profile> profilesList => profiles.profilesList;

    /// <summary>Set by a running level, to write its piles back into the profile before each save.</summary>
    public static Action? beforeSave { get; set; }

    public static void Init() => Load();

    public static void Load()
    {
        // With nothing to load, the game starts with an empty container. ProfilesCheck is handed
        // to the loader, to mend what was read.
        profiles = SaveFile.Load<ProfilesContainer>(FileName, ProfilesCheck.Check) ?? new();
        profilesList.ForEach(profile => profile.OnLoaded());
        // The index is -1 when the current player is null or not in the list; the first player
        // then takes over, or null if there are none.
        if (GetCurrProfileIndex() < 0)
            profiles.currProfile = profilesList.FirstOrDefault();
    }

    public static void Save()
    {
        // Has to come before the write, or the file would miss the running level's latest piles.
        if (currProfile is not null)
            beforeSave?.Invoke();
        SaveFile.Save(FileName, profiles);
    }

    public static void AddProfile(Profile prof)
    {
        profiles.AddProfile(prof);
        Save();
    }

    public static void RemoveProfile(Profile prof) => profiles.RemoveProfile(prof);

    public static bool NameExist(string t, Profile? withouthThisOne = null) => profiles.NameExist(t, withouthThisOne);

    public static int GetCurrProfileIndex() => profiles.GetCurrProfileIndex();

    public static int GetProfileIndex(Profile prof) => profiles.GetProfileIndex(prof);

    public static void SetCurrProfile(int index) => profiles.SetCurrProfile(index);

    public static void SetCurrProfile(Profile prof) => SetCurrProfile(GetProfileIndex(prof));
}
