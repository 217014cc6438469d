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
        var table = new GameObject("KontrolaZvuka");
        Zvuk = table.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < 16; i++)
        {
            var source = new GameObject("Zvuk" + i, table.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk" + i, 22050, 1, 22050));
            Zvuk.sviZvuci.Add(new Zvuci { clip = source });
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
    protected TrialDialog Dijalog(string ime, DialogOptions? options = null, string? x = "xDugme" + "Proba", Vector2? half = null,
        bool buttons = true)
    {
        var (dijalog, delovi) = DialogBuilder.Build<TrialDialog>(
            new DialogDescription(ime) { Naslov = "Proba", ButtonXName = x, HalfSize = half ?? new Vector2(2.6f, 1.3f) }, Veze,
            (d, _) => d.opcije = options ?? DialogOptions.Full);
        if (buttons)
        {
            DialogBuilder.Dugme(delovi, "YesDugme" + ime, DialogBuilder.YesPicture, new Vector2(-0.8f, -0.5f));
            DialogBuilder.Dugme(delovi, "NoDugme" + ime, DialogBuilder.XPicture, new Vector2(0.8f, -0.5f));
        }
        dijalog.Delovi = delovi;
        Registar.dijaloziSvi.Add(delovi.Root);
        return dijalog;
    }

    public bool IsPlaying(int zvuk) => Zvuk.sviZvuci[zvuk].clip!.IsPlaying;

    public void SilenceAll() => Zvuk.ZaustaviSveZvuke();

    public Vector2 Mesto(string ime) => ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    public void Press(Vector2 pixel)
    {
        Runtime.Input.FingerDown(0, pixel);
        Step();
    }

    public void Pusti(Vector2 pixel)
    {
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    public void Tap(string ime)
    {
        var spot = Mesto(ime);
        Press(spot);
        Pusti(spot);
    }

    /// <summary>A tap on the top-left corner of the screen: nothing of a dialog is there but its backdrop.</summary>
    public void TapEmpty()
    {
        Press(new Vector2(20f, 700f));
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
    public SoftwareRenderer Draw()
    {
        Runtime.Rendering.DefaultFont ??= Runtime.Resources.Load<Font>("Fonts/NotoSans-Bold");
        Step();
        var painter = new SoftwareRenderer();
        painter.Draw(Runtime.Rendering.Frame);
        return painter;
    }
}

/// <summary>The router's two hide-all operations, as the dialogs reach them by name.</summary>
public sealed class TrialRouterHouse : ScreenRouterStandIn
{
    public KontrolaDijaloga? registar;
    public int hiding, onlyHiding;

    public override void UgasiSveDijaloge()
    {
        hiding++;
        registar?.UgasiDijaloge();
    }

    public override void UgasiSveDijalogeIzKrpelja()
    {
        onlyHiding++;
        registar?.UgasiDijalogeIzKrpelja();
    }
}

/// <summary>The pet's animation controller as the registry reaches it: by message name.</summary>
public sealed class TrialPet : Component, IPetAttention
{
    public readonly List<string> idle = new();
    public readonly List<string> other = new();

    public void UgasiSlushanje() => other.Add(nameof(UgasiSlushanje));
    public void ZaustaviCekanje(bool stopSounds) => other.Add(nameof(ZaustaviCekanje));

    public void PustiIdle(string reason) => idle.Add(reason);
}

/// <summary>
/// A dialog of the pattern with two buttons: "YesDugme…" closes with the outcome "sad", "NoDugme…" and the close
/// button close plainly. It records what reached it and whether <c>Konstante.dialogActive</c> held after its follow-up.
/// </summary>
public sealed class TrialDialog : DialogPattern
{
    public DialogParts Delovi = null!;
    public readonly List<string> taps = new();
    public readonly List<string> outcomes = new();
    public int opening, hiding, reset;
    public bool? shownInTracking;

    protected override void OnButton(string ime)
    {
        taps.Add(ime);
        if (ime.StartsWith("YesDugme", StringComparison.Ordinal)) ZatvoriDijalog("sad");
        else if (ime.StartsWith("NoDugme", StringComparison.Ordinal) || ime.StartsWith("xDugme", StringComparison.Ordinal)) ZatvoriDijalog();
    }

    protected override void AfterClosing(string ishod)
    {
        outcomes.Add(ishod);
        shownInTracking = GameObject.ActiveSelf;
    }

    public override void ResetujStanja()
    {
        reset++;
        base.ResetujStanja();
    }

    protected override void OnOpening() => opening++;

    protected override void OnHiding() => hiding++;
}
