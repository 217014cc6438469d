/*
 * Lets callers handle a room's decor by plain category and element indexes, without knowing that
 * room's own enum of categories. The queries that take no index, such as the price or the lock
 * state of the current element, can only answer from state the manager keeps, so they depend on
 * the calls made before them.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
namespace PetHouse.Game.Decor;

/// <summary>What the decor screens, the level-up list and the rewards ask of a room's decor manager, whatever its room.</summary>
public interface IDecorManager
{
    int CategoryCount { get; }
    int getCurrentCategoryIndex();
    int getCurrentElementIndex(int categoryIndex);
    int getActiveElementIndex(int categoryIndex);
    string GetCurrentElementName();
    List<int> GetCategoryIndecesAndElementsNumberForUnseenElements();
    List<int> getUnseenElements(int categoryIndex);
    int BrojAktvnihElemenata(int kategorija);
    bool IsCurrentElementSelected();
    bool IsCurrentElementSelect();
    bool IsCurrentElementLocked();
    bool IsCurrentElementBuyable();
    int getCurrentElementPrice();
    int getCurrentElementUnlockLvl();
    void SetCurrentElementBought();
    bool ReturnIsColorableElement();
    void SetActiveProp(int categoryIndex, int elementIndex);
    void SetActiveDataForCategory(int categoryIndex);
    void ViewElement(int categoryIndex, int elementIndex);
    void ResetOtherElements(int exceptThisCat);
    void ViewNextElement(int categoryIndex);
    void ViewPrevElement(int categoryIndex);
    void ViewNextUnseenElement(int categoryIndex);
    Color[] getColorsForElement(int categoryIndex, int elementIndex);
    int getCurrentColorIndex(int categoryIndex, int elementIndex);
    /// <summary>
    /// Takes no category, unlike getColorsForElement, so the category has to come from the
    /// manager's own state.
    /// </summary>
    int getColorPaletteLengthForCurrentElement(int elementIndex);
    void ColorElement(int categoryIndex, int elementIndex, int palletteColorIndex);
    void GetActiveData();
    void SetItemsUnlocked(int category, int element);
    void SetOnEnd();
    /// <summary>
    /// ElementsToUnlockInterface puts an entry on show only when its categoryIndex and elementIndex
    /// are both 0 or more.
    /// </summary>
    List<LevelElement> ReturnElementsOnLevel(int level);
    void SetNewElementsBadgeMainInterface();
}
