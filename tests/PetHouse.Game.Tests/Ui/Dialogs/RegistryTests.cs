/*
 * Checks the two lists that decide what is on screen: the registry of dialogs and the list of
 * full-screen panels. Both show one entry by its index and hide the rest, and both must cope with
 * empty entries and indexes outside the list. The registry also has two ways to hide: the full one
 * resets the time scale and may set the pet idling, the plain one does neither.
 */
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

    /// <summary>
    /// Slots start hidden, so a dialog seen later was shown by the registry.
    /// </summary>
    private static GameObject Slot(string ime)
    {
        var go = new GameObject(ime);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Joins the names of all shown dialogs, so two shown at once would read "AB" and fail the
    /// comparison; empty slots are skipped by the pattern.
    /// </summary>
    private string Shown() => string.Concat(_slotovi.Select(s => s is { ActiveSelf: true } ? s.Name : ""));

    [Theory]
    [InlineData(0, "A")]
    [InlineData(3, "D")]
    [InlineData(2, "")]  // an empty slot: nothing to show, the rest hidden
    [InlineData(4, "")]  // past the list: every dialog hidden
    [InlineData(-1, "")]
    public void Showing_a_slot_shows_that_dialog_alone_and_replaces_the_one_shown(int slot, string prikazan)
    {
        // Slot 1 is shown first so that there is a dialog to replace. Without it the cases that
        // expect "" would pass even if nothing were hidden.
        _registar.PrikaziDijalog(1);
        Assert.Equal("B", Shown());

        _registar.PrikaziDijalog(slot);
        Assert.Equal(prikazan, Shown());
    }

    [Fact]
    public void A_destroyed_dialog_in_a_slot_is_skipped()
    {
        // The registry's list still holds the destroyed object, and both the showing and the
        // hiding have to step over it without logging an error.
        GameObject.DestroyImmediate(_slotovi[0]);
        _registar.PrikaziDijalog(1);
        _registar.UgasiDijaloge();
        Assert.Equal("", Shown());
        Assert.Equal(0, Runtime.ErrorCount);
    }

    // The 3D room shown or not, the pet asleep or not: only a shown room with an awake pet idles.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Hiding_all_resets_the_time_scale_and_lets_the_pet_idle_only_in_a_shown_room_while_awake(bool roomShown, bool sleeps, bool idle)
    {
        var soba = new GameObject("Sve3D");
        soba.SetActive(roomShown);
        var pet = new GameObject("Avatar").AddComponent<TrialPet>();
        _registar.sve3D = soba;
        _registar.animacije = pet;
        Konstante.spavaAvatar = sleeps;
        _registar.PrikaziDijalog(0);
        // Any value other than 1 will do; it makes the reset visible.
        Time.TimeScale = 0.25f;

        _registar.UgasiDijaloge();

        Assert.Equal("", Shown());
        Assert.Equal(1f, Time.TimeScale);
        // The pet is asked at most once, with the registry's own reason.
        Assert.Equal(idle ? new[] { KontrolaDijaloga.IdleReason } : Array.Empty<string>(), pet.idle);
    }

    [Fact]
    public void Hiding_all_without_a_pet_or_a_room_still_hides_and_resets_the_time_scale()
    {
        // The room is there and shown but no pet is set, so the request to idle has nobody to go
        // to. The time scale of 0 shows that the hide works in a stopped game too.
        _registar.sve3D = new GameObject("Sve3D");
        _registar.PrikaziDijalog(3);
        Time.TimeScale = 0f;

        _registar.UgasiDijaloge();

        Assert.Equal("", Shown());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_plain_hide_leaves_the_time_scale_and_the_pet_alone()
    {
        var pet = new GameObject("Avatar").AddComponent<TrialPet>();
        // Room and pet are both present, as in the case where the full hide makes the pet idle, so
        // the empty list is down to the plain hide.
        _registar.sve3D = new GameObject("Sve3D");
        _registar.animacije = pet;
        _registar.PrikaziDijalog(0);
        Time.TimeScale = 0.5f;

        _registar.UgasiDijalogeIzKrpelja();

        Assert.Equal("", Shown());
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Empty(pet.idle);
    }
}

/// <summary>
/// Panels 0, 1 and 3 are real and entry 2 is empty. Each real panel writes its showing and hiding
/// into one shared list, which makes the order across panels testable.
/// </summary>
public class RouterPanelTests : GameTest
{
    private readonly KontrolaFullScreenEkrana _panels;
    private readonly List<string> _events = new();

    public RouterPanelTests()
    {
        _panels = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        for (int i = 0; i < 4; i++)
        {
            if (i == 2)
            {
                _panels.ekraniFullScreen.Add(null);
                continue;
            }
            var panel = new GameObject("Panel" + i);
            // The panel is already active, so the list must be handed over in the initialiser,
            // before OnShown uses it.
            panel.AddComponent<Belezi>(b => b.events = _events);
            _panels.ekraniFullScreen.Add(panel);
        }
        Step();
        // Drops what the panels wrote while being set up; the tests compare the list exactly.
        _events.Clear();
    }

    private sealed class Belezi : Component
    {
        public List<string> events = null!;
        protected override void OnShown() => events.Add("+" + Name);
        protected override void OnHidden() => events.Add("-" + Name);
    }

    private string Shown() => string.Join(",", _panels.ekraniFullScreen.Where(p => p is { ActiveSelf: true }).Select(p => p!.Name));

    [Fact]
    public void A_panel_is_shown_before_the_others_are_hidden()
    {
        _panels.UkljuciEkran(3);
        Assert.Equal("Panel3", Shown());
        // All four started shown: the asked-for one stays, the rest go in order.
        Assert.Equal(new[] { "-Panel0", "-Panel1" }, _events);

        _events.Clear();
        _panels.UkljuciEkran(1);
        Assert.Equal("Panel1", Shown());
        // The new panel comes on before the old one goes, so there is no moment without a panel.
        Assert.Equal(new[] { "+Panel1", "-Panel3" }, _events);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void An_empty_or_missing_panel_hides_every_panel(int panel)
    {
        // Entry 2 is null and 7 lies past the four entries; both must hide the panels that started
        // shown.
        _panels.UkljuciEkran(panel);
        Assert.Equal("", Shown());
    }

    [Fact]
    public void Hiding_every_panel_skips_the_empty_entry()
    {
        _panels.UgasiSveEkrane();
        Assert.Equal("", Shown());
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
