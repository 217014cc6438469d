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

    private Vector2 Tummy => _kuca.Na(PetBuilder.StomakKol);
    private Vector2 Glava => _kuca.Na(PetBuilder.GlavaKol);

    private int[] Missions => _kuca.Missions.Reports.Select(r => r.Mission).ToArray();

    // A finger that never comes back to where it was at the last check: it drifts a little, frame after frame.
    private void Pets(Vector2 od, double sekundi, ref int frame)
    {
        int frames = (int)Math.Ceiling(sekundi / _kuca.Host.FrameDelta);
        for (int i = 0; i < frames; i++, frame++) _kuca.Move(od + new Vector2(frame % 7 * 2f, 0f));
    }

    private void Drzi(Vector2 na, double sekundi)
    {
        _kuca.Press(na);
        int frame = 0;
        Pets(na, sekundi, ref frame);
    }

    [Fact]
    public void Stroking_starts_at_the_first_check_and_a_finger_that_stops_moving_stops_it()
    {
        _kuca.Press(Tummy);
        float press = Time.Elapsed;
        int frame = 0;
        Pets(Tummy, 0.2, ref frame);
        Assert.False(Konstante.mazisAvatara);

        Pets(Tummy, 0.2, ref frame);
        Assert.True(Konstante.mazisAvatara);
        Assert.True(_kuca.Soba.mazisCupavca);
        Assert.Equal(25, _kuca.Animacije.trenutnaAnimacija);
        float start = _kuca.Soba.vremePocetkaMazenja;
        Assert.InRange(start - press, 0.3f - 1e-4f, 0.3f + _kuca.Second);

        // Held still: the next check still sees the way from the last one; the one after sees none and stops the
        // petting, and the hold goes on.
        _kuca.StepSeconds(1.0);
        Assert.True(Konstante.mazisAvatara);
        _kuca.StepSeconds(1.0);
        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);

        // Moving again starts a new petting, with a new start.
        Pets(Tummy, 1.1, ref frame);
        Assert.True(Konstante.mazisAvatara);
        Assert.True(_kuca.Soba.vremePocetkaMazenja > start + 1f);
    }

    // Seconds of stroking on the belly before the release, and what the release plays and reports.
    [Theory]
    [InlineData(2.0, false, new int[0])]
    [InlineData(9.0, true, new[] { 2 })]
    [InlineData(21.0, true, new[] { 2, 26 })]
    [InlineData(31.0, true, new[] { 2, 26, 45 })]
    public void Releasing_the_belly_ends_the_petting_short_or_long_and_reports_by_how_long(double sekundi, bool longHold, int[] misije)
    {
        Drzi(Tummy, sekundi);
        _kuca.Pusti(Tummy);

        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);
        Assert.False(_kuca.Soba.IsInvoking("ProveriMazenje"));
        if (longHold) Assert.Contains(_kuca.Animacije.trenutnaAnimacija, new[] { 27, 28 });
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
        Drzi(Tummy, 21);
        _kuca.StepSeconds(2.2);
        Assert.False(Konstante.mazisAvatara);

        _kuca.Pusti(Tummy);
        Assert.Contains(_kuca.Animacije.trenutnaAnimacija, new[] { 27, 28 });
        Assert.Equal(new[] { 2, 26 }, Missions);
    }

    [Fact]
    public void During_the_tutorial_petting_ends_by_itself_five_seconds_after_it_began()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Drzi(Tummy, 0.5);
        Assert.True(Konstante.mazisAvatara);

        int frame = 100;
        Pets(Tummy, 4.3, ref frame);
        Assert.True(Konstante.mazisAvatara);
        Pets(Tummy, 0.7, ref frame);
        Assert.False(Konstante.mazisAvatara);
        Assert.False(_kuca.Soba.mazisCupavca);
        // The checks are over for this hold: stroking on does not start it again.
        Assert.False(_kuca.Soba.IsInvoking("ProveriMazenje"));
        Pets(Tummy, 1.5, ref frame);
        Assert.False(Konstante.mazisAvatara);
    }

    [Fact]
    public void A_level_up_ends_the_petting_at_once()
    {
        Drzi(Tummy, 1);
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
        var tummy = Tummy;
        Drzi(tummy, 1);
        _kuca.Ruter.UpaliMisijeEkran();
        Assert.False(Konstante.mazisAvatara);
        _kuca.Pusti(tummy);

        _kuca.Ruter.UpaliPrethodnuSobu();
        _kuca.Tap(_kuca.OnFloor(0.1f));
        Assert.True(_kuca.Soba.poceoHodanje);
    }
}
