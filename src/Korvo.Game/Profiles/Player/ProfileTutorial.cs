/*
 * Remembers which lessons and tips the player has already been shown. Lessons are kept as ids in a
 * list, through AddLesson and isLessonViewed, while each tip has its own public flag that is read
 * and set directly.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>The lessons and one-time tips that the player has seen.</summary>
[Stored]
public sealed class ProfileTutorial : ProfileElementAbstract
{
    public List<int> lessons = [];
    public bool isShopTutorialShowed, isShopTutorialShowed1, isShopTutorialShowed2, isShopTutorialShowed3, isTutorialPopUpShowed;
    public bool isQuestUnlockedTutorialShowed, isQuestTutorialShowed, isQuestSkipTutorialShowed;
    public bool isMapTutorialShowed2, isMapRepeatLevelTutorialShowed, isCastleInfoShowed, isCastlePlayShowed, isMapTutorialShowed;

    /// <summary>
    /// A repeated id only lengthens the list, since isLessonViewed asks just whether it is present.
    /// </summary>
    public void AddLesson(int lessonId) => lessons.Add(lessonId);

    public bool isLessonViewed(int l) => lessons.Contains(l);

    public override void Free() => lessons.Clear();

    public override void OnStartNewGame()
    {
        // Free empties the lessons alone; the flags are reset by the lines below.
        Free();
        isShopTutorialShowed = isShopTutorialShowed1 = isShopTutorialShowed2 = isShopTutorialShowed3 = isTutorialPopUpShowed = false;
        isQuestUnlockedTutorialShowed = isQuestTutorialShowed = isQuestSkipTutorialShowed = false;
        isMapRepeatLevelTutorialShowed = isCastleInfoShowed = isCastlePlayShowed = isMapTutorialShowed = false;
    }
}
