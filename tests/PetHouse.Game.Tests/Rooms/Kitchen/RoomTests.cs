/*
 * Checks the window picture and the furniture sounds in a kitchen that each case builds for
 * itself, because the start time has to be chosen per case.
 */
using PetHouse.Game.Rooms.Kitchen;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>The kitchen's window by the hour, and its furniture's taps.</summary>
public class RoomTests
{
    /// <summary>
    /// The clock stands at half past the hour, so 19 means 19:30 and is still day, while 20:30 is
    /// night.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(3, false)]
    public void The_window_shows_the_day_from_seven_to_before_eight_in_the_evening(int hour, bool dan)
    {
        using var t = new Kuhinja(new DateTime(2026, 3, 14, hour, 30, 0, DateTimeKind.Utc));
        t.InKuhinju();
        Assert.Equal(dan, t.Soba.pozProzora[0]!.ActiveSelf);
        Assert.Equal(!dan, t.Soba.pozProzora[1]!.ActiveSelf);
    }

    [Theory]
    [InlineData("SviFrizideri", 86)]
    [InlineData("KuhinjskiElementi", 87)]
    [InlineData("prozorKuhinje", 91)]
    [InlineData("Stoljnjak", 93)]
    public void A_tap_on_the_furniture_plays_its_sound(string ime, int zvuk)
    {
        using var t = new Kuhinja(null);
        t.InKuhinju();
        // Silences whatever entering the kitchen started, so a playing clip must come from the
        // tap.
        t.Soba.zvuci!.ZaustaviSveZvuke();
        t.Touch(ime);
        Assert.True(t.Soba.zvuci.sviZvuci[zvuk].clip!.IsPlaying);
    }

    private sealed class Kuhinja(DateTime? utc) : KitchenTest(utcStart: utc);
}
