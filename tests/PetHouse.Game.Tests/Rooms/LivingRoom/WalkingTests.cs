using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>The floor: a short tap walks the pet, a held press makes it follow the finger, and hints show after a while.</summary>
public class WalkingTests
{
    private static float X(LivingRoomHouse kuca) => kuca.Pozicija.Position.X;

    // Where the pet is 0.6 s into a walk towards the edge, at a frame rate.
    private static float PosleSestDesetinki(double frejm, float cilj)
    {
        using var kuca = new LivingRoomHouse(frejm);
        kuca.Tapni(kuca.NaPodu(cilj));
        float pocetak = Time.Elapsed - kuca.Sekunda;
        kuca.StepSeconds(0.6 - kuca.Sekunda);
        Assert.True(kuca.Soba.poceoHodanje);
        Assert.InRange(Time.Elapsed - pocetak, 0.6f - 1e-3f, 0.6f + kuca.Sekunda);
        return X(kuca);
    }

    [Theory]
    [InlineData(0.14f)]
    [InlineData(-0.14f)]
    public void The_pet_walks_the_same_ground_at_30_and_at_120_frames_a_second(float cilj)
    {
        float sporo = PosleSestDesetinki(1.0 / 30, cilj);
        float brzo = PosleSestDesetinki(1.0 / 120, cilj);

        // 0.1 room units a second, towards the tap; the frames differ by at most one step.
        Assert.InRange(MathF.Abs(sporo), 0.055f, 0.065f);
        Assert.InRange(MathF.Abs(brzo), 0.055f, 0.065f);
        Assert.Equal(MathF.Sign(cilj), MathF.Sign(sporo));
        Assert.True(MathF.Abs(sporo - brzo) < 0.004f, $"{sporo} at 30 fps against {brzo} at 120");
    }

    [Theory]
    [InlineData(1.0 / 30, 0.1f, 1f)]
    [InlineData(1.0 / 120, 0.1f, 1f)]
    [InlineData(1.0 / 60, -0.12f, -1f)]
    public void A_tap_on_the_floor_walks_the_pet_there_facing_the_way_and_it_stops_on_the_spot(double frejm, float cilj, float lice)
    {
        using var kuca = new LivingRoomHouse(frejm);
        kuca.Tapni(kuca.NaPodu(cilj));
        Assert.True(kuca.Soba.poceoHodanje);
        Assert.Equal(31, kuca.Animacije.trenutnaAnimacija);
        Assert.Equal(lice, kuca.Pas.Skala.LocalScale.X);

        kuca.StepSeconds(MathF.Abs(cilj) / DnevnaSoba.BrzinaHoda + 0.2);
        Assert.False(kuca.Soba.poceoHodanje);
        Assert.InRange(X(kuca), cilj - DnevnaSoba.TacnostCilja, cilj + DnevnaSoba.TacnostCilja);
        // It faces the player again, turned a little by where it stands, and its walking paws fall quiet.
        Assert.Equal(Vector3.One, kuca.Pas.Skala.LocalScale);
        Assert.False(kuca.Izvor(DnevnaSoba.ZvukHodanja).IsPlaying);
        Assert.NotEqual(31, kuca.Animacije.trenutnaAnimacija);
    }

    [Theory]
    [InlineData(0.2f, 560f)]
    [InlineData(-0.16f, 560f)]
    [InlineData(0.05f, 470f)]
    public void A_tap_beside_or_beyond_the_walkable_strip_moves_nothing(float x, float dizajnY)
    {
        using var kuca = new LivingRoomHouse();
        kuca.Tapni(kuca.NaPodu(x, dizajnY));
        kuca.StepSeconds(1);
        Assert.False(kuca.Soba.poceoHodanje);
        Assert.Equal(0f, X(kuca));
    }

    [Theory]
    [InlineData(0.1f, 0.05f)]
    [InlineData(-0.1f, -0.03f)]
    public void A_pet_standing_past_the_tapped_spot_turns_round_and_walks_back_to_it(float stoji, float cilj)
    {
        using var kuca = new LivingRoomHouse();
        kuca.Pozicija.Position = kuca.Pozicija.Position with { X = stoji };
        kuca.Tapni(kuca.NaPodu(cilj));
        float smer = MathF.Sign(cilj - stoji);
        Assert.Equal(smer * DnevnaSoba.BrzinaHoda, kuca.Soba.speed);
        Assert.Equal(smer, kuca.Pas.Skala.LocalScale.X);

        kuca.StepSeconds(MathF.Abs(cilj - stoji) / DnevnaSoba.BrzinaHoda + 0.2);
        Assert.False(kuca.Soba.poceoHodanje);
        Assert.InRange(X(kuca), cilj - DnevnaSoba.TacnostCilja, cilj + DnevnaSoba.TacnostCilja);
    }

    [Fact]
    public void A_new_tap_while_walking_only_changes_the_target_and_the_way()
    {
        using var kuca = new LivingRoomHouse();
        kuca.Tapni(kuca.NaPodu(0.12f));
        kuca.StepSeconds(0.3);
        kuca.Tapni(kuca.NaPodu(-0.05f));
        Assert.True(kuca.Soba.poceoHodanje);
        Assert.Equal(-DnevnaSoba.BrzinaHoda, kuca.Soba.speed);
        Assert.Equal(-1f, kuca.Pas.Skala.LocalScale.X);

        kuca.StepSeconds(1.2);
        Assert.False(kuca.Soba.poceoHodanje);
        Assert.InRange(X(kuca), -0.051f, -0.049f);
    }

    // The need that shows in the head-follow pose.
    [Theory]
    [InlineData(null, 12)]
    [InlineData("gladanJe", 13)]
    [InlineData("umoranJe", 14)]
    [InlineData("smorenJe", 15)]
    public void A_press_held_on_the_floor_makes_the_pet_follow_the_finger_and_the_release_does_not_walk(string? potreba, int poza)
    {
        using var kuca = new LivingRoomHouse();
        if (potreba != null) typeof(Konstante).GetProperty(potreba)!.SetValue(null, true);
        var od = kuca.NaPodu(0.1f);
        kuca.Pritisni(od);
        kuca.StepSeconds(0.4);
        Assert.True(kuca.Soba.pratiGlavom);
        Assert.Equal(poza, kuca.Animacija);

        // The head's floats measure the finger from the mouth (as the pose stood when the frame began), in the
        // HUD camera's world, divided by 1.5.
        kuca.Pomeri(od + new Vector2(0f, 150f));
        var prst = kuca.HudKamera.ScreenToWorldPoint(new Vector3(od + new Vector2(0f, 150f), 0f));
        var usta = kuca.Pas.PozicijaUsta.Position;
        Assert.InRange(kuca.Pas.Animator.GetFloat(PetStates.GlavaVodoravno) - (prst.X - usta.X) / 1.5f, -0.05f, 0.05f);
        Assert.InRange(kuca.Pas.Animator.GetFloat(PetStates.GlavaUspravno) - (prst.Y - usta.Y) / 1.5f, -0.05f, 0.05f);

        kuca.Pusti(od);
        Assert.False(kuca.Soba.pratiGlavom);
        Assert.False(kuca.Soba.poceoHodanje);
        Assert.NotEqual(poza, kuca.Animacija);
    }

    [Fact]
    public void A_walk_hint_shows_on_the_far_side_after_six_quiet_seconds_and_a_press_hides_it()
    {
        using var kuca = new LivingRoomHouse();
        kuca.StepSeconds(5.5);
        Assert.False(kuca.Vidljiv("Pointer0"));
        kuca.StepSeconds(0.6);
        Assert.True(kuca.Vidljiv("Pointer0"));
        Assert.False(kuca.Vidljiv("Pointer1"));

        // A walk to the left hides it; standing left of the middle, the other hint shows six seconds after arriving.
        kuca.Tapni(kuca.NaPodu(-0.1f));
        Assert.False(kuca.Vidljiv("Pointer0"));
        kuca.StepSeconds(1.1 + 6.1);
        Assert.True(kuca.Vidljiv("Pointer1"));
        Assert.False(kuca.Vidljiv("Pointer0"));
    }

    [Fact]
    public void No_walk_hint_while_the_pet_needs_something()
    {
        using var kuca = new LivingRoomHouse(preUlaska: () => Konstante.prljaviZubi = true);
        kuca.StepSeconds(7);
        Assert.False(kuca.Vidljiv("Pointer0") || kuca.Vidljiv("Pointer1"));
    }

    [Fact]
    public void Leaving_the_room_mid_walk_puts_the_pet_back_in_the_middle_and_stops_the_walk()
    {
        using var kuca = new LivingRoomHouse();
        kuca.Tapni(kuca.NaPodu(0.12f));
        kuca.StepSeconds(0.5);
        kuca.Ruter.UpaliSobuKuhinju();

        Assert.False(kuca.Soba.poceoHodanje);
        Assert.Equal(new Vector3(0f, 0.279f, 0.19f), kuca.Pozicija.Position);
        Assert.Equal(Vector3.One, kuca.Pas.Skala.LocalScale);
        Assert.False(kuca.DugmadSoba[0].AktivnoDugme!.ActiveSelf);
        kuca.StepSeconds(0.5);
        Assert.Equal(0f, X(kuca));
    }
}
