using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Tests.Ui.Dialogs;

public class RegistryTests : GameTest
{
    private readonly KontrolaDijaloga _registar;
    private readonly GameObject?[] _slotovi;

    // Slots 0, 1 and 3 hold dialogs; slot 2 is empty.
    public RegistryTests()
    {
        _registar = new GameObject("KontrolaDijaloga").AddComponent<KontrolaDijaloga>();
        _slotovi = new[] { Slot("A"), Slot("B"), null, Slot("D") };
        _registar.dijaloziSvi.AddRange(_slotovi);
        Step();
    }

    private static GameObject Slot(string ime)
    {
        var go = new GameObject(ime);
        go.SetActive(false);
        return go;
    }

    private string Prikazani() => string.Concat(_slotovi.Select(s => s is { ActiveSelf: true } ? s.Name : ""));

    [Theory]
    [InlineData(0, "A")]
    [InlineData(3, "D")]
    [InlineData(2, "")]  // an empty slot: nothing to show, the rest hidden
    [InlineData(4, "")]  // past the list: every dialog hidden
    [InlineData(-1, "")]
    public void Showing_a_slot_shows_that_dialog_alone_and_replaces_the_one_shown(int slot, string prikazan)
    {
        _registar.PrikaziDijalog(1);
        Assert.Equal("B", Prikazani());

        _registar.PrikaziDijalog(slot);
        Assert.Equal(prikazan, Prikazani());
    }

    [Fact]
    public void A_destroyed_dialog_in_a_slot_is_skipped()
    {
        GameObject.DestroyImmediate(_slotovi[0]);
        _registar.PrikaziDijalog(1);
        _registar.UgasiDijaloge();
        Assert.Equal("", Prikazani());
        Assert.Equal(0, Runtime.ErrorCount);
    }

    // The 3D room shown or not, the pet asleep or not: only a shown room with an awake pet idles.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Hiding_all_resets_the_time_scale_and_lets_the_pet_idle_only_in_a_shown_room_while_awake(bool sobaPrikazana, bool spava, bool idle)
    {
        var soba = new GameObject("Sve3D");
        soba.SetActive(sobaPrikazana);
        var ljubimac = new GameObject("Avatar").AddComponent<TrialPet>();
        _registar.sve3D = soba;
        _registar.animacije = ljubimac;
        Konstante.spavaAvatar = spava;
        _registar.PrikaziDijalog(0);
        Time.TimeScale = 0.25f;

        _registar.UgasiDijaloge();

        Assert.Equal("", Prikazani());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(idle ? new[] { KontrolaDijaloga.RazlogIdle } : Array.Empty<string>(), ljubimac.idle);
    }

    [Fact]
    public void Hiding_all_without_a_pet_or_a_room_still_hides_and_resets_the_time_scale()
    {
        _registar.sve3D = new GameObject("Sve3D");
        _registar.PrikaziDijalog(3);
        Time.TimeScale = 0f;

        _registar.UgasiDijaloge();

        Assert.Equal("", Prikazani());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_plain_hide_leaves_the_time_scale_and_the_pet_alone()
    {
        var ljubimac = new GameObject("Avatar").AddComponent<TrialPet>();
        _registar.sve3D = new GameObject("Sve3D");
        _registar.animacije = ljubimac;
        _registar.PrikaziDijalog(0);
        Time.TimeScale = 0.5f;

        _registar.UgasiDijalogeIzKrpelja();

        Assert.Equal("", Prikazani());
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Empty(ljubimac.idle);
    }
}

public class RouterPanelTests : GameTest
{
    private readonly KontrolaFullScreenEkrana _paneli;
    private readonly List<string> _dogadjaji = new();

    public RouterPanelTests()
    {
        _paneli = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        for (int i = 0; i < 4; i++)
        {
            if (i == 2)
            {
                _paneli.ekraniFullScreen.Add(null);
                continue;
            }
            var panel = new GameObject("Panel" + i);
            panel.AddComponent<Belezi>(b => b.dogadjaji = _dogadjaji);
            _paneli.ekraniFullScreen.Add(panel);
        }
        Step();
        _dogadjaji.Clear();
    }

    private sealed class Belezi : Component
    {
        public List<string> dogadjaji = null!;
        protected override void OnShown() => dogadjaji.Add("+" + Name);
        protected override void OnHidden() => dogadjaji.Add("-" + Name);
    }

    private string Prikazani() => string.Join(",", _paneli.ekraniFullScreen.Where(p => p is { ActiveSelf: true }).Select(p => p!.Name));

    [Fact]
    public void A_panel_is_shown_before_the_others_are_hidden()
    {
        _paneli.UkljuciEkran(3);
        Assert.Equal("Panel3", Prikazani());
        // All four started shown: the asked-for one stays, the rest go in order.
        Assert.Equal(new[] { "-Panel0", "-Panel1" }, _dogadjaji);

        _dogadjaji.Clear();
        _paneli.UkljuciEkran(1);
        Assert.Equal("Panel1", Prikazani());
        Assert.Equal(new[] { "+Panel1", "-Panel3" }, _dogadjaji);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void An_empty_or_missing_panel_hides_every_panel(int panel)
    {
        _paneli.UkljuciEkran(panel);
        Assert.Equal("", Prikazani());
    }

    [Fact]
    public void Hiding_every_panel_skips_the_empty_entry()
    {
        _paneli.UgasiSveEkrane();
        Assert.Equal("", Prikazani());
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
