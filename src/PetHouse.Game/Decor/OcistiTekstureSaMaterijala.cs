/*
 * Loads a texture onto a material when the object is shown and clears it when the object is
 * hidden, so the material holds no texture in between. The path is the folder chosen by tip
 * followed by imeTeksture: Tip.Kade with the name "3" gives "Kade/3".
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Decor;

/// <summary>Keeps an element's texture on a shared material only while its object is shown: loaded on demand, let go after.</summary>
public sealed class OcistiTekstureSaMaterijala : Component
{
    public enum Tip { Kape, Naocare, KostimiFunny, KostimiAnimals, KanvasiDnevna, Frizideri, KuhEl, Kade, Lavaboi, Kreveti, Lampe, Slike }

    public Tip tip;
    public string imeTeksture = "";
    public Material? mat;

    /// <summary>
    /// Each folder keeps its trailing slash, because OnShown joins folder and name with nothing
    /// between.
    /// </summary>
    public string pathToResourcesKape = "Kape/", pathToResourcesNaocare = "Naocare/", pathToResourcesKostimi = "Funny/",
        pathToResourcesKostimiZivotinja = "Kostimi zivotinja/", pathToResourcesKanvasiDnevna = "KonzoleKanvasi/",
        pathToResourcesFrizideri = "Frizideri/", pathToResourcesKuhEl = "KuhinjskiEl/", pathToResourcesKade = "Kade/",
        pathToResourcesLavaboi = "Lavaboi/", pathToResourcesKreveti = "Kreveti/", pathToResourcesLampe = "Lampe/",
        pathToResourcesSlike = "Slike/";

    /// <summary>
    /// A tip outside the enum gives null, and OnShown then leaves the material alone.
    /// </summary>
    public string? Folder => tip switch
    {
        Tip.Kape => pathToResourcesKape,
        Tip.Naocare => pathToResourcesNaocare,
        Tip.KostimiFunny => pathToResourcesKostimi,
        Tip.KostimiAnimals => pathToResourcesKostimiZivotinja,
        Tip.KanvasiDnevna => pathToResourcesKanvasiDnevna,
        Tip.Frizideri => pathToResourcesFrizideri,
        Tip.KuhEl => pathToResourcesKuhEl,
        Tip.Kade => pathToResourcesKade,
        Tip.Lavaboi => pathToResourcesLavaboi,
        Tip.Kreveti => pathToResourcesKreveti,
        Tip.Lampe => pathToResourcesLampe,
        Tip.Slike => pathToResourcesSlike,
        _ => null,
    };

    protected override void OnShown()
    {
        if (mat == null || Folder is not { } folder) return;
        string path = folder + imeTeksture;
        // A missing texture sets null, so one left from before does not stay.
        mat.MainTexture = Assets.Exists<Texture2D>(path) ? Assets.Load<Texture2D>(path) : null;
    }

    protected override void OnHidden()
    {
        // Objects sharing mat must hide the old one before showing the next, or this clears the
        // new texture.
        if (mat != null) mat.MainTexture = null;
    }
}
