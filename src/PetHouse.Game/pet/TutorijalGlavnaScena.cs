namespace PetHouse.Game.Pet;

/// <summary>
/// The first-run tutorial of the main scene: a step machine that the rooms and screens advance. Until its room
/// steps are built, it keeps the flag that tells the rest of the game it runs and the instance they call.
/// </summary>
public sealed class TutorijalGlavnaScena : Component
{
    /// <summary>The tutorial runs (set by the bridge at start when "PrviPut" is absent).</summary>
    public static bool tutorijalAktivan;

    public static TutorijalGlavnaScena? tutorijalGlavnaSkripta;

    public int stanjeTutorijala = 1;

    protected override void OnCreated() => tutorijalGlavnaSkripta = this;

    // Steps the missions panel calls; for now each only notes its step (its hands and blockers come with the room steps).
    public void OtvorioMisijeTutorijal() => stanjeTutorijala = 23;

    public void UzeoDijamanteTutorijal() => stanjeTutorijala = 24;

    public void ZatvorioMisijeTutorijal() => stanjeTutorijala = 26;

    protected override void OnDestroyed()
    {
        if (tutorijalGlavnaSkripta == this) tutorijalGlavnaSkripta = null;
    }
}
