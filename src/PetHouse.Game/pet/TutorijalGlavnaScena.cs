namespace PetHouse.Game.Pet;

/// <summary>
/// The first-run tutorial of the main scene: a step machine that the rooms and screens advance by calling its step
/// operations while <see cref="tutorijalAktivan"/> is set. Until the tutorial's hands and blockers are built, the
/// steps are accepted and do nothing, so every caller can already report them.
/// </summary>
public sealed class TutorijalGlavnaScena : Component
{
    /// <summary>The tutorial runs (set by the bridge at start when "PrviPut" is absent).</summary>
    public static bool tutorijalAktivan;

    public static TutorijalGlavnaScena? tutorijalGlavnaSkripta;

    public int stanjeTutorijala = 1;

    protected override void OnCreated() => tutorijalGlavnaSkripta = this;

    protected override void OnDestroyed()
    {
        if (tutorijalGlavnaSkripta == this) tutorijalGlavnaSkripta = null;
    }

    // ---- the steps, in the order a first run meets them ----

    public void ZavrshioMazenjeTutorijal() { }
    public void PresaoUKuhinjuTutorijal() { }
    public void PojeoHranuTutorijal() { }
    public void PresaoUKupatiloTutorijal() { }
    public void UsaoUWCTutorijal() { }
    public void ZavrshioWCTutorijal() { }
    public void ShvatioSamDaSamNudistaTutorijal() { }
    public void PresaoUDressUpSobuTutorijal() { }
    public void KliknuoNaBoysDugmeTutorijal() { }
    public void KliknuoNaBuyDugmeDressTutorijal() { }
    public void ZatvorioDressUpDeoTutorijal() { }
    public void PresaoUSpavacuTutorijal() { }
    public void KliknuoNaLampuTutorijal() { }
    public void PresaoUDeoZaSpavanje() { }
    public void PresaoUShopTutorijal() { }
    public void KupioFreeDiamondsTutorijal() { }
    public void ZatvorioShopTutorijal() { }
    public void KliknuoSkipSleepTutorijal() { }
    public void ZavrshioSeSkip() { }
    public void PrikazaoLevelUpTutorijal() { }
    public void SklonioLevelUpTutorijal() { }
    public void ZatvorioEarlyBirdDijalogTutorijal() { }
    public void OtvorioMisijeTutorijal() => stanjeTutorijala = 23;
    public void UzeoDijamanteTutorijal() => stanjeTutorijala = 24;
    public void ZatvorioMisijeTutorijal() => stanjeTutorijala = 26;
    public void ZavrsioMiniGamesTutorijal() { }
}
