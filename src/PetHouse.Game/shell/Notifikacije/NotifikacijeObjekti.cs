using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.Notifikacije;

/// <summary>The main scene's reminder objects: the scheduler and the permission dialog.</summary>
public static class NotifikacijeObjekti
{
    public const string KontrolaIme = "KontrolaNotifikacija";
    public const string DijalogIme = "notifPermisijaDijalog";

    /// <summary>The scheduler's object; <paramref name="kontrolEnergija"/> may be left for it to find.</summary>
    public static KontrolaNotifikacija Kontrola(Transform? parent = null, INeedMeters? kontrolEnergija = null)
    {
        var go = new GameObject(KontrolaIme);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go.AddComponent<KontrolaNotifikacija>(k => k.kontrolEnergija = kontrolEnergija);
    }

    /// <summary>The permission dialog for slot 17, built hidden.</summary>
    public static notifPermisijaDijalog PermisijaDijalog(Transform? parent, Camera? hudCamera, KontrolaZvuka? kojiZvuk,
        Component? kontrolaProtoka)
    {
        var go = new GameObject(DijalogIme);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.SetActive(false);
        return go.AddComponent<notifPermisijaDijalog>(d =>
        {
            d.HudCamera = hudCamera;
            d.kojiZvuk = kojiZvuk;
            d.kontrolaProtoka = kontrolaProtoka;
        });
    }
}
