using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The match-3 game's texts, applied each time the localiser is shown. The game's counters and its level manager
/// look texts up through the class itself, without an instance.
/// </summary>
public sealed class xmlParserConnect : MinigameLocaliser
{
    /// <summary>The entries of the eight target descriptions, by target kind.</summary>
    private static readonly int[] InputsTargets = { 80, 81, 82, 83, 84, 85, 86, 99 };

    public xmlParserConnect() : base(MinigameLocaliserTable.xmlParserConnect) { }

    public static string VratiMiTekst(int i) => XmlTexts.Tekst(XmlTexts.MiniIgrice, i);
    public static float VratiMiVelicinu(int i) => XmlTexts.Size(XmlTexts.MiniIgrice, i);

    /// <summary>Fills the level manager's target descriptions with the current language's texts.</summary>
    public static void SetUpMissions()
    {
        var manager = LevelManager.THIS;
        if (manager == null)
        {
            Log.Warning("there is no match-3 level manager to take the target descriptions");
            return;
        }
        string jezik = Languages.Current;
        var descriptions = manager.targetDiscriptions;
        for (int slot = 0; slot < InputsTargets.Length; slot++)
        {
            if (slot >= descriptions.Length)
            {
                Log.Warning($"the match-3 level manager has {descriptions.Length} target descriptions, not {InputsTargets.Length}");
                return;
            }
            try
            {
                descriptions[slot] = XmlTexts.Input(XmlTexts.MiniIgrice, InputsTargets[slot]);
            }
            catch (IndexOutOfRangeException e)
            {
                Log.Error($"target description {slot}: {e.Message}");
                return;
            }
        }
        if (jezik != Languages.Arapski) return;
        for (int slot = 0; slot < InputsTargets.Length; slot++) descriptions[slot] = ArabicShaper.Shape(descriptions[slot]);
    }
}
