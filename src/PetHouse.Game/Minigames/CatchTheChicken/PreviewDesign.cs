using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The level designer's preview: while the controller's preview switch is on it shows level
/// <see cref="MainController.lvlForPreview"/> (counted from 1) with its ground, colours and background. The game
/// switches it off as it starts, so in play it stays idle.
/// </summary>
public sealed class PreviewDesign : Component
{
    public MainController? main;
    public LevelConfiguration? levelConf;
    public SpriteRenderer? backMaterial;
    private TypeOfBackground? _shown;

    protected override void OnStart()
    {
        if (main != null && main.levels.Count > 0) levelConf = main.levels[0];
    }

    protected override void OnUpdate()
    {
        if (main == null || !main.enablePreview || main.levels.Count == 0) return;
        levelConf = main.levels[Math.Clamp(main.lvlForPreview - 1, 0, main.levels.Count - 1)];
        foreach (var p in main.color1DownObjects) p?.PaintFields(levelConf.firstColor);
        foreach (var p in main.color2DownObjects) p?.PaintFields(levelConf.secondColor);
        main.SetDownTheme(levelConf.levelConfig, main.isFirstColor, main.lvlForPreview - 1);
        main.SetUpperTheme1(levelConf.firstColor, levelConf.firstChicken);
        main.SetUpperTheme2(levelConf.secondColor, levelConf.secondChicken);
        ShowBackground(levelConf.background);
    }

    /// <summary>Shows a background picture over the whole screen; false when its resource is missing.</summary>
    public bool ShowBackground(TypeOfBackground kind)
    {
        if (backMaterial == null || _shown == kind) return backMaterial != null;
        var art = Assets.Load<VectorArt>(Backgrounds.ResourceOf(kind));
        if (art == null)
        {
            Log.Warning("PreviewDesign: no background " + Backgrounds.ResourceOf(kind));
            return false;
        }
        backMaterial.Sprite = Sprite.Create(art, pixelsPerUnit: Ui.Kit.Design.UnitsPerWorldUnit);
        _shown = kind;
        Assets.ReleaseUnused();
        return true;
    }
}
