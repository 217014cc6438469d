using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.TapTheColor;

/// <summary>
/// One frog: shown or not, and in the "plavo" or the "crveno" state. Its first child carries its animation and
/// its sprite parts: 0 to 2 the body, 3 to 6 the splash.
/// </summary>
public sealed class StanjeElementa : Component
{
    public const string IdleClip = "ZabaIdle";
    public const string TapClip = "KlikNaZabu 1";
    public const string Blue = "plavo";
    public const int BodyParts = 3, Parts = 7;
    public const float BodyDelay = 0.2f;

    public bool aktivanElement;
    public bool plavoStanje;
    public bool crvenoStanje;

    private Color _body;

    /// <summary>The animation on the frog's first child.</summary>
    public LegacyAnimation? Animation => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<LegacyAnimation>() : null;

    private SpriteRenderer[] PartRenderers => Transform.ChildCount > 0
        ? Transform.GetChild(0).GameObject.GetComponentsInChildren<SpriteRenderer>(true)
        : Array.Empty<SpriteRenderer>();

    protected override void OnShown()
    {
        aktivanElement = true;
        Invoke(nameof(Idle), GameRandom.Range(0.1f, 0.4f));
    }

    protected override void OnHidden() => aktivanElement = false;

    public void Idle() => Animation?.Play(IdleClip);

    public void PodesiStanje(string stanje)
    {
        plavoStanje = stanje == Blue;
        crvenoStanje = !plavoStanje;
    }

    /// <summary>The whole frog, body and splash, in one colour.</summary>
    public void PodesiBojuElemntaNaPocetku(Color boja)
    {
        StopRoutine(nameof(Telo));
        _body = boja;
        var parts = PartRenderers;
        for (int i = 0; i < Parts && i < parts.Length; i++) parts[i].Color = boja;
    }

    /// <summary>The splash takes its colour at once, the body 0.2 s later (a newer change wins).</summary>
    public void PodesiBojuElemnta(Color body, Color splash)
    {
        var parts = PartRenderers;
        for (int i = BodyParts; i < Parts && i < parts.Length; i++) parts[i].Color = splash;
        StopRoutine(nameof(Telo));
        _body = body;
        StartRoutine(Telo());
    }

    private IEnumerator Telo()
    {
        yield return Wait.Seconds(BodyDelay);
        var parts = PartRenderers;
        for (int i = 0; i < BodyParts && i < parts.Length; i++) parts[i].Color = _body;
    }

    /// <summary>The colour the body shows (or is about to show).</summary>
    public Color BodyColour => _body;

    public bool VratiAktivnoStanjeElementa() => plavoStanje;

    public void AktivirajElement(bool active) => GameObject.SetActive(active);

    public bool VratiDaLiJeAktivan() => aktivanElement;
}
