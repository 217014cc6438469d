namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// The stretchable background of dialogs and panels: four corners, four edges and a centre, plus the title,
/// laid out for a half-width and a half-height in the root's local units. Corners move to the four inner
/// corners; the edges and the centre stretch between them. The edge sprites are drawn for the two fixed
/// factors, so an edge is exactly as long as the gap it fills.
/// </summary>
public sealed class PodesavanjeDijaloga2 : Component
{
    /// <summary>Height of the side edges and the centre per unit of half-height.</summary>
    public const float HeightFactor = 13.41251f;

    /// <summary>Width of the top and bottom edges and the centre per unit of half-width.</summary>
    public const float WidthFactor = 0.251f;

    public Transform? goreLevo, goreSredina, goreDesno;
    public Transform? sredinaLevo, sredinaCentar, sredinaDesno;
    public Transform? doleLevo, doleSredina, doleDesno;

    /// <summary>The title, which rides on the top edge.</summary>
    public Transform? naslovText;

    /// <summary>The current half-width and half-height.</summary>
    public float sirina, visina;

    /// <summary>Live adjust: re-apply the height pass (or the width pass) every frame from the stored size.</summary>
    public bool podesiSirinu, podesiVisinu;

    public bool podesenDijalog;

    /// <summary>The scales the reset gives the top and bottom edges, and the side edges.</summary>
    public Vector3 sredinaResetVektor = new(0f, 1f, 1f);
    public Vector3 sredinaResetVektor1 = new(1f, 0f, 1f);

    /// <summary>Lays the frame out for half-width <paramref name="sir"/> and half-height <paramref name="vis"/>.</summary>
    public void PodesiEkranPosleAnimacije(float sir, float vis)
    {
        podesiVisinu = false;
        podesiSirinu = false;
        visina = vis;
        sirina = sir;
        Visina(vis);
        Sirina(sir);
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        if (podesiVisinu == podesiSirinu) return; // both or neither: nothing to follow
        if (podesiVisinu) Visina(visina);
        else Sirina(sirina);
    }

    // The height pass: the top row up to vis, the bottom row down to -vis, the middle row stretched between.
    private void Visina(float vis)
    {
        ToHeight(goreLevo, vis);
        ToHeight(goreDesno, vis);
        ToHeight(goreSredina, vis);
        ToHeight(naslovText, vis);
        ToHeight(doleLevo, -vis);
        ToHeight(doleDesno, -vis);
        ToHeight(doleSredina, -vis);
        float middleHeight = vis * HeightFactor;
        StretchHeight(sredinaLevo, middleHeight);
        StretchHeight(sredinaDesno, middleHeight);
        StretchHeight(sredinaCentar, middleHeight);
    }

    // The width pass: the left column out to -sir, the right column to sir, the middle column stretched between.
    private void Sirina(float sir)
    {
        ToWidth(goreLevo, -sir);
        ToWidth(doleLevo, -sir);
        ToWidth(sredinaLevo, -sir);
        ToWidth(goreDesno, sir);
        ToWidth(doleDesno, sir);
        ToWidth(sredinaDesno, sir);
        float middleWidth = sir * WidthFactor;
        StretchWidth(goreSredina, middleWidth);
        StretchWidth(doleSredina, middleWidth);
        StretchWidth(sredinaCentar, middleWidth);
    }

    private static void ToHeight(Transform? part, float y)
    {
        if (part != null) part.LocalPosition = new Vector3(part.LocalPosition.X, y, 0f);
    }

    private static void ToWidth(Transform? part, float x)
    {
        if (part != null) part.LocalPosition = new Vector3(x, part.LocalPosition.Y, 0f);
    }

    private static void StretchHeight(Transform? part, float y)
    {
        if (part != null) part.LocalScale = new Vector3(part.LocalScale.X, y, 1f);
    }

    private static void StretchWidth(Transform? part, float x)
    {
        if (part != null) part.LocalScale = new Vector3(x, part.LocalScale.Y, 1f);
    }

    /// <summary>Every part back to the origin: corners and title at their own size, edges flat, the centre gone.</summary>
    public void ResetujDijalog()
    {
        foreach (var part in Delovi())
            if (part != null) part.LocalPosition = Vector3.Zero;
        foreach (var part in new[] { goreLevo, goreDesno, doleLevo, doleDesno, naslovText })
            if (part != null) part.LocalScale = Vector3.One;
        if (goreSredina != null) goreSredina.LocalScale = sredinaResetVektor;
        if (doleSredina != null) doleSredina.LocalScale = sredinaResetVektor;
        if (sredinaLevo != null) sredinaLevo.LocalScale = sredinaResetVektor1;
        if (sredinaDesno != null) sredinaDesno.LocalScale = sredinaResetVektor1;
        if (sredinaCentar != null) sredinaCentar.LocalScale = Vector3.Zero;
        podesenDijalog = false;
    }

    /// <summary>The half-width the top edge shows now (the stored one when there is no top edge).</summary>
    public float VratiSirinu() => goreSredina != null ? goreSredina.LocalScale.X / WidthFactor : sirina;

    /// <summary>The half-height the left edge shows now (the stored one when there is no left edge).</summary>
    public float vratiVisinu() => sredinaLevo != null ? sredinaLevo.LocalScale.Y / HeightFactor : visina;

    /// <summary>The stored half-height.</summary>
    public float vratiVisinu1() => visina;

    public bool DaLiJePodesenDijalog() => podesenDijalog;

    /// <summary>The ten parts: the nine pieces, row by row from the top left, and the title.</summary>
    public IEnumerable<Transform?> Delovi()
    {
        yield return goreLevo;
        yield return goreSredina;
        yield return goreDesno;
        yield return sredinaLevo;
        yield return sredinaCentar;
        yield return sredinaDesno;
        yield return doleLevo;
        yield return doleSredina;
        yield return doleDesno;
        yield return naslovText;
    }
}
