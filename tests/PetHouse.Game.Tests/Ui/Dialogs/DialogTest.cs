using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Ui.Dialogs;

/// <summary>
/// A small main scene for dialogs: the HUD camera, a sound table of short silent clips, the registry with a
/// stand-in router and pet, and helpers to tap, press and release by object name.
/// </summary>
public abstract class DialogTest : GameTest
{
    protected DialogTest()
    {
        Camera = SceneCameras.Hud(overRoom: false);
        var tabela = new GameObject("KontrolaZvuka");
        Zvuk = tabela.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < 16; i++)
        {
            var izvor = new GameObject("Zvuk" + i, tabela.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk" + i, 22050, 1, 22050));
            Zvuk.sviZvuci.Add(new Zvuci { clip = izvor });
        }
        var kontrola = new GameObject("KontrolaDijaloga");
        Registar = kontrola.AddComponent<KontrolaDijaloga>();
        Ruter = kontrola.AddComponent<TrialRouterHouse>(r => r.registar = Registar);
        Step();
    }

    public Camera Camera { get; }
    public KontrolaZvuka Zvuk { get; }
    public KontrolaDijaloga Registar { get; }
    public TrialRouterHouse Ruter { get; }

    public DialogLinks Veze => new(Camera, Zvuk, Ruter);

    /// <summary>A built dialog in the next free slot, with its options.</summary>
    protected TrialDialog Dijalog(string ime, DialogOptions? opcije = null, string? x = "xDugme" + "Proba", Vector2? pola = null,
        bool dugmad = true)
    {
        var (dijalog, delovi) = DialogBuilder.Build<TrialDialog>(
            new DialogDescription(ime) { Naslov = "Proba", ImeDugmetaX = x, PolaVelicine = pola ?? new Vector2(2.6f, 1.3f) }, Veze,
            (d, _) => d.opcije = opcije ?? DialogOptions.Pune);
        if (dugmad)
        {
            DialogBuilder.Dugme(delovi, "YesDugme" + ime, DialogBuilder.SlikaDa, new Vector2(-0.8f, -0.5f));
            DialogBuilder.Dugme(delovi, "NoDugme" + ime, DialogBuilder.SlikaX, new Vector2(0.8f, -0.5f));
        }
        dijalog.Delovi = delovi;
        Registar.dijaloziSvi.Add(delovi.Koren);
        return dijalog;
    }

    public bool Svira(int zvuk) => Zvuk.sviZvuci[zvuk].clip!.IsPlaying;

    public void UtisajSve() => Zvuk.ZaustaviSveZvuke();

    public Vector2 Mesto(string ime) => ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    public void Pritisni(Vector2 piksel)
    {
        Runtime.Input.FingerDown(0, piksel);
        Step();
    }

    public void Pusti(Vector2 piksel)
    {
        Runtime.Input.FingerUp(0, piksel);
        Step();
    }

    public void Tapni(string ime)
    {
        var mesto = Mesto(ime);
        Pritisni(mesto);
        Pusti(mesto);
    }

    /// <summary>A tap on the top-left corner of the screen: nothing of a dialog is there but its backdrop.</summary>
    public void TapniPrazno()
    {
        Pritisni(new Vector2(20f, 700f));
        Pusti(new Vector2(20f, 700f));
    }

    public void Nazad()
    {
        Runtime.Input.KeyDown(Key.Escape);
        Step();
        Runtime.Input.KeyUp(Key.Escape);
        Step();
    }

    /// <summary>Draws the last frame with the software renderer (texts in the game's font).</summary>
    public SoftwareRenderer Nacrtaj()
    {
        Runtime.Rendering.DefaultFont ??= Runtime.Resources.Load<Font>("Fonts/NotoSans-Bold");
        Step();
        var slikar = new SoftwareRenderer();
        slikar.Draw(Runtime.Rendering.Frame);
        return slikar;
    }
}

/// <summary>The router's two hide-all operations, as the dialogs reach them by name.</summary>
public sealed class TrialRouterHouse : ScreenRouterStandIn
{
    public KontrolaDijaloga? registar;
    public int sakrivanja, samoSakrivanja;

    public override void UgasiSveDijaloge()
    {
        sakrivanja++;
        registar?.UgasiDijaloge();
    }

    public override void UgasiSveDijalogeIzKrpelja()
    {
        samoSakrivanja++;
        registar?.UgasiDijalogeIzKrpelja();
    }
}

/// <summary>The pet's animation controller as the registry reaches it: by message name.</summary>
public sealed class TrialPet : Component, IPetAttention
{
    public readonly List<string> idle = new();
    public readonly List<string> other = new();

    public void UgasiSlushanje() => other.Add(nameof(UgasiSlushanje));
    public void ZaustaviCekanje(bool zaustaviZvuke) => other.Add(nameof(ZaustaviCekanje));

    public void PustiIdle(string razlog) => idle.Add(razlog);
}

/// <summary>
/// A dialog of the pattern with two buttons: "YesDugme…" closes with the outcome "sad", "NoDugme…" and the close
/// button close plainly. It records what reached it and whether <c>Konstante.dialogActive</c> held after its follow-up.
/// </summary>
public sealed class TrialDialog : DialogPattern
{
    public DialogParts Delovi = null!;
    public readonly List<string> tapovi = new();
    public readonly List<string> ishodi = new();
    public int otvaranja, skrivanja, resetovanja;
    public bool? prikazanUPracenju;

    protected override void NaDugme(string ime)
    {
        tapovi.Add(ime);
        if (ime.StartsWith("YesDugme", StringComparison.Ordinal)) ZatvoriDijalog("sad");
        else if (ime.StartsWith("NoDugme", StringComparison.Ordinal) || ime.StartsWith("xDugme", StringComparison.Ordinal)) ZatvoriDijalog();
    }

    protected override void PosleZatvaranja(string ishod)
    {
        ishodi.Add(ishod);
        prikazanUPracenju = GameObject.ActiveSelf;
    }

    public override void ResetujStanja()
    {
        resetovanja++;
        base.ResetujStanja();
    }

    protected override void PriOtvaranju() => otvaranja++;

    protected override void PriSkrivanju() => skrivanja++;
}
