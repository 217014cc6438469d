using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Potrebe;

namespace PetHouse.Game.Economy.Nivoi;

/// <summary>
/// The player's experience and level on the HUD's level badge: care actions add points, the badge's bar eases
/// toward the share of the level's threshold, and a bar that runs past full raises the level and asks the router
/// for the level-up screen. A level-up waits for that screen's tap before the next one may follow.
/// </summary>
public sealed class LevelKontroler : Component, IPrimaIskustvo
{
    public const string KljucPoena = "TrenutniPoeni";
    public const string KljucLevela = "TrenutniLevel";

    /// <summary>Points per level from level 51 on, where the table ends.</summary>
    public const float PragPosleMaksimuma = 1500f;

    // ---- set in the scene ----

    public TextRenderer? levelNumberText;
    public TextRenderer? levelNumberTextIspred;

    /// <summary>The screen router; asked by operation name.</summary>
    public Component? kontrolaProtoka;

    public FilledImage? progressFillImage;

    // ---- state ----

    public int Poeni;
    public float pomlevel;
    public float OdnosTemp;

    /// <summary>Points needed to leave level L, at index L - 1.</summary>
    public float[] MaxPoeniLevel = new float[50];

    public bool dozvoljenoPovecanjeLevela = true;
    public bool PointsAddedAnimationRunning;

    /// <summary>The living room, whose petting a level-up ends; asked by operation name, may be absent.</summary>
    public Component? dnevnaScript;

    /// <summary>The HUD badge's animator, with the flag "AnimacijaAktivna".</summary>
    public Animator? levelAnim;

    public void PovecajPoene(int broj) { }

    public void OmoguciPovecanjeLevela() { }

    public void PovecajLevel() { }

    public void OsveziTekstove() { }

    public void ProveriPoene() { }

    public IEnumerator PovecaLevelZa(float sekundi)
    {
        yield break;
    }

    public IEnumerator PointsAddedAnimation()
    {
        yield break;
    }
}
