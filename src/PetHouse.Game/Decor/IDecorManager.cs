using PetHouse.Game.Economy.Levels;
namespace PetHouse.Game.Decor;

/// <summary>What the decor screens, the level-up list and the rewards ask of a room's decor manager, whatever its room.</summary>
public interface IDecorManager
{
    int getCurrentCategoryIndex();
    int getCurrentElementIndex(int categoryIndex);
    bool IsCurrentElementSelected();
    bool IsCurrentElementSelect();
    bool IsCurrentElementLocked();
    bool IsCurrentElementBuyable();
    int getCurrentElementPrice();
    void SetCurrentElementBought();
    void SetActiveProp(int categoryIndex, int elementIndex);
    void SetActiveDataForCategory(int categoryIndex);
    void GetActiveData();
    void SetItemsUnlocked(int category, int element);
    void SetOnEnd();
    List<LevelElement> ReturnElementsOnLevel(int level);
    void SetNewElementsBadgeMainInterface();
}
