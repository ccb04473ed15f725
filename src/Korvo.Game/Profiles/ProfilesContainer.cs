/*
 * Keeps the players and which of them is current, the current one being the same object as its
 * entry in the list.
 */
using Korvo.Storage;
using Profiles;

namespace GameFramework;

/// <summary>The root of the player file.</summary>
[Stored]
public sealed class ProfilesContainer
{
    public List<Profile> profilesList = [];
    public Profile? currProfile;

    public void AddProfile(Profile prof) => profilesList.Add(currProfile = prof);

    public void RemoveProfile(Profile prof)
    {
        profilesList.Remove(prof);
        // Players are compared by reference; removing the last one leaves no current player.
        if (currProfile == prof)
            currProfile = profilesList.FirstOrDefault();
    }

    public bool NameExist(string t, Profile? withouthThisOne = null) =>
        profilesList.Exists(profile => profile != withouthThisOne && string.Equals(profile.name, t, StringComparison.OrdinalIgnoreCase));

    public int GetCurrProfileIndex() => currProfile is null ? -1 : GetProfileIndex(currProfile);

    public int GetProfileIndex(Profile prof) => profilesList.IndexOf(prof);

    /// <summary>
    /// A player not in the list has index -1, which selects the first one; an empty list throws.
    /// </summary>
    public void SetCurrProfile(int index) => currProfile = profilesList[Math.Max(0, index)];
}
