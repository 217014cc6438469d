using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>Petting: a finger held and moving on the belly or the head, checked 0.3 s after the press and then every second.</summary>
public class PettingTests : IDisposable
{
    private readonly LivingRoomHouse _kuca = new();

    public void Dispose() => _kuca.Dispose();

    private Vector2 Stomak => _kuca.Na(PetBuilder.StomakKol);
    private Vector2 Glava => _kuca.Na(PetBuilder.GlavaKol);

    private int[] Missions => _kuca.Missions.Reports.Select(r => r.Mission).ToArray();

    // A finger that never comes back to where it was at the last check: it drifts a little, frame after frame.
    private void Mazi(Vector2 od, double sekundi, ref int frejm)
    {
        int frejmova = (int)Math.Ceiling(sekundi / _kuca.Host.FrameDelta);
        for (int i = 0; i < frejmova; i++, frejm++) _kuca.Pomeri(od + new Vector2(frejm % 7 * 2f, 0f));
    }

    private void Drzi(Vector2 na, double sekundi)
    {
        _kuca.Pritisni(na);
        int frejm = 0;
        Mazi(na, sekundi, ref frejm);
    }

    [Fact]
    public void Stroking_starts_at_the_first_check_and_a_finger_that_stops_moving_stops_it()
    {
        _kuca.Pritisni(Stomak);
        float pritisak = Time.Elapsed;
        int frejm = 0;
        Mazi(Stomak, 0.2, ref frejm);
        Assert.False(Konstante.mazisAvatara);

        Mazi(Stomak, 0.2, ref frejm);
        Assert.True(Konstante.mazisAvatara);
        Assert.True(_kuca.Soba.mazisCupavca);
        Assert.Equal(25, _kuca.Animacije.trenutnaAnimacija);
        float pocetak = _kuca.Soba.vremePocetkaMazenja;
        Assert.InRange(pocetak - pritisak, 0.3f - 1e-4f, 0.3f + _kuca.Sekunda);

        // Held still: the next check still sees the way from the last one; the one after sees none and stops the
        // petting, and the hold goes on.
        _kuca.StepSeconds(1.0);
        Assert.True(Konstante.mazisAvatara);
        _kuca.StepSeconds(1.0);
        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);

        // Moving again starts a new petting, with a new start.
        Mazi(Stomak, 1.1, ref frejm);
        Assert.True(Konstante.mazisAvatara);
        Assert.True(_kuca.Soba.vremePocetkaMazenja > pocetak + 1f);
    }

    // Seconds of stroking on the belly before the release, and what the release plays and reports.
    [Theory]
    [InlineData(2.0, false, new int[0])]
    [InlineData(9.0, true, new[] { 2 })]
    [InlineData(21.0, true, new[] { 2, 26 })]
    [InlineData(31.0, true, new[] { 2, 26, 45 })]
    public void Releasing_the_belly_ends_the_petting_short_or_long_and_reports_by_how_long(double sekundi, bool dugo, int[] misije)
    {
        Drzi(Stomak, sekundi);
        _kuca.Pusti(Stomak);

        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);
        Assert.False(_kuca.Soba.IsInvoking("ProveriMazenje"));
        if (dugo) Assert.Contains(_kuca.Animacije.trenutnaAnimacija, new[] { 27, 28 });
        else Assert.DoesNotContain(_kuca.Animacije.trenutnaAnimacija, new[] { 25, 26, 27, 28 });
        Assert.Equal(misije, Missions);
    }

    [Fact]
    public void The_head_is_petted_the_same_way_but_reports_no_petting_missions()
    {
        Drzi(Glava, 31);
        Assert.True(Konstante.mazisAvatara);
        _kuca.Pusti(Glava);

        Assert.Contains(_kuca.Animacije.trenutnaAnimacija, new[] { 27, 28 });
        Assert.Equal(new[] { 2 }, Missions);
    }

    [Fact]
    public void A_hold_that_stopped_stroking_still_ends_by_the_time_since_the_petting_began()
    {
        Drzi(Stomak, 21);
        _kuca.StepSeconds(2.2);
        Assert.False(Konstante.mazisAvatara);

        _kuca.Pusti(Stomak);
        Assert.Contains(_kuca.Animacije.trenutnaAnimacija, new[] { 27, 28 });
        Assert.Equal(new[] { 2, 26 }, Missions);
    }

    [Fact]
    public void During_the_tutorial_petting_ends_by_itself_five_seconds_after_it_began()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Drzi(Stomak, 0.5);
        Assert.True(Konstante.mazisAvatara);

        int frejm = 100;
        Mazi(Stomak, 4.3, ref frejm);
        Assert.True(Konstante.mazisAvatara);
        Mazi(Stomak, 0.7, ref frejm);
        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);
        // The checks are over for this hold: stroking on does not start it again.
        Assert.False(_kuca.Soba.IsInvoking("ProveriMazenje"));
        Mazi(Stomak, 1.5, ref frejm);
        Assert.False(Konstante.mazisAvatara);
    }

    [Fact]
    public void A_level_up_ends_the_petting_at_once()
    {
        Drzi(Stomak, 1);
        Assert.True(Konstante.mazisAvatara);

        _kuca.Soba.PrekiniMazenjeZbogLevelUp();
        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);
        Assert.False(_kuca.Soba.IsInvoking("ProveriMazenje"));
        Assert.DoesNotContain(_kuca.Animacije.trenutnaAnimacija, new[] { 25, 26 });
    }

    [Fact]
    public void Leaving_the_room_mid_petting_ends_it_and_the_next_press_starts_afresh()
    {
        var stomak = Stomak;
        Drzi(stomak, 1);
        _kuca.Ruter.UpaliMisijeEkran();
        Assert.False(Konstante.mazisAvatara);
        _kuca.Pusti(stomak);

        _kuca.Ruter.UpaliPrethodnuSobu();
        _kuca.Tapni(_kuca.NaPodu(0.1f));
        Assert.True(_kuca.Soba.poceoHodanje);
    }
}
